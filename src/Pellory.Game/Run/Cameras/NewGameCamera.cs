/*
 * Places the rig behind and above the runner from a few smoothed values. Each UpdatePosition call
 * first moves those values one step towards the limits set by speed and sliding, then computes the
 * pose afresh from them and the runner's height. The values persist between calls, so one instance
 * should serve one run.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Run.Cameras;

/// <summary>The rig that rises and draws back with the runner's height, and dips when it slides.</summary>
public sealed class NewGameCamera : GameCamera
{
    private const float camBehind = 0.4f;
    private const float playerYPos = GameConstants.PlayerBaseHeight;
    private const float SlideSurfaceRate = 2.4f;
    private const float SlideSurfaceLift = 1.1f;
    private const float DipsWhileSlideAbove = 0.6f;

    private float smoothY = 0.5f;
    private float smoothZ = 2.5f;
    private float smoothSlide;
    private float onSlideMulti;

    public NewGameCamera() => camHeight = 1;

    public override void UpdatePosition(
        Vector3 Position, Quaternion newRotation, bool IsOnGround, float m_PlayerSlide, float dTime,
        PlayerState currentState, csSmoothFollow smoothFollow, bool inPipe, bool onSlide)
    {
        // Rises to 1.1 in about 0.46 seconds on a slide surface and falls back as fast.
        onSlideMulti = Maths.Clamp(onSlideMulti + (onSlide ? dTime : -dTime) * SlideSurfaceRate, 0, SlideSurfaceLift);
        // Going from 2.5 down past 1.2 takes 44 calls, whatever dTime is.
        smoothZ = TempData.speedOverride ? Raised(smoothZ, by: 0.04f, upTo: 2.5f) : Lowered(smoothZ, by: 0.03f, downTo: 1.2f);
        smoothY = TempData.speedOverride ? Raised(smoothY, by: 0.04f, upTo: 0.6f) : Lowered(smoothY, by: 0.03f, downTo: 0.3f);
        smoothSlide = m_PlayerSlide > DipsWhileSlideAbove
            ? Raised(smoothSlide, by: 0.12f, upTo: 2.2f)
            : Lowered(smoothSlide, by: 0.05f, downTo: 0);

        float runnerHeight = TempData.PlayerPosition_y;
        // A slide lowers the rig and draws it back: with smoothSlide 2.2, smoothY 0.3 and smoothZ
        // 1.2, by 0.66 and 0.88.
        float above = camHeight + (runnerHeight - playerYPos - smoothSlide + onSlideMulti) * smoothY;
        float behind = camBehind + smoothZ * (runnerHeight + playerYPos + smoothSlide / 3);
        cameraTran.Rotation = newRotation;
        // The offset is along the world's axes, not turned by newRotation.
        cameraTran.Position = Position + new Vector3(0, above, -behind);
    }

    // One step for each call, however long it is; the last may pass the limit.
    private static float Raised(float value, float by, float upTo) => value < upTo ? value + by : value;

    private static float Lowered(float value, float by, float downTo) => value > downTo ? value - by : value;
}
