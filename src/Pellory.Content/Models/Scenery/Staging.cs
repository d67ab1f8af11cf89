using static System.MathF;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Scenery;

/// <summary>Ways to lay out and finish a stretch of scenery.</summary>
public static class Staging
{
    private static readonly Vector3 Snow = Color.Hex(Palette.Snowfall).Rgb;
    private static readonly Vector3 Rime = Color.Hex(0x7CC4C8).Rgb;

    /// <summary>Builds something on the right of the road, and its mirror image on the left.</summary>
    public static void OnBothSides(this MeshBuilder mesh, Action build)
    {
        foreach (int side in Sides)
        {
            using (mesh.At(V(0), scale: V(side, 1, 1))) build();
        }
    }

    /// <summary>A flat sheet for a painted strip to colour. Each call makes a new model: keep it.</summary>
    public static Model Sheet(float halfWidth, float fromZ, float toZ) => new(mesh =>
        mesh.Grid(1, 1, Palette.White, (column, row) => (V(Sides[column] * halfWidth, 0, row == 0 ? fromZ : toZ), Vector3.UnitY)));

    /// <summary>Snow settles on roofs and on all that faces up, and greenery is rimed.</summary>
    public static void CoverWithSnow(this MeshBuilder mesh, float scale = 1) => mesh.Repaint(vertex =>
    {
        const float Eaves = 2.9f;
        var color = vertex.Color;
        bool isGreenery = color.Y > color.X && color.Y > color.Z + 0.1f;
        if (isGreenery) color = Vector3.Lerp(color, Rime, 0.7f);
        if (vertex.Position.Y < 0.03f) return Maths.Blend(color, Snow, 0.4f);

        // Walls are self-lit, and roofs are not.
        bool isRoof = vertex.Position.Y > Eaves * scale && vertex.Finish.Y == 0;
        return Maths.Blend(color, Snow, (vertex.Normal.Y + (isRoof ? 0.35f : -0.15f)) * 2.6f);
    });

    // The run's camera looks along +z from any lane, at heights of 1.5 to 5.5. A face stays if it turns to the best of those places.
    public static void TrimForTheRun(this MeshBuilder mesh) => mesh.Trim((a, b, c) =>
    {
        const float OuterLane = 1.5f, Lowest = 1.5f, Highest = 5.5f, SideSlope = 0.26f, Sight = 140;
        var normal = Vector3.Cross(b - a, c - a);
        float innermost = Min(Abs(a.X), Min(Abs(b.X), Abs(c.X)));
        float lastSeenFrom = Max(a.Z, Max(b.Z, c.Z)) - Max(innermost - OuterLane, 0) / SideSlope;
        var bestEye = V(CopySign(OuterLane, normal.X), normal.Y > 0 ? Highest : Lowest, normal.Z > 0 ? lastSeenFrom : a.Z - Sight);
        return Vector3.Dot(normal, bestEye - a) > 0;
    });
}
