/*
 * Covers the daily reward popup's rules: one claim per UTC date, seven days in a week, and hats at
 * certain total claims in place of the weekly reward. Tests prepare stored preferences before the
 * game starts, move the calendar forward, and claim through the popup with WaitForPopup and then
 * ClaimAndCollect. Several set TotalDaysComplete by hand and must call InitialiseDailyRewards
 * afterwards, because the popup settles on its reward there. An Installation carries saved data
 * across launches, which is how restarts are tested.
 */
using Pellory.Engine.Input;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.DailyLogin;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;
using Pellory.Tests.Game.Rewards.Characters;
using Week = Pellory.Content.Tables.DailyRewards;

namespace Pellory.Tests.Game.Missions.DailyLogin;

public sealed partial class DailyRewardsTests
{
    private const string Prefix = "Daily Rewards (DailyRewardsPopup): ";
    /// <summary>
    /// Days are counted from 0, so the seventh day has index 6.
    /// </summary>
    private const int LastDay = 6;

    private static DailyRewardsPopup Popup => MenuManager.DailyRewardsPopup;

    [Fact]
    public void The_popup_pays_once_a_UTC_date_and_the_seventh_claim_gives_the_glasses_instead_of_the_weekly_reward()
    {
        // The three launches below share this device, so wallet, claims and hats carry over from
        // one to the next.
        using var device = new Installation();
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer(coins: 0, gems: 0, prepare: Playtest.ForgetLoginClaim);
            WaitForPopup(game);
            Assert.True(game.Sees("Today"));
            ClaimAndCollect(game);
            Assert.Equal(100, SaveData.Coins);
            Assert.True(game.CanTap("Close"));
            Assert.False(game.CanTap("Claim"));
            Assert.True(game.Sees("Return for another reward in:"));

            game.Tap("Close");
            game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);
            // Opening the popup by hand on the same date must not renew the claim.
            MenuManager.DisplayDailyRewardsMenu();
            game.Settle();
            Assert.False(game.CanTap("Claim"));
            Assert.False(Popup.CanClaim);
        });
        device.Launch(static game =>
        {
            // A restart on the same date offers nothing; one just after midnight does, without a restart.
            game.StartAsReturningPlayer();
            // Gives the popup time to open by itself, so that finding the main menu on top means
            // it chose not to.
            game.Wait(2);
            Assert.Equal(MenuManager.MenuMain, MenuManager.Top);
            game.Calendar.Advance(TimeSpan.FromHours(14) + TimeSpan.FromMinutes(1));
            MenuManager.DisplayDailyRewardsMenu();
            game.Settle();
            ClaimAndCollect(game);
            Assert.Equal(1, SaveData.Shield);

            for (int day = 3; day <= 6; day++)
            {
                game.Calendar.Advance(TimeSpan.FromDays(1));
                game.Tap("Close");
                WaitForPopup(game);
                ClaimAndCollect(game);
            }
            // Coins are 100 from day 1 and 750 from days 3 and 5; gems come from day 4; shields
            // are 1 from day 2 and 2 from day 6.
            Assert.Equal((850, 3, 3), (SaveData.Coins, SaveData.Gems, SaveData.Shield));

            game.Calendar.Advance(TimeSpan.FromDays(1));
            game.Tap("Close");
            WaitForPopup(game);
            Assert.True(game.Sees("Glasses!"));
            ClaimAndCollect(game);
            var glasses = CharacterManager.Instance.GetAttachment(AttachmentType.Hat, 1)!;
            Assert.Equal(("Glasses", true), (glasses.ID, glasses.Unlocked));
            Assert.Equal(1, CharacterManager.Instance.GetCurrentAttachmentIndex(AttachmentType.Hat));
            // The wallet is the same as before the seventh claim, so the glasses came instead of a
            // payment, while the count still rose to 7.
            Assert.Equal((850, 3, 3, 7), (SaveData.Coins, SaveData.Gems, SaveData.Shield, Popup.TotalDaysComplete));
            Assert.Contains("DailyRewards CharacterAttachment=Glasses", game.AnalyticsEvents);
        });
        device.Launch(static game =>
        {
            // The week is over: the next date starts again at day 1, and the glasses stay.
            game.Calendar.Advance(TimeSpan.FromDays(8));
            game.StartAsReturningPlayer();
            WaitForPopup(game);
            Assert.Equal(0, Popup.CurrentDay);
            Assert.True(CharacterManager.Instance.GetAttachment(AttachmentType.Hat, 1)!.Unlocked);
            ClaimAndCollect(game);
            // Day 1 pays its 100 again on top of the 850 saved.
            Assert.Equal(950, SaveData.Coins);
        });
    }

    /// <summary>
    /// Two minutes after 23:59 it is 00:01 on the next date, so a claim is open. Two minutes after
    /// 00:01 it is still the same date, so none is. What counts is the date and not the hours
    /// passed.
    /// </summary>
    [Theory]
    [InlineData(23, 59, true)]
    [InlineData(0, 1, false)]
    public void A_claim_late_in_a_date_leaves_the_next_date_open_but_not_the_same_one(int hour, int minute, bool nextDate) =>
        Playtest.Launch((hour, minute, nextDate), static (game, c) =>
        {
            var at = new DateTimeOffset(2030, 3, 5, c.hour, c.minute, 0, TimeSpan.Zero);
            game.Calendar.Advance(at - game.Calendar.GetUtcNow());
            game.StartAsReturningPlayer(prepare: Playtest.ForgetLoginClaim);
            WaitForPopup(game);
            ClaimAndCollect(game);
            game.Calendar.Advance(TimeSpan.FromMinutes(2));
            Assert.Equal(c.nextDate, Popup.CanClaim);
        });

    /// <summary>
    /// The old record is the day of the month plus the number of the month. On 4 March a 7 blocks
    /// the claim and an 8 does not; -1 writes no record at all.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(-1, true)]
    public void An_old_record_of_a_claim_today_still_counts(int legacy, bool canClaim) => Playtest.Launch((legacy, canClaim), static (game, c) =>
    {
        // The first launch is on 4 March: 4 + 3.
        game.StartAsReturningPlayer(prepare: () =>
        {
            Playtest.ForgetLoginClaim();
            if (c.legacy >= 0) Preferences.SetInt(Prefix + "Last Claimed Date", c.legacy);
        });
        game.Wait(2);
        Assert.Equal(c.canClaim, MenuManager.Top is DailyRewardsPopup);
        Assert.Equal(c.canClaim, Popup.CanClaim);
    });

    [Fact]
    public void A_player_who_skips_dates_goes_on_with_the_next_day_and_the_back_key_waits_for_the_payment() => Playtest.Launch(static game =>
    {
        // Two collected days without a claim date stand for a player who was away. The popup must
        // go on with index 2, the third day, and not start the week again.
        game.StartAsReturningPlayer(coins: 0, prepare: () =>
        {
            Playtest.ForgetLoginClaim();
            Preferences.SetInt(Prefix + "Collected Day 0", 1);
            Preferences.SetInt(Prefix + "Collected Day 1", 1);
        });
        WaitForPopup(game);
        Assert.Equal(2, Popup.CurrentDay);
        game.Tap("Claim");
        game.Tap("Collect");
        // Pressed between Collect and the end of the payment, when leaving could lose the prize.
        // The popup must still be on top two frames later.
        game.Press(Key.Escape);
        game.Step(2);
        Assert.Same(Popup, MenuManager.Top);
        // Close can be tapped only once the payment is through, so the balance is read after this.
        game.WaitUntil(() => game.CanTap("Close"));
        Assert.Equal(250, SaveData.Coins);
        game.Press(Key.Escape);
        game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);
    });

    [Fact]
    public void With_the_glasses_owned_the_seventh_claim_pays_the_weekly_reward() => Playtest.Launch(static game =>
    {
        OpenOnTheLastDay(game);
        Hat(1).Unlocked = true;
        // Six claims before make the next one the seventh, where the glasses would be due if the
        // player did not own them.
        Popup.TotalDaysComplete = 6;
        Popup.InitialiseDailyRewards();
        Assert.False(Popup._specialReward);
        ClaimAndCollect(game);
        AssertPaidAWeeklyReward();
        // The second hat must not step in for the one already owned; it has a claim count of its
        // own.
        Assert.False(Hat(2).Unlocked);
    });

    /// <summary>
    /// With 19 claims before, the next is the 20th and brings no cap; with 20 before, it is the
    /// 21st and does.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void With_the_glasses_owned_the_21st_claim_gives_the_baseball_cap(int claimsBefore, bool cap) =>
        Playtest.Launch((claimsBefore, cap), static (game, c) =>
        {
            OpenOnTheLastDay(game);
            Hat(1).Unlocked = true;
            Popup.TotalDaysComplete = c.claimsBefore;
            Popup.InitialiseDailyRewards();
            Assert.Equal(c.cap, game.Sees("Baseball!"));
            ClaimAndCollect(game);
            bool wearsIt = CharacterManager.Instance.GetCurrentAttachmentIndex(AttachmentType.Hat) == 2;
            Assert.Equal((c.cap, c.cap), (Hat(2).Unlocked, wearsIt));
            // Reads the stored total, which goes up by one whether the claim gave a hat or a
            // weekly reward.
            Assert.Equal(c.claimsBefore + 1, SaveData.GetIntSecure(Prefix + "Total Days Complete", 0));
        });

    [Fact]
    public void A_cat_without_the_special_hats_gets_the_weekly_reward() => Playtest.Launch(static game =>
    {
        OpenOnTheLastDay(game);
        // The roster is the title's own array, so a cat with nothing but the bare head can take the current one's place.
        var roster = (Character[])CharacterManager.Characters;
        // This cat has only hat 0, so neither the glasses nor the cap can be found on it. The
        // count of 20 set next makes a hat due, which tests the fallback.
        roster[SaveData.CurrentCharacter] = CharacterManagerTests.NewCat("Bare", 12, [new(AttachmentType.Hat, [Hat(0)])]);
        Popup.TotalDaysComplete = 20;
        Popup.InitialiseDailyRewards();
        Assert.False(game.Sees("Glasses!") || game.Sees("Baseball!"));
        ClaimAndCollect(game);
        AssertPaidAWeeklyReward();
    });

    [Fact]
    public void The_maintenance_claim_of_the_next_day_stops_at_the_last_day() => Playtest.Launch(static game =>
    {
        OpenOnTheLastDay(game);
        // Days 0 to 5 are collected already, so there is no day after this one to move to. The
        // index must stay at 6 and the prize card must open.
        Popup.ClaimRewardEditor();
        game.Step();
        Assert.Equal(LastDay, Popup.CurrentDay);
        Assert.True(game.CanTap("Collect"));
    });

    private static CharacterAttachment Hat(int index) => CharacterManager.Instance.GetAttachment(AttachmentType.Hat, index)!;

    /// <summary>Opens the popup on a fresh wallet, with the first six days of the week collected.</summary>
    private static void OpenOnTheLastDay(Playtest game)
    {
        game.StartAsReturningPlayer(coins: 0, gems: 0, prepare: () =>
        {
            Playtest.ForgetLoginClaim();
            // Marks indexes 0 to 5 before the game starts, since the popup works out its current
            // day from these keys. The total claim count is not touched, so tests that need one
            // set it themselves.
            for (int day = 0; day < LastDay; day++) Preferences.SetInt(Prefix + $"Collected Day {day}", 1);
        });
        WaitForPopup(game);
    }

    // The wallet starts empty, and the table's stand-in for the seventh day must not pass for a drawn reward.
    private static void AssertPaidAWeeklyReward()
    {
        var standIn = Week.Days()[LastDay];
        var weekly = Popup.weeklyRewards.Select(entry => Pays(entry.rewardType, entry.value)).ToList();
        // Guards the check below: if the weekly list held the same payment as the table's seventh
        // day, a match would not tell which of the two was paid.
        Assert.DoesNotContain(Pays(standIn.rewardType, standIn.rewardValue), weekly);
        // The reward is drawn at random, so the whole wallet is compared with each possible
        // payment. That works only when the wallet was empty before the claim.
        Assert.Contains((SaveData.Coins, SaveData.Gems, SaveData.Shield), weekly);
    }

    /// <summary>
    /// Turns a reward into the wallet it would leave behind from zero. Kinds that touch none of the
    /// three balances give all zeros.
    /// </summary>
    private static (int Coins, int Gems, int Shield) Pays(RewardType type, int value) => type switch
    {
        RewardType.Coins => (value, 0, 0),
        RewardType.Gems => (0, value, 0),
        RewardType.Shield => (0, 0, value),
        _ => (0, 0, 0),
    };

    /// <summary>
    /// Being on top is not enough, as the popup may still be moving in; settling lets the taps that
    /// follow reach its buttons.
    /// </summary>
    private static void WaitForPopup(Playtest game)
    {
        game.WaitUntil(() => MenuManager.Top is DailyRewardsPopup);
        game.Settle();
    }

    /// <summary>
    /// Needs the popup open with a claim due. Waiting for Close means that the payment has finished
    /// by the time the caller reads the wallet.
    /// </summary>
    private static void ClaimAndCollect(Playtest game)
    {
        game.Tap("Claim");
        game.Tap("Collect");
        game.WaitUntil(() => game.CanTap("Close"));
    }
}
