/*
 * Checks the components that fit menus to the screen: panels and results that make room for an
 * advert banner, a shop heading held under a marker, and the older interface's root set to a fixed
 * height. Three tests build a small stage inside game.Open, while the results test plays a run to
 * its end. In the two banner tests AdsPolicy.Enabled is set before the stage is opened or the
 * player started.
 */
using Pellory.Content.Screens;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;

namespace Pellory.Tests.Game.Menus.Motion;

public sealed class BannerLayoutTests
{
    /// <summary>
    /// The main panel is moved when its base height is below the bottom panel's final height: a
    /// base of 100 is under 115, so it goes to 115, while a base of 115 is not, so it stays at its
    /// own 500.
    /// </summary>
    [Theory]
    [InlineData(true, 1080, 2400, 115, 247.27f, 247.27f)]
    [InlineData(true, 1080, 1920, 115, 211, 211)]
    [InlineData(false, 1080, 2400, 115, 115, 500)]
    [InlineData(false, 1080, 2400, 100, 115, 115)]
    public void The_bottom_panel_rises_above_a_showing_banner_and_the_main_panel_only_when_it_sits_lower(
        bool banner, int width, int height, float mainBase, float bottomY, float mainY) =>
        Playtest.Launch((banner, width, height, mainBase, bottomY, mainY), static (game, c) =>
        {
            AdsPolicy.Enabled = true;
            Display.Resize(c.width, c.height, Display.DotsPerInch);
            SceneObject main = null!, bottom = null!, holder = null!;
            game.Open(() =>
            {
                MessageBoxScreen.Build(UICanvas.Create());
                (main, bottom) = (new SceneObject("Main") { Position = new(40, 500, 0) }, new SceneObject("Bottom"));
                // Kept inactive until later, so that the adjuster starts with the banner already
                // showing in the rows that ask for one.
                holder = new SceneObject("Adjuster") { Active = false };
                holder.Add(new BottomAdjuster { mainPanel = main, bottomPanel = bottom, mainPanelBaseHeight = c.mainBase });
            });
            PluginInterface.AdsInstance.Create();
            game.Step(2);
            if (c.banner) PluginInterface.AdsInstance.Banner.Show(BannerPosition.Bottom);

            holder.Active = true;
            game.Wait(0.3f);

            Assert.Equal((0, 0), (bottom.Position.X, bottom.Position.Z));
            Assert.Equal(c.bottomY, bottom.Position.Y, 0.01f);
            Assert.Equal((40, 0), (main.Position.X, main.Position.Z));
            Assert.Equal(c.mainY, main.Position.Y, 0.01f);
            // Expected in all four rows, so the banner's size is logged even where none is
            // showing.
            Assert.Contains("Banner Height: 52\nDPI: 96", game.LogLines);
        });

    /// <summary>The home button's lower edge lies 192 units above the canvas's foot as the results are laid out.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_results_rise_clear_of_a_showing_banner_and_stay_put_without_one(bool adsOn) => Playtest.Launch(adsOn, static (game, adsOn) =>
    {
        AdsPolicy.Enabled = adsOn;
        game.StartAsReturningPlayer();
        game.FinishRun();
        game.Wait(1);

        var home = (UIRect)MenuManager.DeathMenu.homeButton.Owner;
        // Both corners are converted and the smaller Y is taken, so the result is the lower edge
        // whichever corner ends up below on the screen.
        float lowerEdge = MathF.Min(home.LocalToScreen(home.Rect.Min).Y, home.LocalToScreen(home.Rect.Max).Y);
        var banner = PluginInterface.AdsInstance.Banner;
        Assert.Equal((adsOn, adsOn), (banner.isShowing, BannerManager.Showing));
        if (adsOn) Assert.True(lowerEdge > banner.GetBannerHeight(), $"{lowerEdge} within a banner {banner.GetBannerHeight()} high");
        else Assert.Equal(192 * UICanvas.PixelsPerUnit, lowerEdge, 0.01f);
    });

    [Fact]
    public void A_head_limited_object_keeps_its_place_but_never_rises_above_the_marker() => Playtest.Launch(static game =>
    {
        SceneObject parent = null!, head = null!;
        game.Open(() =>
        {
            var marker = new SceneObject("Limit") { Position = new(0, 100, 0) };
            parent = new SceneObject("Shop");
            head = new SceneObject("Head", parent) { LocalPosition = new(5, 60, 0) };
            head.Add(new ShopBannerHeadLimit { yLimit = marker });
        });

        // The heading sits 60 above its parent: with the parent at 30 it reaches 90, under the
        // marker's 100.
        parent.Position = new(0, 30, 0);
        game.Step();
        Assert.Equal(new(5, 90, 0), head.Position);

        // 80 + 60 would be 140, so the heading is held at 100.
        parent.Position = new(0, 80, 0);
        game.Step();
        Assert.Equal(new(5, 100, 0), head.Position);

        // Coming back to 60 shows that the limit did not replace the heading's own place; the
        // offset from the capped frame, 100 - 80, would give 20.
        parent.Position = Vector3.Zero;
        game.Step();
        Assert.Equal(new(5, 60, 0), head.Position);
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_older_layers_root_is_switched_on_for_a_screen_1133_high(bool hasRoot, bool rootEnabled) =>
        Playtest.Launch((hasRoot, rootEnabled), static (game, c) =>
        {
            SceneObject holder = null!;
            game.Open(() =>
            {
                holder = new SceneObject("Old screens");
                if (c.hasRoot) holder.Add(new LegacyUiRoot { manualHeight = 768, IsEnabled = c.rootEnabled });
                holder.Add(new LegacyUiResolutionManager());
            });

            // Exactly one root is expected in all three rows: a missing one is added, and an
            // existing one is reused, switched on if need be and given the new height in place of
            // 768.
            var root = Assert.Single(holder.Components.OfType<LegacyUiRoot>());
            Assert.Equal((true, 1133), (root.IsEnabled, root.manualHeight));
        });
}
