namespace Pellory.Game.Foundation.Utilities;

/// <summary>Easing curves, absolute values of vectors and a coin toss.</summary>
public static class QVMaths
{
    public static Vector2 Abs(Vector2 v) => Vector2.Abs(v);

    public static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    /// <summary>Flat at 0 and at 1 in slope and in curvature; <paramref name="t"/> is not held to 0..1.</summary>
    public static float SmootherStep(float t) => t * t * t * (t * (6 * t - 15) + 10);

    public static float SmootherStep(float a, float b, float t) => a + (b - a) * SmootherStep(t);

    /// <summary>Eases <paramref name="t"/> <paramref name="count"/> times over, and at least once.</summary>
    public static float SmootherStep(float a, float b, float t, int count)
    {
        for (int pass = 0; pass < Math.Max(count, 1); pass++) t = SmootherStep(t);
        return a + (b - a) * t;
    }

    public static Vector3 SmootherStep(Vector3 a, Vector3 b, float t) => a + (b - a) * SmootherStep(t);

    public static float PowerClamp(float t, float power) => MathF.Pow(Maths.Clamp01(t), power);

    public static float PowerClampMinus1(float t, float power) => Maths.Clamp01(1 - Maths.Clamp01(PowerClamp(t, power)));

    public static bool RandomFiftyFifty() => Dice.Range(0, 1) == 0;
}
