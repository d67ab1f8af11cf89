/*
 * Checks the values that live for one run in TempData and ChallengeMenu: how coins, distance and
 * score are added and passed on to missions, how the score multiplier and running speed are worked
 * out, and what a reset puts back. These values are static, so each test sets them up inside its
 * own Playtest launch. ResetData draws some of its values from SaveData, RemoteConfiguration and
 * GameConstants, so a test has to fill those before the reset and change run values after it.
 * RunValues lists the expected outcome, and PropertyOf finds each entry by name.
 */
using System.Reflection;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Tests.Game.Foundation.State;

public sealed class TempDataTests
{
    /// <summary>Each value that a reset writes: one that it never writes, and the one that it does.</summary>
    private static readonly (string Member, object Spoiled, object Reset)[] RunValues =
    [
        ("currentHatOnRun", "Crown", TempData.NoHat),
        ("TutorialStarted", true, false), ("ShoppingTutorialStarted", true, false),
        ("IsInvincible", true, false), ("IsSuperBoosting", true, false), ("IsResurrectionActive", true, false),
        ("IsSuperResurrectionActive", true, false), ("CanDoubleJump", true, false),
        ("CoinMultiplier", 3, 1), ("InnerScoreMultiplier", 3, 1),
        ("SuperBoostTime", 9f, 0f), ("BoostTimeRemaining", 9f, 0f), ("CoinMultiplierTimeRemaining", 9f, 0f), ("CoinSprintTime", 9f, 0f),
        ("InCutscene", true, false), ("ScoreThisRun", 9f, 0f), ("CoinSprint", 9, 0), ("CoinSprintValue", 9, 200), ("SuperBoostLevel", 2, 0),
        ("shoppingItemDelay", 1f, 12f), ("CoinHUDString", "9", "0"),
        ("InvincibilityTimeRemaining", 9f, 0f), ("InvincibilityCooldown", 9f, 0f), ("MagnetTimeRemaining", 9f, 0f),
        ("DoubleJumpTimeRemaining", 9f, 0f), ("ScoreMultiplierTimeRemaining", 9f, 0f),
        ("ScoreCoinMultiplier", 9, 0), ("CoinsCollectedOnRun", 9, 0), ("BankedRunCoins", 9, 0),
        ("RunCoinsDoubled", true, false), ("RunCounted", true, false),
        ("ChavsSpawned", 9, 0), ("CoinsMissed", 9, 0), ("ChavsAboutToSpawn", 9, 0), ("ResurrectionsThisRun", 9, 0), ("PowerupsCollected", 9, 0),
        ("HasDoubleCoinsUpgrade", false, true), ("DistanceThisRun", 9, 0), ("tileOffsetY", 9f, 0f), ("ResurrectionCooldownLeft", 9f, 4f),
        ("PlayerRunSpeed", 9f, 0.3f), ("CoinSprintEnabled", true, false),
        ("ChallengeMenu.RatsCaught", 9, 0), ("ChallengeMenu.ChallengeTimer", 9f, 0f), ("ChallengeMenu.Distance", 9f, 0f),
        ("ChallengeMenu.tempDistance", 9f, 0f), ("ChallengeMenu.TokensCollected", 9, 0), ("ChallengeMenu.Jumps", 9, 0), ("ChallengeMenu.Slides", 9, 0),
        ("reviveInvincibility", true, false), ("fromTutorial", true, false),
        ("FreeScratchCard", 9, 0), ("ShoppingItemOffset", 9, 0), ("ScoreOffset", 9, 0), ("FreeRevives", 9, 0),
        ("RatRewardMultiplier", 9f, 1f), ("coinBoostTimeMultiplier", 9f, 1f),
        ("OptionSoundVolume", 9f, 0.25f), ("BestScore", 9, 1234), ("OptionSensitivity", 9f, 0.5f), ("OptionMusicVolume", 9f, 0.75f),
    ];

    [Theory]
    [InlineData(false, false, CellSubTheme.Park1, 4, 1)]
    [InlineData(true, false, CellSubTheme.Park1, 2, 0)]
    [InlineData(false, true, CellSubTheme.Park1, 4, 0)]
    [InlineData(false, true, CellSubTheme.OldTutorial, 4, 9)]
    public void Only_plain_coins_are_doubled_and_fill_the_meter(bool shiny, bool challenge, CellSubTheme district, int coins, int meter) =>
        Playtest.Launch((shiny, challenge, district, coins, meter), static (_, c) =>
        {
            // Has to come before the reset, which turns the saved doubler into the run's
            // double-coins upgrade.
            SaveData.CoinDoubler = 1;
            TempData.ResetData();
            // Has to come after the reset, which puts the multiplier back to 1. One plain coin
            // then counts 1 × 2 × 2 = 4, while a shiny one skips the doubler and counts 2.
            TempData.CoinMultiplier = 2;
            TempData.PlayerCurrentCell = new(default, CellDirection.North, CellType.Run, null) { CellSubTheme = c.district };
            ChallengeMenu.ChallengeModeEnabled = c.challenge;

            TempData.AddCoinsToRun(1, c.shiny);

            Assert.Equal((c.coins, c.meter), (TempData.CoinsCollectedOnRun, TempData.CoinSprint));
            // The mission receives the multiplied number of coins and not the single coin that was
            // picked up.
            Assert.Equal(c.coins, Mission.MissionList[Mission.CurrentMissionA].Progress);
        });

