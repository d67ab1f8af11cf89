/*
 * Holds loose state of the running game in static properties: counts of resurrections and spawns,
 * camera and menu flags, and copies of a few saved values. They live in memory alone, starting
 * from the initial values given here. ResetBookkeeping sets a handful of them back and takes fresh
 * copies of the best score, sensitivity and music level from SaveData.
 */
namespace Pellory.Game.Foundation.State;

// Bookkeeping that is written, and that nothing reads.
public static partial class TempData
{
    public static int ResurrectionsThisRun { get; set; }
    public static int BoughtResurrectionsThisRun { get; set; }
    public static int FreeResurrectionsThisRun { get; set; }

    public static int ChavTilesRemaining { get; set; }
    public static float ChavTimeUntilAvailable { get; set; } = 10;
    public static int ChavsSpawned { get; set; }
    public static int ChavsAboutToSpawn { get; set; }

    /// <summary>
    /// Empty until ResetBookkeeping runs, which sets it to 0 as text.
    /// </summary>
    public static string CoinHUDString { get; set; } = "";
    public static int CoinsMissed { get; set; }
    public static float CameraZRotation { get; set; }
    public static bool InCutscene { get; set; }
    public static float ThemeChangeTimer { get; set; } = 30;
    public static float tileOffsetY { get; set; }
    public static bool tutorialLock { get; set; }

    public static string VersionNumber { get; set; } = GameConstants._BaseVersionNumber;
    public static bool NotificationsEnabled { get; set; }
    public static bool CanUseResurrection { get; set; } = true;
    public static bool UsingDistanceCulling { get; set; } = true;
    public static bool IsSprinting { get; set; }
    public static bool MovingBackBarDown { get; set; }
    public static bool DebuggingCamera { get; set; }
    public static bool ShowConsentFormAtNextOpportunity { get; set; }
    public static string DeathReason { get; set; } = "";
    public static float ResurrectionTime { get; set; }
    public static int CoinsMostCollectedOnRun { get; set; }
    public static int DistanceMostRun { get; set; }
    public static int DistanceTotalRun { get; set; }
    public static int BikeCostumeUsedOnRun { get; set; }
    public static int ChavsHit { get; set; } = 1;
    public static int ChavsBashedOnRun { get; set; }
    public static int CoinsSpawned { get; set; }
    public static bool WatchingVid { get; set; }
    public static bool HitHighscore { get; set; }
    public static bool HasPostedToFacebook { get; set; }
    public static bool HasPostedToTwitter { get; set; }
    public static bool HasSeenDeathScreenThisRun { get; set; }

    /// <summary>
    /// This and the two options below are copies taken by ResetBookkeeping; a later change in
    /// SaveData does not reach them, nor does setting them change what is saved.
    /// </summary>
    public static int BestScore { get; set; }
    public static float OptionSensitivity { get; set; }
    public static float OptionMusicVolume { get; set; }

    /// <summary>
    /// Resets only what it names: the bought and free resurrection counts, for instance, keep their
    /// values through it.
    /// </summary>
    private static void ResetBookkeeping()
    {
        ResurrectionsThisRun = ChavsSpawned = ChavsAboutToSpawn = CoinsMissed = 0;
        CoinHUDString = "0";
        InCutscene = false;
        tileOffsetY = 0;
        // SaveData.BestScore is a float read from a stored int, so the cast loses no fraction.
        BestScore = (int)SaveData.BestScore;
        OptionSensitivity = SaveData.Sensitivity;
        OptionMusicVolume = SaveData.Music;
    }
}
