/*
 * Opens the game's screens with and without advertising and measures in screen pixels whether
 * buttons and panels stay clear of the banner at the foot. Open steers to a screen by tapping as a
 * player would and returns its menu. ButtonsOn gathers the buttons that can be seen there, and
 * LowerEdge and Below compare them with the banner's height. Ads and display size are set before
 * the game starts, so that the screens are laid out for them.
 */
using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;

namespace Pellory.Tests.Content.Screens;

public sealed class BannerRoomTests
{
    /// <summary>
    /// Constants, because both InlineData and the case labels in Open require them.
    /// </summary>
    private const string House = "House", Missions = "Missions", Pause = "Pause", Cats = "Cats", Hats = "Hats", Results = "Results";

    /// <summary>A phone's tall screen, and a tablet's, on which the canvas shows wider than it is.</summary>
    [Theory]
    [InlineData(House, 540, 960)]
    [InlineData(Missions, 540, 960)]
    [InlineData(Pause, 540, 960)]
    [InlineData(Cats, 540, 960)]
    [InlineData(Hats, 540, 960)]
    [InlineData(Results, 540, 960)]
    [InlineData(House, 1536, 2048)]
    [InlineData(Missions, 1536, 2048)]
    [InlineData(Pause, 1536, 2048)]
    [InlineData(Cats, 1536, 2048)]
    [InlineData(Hats, 1536, 2048)]
    [InlineData(Results, 1536, 2048)]
    [InlineData(Results, 1536, 2048, 192)]
    [InlineData(Cats, 1536, 2048, 192)]
    [InlineData(House, 1536, 2048, 192)]
    public void With_ads_on_a_screen_shows_the_banner_and_keeps_its_buttons_clear_of_it(string screen, int width, int height, float dpi = 0) =>
        Playtest.Launch((screen, width, height, dpi), static (game, c) =>
        {
            AdsPolicy.Enabled = true;
            // A dpi of 0 keeps the display's own density. With 192 the banner has to be 50 * 192 /
            // 96 = 100 pixels high.
            Display.Resize(c.width, c.height, c.dpi > 0 ? c.dpi : Display.DotsPerInch);
            game.StartAsReturningPlayer();
            var menu = Open(game, c.screen);

            var banner = PluginInterface.AdsInstance.Banner;
            Assert.True(BannerManager.Showing && banner.isShowing);
            // At twice the density the banner is twice as many pixels high, more than the results' fixed lift.
            if (c.dpi > 0) Assert.Equal(MathF.Round(50 * c.dpi / 96), banner.GetBannerHeight());
            // Listed once, since the query would otherwise walk the screen again for each check.
            var own = ButtonsOn(menu).ToList();
            // Empty when the main menu's bar is not showing or the main menu is itself the open
            // screen.
            var tabs = TabBarUnder(menu).ToList();
            Assert.NotEmpty(own);
            Assert.Empty(Below(own.Concat(tabs), banner.GetBannerHeight()));
            // The screens that share the main menu's tab bar keep their buttons on it, as they do without a banner.
            if (tabs.Count > 0) Assert.Empty(Below(own, UpperEdge(MenuManager.MenuMain.bottomPanelAnimation.Rect) - 0.5f));
        });

    [Fact]
    public void The_tab_bar_rises_above_a_banner_at_the_foot_and_comes_back_down_when_it_goes() => Playtest.Launch(static game =>
    {
        AdsPolicy.Enabled = true;
        game.StartAsReturningPlayer();
        var bar = MenuManager.MenuMain.bottomPanelAnimation.Rect;
        Open(game, Cats);
        // The lower edge may touch the banner's top but not lie under it.
        Assert.True(LowerEdge(bar) >= PluginInterface.AdsInstance.Banner.GetBannerHeight());

        // A banner along the top leaves the foot of the screen to the bar.
        BannerManager.ShowBanner(BannerPosition.Top);
        // Gives the bar a moment to move before its edge is measured.
        game.Wait(0.1f);
        Assert.True(PluginInterface.AdsInstance.Banner.isShowing);
        Assert.Equal(0, LowerEdge(bar), 0.01f);
        BannerManager.ShowBanner(BannerPosition.Bottom);
        game.Wait(0.1f);
        Assert.True(LowerEdge(bar) >= PluginInterface.AdsInstance.Banner.GetBannerHeight());

        // Going home hides the banner, so the bar has to return to the very foot of the screen.
        game.Tap("Home");
        game.Settle();
        Assert.False(PluginInterface.AdsInstance.Banner.isShowing);
        Assert.Equal(0, LowerEdge(bar), 0.01f);
    });

