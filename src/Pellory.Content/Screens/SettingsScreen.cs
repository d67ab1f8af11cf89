using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>The options.</summary>
public static class SettingsScreen
{
    public static MenuSettings Build(UIRect layer) =>
        StandInScreen.Build(layer, "Settings", "gear", (page, slide) => new MenuSettings { panel = page, mainPanelAnimation = slide });
}
