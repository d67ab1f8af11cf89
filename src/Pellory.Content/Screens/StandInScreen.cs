using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Platform.Ads;

namespace Pellory.Content.Screens;

/// <summary>The one panel of every screen that is not built yet.</summary>
public static class StandInScreen
{
    public static void BuildAll(UIRect layer)
    {
        MissionsScreen.Build(layer);
        ChallengeScreen.Build(layer);
        Build(layer, "Results", "medal", (page, slide) => new ChallengeEndMenu { panel = page, mainPanelAnimation = slide });
        WeeklyScreen.Build(layer);
        CharacterScreen.Build(layer);
        CustomiseScreen.Build(layer);
        HouseScreen.Build(layer);
        Build(layer, "More games", "play", (page, slide) => new FernhollowMoreGamesManager { panel = page, mainPanelAnimation = slide });
    }

    private static T Build<T>(UIRect layer, string title, string icon, Func<UIRect, UIPopup, T> create) where T : StandInMenu =>
        Build(layer, title, At.Centre(1248, 1400), panel => AddNotBuilt(panel, icon), create);

    private static T Build<T>(UIRect layer, string title, Place place, Action<UIRect> fill, Func<UIRect, UIPopup, T> create)
        where T : StandInMenu
    {
        var (root, page) = layer.AddScreen(title);
        page.AddWallpaper(Tone.Violet);
        var panel = page.AddPanel(place);
        panel.AddCatRibbon(title);
        fill(panel);

        var menu = create(page, panel.SlidesFromBelow());
        menu.showTopBar = true;
        panel.AddButton(At.Bottom(104, 640, 192), "Back", Tone.Berry, "back").OnClick(menu.OnBackButtonPressed);
        return root.Add(menu);
    }

    private static void AddNotBuilt(UIRect panel, string icon)
    {
        panel.AddSunburst(At.Top(184, 1104, 560), Tone.Gold, radius: 48).AddIcon(At.Centre(440), icon, tilt: -5);
        panel.AddText(At.Top(784, 1104, 112), "Not built yet", TextStyle.Body(80));
        panel.AddText(At.Top(896, 1104, 152), "The builders are having a catnap.\nDo come back later!", TextStyle.Caption(56));
    }
}
