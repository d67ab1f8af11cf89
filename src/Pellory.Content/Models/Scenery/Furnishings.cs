using static System.MathF;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Scenery;

/// <summary>The things that stand, hang and lie about the town and the park.</summary>
public static class Furnishings
{
    public static void Lamp(this MeshBuilder mesh)
    {
        mesh.Lathe(V(0), Soft(Navy), 6, P(0.16, 0), P(0.11, 0.42), P(0.05, 0.55), P(0.045, 2.15), P(0.15, 2.26));
        mesh.Ellipsoid(V(0, 2.45, 0), V(0.22, 0.24, 0.22), Fade(0xFFD970, 0xFFFBE0).Lit(0.85), 10, 3);
        mesh.Lathe(V(0), Soft(Navy), 6, P(0.28, 2.57), P(0.12, 2.72), P(0, 2.88));
        mesh.Shadow(V(0, 0, 0.05), 0.36, 0.36);
    }

    public static void Fence(this MeshBuilder mesh, int pickets)
    {
        for (int i = 0; i < pickets; i++) mesh.Plate(V(0, 0.33, i * 0.9), Outlines.Arch(0.15, 0.7, 3), Fade(0xF0E6DC, White).Lit(0.7));
        foreach (double y in new[] { 0.2, 0.46 }) mesh.Rod(V(0.04, y, 0), V(0.04, y, (pickets - 1) * 0.9), 0.04, Cream, 4);
    }

    public static void Pavement(this MeshBuilder mesh, double width, double depth)
    {
        const float KerbstoneLength = 0.55f;
        var outline = Outlines.RoundedRectangle(width, depth, radius: 1.4, steps: 4);
        using (mesh.At(V(0, 0.12, 0), pitch: 90)) mesh.Plate(V(0), outline, 0xFFE9C8);
        int laid = 0;
        foreach (var (i, from) in outline.Index())
        {
            var along = outline[(i + 1) % outline.Length] - from;
            int count = (int)Round(along.Length() / KerbstoneLength);
            for (int stone = 0; stone < count; stone++)
            {
                var middle = from + along * (stone + 0.5f) / count;
                using var _ = mesh.At(V(middle.X, 0.06, middle.Y), yaw: float.RadiansToDegrees(Atan2(along.X, along.Y)));
                mesh.RoundedBox(V(0), V(0.22, 0.18, along.Length() / count), 0.05, laid++ % 2 == 0 ? Kerb : White);
            }
        }
    }

    public static void Garland(this MeshBuilder mesh, Vector3 from, Vector3 to, int flags)
    {
        var cord = Curve(from, (from + to) / 2 - V(0, 0.8, 0), to);
        mesh.Tube(cord, _ => 0.014, Cream, 2, 5, 0);
        for (int i = 0; i < flags; i++)
        {
            float t = (i + 0.6f) / flags;
            var slope = cord(t + 0.01f) - cord(t);
            using (mesh.At(cord(t), roll: float.RadiansToDegrees(Atan2(slope.Y, slope.X))))
            {
                mesh.Plate(V(0), [P(0, -0.4), P(0.18, 0), P(-0.18, 0)], Soft(Festive[i % Festive.Count]).Lit(0.7));
            }
        }
    }

    public static void Balloon(this MeshBuilder mesh)
    {
        Vector2[] profile = [P(0.25, -1.3), P(0.88, -0.5), P(1.05, 0.1), P(0.9, 0.62), P(0.52, 0.97), P(0, 1.1)];
        for (int gore = 0; gore < 10; gore++)
        {
            mesh.Grid(1, profile.Length - 1, Soft(gore % 2 == 0 ? Coral : Sunny).Lit(0.6), (i, j) =>
            {
                var (sin, cos) = SinCos((gore + i) * Tau / 10);
                var point = V(profile[j].X * cos, profile[j].Y, profile[j].X * sin);
                return (point, point);
            });
        }
        mesh.Plate(V(0, -1.8, 0), Outlines.Rectangle(0.48, 0.34), Wood);
        foreach (int side in Sides) mesh.Plate(V(side * 0.2, -1.46, 0), Outlines.Rectangle(0.04, 0.36), Bark);
    }

    public static void Yarn(this MeshBuilder mesh)
    {
        var wool = Soft(Berry);
        var centre = V(0, 0.085, 0);
        mesh.Ellipsoid(centre, V(0.076), 0xD8407F, 6, 3);
        foreach (var (yaw, roll, radius) in new[] { (70, 60, 0.074), (10, -50, 0.08) })
        {
            using (mesh.At(centre, yaw: yaw, roll: roll))
            {
                for (int i = -2; i <= 2; i++) mesh.Torus(V(0, i * 0.017, 0), radius * Cos(i * 0.22f), 0.009, wool, 8, 2);
            }
        }
        var looseEnd = Curve(V(0, 0.01, -0.04), V(0.14, 0.008, -0.25), V(-0.3, 0.008, -0.2), V(0, 0.008, -0.5), V(-0.42, 0.008, -0.44));
        mesh.Tube(looseEnd, _ => 0.007, wool, 2, 10, 1);
        mesh.Shadow(V(0.02, 0, 0), 0.14, 0.14);
    }
}
