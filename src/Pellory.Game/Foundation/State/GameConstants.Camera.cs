/*
 * Holds the camera's tuning numbers as compile-time constants, so they cannot be changed while the
 * game runs.
 */
namespace Pellory.Game.Foundation.State;

// How the camera follows the runner.
public static partial class GameConstants
{
    public const float StartPosZ = -5.758f;
    public const float SMOOTH_START_HEIGHT = 0.89f;
    public const float CameraStartDamping = 2;
    public const float CameraEndDamping = 5;
    public const float CameraNormalDistance = 4;
    /// <summary>
    /// Equal to CameraNormalDistance, so going from one distance to the other changes nothing until
    /// one of them is altered.
    /// </summary>
    public const float CameraChaseDistance = 4;
    public const float CameraDistanceStartDamping = 100;
    public const float CameraDistanceEndDamping = 6;
    public const float CameraTargetOffsetForward = 0.4f;
    public const float CameraTargetOffsetUp = 1;
    /// <summary>
    /// The three ducks are negative, against a CameraTargetOffsetUp of 1. Slide and pipe share
    /// -0.7, and bridge has -0.8.
    /// </summary>
    public const float CameraSlideDuck = -0.7f;
    public const float CameraPipeDuck = -0.7f;
    public const float CameraBridgeDuck = -0.8f;
    public const float CameraHeightLevelSeperator = 0.28f;
    public const float CameraHeightLevelUpDamping = 6;
    public const float CameraSlideDamping = 5;
    public const float CameraPipeDamping = 8;
    public const float CameraBridgeDamping = 3;
    public const float CameraHeightLevelDownDamping = 2.4f;
    public const float CameraXLevelDamping = 8;
}
