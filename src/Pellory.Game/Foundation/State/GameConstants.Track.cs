/*
 * Holds compile-time numbers for the track's cells, the coins and their curves, pickup ranges,
 * powerups and obstacles.
 */
namespace Pellory.Game.Foundation.State;

// The track and what lies on it.
public static partial class GameConstants
{
    public const float CellSpacing = 39.99f;
    public const int MaxCells = 5;
    public const int DistancePerTile = 25;
    /// <summary>
    /// Ten times DistancePerTile. Neither is calculated from the other, so a change to one leaves
    /// the other as it is.
    /// </summary>
    public const int DistanceToDisplayCounter = 250;
    public const float ScenerySpawnRate = 0.9f;

    /// <summary>
    /// Jump, ramp and spring each have a curve height and length. Ramp and spring also have offsets
    /// at the start and end, which the jump has not.
    /// </summary>
    public const float CoinCurveHeightJump = 1.25f;
    public const float CoinCurveLengthJump = 1;
    public const float CoinCurveHeightRamp = 1.95f;
    public const float CoinCurveOffsetStartRamp = 0.1f;
    public const float CoinCurveOffsetEndRamp = 0.1f;
    public const float CoinCurveLengthRamp = 1.6f;
    public const float CoinCurveHeightSpring = 5.3f;
    public const float CoinCurveOffsetStartSpring = 0.2f;
    public const float CoinCurveOffsetEndSpring = 0.2f;
    public const float CoinCurveLengthSpring = 2.5f;
    public const float CoinHeight = 0.5f;
    public const float CoinLength = 0.44f;
    public const float CoinWidth = 0.24f;
    public const float CoinPickupDistance = 1;
    public const float CoinPickupDistanceY = 1;
    public const float RingCheckDistance = 1;
    /// <summary>
    /// Twice the other two ring distances, so the check is not the same along each axis.
    /// </summary>
    public const float RingCheckDistanceZ = 2;
    public const float RingCheckDistanceY = 1;
    public const float MagnetDistance = 10;
    public const float CoinHeightRange = 0.075f;
    public const float CoinHeightCurve = 10;
    public const float CoinHeightOffset = 0;
    public const float CoinHeightMultiplier = 0.4f;
    public const float CoinSinMultiplier = 2.53f;
    /// <summary>
    /// A float, though its value is whole, so division by it keeps the fraction: 10 /
    /// CoinNumberPerSpawn is 2.5, not 2.
    /// </summary>
    public const float CoinNumberPerSpawn = 4;

    public const float PowerupPickupDistance = 0.5f;
    public const int PowerupChance = 15;
    public const float PowerupHeight = 0.3f;

    public const float ObstacleSpawnDistance = 200;
    public const float ObstacleRemoveAfterDropDistance = 60;
}
