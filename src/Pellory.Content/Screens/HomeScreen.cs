using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>The main menu, and the tab bar that it shares with four other screens.</summary>
public static class HomeScreen
{
    public static MenuMain Build(UIRect layer, UIRect tabLayer)
    {
        var (root, panel) = layer.AddScreen("Home");
        var tabs = tabLayer.AddGroup("Tabs").SlidesFromBelow();
        return root.Add(new MenuMain { panel = panel, bottomPanelAnimation = tabs, showTopBar = true });
    }
}
