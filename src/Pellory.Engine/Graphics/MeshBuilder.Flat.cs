using static System.MathF;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Engine.Graphics;

// Primitives with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>44 triangles: one chamfer with smooth normals reads as a rounded edge. Close-ups have two.</summary>
    /// <param name="mostChamfers">1 for what is small even in a close-up, where a second chamfer would not show.</param>
    public void RoundedBox(Vector3 centre, Vector3 size, double radius, Paint paint, int mostChamfers = 2)
    {
        int steps = Math.Clamp(Detail, 1, mostChamfers), perCorner = steps + 1;
        float rounding = Min((float)radius, Min(size.X, Min(size.Y, size.Z)) / 2);
        var core = size / 2 - V(rounding);
        Grid(4 * perCorner, 2 * perCorner + 1, paint, (column, row) =>
        {
            int corner = column / perCorner % 4, ring = Math.Clamp(row - 1, 0, 2 * perCorner - 1), half = ring / perCorner;
            float around = (corner + column % perCorner / (float)steps) * PI / 2;
            float up = (half - 1 + ring % perCorner / (float)steps) * PI / 2;
            var normal = V(Cos(around) * Cos(up), Sin(up), Sin(around) * Cos(up));

            // The first and last rows fold the corners together in pairs, closing each end with two triangles.
            bool isLid = row == 0 || row == 2 * perCorner + 1;
            var signs = V(corner is 0 or 3 ? 1 : -1, half * 2 - 1, corner < 2 || isLid ? 1 : -1);
            return (centre + core * signs + normal * rounding, normal);
        });
    }

    /// <summary>A shape that faces -z and fans out from its first point: windows, doors, flags. A texture fills its bounds.</summary>
    public void Plate(Vector3 position, Vector2[] outline, Paint paint)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), size = outline.Aggregate(Vector2.Max) - min;
        AddSurface(
            [.. outline.Select(point => new SurfacePoint(position + new Vector3(point, 0), -Vector3.UnitZ, (point - min) / size))],
            Enumerable.Range(1, outline.Length - 2).Select(i => (0, i, i + 1)),
            paint);
    }

    /// <summary>An outline given thickness along z, with soft edges; <paramref name="bulge"/> plumps the faces like a cushion.</summary>
    public void Slab(Vector3 centre, Vector2[] outline, double depth, Paint paint, double bulge = 0)
    {
        int count = outline.Length;
        var middle = outline.Aggregate(Vector2.Add) / count;
        Grid(count, 3, paint, (i, row) =>
        {
            float face = row < 2 ? -1 : 1;
            if (row is 0 or 3) return (centre + V(middle.X, middle.Y, face * (depth / 2 + bulge)), V(0, 0, face));
            var point = outline[i % count];
            var tangent = Tangent(outline[(i + count - 1) % count], point, outline[(i + 1) % count]);
            return (centre + V(point.X, point.Y, face * depth / 2), V(tangent.Y, -tangent.X, face * 0.7));
        });
    }
}
