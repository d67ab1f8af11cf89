using System.Runtime.InteropServices;

namespace Pellory.Engine.Graphics;

/// <summary>Lines in world space, drawn through the main camera over all that it sees and under the UI.</summary>
/// <remarks>Each frame begins with none.</remarks>
public static class Lines
{
    private static readonly List<LinePoint> Ends = [];

    /// <summary>For the renderer: the ends of this frame's lines, two for each.</summary>
    public static ReadOnlySpan<LinePoint> All => CollectionsMarshal.AsSpan(Ends);

    public static void Draw(Vector3 from, Vector3 to, Color color)
    {
        Ends.Add(new(from, color));
        Ends.Add(new(to, color));
    }

    /// <summary>Joins each point to the next.</summary>
    public static void DrawStrip(ReadOnlySpan<Vector3> points, Color color)
    {
        for (int i = 1; i < points.Length; i++) Draw(points[i - 1], points[i], color);
    }

    internal static void Clear() => Ends.Clear();
}