    [Fact]
    public void Distance_always_counts_and_score_only_after_the_tutorial() => Playtest.Launch(static _ =>
    {
        TempData.AddDistanceToRun(25);
        // These 10 points come before the tutorial is completed and are dropped, not held back, so
        // the final score is just 3. The 25 of distance has already counted for the run and for
        // the mission.
        TempData.AddScoreToRun(10);
        SaveData.TutorialCompleted = true;
        TempData.AddScoreToRun(3);

        Assert.Equal((25, 3f), (TempData.DistanceThisRun, TempData.ScoreThisRun));
        Assert.Equal(25, Mission.MissionList[Mission.CurrentMissionB].Progress);
    });

    // Only the start of a run loads the flag, so a flag that sits in the store does not count until then.
    [Fact]
    public void Score_counts_once_the_completed_tutorial_has_been_loaded() => Playtest.Launch(static _ =>
    {
        SaveData.SetBoolSecure("TutorialCompleted", true);
        TempData.AddScoreToRun(10);
        // Reading the property is what loads the stored flag. Without this line the 3 points would
        // be dropped like the 10 before them.
        Assert.True(SaveData.TutorialCompleted);
        TempData.AddScoreToRun(3);

        Assert.Equal(3f, TempData.ScoreThisRun);
    });

