namespace Pellory.Game.Menus.Screens;

/// <summary>Asks for a rating.</summary>
public sealed class RateUsQuestion : Component
{
    public void Show() { }
}
