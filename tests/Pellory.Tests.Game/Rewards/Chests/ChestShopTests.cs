/*
 * Checks what chests cost, when a purchase is refused, and how the reveal runs from the burst to
 * the last card. Tests buy through the shop buttons where the price or a refusal matters, and call
 * Screen.OpenChest or AwardFreeChest directly where only the reveal or the free-chest count does.
 * Prizes are paid when a chest opens, before its cards are shown, so balances read after an
 * opening already include them. The reveal leaves its draws in numbered fields on the screen,
 * which Won reads back.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.Chests;
using static Pellory.Tests.Game.Rewards.Chests.ChestTab;

namespace Pellory.Tests.Game.Rewards.Chests;

public sealed class ChestShopTests
{
    /// <summary>
    /// The rows sit on the edges of two separate rules. 5,999 coins are one short of the price,
    /// 6,000 leave exactly nothing, and 9,000 would be enough but meet four owned chests, which
    /// fill the four places. A refusal must leave both the coins and the chests as they were.
    /// </summary>
    [Theory]
    [InlineData(5_999, 1, 5_999, 1, "You don't have enough coins purchase this chest.")]
    [InlineData(6_000, 1, 0, 2, null)]
    [InlineData(9_000, 4, 9_000, 4, "You need to unlock some of your chests you already have!")]
    public void A_chest_costs_6000_coins_and_a_free_place(int coins, int owned, int left, int after, string? refusal) =>
        Playtest.Launch((coins, owned, left, after, refusal), static (game, c) =>
        {
            game.StartAsReturningPlayer(coins: c.coins);
            for (int chest = 0; chest < c.owned; chest++) Manager.AddChest(ChestManager.FreeChestId);
            OpenChestsTab(game);
            game.Tap("Buy Chest");

            Assert.Equal((c.left, c.after), (SaveData.Coins, Manager.currentChests.Count));
            Assert.Equal(c.refusal is not null, MessageBox.IsShowingDialog());
            if (c.refusal is not null) game.WaitForText(c.refusal);
        });

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void A_grand_chest_costs_50_gems_and_opens_at_once(int gems, bool opens) => Playtest.Launch((gems, opens), static (game, c) =>
    {
        game.StartAsReturningPlayer(gems: c.gems);
        OpenChestsTab(game);
        game.Tap("Buy Grand Chest");

        Assert.Equal(c.opens, Screen.ChestOpeningWindow.Active);
        if (!c.opens) game.WaitForText("You don't have enough Gems to open this chest.");
        // The 50 gems are spent and the prizes paid in the same tap, so the balance afterwards is
        // 50 - 50 plus the gems among the four draws. A refused purchase leaves the 49 untouched.
        int won = c.opens ? Enumerable.Range(0, 4).Sum(Won(ChestReward.SubReward.SubRewardType.Gems)) : 0;
        Assert.Equal(c.opens ? won : c.gems, SaveData.Gems);
        // A grand chest opens straight away and takes no place among the owned chests.
        Assert.Empty(Manager.currentChests);
    });

    [Fact]
    public void Prices_fetched_after_the_start_are_the_ones_shown_and_charged() => Playtest.Launch(static game =>
    {
        // 9,000 coins tell the two prices apart: the fetched 4,500 leaves 4,500, while the usual
        // 6,000 would leave 3,000. The prices change after the player has started but before the
        // tab opens.
        game.StartAsReturningPlayer(coins: 9_000);
        (RemoteConfiguration.standardChestPrice, RemoteConfiguration.ultimateChestPrice) = (4_500, 35);
        OpenChestsTab(game);

        Assert.Equal(("4500", "35"), (Screen.PaidChestPriceText.Text, Screen.GemsChestPriceText.Text));
        Assert.True(game.Sees("4500") && game.Sees("35"));
        game.Tap("Buy Chest");
        Assert.Equal((4_500, 1), (SaveData.Coins, Manager.currentChests.Count));
    });

    [Fact]
    public void A_bought_chest_and_its_price_outlast_a_kill()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer(coins: 6_000);
            OpenChestsTab(game);
            // The launch ends right after this tap, so the purchase must be stored by then. The
            // second launch adds no chest itself, and the one it counts comes from the
            // installation's storage.
            game.Tap("Buy Chest");
        });
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            Assert.Equal((0, 1), (SaveData.Coins, Manager.currentChests.Count));
        });
    }

    [Theory]
    [InlineData("Buy Grand Chest")]
    [InlineData("Buy Chest")]
    [InlineData("Free Chest")]
    [InlineData("Open Early")]
    public void A_chest_without_prizes_is_refused_before_anything_is_paid_for(string way) => Playtest.Launch(way, static (game, way) =>
    {
        game.StartAsReturningPlayer(coins: 6_000, gems: 80);
        OpenChestsTab(game);
        // An early open needs a running unlock and its pop-up, so both are set up while the chests
        // still have prizes. The tables are emptied afterwards, which makes the tap under test the
        // first step to meet them empty.
        if (way == "Open Early")
        {
            Manager.AddChest(ChestManager.StandardChestId);
            game.Tap("Open Now");
            game.Step();
            game.Tap("Countdown");
        }
        Manager.PremiumChest.Rewards.Clear();
        Manager.StandardChest.Rewards.Clear();
        Manager.FreeChest.Rewards.Clear();
        // The Free Chest button asks for an advertisement first, so the award that follows one is
        // called directly.
        if (way == "Free Chest") Screen.AwardFreeChest();
        else game.Tap(way);

        game.WaitForText("This chest has no rewards configured.");
        Assert.Equal((6_000, 80, 0), (SaveData.Coins, SaveData.Gems, Manager.FreeChestsOpened));
        // The refused early open must keep the chest that was waiting. The other three ways start
        // without an owned chest and must not add one.
        Assert.Equal(way == "Open Early" ? 1 : 0, Manager.currentChests.Count);
        Assert.False(Screen.ChestOpeningWindow.Active);
    });

    [Fact]
    public void A_burst_chest_is_put_back_whole_for_the_next_one_of_its_kind() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        OpenChestsTab(game);
        var lid = Screen.coinChestObjects[1];
        var whole = lid.Owner.LocalPosition;
        // The second round opens the same kind of chest with the same scene objects, so it starts
        // correctly only if the first round put the lid back.
        for (int chest = 0; chest < 2; chest++)
        {
            Screen.OpenChest(Manager.StandardChest, fromQueue: false, skipTimer: true);
            game.Wait(7);
            Assert.True(lid.Owner.LocalPosition.Y > whole.Y + 5 && lid.Color.A < 1, "The lid flies off and fades.");
            // The holder goes inactive once the burst is over, and by then the lid must have its
            // old position and full opacity again. Checking earlier would catch it in flight.
            game.WaitUntil(() => !Screen.coinHolder.Active);
            Assert.Equal((whole, 1f), (lid.Owner.LocalPosition, lid.Color.A));
            // A standard chest has three cards, so three taps close the window before the next
            // chest opens.
            for (int tap = 0; tap < 3; tap++)
            {
                game.WaitUntil(() => Screen.ClickToContinueButton.Interactable);
                game.Tap("Continue");
            }
        }
    });

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void Each_tap_brings_out_one_more_card_until_the_window_closes_and_the_tab_bar_returns(int id, int cards) =>
        Playtest.Launch((id, cards), static (game, c) =>
        {
            game.StartAsReturningPlayer();
            OpenChestsTab(game);
            Screen.OpenChest(Manager.ChestFromId(c.id), fromQueue: false, skipTimer: true);
            game.Wait(0.5f);
            Assert.False(MenuManager.MenuMain.bottomPanelAnimation.IsShowing);

            // The first card comes without a tap, so the count starts at 1. A chest with two cards
            // takes one tap here to show the second, and the tap after the loop closes the window.
            for (int shown = 1; shown < c.cards; shown++)
            {
                game.WaitUntil(() => Screen.ClickToContinueButton.Interactable);
                game.Tap("Continue");
                game.Wait(1);
                Assert.Equal(shown + 1, Screen.rewardCardArray.Count(card => card.Active));
            }
            game.WaitUntil(() => Screen.ClickToContinueButton.Interactable);
            game.Tap("Continue");
            Assert.False(Screen.ChestOpeningWindow.Active);
            Assert.True(MenuManager.MenuMain.bottomPanelAnimation.IsShowing);
            // The amounts of cards that the chest does not deal must stay at zero, so counting the
            // positive ones gives the number of draws.
            Assert.Equal(c.cards, new[] { Screen.amount, Screen.amount2, Screen.amount3, Screen.amount4 }.Count(amount => amount > 0));
        });

    [Fact]
    public void A_chest_that_asks_to_be_rated_reveals_like_a_standard_one() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        OpenChestsTab(game);
        var rateMe = new Chest("Rate Me") { ThisChestType = Chest.ChestType.RateMe, Rewards = Manager.StandardChest.Rewards };
        // The timer is not skipped here, yet the chest must open at once instead of starting a
        // countdown.
        Screen.OpenChest(rateMe, fromQueue: false, skipTimer: false);
        for (int tap = 0; tap < 3; tap++)
        {
            game.WaitUntil(() => Screen.ClickToContinueButton.Interactable);
            game.Tap("Continue");
        }
        Assert.False(Screen.ChestOpeningWindow.Active);
    });

    [Fact]
    public void The_third_free_chest_starts_a_200_minute_block_after_which_they_come_again() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        OpenChestsTab(game);
        game.Tap("Free Chest");
        game.WaitForText("You must watch the entire ad for your reward.");
        game.Press(Key.Escape);
        game.WaitUntil(() => !MessageBox.IsShowingDialog());
        Assert.True(Screen.Active);

        // Closing the window by hand skips the cards, which don't matter to the count of free
        // chests.
        for (int chest = 1; chest <= 3; chest++)
        {
            Screen.AwardFreeChest();
            Assert.True(Screen.ChestOpeningWindow.Active);
            Screen.ChestOpeningWindow.Active = false;
        }
        game.Step();
        Assert.True(Manager.freeBlock);
        // 200 minutes are 3:20:00, and the frame that has just passed brings the display down to
        // 03:19:59.
        Assert.True(game.Sees("03:19:59"));
        Assert.False(Screen.FreeChestBttn.Interactable);

        // During the block a further award must neither open a chest nor raise the count above 3.
        Screen.AwardFreeChest();
        Assert.Equal((false, 3), (Screen.ChestOpeningWindow.Active, Manager.FreeChestsOpened));

        game.Calendar.Advance(TimeSpan.FromMinutes(200));
        game.Step();
        Assert.Equal((false, 0), (Manager.freeBlock, Manager.FreeChestsOpened));
        Assert.True(game.Sees("FREE!"));
    });

    [Fact]
    public void The_back_key_waits_for_a_message_box_and_then_leaves() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        OpenChestsTab(game);
        game.Tap("Buy Grand Chest");
        Assert.True(MessageBox.IsShowingDialog());
        // The first press must not leave the screen while the box is up. The same key works once
        // the box has gone.
        game.Press(Key.Escape);
        Assert.True(Screen.Active);

        game.WaitUntil(() => !MessageBox.IsShowingDialog());
        game.Press(Key.Escape);
        game.WaitUntil(() => MenuManager.Top is MenuMain { Active: true });
        Assert.False(Screen.Active);
    });

    /// <summary>
    /// Returns a function from a draw's index to the amount it won of the given type, or 0 if it
    /// won another, so that it can be handed to Sum. The arrays run in parallel: thisReward2 is the
    /// row of the second draw and subRewardChance2 the index of the prize within that row.
    /// </summary>
    private static Func<int, int> Won(ChestReward.SubReward.SubRewardType type) => draw =>
    {
        var row = new[] { Screen.thisReward, Screen.thisReward2, Screen.thisReward3, Screen.thisReward4 }[draw];
        int prize = new[] { Screen.subRewardChance, Screen.subRewardChance2, Screen.subRewardChance3, Screen.subRewardChance4 }[draw];
        // The var pattern matches whatever it is given and serves to name the prize within the
        // expression.
        return row!.SubRewards[prize] is var won && won.thisReward == type ? won.RewardValue : 0;
    };
}