    [Theory]
    [InlineData(MissionType.MagnetCoins, 2)]
    [InlineData(MissionType.PickupWithMagnet, 2)]
    [InlineData(MissionType.PickupWithCoinMultiplier, 4)]
    [InlineData(MissionType.GainPointsWithMultiplier, 8)]
    [InlineData(MissionType.DistanceWithoutCoins, 1)]
    [InlineData(MissionType.DistanceWithoutPowerup, 1 + 2)]
    public void A_mission_with_a_condition_counts_only_while_it_holds(MissionType type, int progress) =>
        Playtest.Launch((type, progress), static (_, c) =>
        {
            // The table has no row for most of these types.
            var mission = Mission.MissionList[Mission.CurrentMissionA];
            // The field is found by its name as text, so renaming it in Mission breaks this test
            // only when it runs.
            typeof(Mission).GetField("m_MissionType", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(mission, c.type);
            SaveData.TutorialCompleted = true;

            // The amounts are powers of two, so the total tells exactly which plays counted: 1 + 2
            // means the first two and no other.
            Play(1);
            Play(2, magnet: 5);
            // Ends DistanceWithoutPowerup after the second play. A running magnet timer alone does
            // not end it, which is why that row expects 3.
            TempData.PowerupsCollected = 1;
            Play(4, coinMultiplier: 5);
            Play(8, scoreMultiplier: 5);

            Assert.Equal(c.progress, mission.Progress);

            static void Play(int amount, float magnet = 0, float coinMultiplier = 0, float scoreMultiplier = 0)
            {
                // The timers that a play does not name go back to 0, so just one condition holds
                // at a time.
                TempData.MagnetTimeRemaining = magnet;
                (TempData.CoinMultiplierTimeRemaining, TempData.ScoreMultiplierTimeRemaining) = (coinMultiplier, scoreMultiplier);
                // Distance goes first, so that the first play still has no coins when its 1 is
                // added. With the coins first, DistanceWithoutCoins would stay at 0.
                TempData.AddDistanceToRun(amount);
                TempData.AddCoinsToRun(amount, isShiny: false);
                TempData.AddScoreToRun(amount);
            }
        });

    [Fact]
    public void The_score_multiplier_is_the_pickups_times_the_rank_and_the_hat() => Playtest.Launch(static _ =>
    {
        // The rank goes into the store before the missions are loaded, so that loading finds it.
        SaveData.SetIntSecure("CurrentRank", 5);
        Mission.LoadAll();
        TempData.ScoreOffset = 1;
        TempData.AddScoreMultiplier(1);
        // The pickup raises the inner multiplier from 1 to 2, and the offset of 1 is added to rank
        // 5: 2 × (5 + 1) = 12. After the reset both are back, and 1 × 5 leaves the rank alone.
        Assert.Equal((12, true), (TempData.ScoreMultiplier, TempData.HasScorePowerup));

        TempData.ResetData();
        Assert.Equal((5, false), (TempData.ScoreMultiplier, TempData.HasScorePowerup));
    });

    [Theory]
    [InlineData(0.7f, 200, 100, false, 0.5f)]
    [InlineData(0.7f, 200, 900, false, 0.7f)]
    [InlineData(0.7f, 200, 100, true, 1f)]
    [InlineData(0.1f, 200, 100, false, 0.3f)]
    [InlineData(0.7f, 0, 0, false, 0.7f)]
    [InlineData(0.1f, 0, 0, false, 0.3f)]
    public void The_override_fixes_the_speed_at_its_point_of_the_ramp(
        float maxSpeed, float timeToTop, float seconds, bool challenge, float speed) =>
        Playtest.Launch((maxSpeed, timeToTop, seconds, challenge, speed), static (_, c) =>
        {
            (GameConstants.MaxSpeed, GameConstants.TimeTillMaxSpeed, PlayerController.timeRunning) = (c.maxSpeed, c.timeToTop, c.seconds);
            (ChallengeMenu.ChallengeModeEnabled, ChallengeMenu.ChallengeSpeedMultiplier) = (c.challenge, 2);

            // Switching on takes the speed at that moment. At 100 of 200 seconds, from 0.3 to 0.7,
            // it is 0.3 + 0.4 × 0.5 = 0.5, and a challenge multiplier of 2 makes it 1. Past the
            // end it stays at the maximum, a maximum below 0.3 gives 0.3, and a ramp of 0 seconds
            // starts at its top.
            TempData.speedOverride = true;
            // Setting the time back shows that the speed is fixed: worked out again now, the first
            // row would give 0.3. Switching off must leave it alone as well.
            PlayerController.timeRunning = 0;
            TempData.speedOverride = false;

            Assert.Equal(c.speed, TempData.PlayerRunSpeed, tolerance: 1e-5f);
            Assert.Equal((TempData.PlayerRunSpeed, false), (TempData.realSpeed, TempData.speedoveride));
        });

    [Fact]
    public void A_reset_puts_back_every_value_of_the_run() => Playtest.Launch(static _ =>
    {
        (SaveData.CoinDoubler, SaveData.BestScore, SaveData.Sound, SaveData.Sensitivity, SaveData.Music) = (1, 1234, 0.25f, 0.5f, 0.75f);
        // Differs from the built-in 15, so the reset has to copy the configured delay to give 12.
        RemoteConfiguration.shoppingItemDelay = 12;
        foreach (var (member, spoiled, _) in RunValues) PropertyOf(member).SetValue(null, spoiled);

        TempData.ResetData();

        // The values are compared as objects, where 0 and 0f are not equal, so a new row has to
        // give its reset value in the property's exact type.
        Assert.All(RunValues, row => Assert.Equal((row.Member, row.Reset), (row.Member, PropertyOf(row.Member).GetValue(null))));
    });

    [Fact]
    public void A_reset_clears_the_run_and_leaves_the_rest_to_its_owners() => Playtest.Launch(static _ =>
    {
        (TempData.IsPaused, TempData.SprintTimeRemaining, ChallengeMenu.ChallengeModeEnabled) = (true, 3, true);
        (TempData.CoinsCollectedOnRun, TempData.MagnetTimeRemaining, TempData.FreeRevives, ChallengeMenu.RatsCaught) = (9, 9, 9, 9);
        TempData.shoppingItemDelay = 1;

        TempData.ResetData();

        // A reset in the middle of a pause or a challenge must not end either of them, so these
        // three keep what was set above.
        Assert.Equal((true, 3, true), (TempData.IsPaused, TempData.SprintTimeRemaining, ChallengeMenu.ChallengeModeEnabled));
        Assert.Equal((0, 0), (TempData.CoinsCollectedOnRun, TempData.MagnetTimeRemaining));
        Assert.Equal((0, 0), (TempData.FreeRevives, ChallengeMenu.RatsCaught));
        // None of the sources was changed here, so these are the values of a fresh game: a delay
        // of 15, a cooldown of 4 and full sound.
        Assert.Equal((15, 4, 1), (TempData.shoppingItemDelay, TempData.ResurrectionCooldownLeft, TempData.OptionSoundVolume));
    });

    /// <summary>
    /// Takes a TempData name as it is, and cuts the prefix from a name such as
    /// "ChallengeMenu.Jumps" to look up "Jumps" there. Fields are not found, so a row has to name a
    /// public property.
    /// </summary>
    private static PropertyInfo PropertyOf(string member)
    {
        const string Challenge = nameof(ChallengeMenu) + ".";
        var property = member.StartsWith(Challenge, StringComparison.Ordinal)
            ? typeof(ChallengeMenu).GetProperty(member[Challenge.Length..])
            : typeof(TempData).GetProperty(member);
        // A misspelt row fails with its own name and not with a null reference.
        return property ?? throw new ArgumentException($"No such value: {member}");
    }
}
