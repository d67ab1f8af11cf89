/*
 * Gives small helpers for angles, easing and a list of heights.
 */
namespace Pellory.Game.Run.Runner;

public abstract partial class RacerMovement
{
    /// <summary>The heights since the last jump. Nothing records any.</summary>
    public List<float> playerYChange { get; } = [];

    public static float GetYRotFromVec(Vector3 a, Vector3 b) => float.RadiansToDegrees(MathF.Atan2(0.4f, a.Y - b.Y));

    /// <summary>
    /// Eases along half a sine wave: 0 gives 0, 0.25 about 0.15, 0.5 gives 0.5 and 1 gives 1.
    /// </summary>
    public static float SineMe(float p) => (MathF.Sin(float.DegreesToRadians(180 * p - 90)) + 1) / 2;

    public float GetXRot() => xRot;

    public void OnJump() => playerYChange.Clear();
}
