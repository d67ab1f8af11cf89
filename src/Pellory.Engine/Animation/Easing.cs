namespace Pellory.Engine.Animation;

/// <summary>The curves of <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The share of the way that is done after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            _ => t,
        };
    }
}
