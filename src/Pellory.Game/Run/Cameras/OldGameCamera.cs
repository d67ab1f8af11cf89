/*
 * Sets the rig at an eased ground height, then shifts it along its own axes and passes height and
 * field of view on to the camera. EaseHeight chooses which height to follow and remembers the last
 * ground between calls, so it relies on UpdatePosition running each frame.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Run.Cameras;

/// <summary>The rig that keeps to the height of the ground: it follows climbs and falls, but not jumps.</summary>
public sealed class OldGameCamera : GameCamera
{
    private const float LevelRate = 3.6f;
    private const float FallRate = 6;
    private const float BoostPush = 0.8f;
    /// <summary>
    /// A SuperBoostTime of 2 or more gives the full push of 0.8, 1.75 gives 0.4, and 1.5 or less
    /// gives none.
    /// </summary>
    private const float BoostPushEndsAt = 1.5f;
    private const float LowestDuck = -1.7f;

    private float playerHeight;
    private float prevGround;
    private float m_CurrentCameraHeight;

    public float slideMod { get; set; }

    public float bridgeMod { get; set; }

    /// <summary>Fades over the half second after the basket has gone.</summary>
    private static Vector3 BoostMod => new(0, 0, BoostPush * Maths.Clamp01((TempData.SuperBoostTime - BoostPushEndsAt) * 2));

    public override void UpdatePosition(
        Vector3 Position, Quaternion newRotation, bool IsOnGround, float m_PlayerSlide, float dTime,
        PlayerState currentState, csSmoothFollow smoothFollow, bool inPipe, bool onSlide)
    {
        camHeight = 0;
        if (m_UsingCameraLevels) Position.Y = EaseHeight(Position.Y, IsOnGround, dTime);
        cameraTran.Rotation = newRotation;
        cameraTran.Position = Position;
        float up = GameConstants.CameraTargetOffsetUp + MathF.Max(slideMod + bridgeMod, LowestDuck);
        // Comes after rotation and position are set, since the shift follows the rig's own axes
        // and would otherwise be overwritten.
        Translate(BoostMod + new Vector3(0, up, GameConstants.CameraTargetOffsetForward));

        currentFOV = Maths.Blend(currentFOV, runningFOV, dTime);
        Camera.Main?.FieldOfView = currentFOV;
        smoothFollow.height = camHeight + GameConstants.SMOOTH_START_HEIGHT;
    }

    /// <summary>
    /// With the last ground at 2, a jump to 3 keeps the target at 2, while a drop to 1 makes it 1
    /// at the faster rate. The last ground changes only on landing. A set jumpUp is used up by one
    /// call, which keeps the former target even if the runner still counts as grounded.
    /// </summary>
    private float EaseHeight(float runnerHeight, bool isOnGround, float dTime)
    {
        float rate = LevelRate;
        if (jumpUp) jumpUp = false;
        else if (isOnGround) playerHeight = prevGround = runnerHeight;
        else if (runnerHeight < prevGround) (playerHeight, rate) = (runnerHeight, FallRate);
        else playerHeight = prevGround;

        return m_CurrentCameraHeight = Maths.Blend(m_CurrentCameraHeight, playerHeight, rate * dTime);
    }
}
