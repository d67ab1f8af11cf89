/*
 * Plays runs to their end and checks the results screen: the ways out, the figures it shows, the
 * rewards for videos, the rating question, the advert strip and, apart from any run, the feedback
 * mail. The tests act as a player would, by tapping captions or pressing Escape, then read
 * MenuManager, SaveData and the analytics lines. A finished run's coins are banked by the time the
 * results show, so expected purses are sums over the runs finished so far.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Rewards.Shop;

namespace Pellory.Tests.Game.Menus.Screens;

public sealed class DeathMenuTests
{
    /// <summary>
    /// A null button stands for the Escape key, which must do the same as Home.
    /// </summary>
    [Theory]
    [InlineData("Home", nameof(MenuMain), "MainMenu", GameState.MainMenu)]
    [InlineData(null, nameof(MenuMain), "MainMenu", GameState.MainMenu)]
    [InlineData("Cats", nameof(MenuCharacterSelect), "CharacterSelection", GameState.MainMenu)]
    [InlineData("Shop", nameof(MenuShop), "Shop", GameState.MainMenu)]
    [InlineData("Play", "HUDMenu", "PlayGame", GameState.Playing)]
    public void Each_way_out_ends_the_run_and_the_screen_shows_again(string? button, string next, string logged, GameState state) =>
        Playtest.Launch((button, next, logged, state), static (game, c) =>
        {
            game.StartAsReturningPlayer(coins: 0);
            game.FinishRun(coins: 5);
            if (c.button is null) game.Press(Key.Escape);
            else game.Tap(c.button);
            game.Wait(0.5f);

            Assert.Equal((c.next, c.state), (MenuManager.Top!.GetType().Name, TempData.GameState));
            Assert.Single(game.AnalyticsEvents, line => line.EndsWith($"DeathMenu ButtonClicked={c.logged}", StringComparison.Ordinal));

            game.FinishRun(coins: 7);
            Assert.True(game.CanTap("Double"));
            // From an empty purse, 5 + 7 = 12 coins over two runs; more would mean that leaving
            // the screen had banked a run again.
            Assert.Equal((12, 2), (SaveData.Coins, SaveData.TotalRuns));
        });

    [Fact]
    public void After_a_crash_the_back_key_leads_home_and_not_to_the_hud_below() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.StartRun();
        // Nothing steers the cat, so the run is left to end in a crash, and that, not FinishRun,
        // brings up the results here.
        game.WaitUntil(() => MenuManager.Top is DeathMenu, withinSeconds: 120);
        game.Settle();
        // Whole texts are compared, so "10m" would pass while a distance of exactly "0m" fails.
        Assert.DoesNotContain("0m", game.VisibleTexts);

        game.Press(Key.Escape);
        game.WaitForText("Tap to play");
        // A depth of 1 means that the main menu is alone on the stack, with no HUD left under it.
        Assert.Equal((1, false), (MenuManager.Depth, MenuManager.HUDMenu.Active));
    });

    [Fact]
    public void A_visit_to_the_purchases_popup_neither_banks_twice_nor_forgets_the_distance() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 100);
        game.FinishRun(coins: 1327, distance: 1864, score: 48_210.4f);
        foreach (string plus in (string[])["More Coins", "More Gems"])
        {
            game.Tap(plus);
            game.Wait(1);
            Assert.True(game.CanTap("Back"));
            Assert.False(game.CanTap("Free Coins"));
            // One Escape on the results leads home, yet after two in a row the results must still
            // be up, so the second may not act as a way out.
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.Wait(1);

            // The run's figures must be among the visible texts, with others allowed; the score of
            // 48,210.4 is shown without its fraction.
            Assert.Superset(new HashSet<string> { "48,210", "1,864m", "1,327" }, game.VisibleTexts.ToHashSet());
            // 100 + 1327 = 1427 must hold after both visits, so coming back to the results does
            // not count the run again.
            Assert.Equal((1427, 1327, 1), (SaveData.Coins, SaveData.CoinsThisWeek, SaveData.TotalRuns));
        }
    });

    [Fact]
    public void Claim_comes_late_holds_the_other_buttons_and_adds_nothing() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 0);
        game.FinishRun(coins: 40);
        game.Tap("Double");
        game.Tap("Claim");
        game.Wait(1.5f);
        Assert.False(game.Sees("Claim"));

        game.Wait(0.6f);
        game.Tap("Claim");
        // Play would start a run if it answered, so ending on the main menu shows that it is held
        // once Claim has been tapped.
        game.Tap("Play");
        game.WaitUntil(() => MenuManager.Top is MenuMain);
        // The purse began at zero, so these 40 coins are the run's own, with nothing added by
        // Double or Claim.
        Assert.Equal(40, SaveData.Coins);
        Assert.Single(game.AnalyticsEvents, line => line.EndsWith("DeathMenu ClaimButton=40", StringComparison.Ordinal));
    });

    [Fact]
    public void With_ads_on_each_watched_video_pays_once() => Playtest.Launch(static game =>
    {
        AdsPolicy.Enabled = true;
        game.StartAsReturningPlayer(coins: 0, gems: 0);
        game.FinishRun(coins: 40);
        foreach (string button in (string[])["More Coins", "Free Coins", "Free Gems", "Back", "Double"])
        {
            game.Tap(button);
            game.Wait(2);
        }
        game.WaitUntil(() => MenuManager.Top is MenuMain);
        // Of the 1,080 coins 40 are the run's and the other 1,040 are video rewards, which the
        // weekly count of 40 leaves out. A video paid twice would upset these sums.
        Assert.Equal((1080, 40, 1), (SaveData.Coins, SaveData.CoinsThisWeek, SaveData.Gems));
    });

    /// <summary>
    /// Three stars are recorded without a visit to the store and four open it once, while refusing
    /// or leaving by Play records no rating, even with five stars chosen.
    /// </summary>
    [Theory]
    [InlineData("Star 3", "Rate us", true, 0)]
    [InlineData("Star 4", "Rate us", true, 1)]
    [InlineData("Star 5", "No thanks", false, 0)]
    [InlineData("Star 5", "Play", false, 0)]
    public void Every_third_run_asks_for_a_rating_until_one_is_given(string star, string answer, bool rated, int storeVisits) =>
        Playtest.Launch((star, answer, rated, storeVisits), static (game, c) =>
        {
            game.Rehost(host => host with { Settings = host.Settings with { StorePage = "https://store.example/pellory" } });
            game.StartAsReturningPlayer();
            // Makes the next finished run the third.
            SaveData.TotalRuns = 2;
            game.FinishRun();
            // Neither answer can be tapped until a star has been chosen.
            Assert.False(game.CanTap("Rate us") || game.CanTap("No thanks"));
            game.Tap(c.star);
            game.Tap(c.answer);
            game.Wait(0.5f);
            Assert.Equal((false, c.rated, c.storeVisits), (game.CanTap("Star 1"), RateUsQuestion.Rated, game.OpenedAddresses.Count));

            // These are runs four, five and six: the sixth asks again unless a rating was given.
            foreach (bool isThird in (bool[])[false, false, true])
            {
                game.FinishRun();
                Assert.Equal(isThird && !c.rated, game.CanTap("Star 1"));
            }
        });

    /// <summary>The strip holds four tiles; the test takes one away or adds a fifth, and turns the first on its side.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_advert_strip_moves_each_of_its_tiles_along_the_tile_itself(int change) => Playtest.Launch(change, static (game, change) =>
    {
        game.StartAsReturningPlayer();
        game.FinishRun();
        var menu = MenuManager.DeathMenu;
        var tiles = menu.carouselPanelAnimation.Owner.Children[0];
        if (change < 0) tiles.Children[^1].DestroyNow();
        else new UIRect("Fifth", tiles).Add(new AdRenderer());
        var turned = tiles.Children[0];
        turned.LocalAngles = new(0, 0, 90);
        var start = turned.LocalPosition;

        // Measured on the strip, which slides in meanwhile.
        menu.DisplayHouseAdCarousel(true);
        game.Wait(0.5f);
        // A quarter turn about Z carries the tile's own X axis onto the strip's Y axis, so a move
        // that is sideways for the tile shows here as a drop in Y, of adSpeed × 0.5 after half a
        // second.
        Near.Equal(start - Vector3.UnitY * (menu.adSpeed * 0.5f), turned.LocalPosition, within: 4);
    });

    [Fact]
    public void The_feedback_question_begins_a_mail_to_the_support_address() => Playtest.Launch(static game =>
    {
        game.Rehost(host => host with { Settings = host.Settings with { SupportAddress = "help@example.org" } });
        game.StartAsReturningPlayer();
        MenuManager.DisplayFeedback();
        game.Wait(0.5f);
        game.Tap("Email us");

        // OriginalString keeps the escapes as written, whereas ToString on a Uri would turn %20
        // back into spaces and the comparison below would fail.
        string link = Assert.Single(game.OpenedAddresses).OriginalString;
        Assert.StartsWith("mailto:help@example.org?subject=What%20I%20think%20of%20Pellory&body=%0A", link, StringComparison.Ordinal);
        Assert.False(game.CanTap("Email us"));
    });
}
