/*
 * Adds constants, two arrays and a few properties to the same static class as the run's other
 * tuning numbers, so a name used here cannot be used again there. Nearly all are plain values.
 * GlobalPowerupChance is the one that is calculated, from MinSpeed, MaxSpeed and the runner's
 * present speed.
 */
using Pellory.Game.Run.Track;

namespace Pellory.Game.Foundation.State;

// Values that nothing reads.
public static partial class GameConstants
{
    public const bool CanStumble = false;
    public const float STUMBLE_DISTANCE = 0.2f;
    public const float SprintSpeed = 4;
    public const float SensitivityLowest = 0.1f;
    public const float PlayerFlyingHeight = 0.25f;
    public const float TiltSpeedIncrease = 0.1f;
    public const float TiltLerpSpeed = 1.5f;
    /// <summary>
    /// This and the next three hold the same numbers as JumpSpeedMod, PlayerJumpGravity,
    /// PlayerFallGravity and PlayerJumpForce. They are separate copies, so altering one does not
    /// alter its twin.
    /// </summary>
    public const float originalJumpSpeedMod = 1.3f;
    public const float originalPlayerJumpGravity = -7.3799996f;
    public const float originalPlayerFallGravity = -5.3999996f;
    public const float originalPlayerJumpForce = 3.9599998f;

    /// <summary>
    /// The distances in this group rise from 250 to 1500 in steps of 250, with junction and
    /// left-right cells sharing 1000.
    /// </summary>
    public const int DistanceUntilSlideCells = 250;
    public const int DistanceUntilCornerCells = 500;
    public const int DistanceUntilSlideJumpCells = 750;
    public const int DistanceUntilJunctionCells = 1000;
    public const int DistanceUntilLeftRightCells = 1000;
    public const int DistanceUntilDinosaurCells = 1250;
    public const int DistanceUntilHardLeftRightCells = 1500;
    public const float ChanceOfHardLeftRightCell = 0.2f;
    public const float TileBaseHeightRuin = -0.1f;
    public const float TileBaseHeightBridge = 0.65f;
    public const float Hill_Down_Offset = -10;
    public const float ManholePopupSpeed = 2;
    public const float MountTimeBetweenSpawns = 1;
    public const int MountSpawnChance = 100;

    /// <summary>
    /// Chances come in two forms here, fractions such as this 0.25 and whole numbers such as the 15
    /// below, so one cannot be put in place of the other without conversion.
    /// </summary>
    public const float CoinSpawnChance = 0.25f;
    public const int DoubleCoinChance = 15;
    public const int TripleCoinChance = 15;
    public const float CoinDualLaneChance = 0.35f;
    public const int CoinNumberPerLaneSpawn = 10;
    public const int CoinsSpawnedUntilDualLanes = 500;
    public const float CoinDiagonalChance = 0.8f;
    public const int CoinNumberPerDiagonalSpawn = 10;
    public const int CoinsSpawnedUntilDiagonal = 300;

    public const float PowerupMinSpeed = 0.4f;
    public const float PowerupSpeedAdjustRateSlow = 0.8f;
    public const float PowerupSpeedAdjustRateFast = 0.3f;
    public const float PowerupMaxSpeed = 2;

    /// <summary>
    /// Both pairs of timers centre on 0.5. This one spreads 0.075 to either side, and the jump pair
    /// 0.01.
    /// </summary>
    public const float ObstacleBrokenTileMinTimer = 0.425f;
    public const float ObstacleBrokenTileMaxTimer = 0.575f;
    public const float ObstacleJumpMinTimer = 0.49f;
    public const float ObstacleJumpMaxTimer = 0.51f;

    public const int ChaserAmount = 3;
    public const bool RenderChasers = false;
    public const float ChaserTime = 7.5f;
    public const int ParticleSmokeAmount = 20;
    public const float ChavTileChance = 0.2f;
    public const int ChavNumTilesToSpawn = 5;
    public const float ChavMaxWidth = 0.27f;
    public const float ChavBashFlightWidth = 0.5f;
    public const float ChavAttackDistance = 0.75f;

    public const int GemPack1Amount = 30;
    public const int GemPack1PromoAmount = 50;
    public const int GemPack2Amount = 150;
    public const int GemPack3Amount = 450;
    public const int GemPack4Amount = 1500;
    public const int CoinPack1Amount = 4999;
    public const int CoinPack2Amount = 50000;
    public const int CoinPack3Amount = 300000;
    public const int CoinPack4Amount = 1000000;

    public const string _BaseVersionNumber = "1.0.0";

    public static int UpgradeMaxLevel { get; set; } = 7;

    /// <summary>
    /// Thirteen entries: 0 at index 0, then 10 at index 1, rising by 5 to 65 at index 12.
    /// </summary>
    public static readonly int[] characterAdTotalsArray = [0, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60, 65];
    public static readonly CellType[] TutorialCells = [CellType.Run];

    public static string VersionNumber => _BaseVersionNumber;

    /// <summary>
    /// Worked out again at each read. An assignment compiles but has no effect.
    /// </summary>
    public static float GlobalPowerupChance
    {
        // With speeds of 0.3 and 0.7 the threshold is (0.3 + 0.7) * 0.4 + 0.3, about 0.7, so a
        // runner at 0.5 gets 95 and one at 0.8 gets 75.
        get => (MinSpeed + MaxSpeed) * 0.4f + MinSpeed > TempData.PlayerRunSpeed ? 95 : 75;
        set { }
    }
}
