namespace Pellory.Engine.Services;

/// <summary>The game's randomness: the same seed and the same input play the same game.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    private static Random _random = new(0);

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Range(int min, int max) => (int)_random.NextInt64(min, Math.Max(min, max) + 1L);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => (float)double.Lerp(min, max, _random.Next(FloatSteps + 1) / (double)FloatSteps);

    /// <summary>From 0 to <paramref name="count"/> - 1.</summary>
    public static int Index(int count) => _random.Next(count);

    public static T Pick<T>(IReadOnlyList<T> options) => options[Index(options.Count)];
}
