using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>Asks for feedback.</summary>
public static class FeedbackScreen
{
    public static FeedbackQuestion Build(UIRect layer) => layer.AddGroup("Feedback").Add(new FeedbackQuestion());
}
