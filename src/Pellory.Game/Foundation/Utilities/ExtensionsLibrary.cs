using System.Text.RegularExpressions;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Small operations on vectors, colours, numbers, texts and scene objects.</summary>
public static partial class ExtensionsLibrary
{
    private const float TinyLengthSquared = 1e-10f;

    [GeneratedRegex(@"\s+")]
    private static partial Regex whitespace { get; }

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Color WithA(this Color color, float alpha) => color with { A = alpha };

    /// <summary>Both ends count as between.</summary>
    public static bool IsBetween<T>(this T value, T min, T max) where T : INumber<T> => value >= min && value <= max;

    public static bool IsBetween(this float value, Vector2 range) => value.IsBetween(range.X, range.Y);

    public static bool IsOutside<T>(this T value, T min, T max) where T : INumber<T> => value < min || value > max;

    public static bool IsOutside(this float value, Vector2 range) => value.IsOutside(range.X, range.Y);

    public static Vector3 Bezier(this Vector3[]? points, float t) => points is null ? Vector3.Zero : Bezier(points.AsSpan(), t);

    /// <summary>The point at <paramref name="t"/>, held to 0..1, of the curve with these few control points.</summary>
    public static Vector3 Bezier(this ReadOnlySpan<Vector3> points, float t)
    {
        Span<Vector3> blended = stackalloc Vector3[points.Length];
        points.CopyTo(blended);
        for (int count = points.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++) blended[i] = Maths.Blend(blended[i], blended[i + 1], t);
        }
        return blended[0];
    }

    public static void ResetTransform(this SceneObject transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>At once, not at the end of the frame.</summary>
    public static void DestroyChildren(this SceneObject transform)
    {
        // A child that is in the middle of being destroyed stays listed until that is over.
        while (transform.Children.FirstOrDefault(child => child.Exists()) is { } child) child.DestroyNow();
    }

    /// <summary>Replaces each run of white space.</summary>
    public static string ReplaceWhitespace(this string input, string replacement) => whitespace.Replace(input, replacement);

    /// <summary>Nearer than a hundred-thousandth; the editor's test of whether a position moved.</summary>
    public static bool IsEqual(this Vector3 v, Vector3 w) => (v - w).IsZero();

    public static bool IsZero(this Vector3 v) => v.LengthSquared() < TinyLengthSquared;
}
