/*
 * Builds the main menu across three layers: the menu itself, the tab bar, and the advert that goes
 * with the question to quit. One MenuMain on the menu's root holds the controls from all three.
 * The invitation to play leads the movement, and the left and right columns follow its show and
 * hide events, while the tab bar has a slide of its own. The shield offer is a separate popup on
 * the same page, with a dim that its events switch on and off.
 */
using Pellory.Content.Kit;
using Pellory.Engine.Animation;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Content.Screens;

/// <summary>The main menu, which frames the cat on its terrace, and the tab bar that it shares with four other screens.</summary>
public static class HomeScreen
{
    /// <summary>
    /// A column must move more than 48 + 208 = 256 for its buttons to clear the screen's edge, so
    /// keep SideSlide above that sum.
    /// </summary>
    private const float SideSize = 208, SideMargin = 48, SideSlide = 360;

    // The game moves the shop's button between the second and the third row.
    private const float FirstRow = 300, RowPitch = 260;

    /// <summary>
    /// The order matters: it sets each tab's place on the bar, and Build picks the menu's buttons
    /// by index, so moving an entry here means changing tabs[0] to tabs[4] there as well.
    /// </summary>
    private static readonly (string Name, string Icon)[] TabFaces =
        [("Home", "home"), ("Chests", "chest"), ("Cats", "cat"), ("House", "hammer-house"), ("Challenges", "flag")];

    /// <param name="dialogLayer">Lies over the dialog, so that the advert under the question to quit can be seen and pressed.</param>
    public static MenuMain Build(UIRect layer, UIRect tabLayer, UIRect dialogLayer, CharacterAdvertisement catOffer)
    {
        var (root, panel) = layer.AddScreen("Home");
        // Made before the side columns, so their buttons lie above it and get their own presses.
        // Its Button is added later, in the initializer.
        var playArea = panel.AddGroup("Tap to play").Solid();
        var invitation = BuildInvitation(playArea);

        var left = panel.AddGroup("Left");
        var settings = left.AddIconButton(At.TopLeft(SideMargin, 44, 144), "gear", Tone.Violet).Named("Settings");
        var missions = left.AddSideButton(LeftRow(0), "Missions", "missions");
        var spin = left.AddSideButton(LeftRow(1), "Spin", "wheel");
        var moreGames = left.AddSideButton(LeftRow(2), "Games", "play", Tone.Blue);
        var weekly = left.AddSideButton(LeftRow(3), "Weekly", "trophy");
        var weeklyTimer = weekly.Rect.Hidden().AddTimer(At.Bottom(-100, 160, 64));
        // The timer is hidden on its own as well as through its button, so showing the button
        // alone does not bring up an empty timer.
        weeklyTimer.Rect.Hidden();

        var right = panel.AddGroup("Right");
        var shields = right.AddSideButton(RightRow(0), "Shields", "shield");
        var advert = right.AddSideButton(RightRow(1), "Offer", "cat", Tone.Violet);
        var shop = right.AddSideButton(RightRow(2), "Shop", "shop");
        advert.Rect.Hidden();

        // The menu is given only the invitation's slide as its main animation; these links are
        // what bring the columns along.
        SlideWith(invitation, left.SlidesFrom(-SideSlide, 0));
        SlideWith(invitation, right.SlidesFrom(SideSlide, 0));
        var (shieldPopup, close, buy, watch) = BuildShieldOffer(panel);

        var exitAdvert = MessageBoxScreen.AddAdvert(dialogLayer, MessageBoxScreen.SecondAdvert, "EXIT");
        exitAdvert.Owner.Active = false;

        var bar = tabLayer.AddTabBar();
        // ToArray builds the tabs once. The result is read many times below, and a lazy query
        // would add a new set of tabs to the bar on each reading.
        var tabs = TabFaces.Select((face, index) => BuildTab(bar, index, face.Name, face.Icon)).ToArray();

        return root.Add(new MenuMain
        {
            panel = panel,
            showTopBar = true,
            mainPanelAnimation = invitation,
            tapToPlayButton = playArea.Add(new Button()),
            settingsButton = settings,
            missionsButton = missions,
            spinMenuButton = spin,
            moreGamesButton = moreGames,
            weeklyChallengeButton = weekly,
            weeklyChallengeTimer = weeklyTimer.Label,
            shopButton = shop,
            characterAdvertisementButton = advert,
            characterAdvertisementMenu = catOffer,
            characterAdvertisementImage = advert.Icon,
            characterAdvertisementText = advert.Caption,

            shieldButton = shields,
            shieldTxt = shields.Rect.AddBadge("0", Tone.Green, Anchors.TopLeft).Label,
            shieldWindowPopup = shieldPopup,
            closeShieldButton = close,
            buyShieldButton = buy,
            watchShieldAdButton = watch,
            exitHouseAd = exitAdvert.Owner,
            exitHouseAdRenderer = exitAdvert,

            bottomPanelAnimation = bar.SlidesFrom(0, Controls.TabBarHeight + 128),
            mainMenuButton = tabs[0].Button,
            chestMenuButton = tabs[1].Button,
            characterSelectionButton = tabs[2].Button,
            buildingsButton = tabs[3].Button,
            challengesButton = tabs[4].Button,
            chestNotif = tabs[1].Icon.AddGroup("Alert", At.Top(20, 192)).AddBadge("!").Rect.Hopping().Hidden(),
            bottomBackgrounds = [.. tabs.Select(tab => tab.Selected)],
            bottomImageScaleEffects = [.. tabs.Select(tab => tab.Icon.Add(Growth()))],
            bottomTextPulseEffects = [.. tabs.Select(tab => tab.Name.Owner.Add(Pulse()))],
        });
    }

