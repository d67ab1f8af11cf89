/*
 * Checks the shop's prices, upgrade levels, free offers and ways in and out. An upgrade is kept in
 * two places: the level in SaveData, which the run uses, and a counter owned by the shop, which
 * picks the price and the lit lamps. The tests buy by tapping, then compare coins, level, counter
 * and the shown price, some of them after a second launch on the same Installation.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards.Shop;
using Pellory.Game.Run.Pickups;
using static Pellory.Tests.Shared.Courses;

namespace Pellory.Tests.Game.Rewards.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// Finds the shop even while its screen is closed. Single throws unless there is exactly one.
    /// </summary>
    private static MenuShop Shop => Stage.FindAll<MenuShop>(includeInactive: true).Single();

    /// <summary>
    /// Turns the lamps of an upgrade into words, so that a failed comparison shows which lamp is
    /// wrong.
    /// </summary>
    private static string[] Lamps(int slot) => [.. Shop.upgrades[slot].bar.Children.Select(lamp => lamp.Active ? "lit" : "off")];

    [Fact]
    public void Coins_of_34250_buy_the_five_magnet_levels_exactly_and_the_magnet_then_lasts_30_seconds()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer(coins: 34_250);
            OpenShop(game);
            var shown = new List<string> { Shop.upgrades[0].price.Text };
            for (int i = 0; i < 5; i++)
            {
                game.Tap("Magnet");
                shown.Add(Shop.upgrades[0].price.Text);
            }
            // The first five prices add up to 250 + 1000 + 3000 + 10000 + 20000 = 34250, the whole
            // purse. The sixth, 50000, is shown after the last purchase but is not charged. The
            // counter is one behind the number of purchases, so five of them leave it at 4 with
            // the level at 5.
            Assert.Equal(["250", "1000", "3000", "10000", "20000", "50000"], shown);
            Assert.Equal((0, 5, 4), (SaveData.Coins, SaveData.Magnet, Shop.MagnetUpgradeValue));
            Assert.Equal(["lit", "lit", "lit", "lit", "lit"], Lamps(0));

            // The purse now covers the 50000 on show, so the refusal can only come from the level
            // being at its maximum.
            SaveData.Coins = 60_000;
            game.Tap("Magnet");
            game.WaitForText("The magnet is at max strength.");
            Assert.Equal((60_000, 5), (SaveData.Coins, SaveData.Magnet));
        });

        device.Launch(static game =>
        {
            game.StartCourse();
            Assert.Equal((60_000, 5), (SaveData.Coins, SaveData.Magnet));
            var pickups = TempData.PlayerCurrentCell!.PowerUps;
            // Puts a magnet at the cat's own place, on the ground, so that it is picked up almost
            // at once. The pickup's template builds nothing, as only the effect matters here.
            pickups.Add(new(PoolingManager.Create(new Template("Pickup", _ => { }), CatAt with { Y = 0 }), PowerUpType.Magnet));
            game.WaitUntil(() => pickups.Count == 0, withinSeconds: 0.1f);
            // WaitUntil gives back the seconds that passed, which is the length of the effect. Its
            // limit of 31 leaves room for the expected 30.
            Assert.Equal(30, game.WaitUntil(() => TempData.MagnetTimeRemaining <= 0, withinSeconds: 31), 0.05);
        });
    }

    /// <summary>
    /// Each item is tried with exactly its price and with one coin less. The numbers are the coins
    /// at the start, the coins left, then the shields, boosts and jump levels owned. Equal coins
    /// before and after mean a refusal.
    /// </summary>
    [Theory]
    [InlineData("Shield", 300, 0, 1, 0, 0)]
    [InlineData("Shield", 299, 299, 0, 0, 0)]
    [InlineData("Super boost", 2_000, 0, 0, 1, 0)]
    [InlineData("Super boost", 1_999, 1_999, 0, 0, 0)]
    [InlineData("Double jump", 250, 0, 0, 0, 1)]
    [InlineData("Double jump", 249, 249, 0, 0, 0)]
    public void A_purchase_takes_its_price_or_is_refused_and_a_kill_straight_after_keeps_price_and_goods_together(
        string item, int coins, int left, int shields, int boosts, int jumps)
    {
        using var device = new Installation();
        device.Launch((item, coins, left), static (game, c) =>
        {
            game.StartAsReturningPlayer(coins: c.coins);
            OpenShop(game);
            game.Tap(c.item);
            if (c.left == c.coins) game.WaitForText("Not enough coins.");
            Assert.Equal(c.left, SaveData.Coins);
        });
        // Starts without giving a purse, so coins and goods are those the first launch stored.
        // Either both changed or neither did.
        device.Launch((left, shields, boosts, jumps), static (game, c) =>
        {
            game.StartAsReturningPlayer();
            Assert.Equal((c.left, c.shields, c.boosts, c.jumps), (SaveData.Coins, SaveData.Shield, SaveData.SuperBoost, SaveData.DoubleJump));
            OpenShop(game);
            Assert.Equal(($"Owned: {c.shields}", $"Owned: {c.boosts}"), (Shop.boosts[0].owned.Text, Shop.boosts[1].owned.Text));
            // One jump level moves the price on from 250 to 1000 and lights the first lamp.
            Assert.Equal((c.jumps == 1 ? "1000" : "250", c.jumps == 1 ? "lit" : "off"), (Shop.upgrades[1].price.Text, Lamps(1)[0]));
        });
    }

    [Fact]
    public void A_counter_that_was_tampered_with_sells_from_the_first_level_again_but_never_lifts_the_level_past_5() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 1_000, prepare: () => SaveData.DoubleScore = 5);
        // Overwrites the stored counter with text it can't be read from, before the shop opens.
        // The shop then shows the first price and no lit lamp, although the level itself is still
        // 5.
        Preferences.SetText("Shop (MenuShop): Score Upgrade Value.", "tampered");
        OpenShop(game);
        Assert.Equal(("250", "off"), (Shop.upgrades[2].price.Text, Lamps(2)[0]));

        game.Tap("Double score");
        // The purchase takes 250 and moves the counter to 0, but the level was already 5 and stays
        // there.
        Assert.Equal((750, 5, 0), (SaveData.Coins, SaveData.DoubleScore, Shop.ScoreUpgradeValue));
        Assert.Equal("1000", Shop.upgrades[2].price.Text);
    });

    [Fact]
    public void Each_counter_has_a_key_of_its_own_and_every_upgrade_says_its_own_words_at_the_top() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 500);
        // A counter of 4 means sold out. The levels in SaveData are left at 0, which shows that
        // the refusal depends on the counter alone.
        foreach (string name in new[] { "Magnet", "Jump", "Score", "Coin" }) SaveData.SetIntSecure($"Shop (MenuShop): {name} Upgrade Value.", 4);
        OpenShop(game);
        Assert.Equal(["50000", "50000", "50000", "50000"], Shop.upgrades.Select(upgrade => upgrade.price.Text));

        foreach (var (button, words) in new[]
        {
            ("Magnet", "The magnet is at max strength."),
            ("Double jump", "Jumping has been upgraded to the max."),
            ("Double score", "The score has been upgraded to the max."),
            ("Coin boost", "The coin boost is at full strength."),
        })
        {
            // The 500 coins would not cover the 50000 on show, yet the message must be about the
            // maximum, so that check comes before the one for coins.
            game.Tap(button);
            game.WaitForText(words);
            MessageBox.Hide();
            // The next button is tapped only once the dialog is gone, since it would otherwise be
            // in the way.
            game.WaitUntil(() => !MessageBox.IsShowingDialog());
        }
        Assert.Equal((500, 0, 0, 0, 0), (SaveData.Coins, SaveData.Magnet, SaveData.DoubleJump, SaveData.DoubleScore, SaveData.CoinBoost));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_free_offers_show_only_while_ads_are_on(bool adsOn) => Playtest.Launch(adsOn, static (game, adsOn) =>
    {
        // Set before the start, so the shop is built under the policy being tested. The packs
        // button must be there in both cases.
        AdsPolicy.Enabled = adsOn;
        game.StartAsReturningPlayer();
        OpenShop(game);
        Assert.Equal((adsOn, adsOn, true), (game.CanTap("Free coins"), game.CanTap("Free gems"), game.CanTap("Packs")));
    });

    [Fact]
    public void With_ads_off_the_packs_button_leads_to_the_packs() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 10, gems: 3);
        OpenShop(game);

        game.Tap("Packs");
        game.Settle();
        Assert.IsType<MenuPurchases>(MenuManager.Top);
        game.Tap("Shop");
        game.Settle();
        Assert.Same(Shop, MenuManager.Top);
        game.Tap("Back");
        game.Settle();
        Assert.Same(MenuManager.MenuMain, MenuManager.Top);
    });

    [Fact]
    public void A_video_that_played_pays_1000_coins_or_a_gem_once_its_flight_has_landed() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 0, gems: 0);
        OpenShop(game);
        // Starts both rewards directly, without tapping their buttons, and lets them run side by
        // side.
        Shop.Run(Shop.FreeCoinsClick());
        Shop.Run(Shop.FreeGemsClick());
        Assert.Equal((0, 0), (SaveData.Coins, SaveData.Gems));
        // The animation's speed is used as its length in seconds. Taking it from the shop keeps
        // the wait right if that value changes; the extra 0.2 lets the payment land.
        game.Wait(Shop.freeCoinsAnimation.speed + 0.2f);
        Assert.Equal((1_000, 1), (SaveData.Coins, SaveData.Gems));
    });

    private static void OpenShop(Playtest game)
    {
        game.Tap("Shop");
        game.Settle();
    }
}
