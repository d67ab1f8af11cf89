using System.Globalization;
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Device;
using Pellory.Game.Rewards.Shop;
using StoreTable = Pellory.Content.Tables.Store;

namespace Pellory.Tests.Game.Rewards.Shop;

public sealed class PacksTests
{
    private const string StandInWords = "This store is a stand-in: no money moves.";

    private static StandInStore Store => StandInStore.Instance!;

    [Fact]
    public void A_confirmed_pack_pays_exactly_what_its_card_shows_and_a_kill_straight_after_keeps_it()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer(coins: 0, gems: 0);
            OpenPacks(game);
            foreach (var (id, amount, _) in StoreTable.CoinPacks.Concat(StoreTable.GemPacks))
            {
                var before = (SaveData.Coins, SaveData.Gems);
                Ask(game, id);
                Assert.True(game.Sees(StandInWords));
                game.Tap("Buy");
                // A pack raises one of the two balances, so the sum of both changes is the amount
                // paid, and a payment into both would show up as too much.
                int paid = SaveData.Coins - before.Coins + SaveData.Gems - before.Gems;
                // The amounts are written for display with commas. The invariant culture makes the
                // parsing independent of the machine's own settings.
                Assert.Equal(int.Parse(amount, NumberStyles.AllowThousands, CultureInfo.InvariantCulture), paid);
                Assert.Contains(game.AnalyticsEvents, line => line == "IAP_" + id);
            }
            Assert.Equal((1_801_000, 1_250), (SaveData.Coins, SaveData.Gems));
            Assert.Contains("currency_earned currency=Coins_Applied value=1000000", game.AnalyticsEvents);
            Assert.Contains("Packs (MenuPurchases): purchased 1000000 coins.", game.LogLines);
        });
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            Assert.Equal((1_801_000, 1_250), (SaveData.Coins, SaveData.Gems));
        });
    }

    /// <summary>
    /// Cancel answers the store's question before any payment, even when the store is set to fail.
    /// With a failing store, OK and Escape come later and dismiss the failure message. Without one,
    /// Escape closes the question itself.
    /// </summary>
    [Theory]
    [InlineData(false, "Cancel")]
    [InlineData(true, "Cancel")]
    [InlineData(true, "OK")]
    [InlineData(false, "Escape")]
    [InlineData(true, "Escape")]
    public void A_cancelled_or_failed_purchase_changes_nothing_and_the_screen_adds_no_message(bool fails, string answer) =>
        Playtest.Launch((fails, answer), static (game, c) =>
        {
            game.StartAsReturningPlayer(coins: 40, gems: 4);
            OpenPacks(game);
            // Has to be set before the purchase is confirmed, as it decides how the store will
            // answer.
            if (c.fails) Store.failsWith = PurchaseFailureReason.PaymentDeclined;
            Ask(game, MenuPurchases.Coins2);
            if (c.fails && c.answer != "Cancel")
            {
                game.Tap("Buy");
                game.WaitForText("The payment failed.");
            }
            Answer(game, c.answer);
            // Leaves time for a second message to appear, which the screen must not add to the
            // store's own.
            game.Wait(1);

            Assert.Equal((40, 4, false, false), (SaveData.Coins, SaveData.Gems, Store.IsPurchasing, MessageBox.IsShowingDialog()));
            Assert.DoesNotContain(game.AnalyticsEvents, line => line.StartsWith("IAP_", StringComparison.Ordinal));
            Assert.IsType<MenuPurchases>(MenuManager.Top);
        });

    [Fact]
    public void A_product_that_is_not_a_pack_pays_nothing_and_a_second_purchase_fails_while_the_first_goes_on() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 0, gems: 0);
        OpenPacks(game);
        var packs = (MenuPurchases)MenuManager.Top!;
        // Hands the screen a finished purchase directly, with an id that belongs to no pack.
        packs.OnPurchaseComplete(new("trevalocoins7", ProductType.Consumable, "Coins", "$1"));
        Assert.Equal((0, 0), (SaveData.Coins, SaveData.Gems));

        Ask(game, MenuPurchases.Gems1);
        var failures = new List<string>();
        // Started while the first question is still open. The refusal must arrive within this
        // call, as the list is checked right after it without letting the game step.
        Store.InitiatePurchase(MenuPurchases.Gems4, _ => Assert.Fail("The second purchase went through."), (product, _) => failures.Add(product.definitionId));
        Assert.Equal([MenuPurchases.Gems4], failures);
        Assert.Contains("Store: trevalogems4 fails, since another purchase is under way.", game.LogLines);
        Assert.True(game.Sees("Buy 25 gems for $0.99?"));
        // The first purchase is still alive after the refusal and pays its 25 gems; the failure
        // count stays at 1.
        game.Tap("Buy");
        Assert.Equal((25, 1), (SaveData.Gems, failures.Count));
    });

    [Fact]
    public void Offline_the_packs_say_so_and_the_answer_leads_back_to_the_main_menu() => Playtest.Launch(static game =>
    {
        // The host is exchanged before the game starts, so the packs screen finds no network when
        // it opens.
        game.Rehost(host => host with { Network = new Offline() });
        game.StartAsReturningPlayer();
        OpenPacks(game);
        game.WaitForText("No internet has been found.");
        game.Tap("OK");
        game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);
        // The visit is reported even though no pack could be shown.
        Assert.Contains("IAPs", game.AnalyticsEvents);
    });

    [Fact]
    public void The_back_key_closes_an_open_dialog_unanswered_and_leaves_for_the_main_menu() => Playtest.Launch(static game =>
    {
        game.Rehost(host => host with { Network = new Offline() });
        game.StartAsReturningPlayer();
        OpenPacks(game);
        game.WaitForText("No internet has been found.");
        ((MenuPurchases)MenuManager.Top!).BackButtonOnClick();
        // Both conditions are needed: the main menu could already be on top while the dialog is
        // still closing.
        game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain && !MessageBox.IsShowingDialog());
        Assert.Same(MenuManager.MenuMain, MenuManager.Top);
    });

    /// <summary>Taps the answer, or presses the back key.</summary>
    internal static void Answer(Playtest game, string answer)
    {
        if (answer == "Escape") game.Press(Key.Escape);
        else game.Tap(answer);
    }

    /// <summary>Taps a pack, and waits for the store's question to arrive.</summary>
    internal static void Ask(Playtest game, string id)
    {
        game.Tap(id);
        // The pattern is false for a null animation as well, so the wait simply goes on until the
        // dialog exists, is showing and can be tapped.
        game.WaitUntil(() => Store.dialogAnimation is { IsShowing: true } && game.CanTap("Buy"));
        game.Wait(0.35f);
    }

    internal static void OpenPacks(Playtest game)
    {
        game.Tap("Shop");
        game.Settle();
        game.Tap("Packs");
        game.Settle();
    }

    /// <summary>
    /// Reports no connection and answers requests at once with an error, so nothing here waits for
    /// a timeout.
    /// </summary>
    private sealed class Offline : INetwork
    {
        public bool IsReachable => false;

        public Task<WebReply> Send(WebRequest request) => Task.FromResult(new WebReply { Error = "offline" });
    }
}
