/*
 * Counts coins, distance and score for the current run and passes each gain on to the missions.
 * AddCoinsToRun applies the doubler and the coin multiplier and moves the sprint meter, while
 * distance and score are added as given. The time left on a power-up decides which further mission
 * types count. ResetCounters clears the counters and takes the doubler from SaveData.
 */
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Foundation.State;

// The run's coins, distance and score. What is added to them also counts for the missions.
public static partial class TempData
{
    /// <summary>From one ring of a coin sprint to the next.</summary>
    public const float CoinSpawnTime = 0.9f;

    private const int FullSprintMeter = 200;
    /// <summary>
    /// From zero, 23 coins bring CoinSprint to 207, past the 200 of a full meter; the ordinary step
    /// of one needs 200 coins.
    /// </summary>
    private const int TutorialSprintStep = 9;

    public static int CoinsCollectedOnRun { get; set; }
    public static int BankedRunCoins { get; set; }
    public static int CoinMultiplier { get; set; } = 1;
    public static bool HasDoubleCoinsUpgrade { get; set; }
    public static bool RunCoinsDoubled { get; set; }

    public static int CoinSprint { get; set; }
    public static int CoinSprintValue { get; set; } = FullSprintMeter;
    public static float CoinSprintTime { get; set; }
    public static bool CoinSprintEnabled { get; set; }

    public static bool RunCounted { get; set; }
    public static int DistanceThisRun { get; set; }
    public static int PowerupsCollected { get; set; }

    public static float ScoreThisRun { get; set; }
    public static int InnerScoreMultiplier { get; set; } = 1;
    public static int ScoreCoinMultiplier { get; set; }

    /// <summary>Reads with the mission rank and the hat's bonus; writes only the share that comes from pickups.</summary>
    public static int ScoreMultiplier
    {
        // With an inner multiplier of 2, a ScoreOffset of 1 and rank 3 this gives 8, though 2 was
        // set. Adding through this property would store the whole product plus the gain, so use
        // AddScoreMultiplier.
        get => InnerScoreMultiplier * (ScoreOffset + Mission.CurrentRank);
        set => InnerScoreMultiplier = value;
    }

    public static bool HasScorePowerup => InnerScoreMultiplier > 1;

    public static void AddScoreMultiplier(int value) => InnerScoreMultiplier += value;

    /// <summary>A shiny coin is not doubled, and does not fill the sprint meter.</summary>
    public static void AddCoinsToRun(int coins, bool isShiny)
    {
        if (!isShiny)
        {
            if (HasDoubleCoinsUpgrade) coins *= 2;
            // One call fills one step, however many coins it brings, and a running sprint fills
            // none.
            if (!CoinSprintEnabled) FillSprintMeter();
        }
        // Applies to shiny coins too. With the doubler and a multiplier of 3, one ordinary coin
        // counts as 6 and a shiny one as 3.
        coins *= CoinMultiplier;
        CoinsCollectedOnRun += coins;

        Mission.AddProgressToMissions(MissionType.CollectCoins, coins);
        if (MagnetTimeRemaining > 0)
        {
            Mission.AddProgressToMissions(MissionType.MagnetCoins, coins);
            Mission.AddProgressToMissions(MissionType.PickupWithMagnet, coins);
        }
        if (CoinMultiplierTimeRemaining > 0) Mission.AddProgressToMissions(MissionType.PickupWithCoinMultiplier, coins);
    }

    public static void AddDistanceToRun(int dist)
    {
        DistanceThisRun += dist;
        Mission.AddProgressToMissions(MissionType.RunDistance, dist);
        if (PowerupsCollected <= 0) Mission.AddProgressToMissions(MissionType.DistanceWithoutPowerup, dist);
        if (CoinsCollectedOnRun <= 0) Mission.AddProgressToMissions(MissionType.DistanceWithoutCoins, dist);
    }

    public static void AddScoreToRun(float score)
    {
        // Score is dropped, for the missions too, until TutorialCompleted has been loaded or set
        // and is true.
        if (!SaveData.CachedTutorialCompleted) return;
        ScoreThisRun += score;
        Mission.AddProgressToMissions(MissionType.GainPoints, score);
        if (ScoreMultiplierTimeRemaining > 0) Mission.AddProgressToMissions(MissionType.GainPointsWithMultiplier, score);
    }

    private static void FillSprintMeter()
    {
        // A null cell falls to the second branch, where challenge mode leaves the meter alone.
        if (PlayerCurrentCell?.CellSubTheme == CellSubTheme.OldTutorial) CoinSprint += TutorialSprintStep;
        else if (!ChallengeMenu.ChallengeModeEnabled) CoinSprint++;
    }

    private static void ResetCounters()
    {
        CoinsCollectedOnRun = BankedRunCoins = CoinSprint = DistanceThisRun = PowerupsCollected = ScoreCoinMultiplier = 0;
        CoinSprintTime = ScoreThisRun = 0;
        // Factors go back to 1, as a CoinMultiplier of 0 would wipe out every coin gain.
        CoinMultiplier = InnerScoreMultiplier = 1;
        RunCoinsDoubled = RunCounted = CoinSprintEnabled = false;
        CoinSprintValue = FullSprintMeter;
        // Taken from the save only here, so a doubler bought later has no effect before the next
        // reset unless this flag is set too.
        HasDoubleCoinsUpgrade = SaveData.CoinDoubler == 1;
    }
}
