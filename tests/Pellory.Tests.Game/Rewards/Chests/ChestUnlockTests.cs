/*
 * Follows owned chests through their waiting time: the unlock countdown, the early open for gems,
 * the queue behind the four places and the block on free chests. Time is driven by the game's
 * calendar, which tests move forward before stepping a frame so that the manager notices. Tests
 * about stored state either launch one Installation twice or write Preferences in the prepare
 * callback, so that the start has to load them. Opening removes the chest from the manager and
 * hands over to the reveal on the screen.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.Chests;
using static Pellory.Tests.Game.Rewards.Chests.ChestTab;

namespace Pellory.Tests.Game.Rewards.Chests;

public sealed class ChestUnlockTests
{
    [Fact]
    public void A_standard_chest_unlocks_in_200_minutes_across_a_restart_and_bursts_into_three_kinds_of_prize()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            Manager.AddChest(ChestManager.StandardChestId);
            OpenChestsTab(game);
            Assert.True(game.Sees("START OPENING!"));

            game.Tap("Open Now");
            game.Step();
            Assert.True(game.Sees("03:19:59"));
            Assert.True(MenuManager.MenuMain.bottomPanelAnimation.IsShowing, "Starting an unlock keeps the tab bar.");
            Assert.False(game.CanTap("Open Now"));
            // The early price is a gem for ten minutes left, rounded, so close to 200 minutes cost
            // 20.
            Assert.Equal("20", Screen.OpenEarlyAmountText.Text);

            // Moves the clock to a fixed time instead of by a span, so that the second launch can
            // be placed exactly 100 minutes later, at 13:20.
            game.Calendar.Advance(new DateTimeOffset(2030, 3, 4, 11, 40, 0, TimeSpan.Zero) - game.Calendar.GetUtcNow());
            game.Step();
            Assert.Equal("10", Screen.OpenEarlyAmountText.Text);
        });

        installation.Now = new(2030, 3, 4, 13, 20, 0, TimeSpan.Zero);
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer(coins: 0, gems: 0);
            OpenChestsTab(game);
            // The seconds spent in the first launch before the unlock began may still be left to
            // run, so the text is waited for and not expected at once.
            game.WaitForText("OPEN NOW!", withinSeconds: 20);
            game.Tap("Open Now");

            Assert.True(Screen.ChestOpeningWindow.Active && Screen.coinHolder.Active);
            Assert.Empty(Manager.currentChests);
            // The unlock state must be cleared together with the chest, or the next chest would
            // look as if it were already unlocking or ready.
            Assert.Equal((false, false, null), (Manager.isOpening, Manager.readyToOpen, Manager.CurrentUnlockingChest));
            var piece = Screen.coinChestObjects[1].Owner;
            var before = piece.LocalPosition;
            game.Wait(6.4f);
            Assert.True(piece.LocalPosition.Y > before.Y + 5, "The lid flies up.");

            game.WaitUntil(() => Screen.ClickToContinueButton.Interactable);
            game.Tap("Continue");
            game.WaitUntil(() => Screen.ClickToContinueButton.Interactable);
            game.Tap("Continue");
            game.Wait(1.2f);
            Assert.Equal(3, Screen.rewardCardArray.Take(3).Count(card => card.Active));
            Assert.Equal(3, Screen.CardIcons.Take(3).Select(icon => icon.Picture).Distinct().Count());
            Assert.Equal(3, new[] { Screen.thisReward, Screen.thisReward2, Screen.thisReward3 }.Select(row => row!.thisReward).Distinct().Count());
            // Chance decides which kinds come up, so the test adds up four balances instead of
            // expecting a certain one. Coins and gems were set to zero at the start of this
            // launch.
            Assert.True(SaveData.Coins + SaveData.Gems + SaveData.Shield + SaveData.SuperBoost > 0);

            game.Tap("Continue");
            game.Step();
            Assert.False(Screen.ChestOpeningWindow.Active);
        });
    }

    [Fact]
    public void The_early_price_falls_with_the_time_left_and_never_pays_gems_out() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(gems: 30);
        Manager.AddChest(ChestManager.StandardChestId);
        OpenChestsTab(game);
        // No unlock is running yet, so the call must neither charge gems nor open the waiting
        // chest.
        Screen.OpenChestEarly();
        Assert.Equal((30, 1), (SaveData.Gems, Manager.currentChests.Count));

        game.Tap("Open Now");
        // The price is the minutes left divided by ten, with halves rounded to the even number:
        // 187.5 gives 18.75 and so 19, 75 gives 7.5 and so 8, but 25 gives 2.5 and so 2. Half an
        // hour past the end it is 0 and not -3, which would pay gems out. The times must fall from
        // row to row, because the clock moves forward.
        foreach (var (minutesLeft, price) in new[] { (187.5, 19), (100, 10), (75, 8), (25, 2), (-30, 0) })
        {
            // One frame is taken off the advance because the step below adds it again, which puts
            // the clock at the wanted distance from the end.
            game.Calendar.Advance(Manager.thisEndTime.AddMinutes(-minutesLeft) - game.Calendar.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(game.FrameSeconds));
            game.Step();
            Assert.Equal(price, Screen.EarlyUnlockCost);
        }

        Screen.OpenChestEarly();
        Assert.Empty(Manager.currentChests);
        // The prizes may include gems, so the balance can rise above 30 but must not drop below
        // it.
        Assert.True(SaveData.Gems >= 30, "An early open after the unlock has run out is free.");
    });

    [Fact]
    public void The_countdown_opens_a_pop_up_that_sells_the_early_open_for_gems() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(gems: 12);
        Manager.AddChest(ChestManager.StandardChestId);
        OpenChestsTab(game);
        Assert.False(game.CanTap("Countdown"));
        game.Tap("Open Now");
        game.Calendar.Advance(TimeSpan.FromMinutes(100));
        game.Step();

        game.Tap("Countdown");
        game.Tap("Cancel");
        Assert.False(Screen.popUpFade.Active);
        game.Tap("Countdown");
        game.Tap("Open Early");

        Assert.False(Screen.popUpFade.Active);
        Assert.True(Screen.ChestOpeningWindow.Active);
        // With 100 minutes left the price is 10, so 12 gems leave 2. Gems won from the chest are
        // already in the balance and are taken off first.
        Assert.Equal(2, SaveData.Gems - GemsWon());
        Assert.Empty(Manager.currentChests);
    });

    [Fact]
    public void Chests_wait_in_the_queue_which_keeps_only_real_chests_and_a_free_chest_in_front_keeps_its_picture()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer(prepare: () =>
            {
                // Fills the four places with free chests, whose id is 1. In the stored queue, x is
                // not a number and 9 is no chest's id, so loading keeps 2 and 3.
                foreach (string slot in (string[])["firstChest", "secondChest", "thirdChest", "fourthChest"]) Preferences.SetInt(slot, 1);
                Preferences.SetText("PendingChests", "2,x,9,3");
            });
            Assert.Equal([2, 3], Manager.pendingChests);
            // With the four places taken, the new chest joins the end of the queue.
            Manager.AddChest(ChestManager.FreeChestId);
            game.Step();
            Assert.Equal(4, Manager.currentChests.Count);
            Assert.Equal([2, 3, 1], Manager.pendingChests);
        });
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            Assert.Equal(4, Manager.currentChests.Count);
            Assert.Equal([2, 3, 1], Manager.pendingChests);

            OpenChestsTab(game);
            game.Tap("Open Now");
            Assert.True(Screen.ChestOpeningWindow.Active);
            // Opening the front chest frees a place, and the head of the queue, id 2, moves in
            // behind the other three. A free chest is therefore in front again, which is why its
            // picture must stay.
            Assert.Equal(Manager.StandardChest, Manager.currentChests[^1]);
            Assert.Equal([3, 1], Manager.pendingChests);
            Assert.True(Screen.MainChestIcon.Owner.Active, "A free chest in front keeps its picture.");
            Assert.Same(Manager.FreeChest.thisChest, Screen.MainChestIcon.Picture);
        });
    }

    [Fact]
    public void A_free_block_that_was_stored_too_far_ahead_is_cut_to_200_minutes_and_then_ends() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(prepare: () =>
        {
            var end = new DateTime(2030, 3, 4, 15, 0, 0);
            int[] parts = [end.Year, end.Month, end.Day, end.Hour, end.Minute, end.Second];
            // Keys and parts are paired by position, so both lists must keep the same order.
            foreach (var (key, part) in new[] { "freeEndYear", "freeEndMonth", "freeEndDay", "freeEndHours", "freeEndMins", "freeEndSecs" }.Zip(parts))
            {
                Preferences.SetInt(key, part);
            }
            Preferences.SetInt("freeBlock", 1);
            Preferences.SetInt("FreeChestsOpened", 3);
        });
        var left = Manager.nextFreeChestEndTime - game.Calendar.GetUtcNow().UtcDateTime;
        // The range leaves up to a minute for the time that the start itself takes.
        Assert.InRange(left.TotalMinutes, 199, 200);

        game.Calendar.Advance(TimeSpan.FromMinutes(201));
        game.Step();
        Assert.Equal((false, 0), (Manager.freeBlock, Manager.FreeChestsOpened));
        // The stored flag must be cleared as well, or the block would return at the next launch.
        Assert.Equal(0, Preferences.GetInt("freeBlock"));
    });

    [Fact]
    public void A_destroyed_manager_no_longer_drives_the_chest_badge() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // Keeps the reference, because the static instance is null once the manager has been
        // destroyed.
        var old = Manager;
        old.AddChest(ChestManager.StandardChestId);
        game.Step();
        Assert.True(MenuManager.MenuMain.chestNotif.Active);

        old.Owner.Destroy();
        game.Step();
        // The destroyed manager still holds a chest, so if it went on updating it would switch the
        // badge back on within the next three frames.
        MenuManager.MenuMain.chestNotif.Active = false;
        game.Step(3);
        Assert.False(MenuManager.MenuMain.chestNotif.Active);
        Assert.Null(ChestManager.instance);
    });
}
