namespace Pellory.Game.Menus.Screens;

/// <summary>Asks for feedback.</summary>
public sealed class FeedbackQuestion : Component
{
    public void Show() { }
}
