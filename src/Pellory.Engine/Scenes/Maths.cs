namespace Pellory.Engine.Scenes;

/// <summary>The small sums of movement that the base library lacks.</summary>
public static class Maths
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float TinyLength = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts limits the wrong way round; the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Goes the share <paramref name="t"/> of the way, and never beyond either end.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>The unit vector, or zero for a vector too short to have one.</summary>
    public static Vector3 Direction(Vector3 vector) => vector.Length() is > TinyLength and var length ? vector / length : Vector3.Zero;

    /// <summary>One frame of a critically damped approach that never overshoots.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothSeconds, float deltaSeconds)
    {
        float stiffness = 2 / MathF.Max(smoothSeconds, 1e-4f);
        float decay = MathF.Exp(-stiffness * deltaSeconds);
        float gap = current - target;
        float push = (velocity + stiffness * gap) * deltaSeconds;
        float remaining = (gap + push) * decay;
        bool overshot = gap * remaining < 0;
        velocity = overshot ? 0 : (velocity - stiffness * push) * decay;
        return overshot ? target : target + remaining;
    }
}