    [Fact]
    public void As_shipped_the_panels_that_make_room_for_a_banner_stay_where_they_stand() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        Open(game, Missions);
        // The resting height is given in canvas units and LowerEdge measures pixels, hence the
        // factor.
        Assert.Equal(48 * UICanvas.PixelsPerUnit, LowerEdge(MenuManager.MenuMissions.bottomPanelAnimation.Rect), 0.01f);
        MenuManager.ClearToMainMenu();
        game.Settle();

        Open(game, House);
        Assert.Equal(536 * UICanvas.PixelsPerUnit, LowerEdge(MenuManager.MenuHouseBuilding.upgradeButtonsPopup.Rect), 0.01f);
        Assert.Equal(0, LowerEdge(MenuManager.MenuMain.bottomPanelAnimation.Rect), 0.01f);
        // With ads left as they are at the start, neither the manager nor the plugin may report a
        // banner, and there is no offset to make room for one.
        Assert.False(BannerManager.Showing || PluginInterface.AdsInstance.Banner.isShowing);
        Assert.Equal(Vector3.Zero, BannerManager.BannerEndPosition);
    });

    /// <summary>
    /// Expects to start from the main menu. House and Pause return their menus by name; the others
    /// settle, wait a second and return whatever is on top of the stack.
    /// </summary>
    private static IMenu Open(Playtest game, string screen)
    {
        switch (screen)
        {
            case House:
                game.Tap("House");
                game.Wait(0.6f);
                game.OpenItem("Table");
                return MenuManager.MenuHouseBuilding;
            case Missions:
                game.Tap("Missions");
                break;
            case Pause:
                game.TapToPlay();
                game.Pause();
                return MenuManager.MenuPause;
            case Cats:
                game.Tap("Cats");
                break;
            case Results:
                game.FinishRun();
                break;
            // Hats is reached through Cats, which has to settle before its own Hats button is
            // tapped.
            default:
                game.Tap("Cats");
                game.Settle();
                game.Tap("Hats");
                break;
        }
        game.Settle();
        game.Wait(1);
        return MenuManager.Top!;
    }

    /// <summary>The main menu's tab bar, on the screens that show it under their own.</summary>
    private static IEnumerable<UIRect> TabBarUnder(IMenu menu) =>
        menu == MenuManager.MenuMain || !MenuManager.MenuMain.bottomPanelAnimation.IsShowing ? [] : ButtonsOn(MenuManager.MenuMain.bottomPanelAnimation.Owner);

    /// <summary>The screen's own buttons that lie across the screen's width.</summary>
    private static IEnumerable<UIRect> ButtonsOn(IMenu menu) => ButtonsOn(menu.Owner);

    /// <summary>
    /// Starts from what takes taps and keeps the owners that are laid out as UI, are active and lie
    /// on the screen. Pictures and labels that take no taps may therefore reach under the banner.
    /// </summary>
    private static IEnumerable<UIRect> ButtonsOn(SceneObject owner) => owner.FindAllInChildren<PointerTarget>()
        .Select(static target => target.Owner).OfType<UIRect>()
        .Where(static button => button.ActiveInHierarchy && Across(button));

    /// <summary>
    /// Leaves out buttons parked beside or wholly beneath the screen. One that reaches from -20 to
    /// 30 in height still counts, so Below can report it.
    /// </summary>
    private static bool Across(UIRect rect)
    {
        // The corners may come out in either order after the transform, so the tests below take
        // the larger or smaller of the two.
        var (a, b) = (rect.LocalToScreen(rect.Rect.Min), rect.LocalToScreen(rect.Rect.Max));
        return MathF.Max(a.X, b.X) > 0 && MathF.Min(a.X, b.X) < Display.Width && MathF.Max(a.Y, b.Y) > 0;
    }

    /// <summary>
    /// Returns descriptions and not the buttons, so that a failed Assert.Empty names each offender
    /// and its height. An edge exactly at the given height passes.
    /// </summary>
    private static IEnumerable<string> Below(IEnumerable<UIRect> buttons, float height) =>
        buttons.Where(button => LowerEdge(button) < height).Select(button => $"{button.Name} at {LowerEdge(button)}");

    private static float UpperEdge(UIRect rect) => MathF.Max(rect.LocalToScreen(rect.Rect.Min).Y, rect.LocalToScreen(rect.Rect.Max).Y);

    /// <summary>
    /// Screen heights grow upwards from 0 at the foot, so the smaller of the two is the lower edge.
    /// </summary>
    private static float LowerEdge(UIRect rect) => MathF.Min(rect.LocalToScreen(rect.Rect.Min).Y, rect.LocalToScreen(rect.Rect.Max).Y);
}
