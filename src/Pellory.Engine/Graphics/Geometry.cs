namespace Pellory.Engine.Graphics;

/// <summary>Short-hands for modelling, meant for <c>using static</c>.</summary>
/// <remarks>They take doubles, so that measurements need no suffix.</remarks>
public static class Geometry
{
    /// <summary>Left and right, as signs of x.</summary>
    public static IReadOnlyList<int> Sides { get; } = [-1, 1];

    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Vector3 V(double all) => new((float)all);

    public static Vector2 P(double x, double y) => new((float)x, (float)y);

    /// <summary>A Bézier curve of any order, for t from 0 to 1.</summary>
    public static Func<float, Vector3> Curve(params Vector3[] controls) => t =>
    {
        Span<Vector3> points = stackalloc Vector3[controls.Length];
        controls.CopyTo(points);
        for (int count = points.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++) points[i] = Vector3.Lerp(points[i], points[i + 1], t);
        }
        return points[0];
    };

    // Art takes a generator of its own: it is made on any thread, and must not disturb the game's dice.
    public static float Between(this Random random, double low, double high) => (float)(low + random.NextDouble() * (high - low));

    public static T Pick<T>(this Random random, params IReadOnlyList<T> options) => options[random.Next(options.Count)];
}
