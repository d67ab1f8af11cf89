using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Foundation.State;

/// <summary>The state of the current run and of this launch.</summary>
/// <remarks>None of it is stored, and its times are in seconds.</remarks>
public static partial class TempData
{
    public static GameState GameState { get; set; } = GameState.MainMenu;
    public static bool IsPaused { get; set; }

    public static CellTheme CurrentTheme { get; set; } = CellTheme.NewYork;
    public static CellSubTheme CurrentSubTheme { get; set; } = CellSubTheme.Park1;
    public static List<QVTile> TileSpawnList { get; } = [];
    public static List<CellType> TileForceSpawnList { get; } = [];
    public static stCell? PlayerCurrentCell { get; set; }
    public static Vector3 PlayerPosition { get; set; }

    public static float PlayerPosition_y => PlayerPosition.Y;

    public static float PlayerTimer { get; set; }
    public static float PlayerRunSpeed { get; set; } = GameConstants.MinSpeed;
    public static float realSpeed { get; set; }
    public static bool speedoveride { get; set; }
    public static int speedTime { get; set; }
    public static float HelicopterMod { get; set; } = 1;
    public static float UpdateTimeMultiplier { get; set; } = 1;
    public static float TutorialSpeed { get; set; } = 1;

    public static bool aiChase { get; set; } = true;
    public static bool aiEnabled { get; set; }
    public static bool aiCatch { get; set; }
    public static int aiReward { get; set; }

    public static bool firstRun { get; set; }
    public static bool IsInTutorial { get; set; }
    public static bool TutorialStarted { get; set; }
    public static bool ShoppingTutorialStarted { get; set; }
    public static bool fromTutorial { get; set; }
    public static int tutorialSection { get; set; }

    public static float shoppingItemDelay { get; set; }
    public static bool shoppingListComplete { get; set; }
    public static bool scratchCardFirst { get; set; }

    public static int CharacterUsedOnRun { get; set; }
    public static int CurrentCharacterCostume { get; set; }
    public static int CharacterCostumeUsedOnRun { get; set; }
    public static float OptionSoundVolume { get; set; }

    /// <summary>A run has begun and not yet ended; it may be paused.</summary>
    public static bool IsInRun => GameState is GameState.Playing or GameState.Pause;

    /// <summary>A run is on, and nothing holds it.</summary>
    public static bool IsRunMoving => GameState == GameState.Playing && !IsPaused;

    /// <summary>While set, the runner leaves the speed alone. Setting it fixes the speed at the current point of the ramp.</summary>
    public static bool speedOverride
    {
        get => speedoveride;
        set
        {
            if (value)
            {
                realSpeed = GameConstants.RampSpeed(PlayerController.timeRunning) * PlayerController.tutorialMult;
                if (ChallengeMenu.ChallengeModeEnabled) realSpeed *= ChallengeMenu.ChallengeSpeedMultiplier;
                PlayerRunSpeed = realSpeed;
            }
            speedoveride = value;
        }
    }

    /// <summary>Puts back what belongs to one run. The game state, the pause, the track and the chaser are left to their owners.</summary>
    public static void ResetData()
    {
        TutorialStarted = ShoppingTutorialStarted = fromTutorial = false;
        PlayerRunSpeed = GameConstants.MinSpeed;
        OptionSoundVolume = SaveData.Sound;
        SetShoppingItemDelay();
        ResetCounters();
        ResetPowerups();
        ResetRevive();
        ResetHatBonuses();
        ResetBookkeeping();
        ChallengeMenu.ResetRunCounters();
    }

    public static void SetShoppingItemDelay() => shoppingItemDelay = RemoteConfiguration.shoppingItemDelay;
}
