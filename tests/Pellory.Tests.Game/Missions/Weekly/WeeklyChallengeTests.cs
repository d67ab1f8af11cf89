/*
 * Plays the weekly challenge screen through the game's own menus: a run banks coins,
 * SaveData.CoinsThisWeek measures them against 30 tiers, and claimed tiers pay rewards. BankRun
 * and OpenWeekly both return with a settled menu, and StartWithLadder chains them: open, leave,
 * bank, open again. The week's end is a stored date that tests read through WeekEnd, move past
 * with game.Calendar or overwrite. Tests that launch one Installation twice check what survives in
 * the store.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Weekly;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Tests.Game.Missions.Weekly;

public sealed class WeeklyChallengeTests
{
    /// <summary>
    /// The date under this key is when the running week ends, despite its wording: the countdown
    /// test writes a future date here and the screen shows the time left until then.
    /// </summary>
    private const string WeekEndKey = "Weekly (WeeklyChallengeMenu): Last Weekly Reset";

    private static WeeklyChallengeMenu Screen => MenuManager.WeeklyChallengeMenu;

    private static bool[] Claimable => [.. Screen._challenges.Take(5).Select(row => row.claimButton.Owner.ActiveInHierarchy)];

    private static readonly Quaternion ChestTurn = Rotations.FromAngles(0, 0, -90);

    private static DateTime WeekEnd => SavedDate.Parse(Preferences.GetText(WeekEndKey));

    [Fact]
    public void Banked_950_coins_make_tiers_1_to_3_claimable_once_each_also_across_a_restart()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer(coins: 0, gems: 0);
            OpenWeekly(game);
            Assert.Equal([false, false, false, false, false], Claimable);
            Assert.True(game.Sees("6 Days"));
            game.Tap("Exit");
            game.Settle();

            BankRun(game, 500);
            BankRun(game, 450);
            Assert.Equal((950, 950), (SaveData.Coins, SaveData.CoinsThisWeek));
            OpenWeekly(game);
            // At 300 coins a tier, 950 clears 300, 600 and 900 but not 1,200.
            Assert.Equal([true, true, true, false, false], Claimable);
            Assert.Equal(("950", 950f / 9000), (Screen.coinCollectText.Text, Screen.coinBarFill[0].FillAmount));

            int thirdTier = Screen._challenges[2].RewardValue;
            foreach (int tier in new[] { 1, 2, 3 }) game.Tap($"Claim tier {tier}");
            // Tier 4 stays shut although the purse has now passed 1,200: coins from claims can be
            // spent but do not count towards the week.
            Assert.Equal([false, false, false, false, false], Claimable);
            Assert.Equal((950 + 300 + thirdTier, 1), (SaveData.Coins, SaveData.Gems));
            Assert.Contains("WeeklyChallenge_0 ClaimButton=300", game.AnalyticsEvents);
            Assert.Contains("currency=gems value=1", string.Join('\n', game.AnalyticsEvents));
        });
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            int coins = SaveData.Coins;
            OpenWeekly(game);
            Assert.Equal([false, false, false, false, false], Claimable);
            Assert.All(Screen._challenges.Take(3), row => Assert.Equal(row.starFull, row.star.Picture));
            Assert.False(game.CanTap("Claim tier 1"));
            Assert.Equal(coins, SaveData.Coins);

            // Read back from the store, the chest tiers keep their kinds, their turn and their size.
            foreach (var (index, kind) in new[] { (9, 0), (19, 1), (29, 2) })
            {
                var row = Screen._challenges[index];
                var image = row.rewardImage;
                Assert.Equal((CharacterManager.GameProfile.GetCurrencySprite(RewardType.Chest, kind), new Vector3(1.1f), "1"),
                    (image.Picture, image.Owner.LocalScale, row.rewardAmount.Text));
                // A quaternion and its negative describe the same turn, so the dot product may be
                // 1 or -1; the absolute value accepts both.
                Assert.Equal(1, MathF.Abs(Quaternion.Dot(ChestTurn, image.Owner.LocalRotation)), 1e-5);
            }
        });
    }

    [Fact]
    public void Once_the_screen_has_started_the_week_the_home_badge_counts_it_down() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        var badge = MenuManager.MenuMain.weeklyChallengeTimer;
        Assert.False(badge.Owner.ActiveInHierarchy);

        OpenWeekly(game);
        game.Tap("Exit");
        game.Settle();
        game.WaitUntil(() => badge.Owner.ActiveInHierarchy);
        Assert.Equal("6 Days", badge.Text);
        Assert.True(game.Sees("6 Days"));
    });

    [Fact]
    public void Every_new_ladder_keeps_its_fixed_tiers_and_pays_each_kind() => Playtest.Launch(static game =>
    {
        // 9,000 is exactly what tier 30 needs, 30 * 300, so the whole ladder can be claimed.
        StartWithLadder(game, coinsThisWeek: 9_000);
        var rows = Screen._challenges;
        Assert.Equal(30, rows.Count);
        Assert.Equal(Enumerable.Range(1, 30).Select(tier => 300 * tier), rows.Select(row => row.CoinsRequired));
        Assert.Equal((RewardType.Coins, 300), (rows[0].RewardType, rows[0].RewardValue));
        Assert.Equal((RewardType.Gems, 1), (rows[1].RewardType, rows[1].RewardValue));
        Assert.Equal((RewardType.Shield, 1), (rows[3].RewardType, rows[3].RewardValue));
        Assert.Equal(RewardType.Boost, rows[7].RewardType);
        // On the chest tiers RewardValue is a chest kind, not an amount: the claims below turn 0,
        // 1 and 2 into Free, Standard and Premium.
        Assert.Equal([0, 1, 2], new[] { 9, 19, 29 }.Select(i => rows[i].RewardValue));
        Assert.All(new[] { 4, 14, 24 }, i => Assert.Equal(RewardType.ScratchCard, rows[i].RewardType));

        game.Tap("Claim tier 4");
        Assert.Equal(1, SaveData.Shield);
        foreach (int i in new[] { 9, 19, 29 }) rows[i].ClaimButtonOnClick();
        Assert.Equal([Chest.ChestType.Free, Chest.ChestType.Standard, Chest.ChestType.Premium],
            ChestManager.instance!.currentChests.Select(chest => chest.ThisChestType));

        // Comes last because this claim leaves the weekly screen for the scratch cards.
        game.Tap("Claim tier 5");
        Assert.Equal(1, SaveData.ScratchCardTotal);
        game.WaitUntil(() => MenuManager.MenuScratchCards.Active);
        Assert.False(Screen.Active);
    });

    [Fact]
    public void A_scratch_card_tier_keeps_its_card_when_the_game_is_killed_at_once()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            // Tier 5 needs 5 * 300 = 1,500, so reaching the threshold exactly is enough. The
            // launch ends straight after the tap, with no wait in which a later save could help.
            StartWithLadder(game, coinsThisWeek: 1_500);
            game.Tap("Claim tier 5");
        });
        installation.Launch(static game =>
        {
            game.BootToMain(() => { });
            Assert.Equal(1, SaveData.ScratchCardTotal);
        });
    }

    [Fact]
    public void Opening_16_days_after_the_end_starts_a_week_that_ends_21_days_after_it_with_no_stars_or_claims_left() => Playtest.Launch(static game =>
    {
        StartWithLadder(game, coinsThisWeek: 950);
        game.Tap("Claim tier 1");
        var end = WeekEnd;
        game.Tap("Exit");
        game.Settle();

        // The clock lands on the old end plus 16 days. The end moves on in steps of seven days, so
        // 7 and 14 are already past and 21 is the first still ahead.
        game.Calendar.Advance(end - Clock.UtcNow + TimeSpan.FromDays(16));
        OpenWeekly(game);
        Assert.Equal(end.AddDays(21), WeekEnd);
        Assert.Equal(0, SaveData.CoinsThisWeek);
        Assert.All(Screen._challenges, row => Assert.Equal((false, row.starEmpty), (row.Unlocked, row.star.Picture)));
        Assert.Equal(("0", 0f), (Screen.coinCollectText.Text, Screen.coinBarFill[0].FillAmount));
    });

    [Fact]
    public void A_run_that_ends_after_the_week_counts_its_coins_into_the_new_week() => Playtest.Launch(static game =>
    {
        StartWithLadder(game, coinsThisWeek: 2_000);
        game.Tap("Exit");
        game.Settle();
        game.Calendar.Advance(TimeSpan.FromDays(7));

        // This run ends with the weekly screen closed, so banking itself has to roll the week
        // over; otherwise the sum would be 2,400.
        BankRun(game, 400);
        Assert.Equal(400, SaveData.CoinsThisWeek);
        Assert.True(WeekEnd > Clock.UtcNow);
    });

    [Fact]
    public void Exit_and_claims_wait_for_the_slide_and_the_consent_form() => Playtest.Launch(static game =>
    {
        StartWithLadder(game, coinsThisWeek: 950);
        game.Tap("Exit");
        game.Settle();
        int coins = SaveData.Coins;
        // OpenWeekly is not used here because it waits for the slide to finish, and the two calls
        // below must arrive while _animating is still true.
        game.Tap("Weekly");
        game.WaitUntil(() => Screen.Active);
        Assert.True(Screen._animating);
        Screen.ExitButtonOnClick();
        Screen._challenges[0].ClaimButtonOnClick();
        game.Settle();
        Assert.True(Screen.Active);
        // Unlocked marks a tier as claimed, not as claimable: 950 coins cover tier 1, yet it reads
        // false because the early claim was ignored.
        Assert.Equal((coins, false), (SaveData.Coins, Screen._challenges[0].Unlocked));

        ConsentForm.Showing = true;
        game.Tap("Exit");
        game.Settle();
        Assert.True(Screen.Active);
        ConsentForm.Showing = false;
        game.Tap("Exit");
        game.Settle();
        Assert.False(Screen.Active);
        Assert.Same(MenuManager.MenuMain, MenuManager.Top);
    });

    /// <summary>
    /// Units are cut off, not rounded: 59.5 minutes gives 59 Mins, and 0.51 minutes is 30.6 seconds
    /// and gives 30 Secs. The spare 0.6 leaves room for the frame that passes before the label is
    /// read. A date already past shows Reset.
    /// </summary>
    [Theory]
    [InlineData(3 * 24 * 60 + 5, "3 Days")]
    [InlineData(5 * 60 + 30, "5 Hours")]
    [InlineData(59.5, "59 Mins")]
    [InlineData(0.51, "30 Secs")]
    [InlineData(-10, "Reset")]
    public void The_countdown_names_the_largest_whole_unit_left(double minutes, string text) => Playtest.Launch((minutes, text), static (game, c) =>
    {
        game.StartAsReturningPlayer();
        OpenWeekly(game);
        Preferences.SetText(WeekEndKey, SavedDate.Format(Clock.UtcNow.AddMinutes(c.minutes)));
        game.Step();
        Assert.Equal(c.text, Screen.timerText.Text);
    });

    /// <summary>The first visit draws the ladder and starts the week; a run then banks the week's coins.</summary>
    private static void StartWithLadder(Playtest game, int coinsThisWeek)
    {
        game.StartAsReturningPlayer(coins: 0, gems: 0);
        OpenWeekly(game);
        game.Tap("Exit");
        game.Settle();
        BankRun(game, coinsThisWeek);
        OpenWeekly(game);
    }

    /// <summary>
    /// Settles before returning, since the screen ignores claims and Exit while it slides in.
    /// </summary>
    internal static void OpenWeekly(Playtest game)
    {
        game.Tap("Weekly");
        game.Settle();
        Assert.True(Screen.Active);
    }

    /// <summary>
    /// Banks through the button a player would use and returns only when the main menu is active
    /// and settled, so that Weekly can be tapped next.
    /// </summary>
    internal static void BankRun(Playtest game, int coins)
    {
        game.FinishRun(coins: coins);
        game.Wait(2.5f);
        game.Tap("Claim");
        game.WaitUntil(() => MenuManager.MenuMain.Active);
        game.Settle();
    }
}
