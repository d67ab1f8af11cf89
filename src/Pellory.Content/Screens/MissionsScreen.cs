/*
 * Builds the missions screen and returns the MenuMissions that holds its parts. Build lays three
 * menus over the same stretch of one panel: the mission cards, the daily word from AddDailyWord
 * and the list from AddShoppingList. The last two come back hidden, so the missions show first.
 * AddTab makes the button for each menu, and the menu object receives both tab pictures along with
 * the buttons and the menus.
 */
using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>The missions, the daily word and the shopping list on one panel, with a tab for each below it.</summary>
public static partial class MissionsScreen
{
    private const float Inner = 1232, ContentTop = 200, CardHeight = 392, PanelTop = 392, TabHeight = 208, TabGap = 32;

    /// <summary>
    /// With cards of 392 the contents take 1388, so the panel is 200 + 1388 + 64 = 1652 high.
    /// </summary>
    private static readonly float PanelHeight = ContentTop + MissionCards.HeightOf(CardHeight) + 64;

    private static readonly Picture TabUp = CandyArt.Body[(Tone.Blue, 48, ControlLook.Normal)];
    private static readonly Picture TabPressed = CandyArt.Body[(Tone.Gold, 48, ControlLook.Normal)];

    public static MenuMissions Build(UIRect layer)
    {
        var (root, page) = layer.AddScreen("Missions");
        page.AddWallpaper(Tone.Violet);
        var home = page.AddIconButton(At.TopLeft(48, 44, 144), "back", Tone.Berry).Named("Back");
        var panel = page.AddPanel(At.Top(PanelTop, 1376, PanelHeight));
        panel.AddCatRibbon("Missions");

        var missions = panel.AddGroup("Mission Menu", At.Top(ContentTop, Inner, MissionCards.HeightOf(CardHeight)));
        var missionPanel = MissionCards.Build(missions, CardHeight);
        var (daily, dailyPanel) = AddDailyWord(panel);
        var shopping = AddShoppingList(panel);

        // The tabs slide within their place, so that a banner's lift counts from where they stand.
        var bottom = page.AddGroup("Bottom Panel", At.Bottom(48, Inner, TabHeight)).AddGroup("Tabs", At.Fill());
        bottom.Add(new EvenRow { Gap = TabGap });
        // Two gaps of 32 between three tabs leave 1168, about 389 for each.
        float width = (Inner - 2 * TabGap) / 3;

        // An initializer runs from top to bottom, so the AddTab calls below also fix the order of
        // the tabs in the bar: daily word, missions, shopping. Missions starts with the pressed
        // picture because its menu is the one not hidden.
        return root.Add(new MenuMissions
        {
            panel = page,
            showTopBar = true,
            showBanner = true,
            showPlusButtons = true,
            mainPanelAnimation = panel.SlidesFromBelow(),
            bottomPanelAnimation = bottom.SlidesFromBelow(),
            buttonHome = home,
            buttonDailyWord = AddTab(bottom, width, "Daily word", "calendar", TabUp),
            buttonMissions = AddTab(bottom, width, "Missions", "missions", TabPressed),
            buttonShoppingList = AddTab(bottom, width, "Shopping", "scratch-card", TabUp),
            buttonUp = TabUp,
            buttonPressed = TabPressed,
            dailyTaskMenu = daily,
            missionMenu = missions,
            dailyTaskPanel = dailyPanel,
            shoppingListMenu = shopping,
            missionPanel = missionPanel,
        });
    }

    // The tab buttons change their picture, so they are pictures made buttons rather than candy of one tone.
    private static Button AddTab(UIRect bar, float width, string name, string icon, Picture picture)
    {
        var tab = bar.AddImage(At.Centre(width, TabHeight), picture).Rect;
        // The face stops short of the picture's lip, so that icon and name are centred on the part
        // above it.
        var face = tab.AddGroup("Face", At.Fill(0, 0, 0, CandyArt.Lip));
        face.AddIcon(At.Top(8, 112), icon);
        face.AddText(At.Bottom(12, width - 40, 64), name, TextStyle.Outlined(52));
        return tab.AsButton(name);
    }

    private static UIRect AddShoppingList(UIRect panel)
    {
        // The 112 is the room for the heading; it must equal the top given to the rows below, or
        // they would no longer fit the group.
        var shopping = panel.AddGroup("Shopping List Menu", At.Top(ContentTop, Inner, ShoppingRows.Height + 112)).Hidden();
        shopping.AddHeading(At.Top(0, Inner - 32, 64), "Shopping list");
        shopping.AddShoppingRows(top: 112, width: Inner);
        return shopping;
    }
}
