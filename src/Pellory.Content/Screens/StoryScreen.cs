using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>The pages that a new player sees first.</summary>
public static class StoryScreen
{
    public static StoryMode Build(UIRect layer) => layer.AddGroup("Story").Add(new StoryMode());
}
