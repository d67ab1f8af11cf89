/*
 * Fills a layer with a placeholder screen whose only control is a way back. BuildAll supplies the
 * title, icon and a factory; Build lays out the page and its panel first, then calls the factory
 * with the page and the panel's slide, and wires the button to the menu it returns.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;

namespace Pellory.Content.Screens;

/// <summary>The panel of a screen that is not built yet: its title, a sleeping-builders note and the way back.</summary>
public static class StandInScreen
{
    public static void BuildAll(UIRect layer) =>
        Build(layer, "More games", "play", (page, slide) => new FernhollowMoreGamesManager { panel = page, mainPanelAnimation = slide });

    private static T Build<T>(UIRect layer, string title, string icon, Func<UIRect, UIPopup, T> create) where T : StandInMenu
    {
        var (root, page) = layer.AddScreen(title);
        page.AddWallpaper(Tone.Violet);
        var panel = page.AddPanel(At.Centre(1248, 1400));
        panel.AddCatRibbon(title);
        panel.AddSunburst(At.Top(184, 1104, 560), Tone.Gold, radius: 48).AddIcon(At.Centre(440), icon, tilt: -5);
        panel.AddText(At.Top(784, 1104, 112), "Not built yet", TextStyle.Body(80));
        panel.AddText(At.Top(896, 1104, 152), "The builders are having a catnap.\nDo come back later!", TextStyle.Caption(56));

        // The menu gets the whole page as its panel, but only the inner panel slides in.
        var menu = create(page, panel.SlidesFromBelow());
        menu.showTopBar = true;
        panel.AddButton(At.Bottom(104, 640, 192), "Back", Tone.Berry, "back").OnClick(menu.OnBackButtonPressed);
        return root.Add(menu);
    }
}