    private static Place LeftRow(int row) => At.TopLeft(SideMargin, RowTop(row), SideSize);

    private static Place RightRow(int row) => At.TopRight(SideMargin, RowTop(row), SideSize);

    /// <summary>
    /// FirstRow and RowPitch measure the middles of the rows, so half a button is taken off to get
    /// the top: 300 - 104 = 196 for row 0 and 456 for row 1, with 52 between buttons.
    /// </summary>
    private static float RowTop(int row) => FirstRow + row * RowPitch - SideSize / 2;

    /// <summary>
    /// Each call makes a new tween, as each tab's icon needs its own; the same holds for the pulse
    /// on the tab's name.
    /// </summary>
    private static ScaleTween Growth() => new() { From = Vector3.One, To = Tab.GrownIcon, Seconds = 0.18f, Ease = Ease.Out };

    private static UIPulseEffect Pulse() => new() { sizeMultiplier = 1.04f, pulseSpeed = 1.6f };

    private static void SlideWith(UIPopup leader, UIPopup follower)
    {
        // Handlers are added with +=, so one leader can have several followers, as the invitation
        // has with the two columns.
        leader.onShowEnter += follower.Show;
        leader.onHideEnter += follower.Hide;
    }

    private static UIPopup BuildInvitation(UIRect playArea)
    {
        // It fits in the strip between the cat's feet and the tab bar, so it is smaller and bends less than elsewhere.
        var invitation = playArea.AddGroup("Invitation", At.Bottom(256, 1120, 176));
        var words = invitation.AddLine(At.Fill(), "Tap to play", TextStyle.Gold(112));
        words.Arch = -4000;
        words.Rect.Breathing();
        invitation.AddSparkle(At.Point(72, 0, 96), phase: 0.1f);
        // The differing phases keep the two sparkles from twinkling together.
        invitation.AddSparkle(At.Point(1056, 48, 80), phase: 0.6f);
        // The top of the invitation is 256 + 176 = 432 above the bottom edge, so a slide of 640
        // takes it fully out of sight.
        return invitation.SlidesFrom(0, 640);
    }

    private static Tab BuildTab(UIRect bar, int index, string name, string icon)
    {
        var tab = bar.AddTab(index, TabFaces.Length, name, icon);
        // The padlock hangs on the bar and not under the button it stands in for, so hiding the
        // button's object does not hide it too. Its X is read from the button, which must
        // therefore be placed first.
        var padlock = bar.AddIcon(At.Centre(120).Moved(tab.Button.Rect.LocalPosition.X, 4), "padlock");
        padlock.Color = Tone.Grey.Top;
        tab.Button.Owner.Add(new Understudy { Substitute = padlock.Owner });
        return tab;
    }

    private static (UIPopup Popup, Button Close, Button Buy, Button Watch) BuildShieldOffer(UIRect screen)
    {
        // The dim is a sibling of the panel, not its parent, so it covers the screen at once
        // instead of sliding in with the panel.
        var dim = screen.AddDim().Rect.Hidden();
        var panel = screen.AddPanel(At.Centre(1216, 1336).Moved(0, -24));
        panel.AddRibbon("Shield");
        var tile = panel.AddSunburst(At.Top(176, 1072, 520), Tone.Blue, radius: 48);
        tile.AddIcon(At.Centre(424), "shield", tilt: -6);
        tile.AddSparkle(At.Point(280, 136, 96), phase: 0.2f);
        tile.AddSparkle(At.Point(800, 368, 80), phase: 0.7f);
        panel.AddText(At.Top(728, 1072, 104), "Bounce back from a bump!", TextStyle.Body(64));
        panel.AddText(At.Top(832, 1072, 152), "Double tap or press Space in a run\nto put a shield up.", TextStyle.Caption(56));
        var watch = panel.AddButton(At.BottomLeft(72, 104, 520, 192), "Free", Tone.Blue, "video");
        // The caption is only the price, so the button gets a name of its own.
        var buy = panel.AddButton(At.BottomRight(72, 104, 520, 192), $"{SaveData.RainbowShieldPrice}", Tone.Green, "coin").Named("Buy");

        var popup = panel.SlidesFromBelow();
        // Plain assignment replaces whatever handlers are there, which suits a popup made on the
        // line above; anything else that listens must be added after this. The dim goes as soon as
        // hiding starts, while the panel is still on its way out.
        popup.onShowEnter = () => dim.Active = true;
        popup.onHideEnter = () => dim.Active = false;
        return (popup, panel.AddCloseButton(), buy, watch);
    }
}
