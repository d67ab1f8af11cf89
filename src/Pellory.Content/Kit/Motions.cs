using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Idle motions: at most two on a screen, and none in the HUD.</summary>
public static class Motions
{
    private const float BreathDepth = 0.06f, HopHeight = 12, HopShare = 0.12f;

    /// <summary>Takes over the piece's scale.</summary>
    public static UIRect Breathing(this UIRect rect) =>
        rect.Repeat(1.2f, share => rect.LocalScale = new(1 + BreathDepth * (1 - MathF.Cos(share * MathF.Tau)) / 2));

    /// <summary>Hops now and then from wherever the piece is put.</summary>
    public static UIRect Hopping(this UIRect rect)
    {
        float height = 0;
        return rect.Repeat(3, share =>
        {
            float next = share < HopShare ? HopHeight * MathF.Sin(share / HopShare * MathF.PI) : 0;
            if (next != height) rect.AnchoredPosition += new Vector2(0, next - height);
            height = next;
        });
    }

    public static UIRect Turning(this UIRect rect) => rect.Repeat(20, share => rect.LocalAngles = new(0, 0, -360 * share));

    /// <summary>Every frame, keeps the piece's look in step with something that the game changes.</summary>
    public static UIRect Following(this UIRect rect, Action follow) => rect.Repeat(1, _ => follow());

    private static UIRect Repeat(this UIRect rect, float seconds, Action<float> pose)
    {
        rect.Add(new IdleMotion { CycleSeconds = seconds, Pose = pose });
        return rect;
    }
}
