/*
 * Models small street and park props out of primitives, as extension methods that add to the
 * MeshBuilder they are called on and return nothing. Coordinates are local to whatever transform
 * the caller has opened with mesh.At, with y up and details such as lenses and noses on the -z
 * side. Bandstand, Balloon and Parasol get their striped tops from Gores, and Pavement lays its
 * surface with Patch. A transform opened here is closed by its using, so the caller's own is in
 * force again on return.
 */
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
        // The globe spans y from 2.21 to 2.69, so it overlaps the post's top at 2.26 and the cap's
        // rim at 2.57 and leaves no gap.
        mesh.Ellipsoid(V(0, 2.45, 0), V(0.22, 0.24, 0.22), Fade(0xFFD970, 0xFFFBE0).Lit(0.85), 8, 3);
        mesh.Lathe(V(0), Soft(Navy), 6, P(0.28, 2.57), P(0.12, 2.72), P(0, 2.88));
        mesh.Shadow(V(0, 0, 0.05), 0.36, 0.36);
    }

    /// <summary>
    /// Pickets stand 0.9 apart from z = 0, and the rails end on the last one: 4 pickets give rails
    /// 2.7 long. With a single picket the rails have no length.
    /// </summary>
    public static void Fence(this MeshBuilder mesh, int pickets)
    {
        for (int i = 0; i < pickets; i++) mesh.Plate(V(0, 0.33, i * 0.9), Outlines.Arch(0.15, 0.7, 3), Fade(0xF0E6DC, White).Lit(0.7));
        foreach (double y in new[] { 0.2, 0.46 }) mesh.Rod(V(0.04, y, 0), V(0.04, y, (pickets - 1) * 0.9), 0.04, Cream, 4);
    }

    public static void RailFence(this MeshBuilder mesh)
    {
        for (int i = 0; i < 3; i++) mesh.Plate(V(0, 0.36, i * 2), Outlines.Arch(0.17, 0.76, 3), Wood);
        // The rails' end at z = 4 is the place of the third post, so a change to the posts' count
        // or spacing must change it too.
        foreach (double y in new[] { 0.26, 0.54 }) mesh.Rod(V(0.04, y, 0), V(0.04, y, 4), 0.05, Wood, 4);
    }

    public static void Bandstand(this MeshBuilder mesh, int color)
    {
        mesh.Cylinder(V(0), 1.5, 0.4, Soft(Cream));
        // The posts end at 2.4, above the roof's lower edge at 2.15, so the eaves hide their tops.
        foreach (var at in Outlines.Oval(1.25, 1.25, 6)) mesh.Rod(V(at.X, 0.4, at.Y), V(at.X, 2.4, at.Y), 0.08, Soft(White).Lit(0.4), 5);
        mesh.Gores(color, White, P(1.6, 2.15), P(1.68, 2.42), P(0.75, 3), P(0, 3.9));
        mesh.Star(V(0, 4.05, 0), 0.28, Gold.Lit(0.6));
        mesh.Shadow(V(0), 2.1, 2.1);
    }

    public static void Pavement(this MeshBuilder mesh, double width, double depth)
    {
        const float KerbstoneLength = 0.55f;
        var outline = Outlines.RoundedRectangle(width, depth, radius: 1.4, steps: 4);
        mesh.Patch(V(0, 0.12, 0), outline, 0xFFE9C8);
        // Counts stones around the whole kerb, not per edge, so the two paints go on alternating
        // through the corners.
        int laid = 0;
        foreach (var (i, from) in outline.Index())
        {
            // The remainder joins the last point back to the first and closes the kerb.
            var along = outline[(i + 1) % outline.Length] - from;
            // Stones are stretched or squeezed to fill an edge exactly: an edge of 4 gives 7.27,
            // so 7 stones of 0.57. An edge under 0.275 rounds to 0 and gets none, and the division
            // by count below is then never reached.
            int count = (int)Round(along.Length() / KerbstoneLength);
            for (int stone = 0; stone < count; stone++)
            {
                var middle = from + along * (stone + 0.5f) / count;
                // Turns the block's length, its local z, along the edge. The outline's y is z
                // here, so an edge towards +z needs a yaw of 0 and one towards +x a yaw of 90.
                using var _ = mesh.At(V(middle.X, 0.06, middle.Y), yaw: float.RadiansToDegrees(Atan2(along.X, along.Y)));
                var block = V(0.22, 0.18, along.Length() / count);
                var paint = laid++ % 2 == 0 ? Kerb : White;

                // Seen in passing from the track, a kerbstone is a block.
                if (mesh.Detail > 1) mesh.RoundedBox(V(0), block, 0.05, paint, mostChamfers: 1);
                else mesh.Slab(V(0), Outlines.Rectangle(block.X, block.Y), block.Z, paint);
            }
        }
    }

    public static void Garland(this MeshBuilder mesh, Vector3 from, Vector3 to, int flags)
    {
        var cord = Curve(from, (from + to) / 2 - V(0, 0.8, 0), to);
        mesh.Tube(cord, _ => 0.014, Cream, 2, 5, 0);
        for (int i = 0; i < flags; i++)
        {
            // The 0.6 keeps flags off both ends: 5 flags hang at 0.12, 0.32, 0.52, 0.72 and 0.92.
            float t = (i + 0.6f) / flags;
            // A short step along the cord gives its slope, and with fewer than 40 flags that step
            // stays short of the cord's end. Only x and y count, so the cord should run towards +x
            // for the flags to hang down.
            var slope = cord(t + 0.01f) - cord(t);
            using (mesh.At(cord(t), roll: float.RadiansToDegrees(Atan2(slope.Y, slope.X))))
            {
                mesh.Plate(V(0), [P(0, -0.4), P(0.18, 0), P(-0.18, 0)], Soft(Festive[i % Festive.Count]).Lit(0.7));
            }
        }
    }

    public static void Balloon(this MeshBuilder mesh)
    {
        mesh.Gores(Coral, Sunny, P(0.25, -1.3), P(0.88, -0.5), P(1.05, 0.1), P(0.9, 0.62), P(0.52, 0.97), P(0, 1.1));
        mesh.Plate(V(0, -1.8, 0), Outlines.Rectangle(0.48, 0.34), Wood);
        // The straps reach from the basket's top at -1.63 up to the mouth of the envelope at -1.3.
        foreach (int side in Sides) mesh.Plate(V(side * 0.2, -1.46, 0), Outlines.Rectangle(0.04, 0.36), Bark);
    }

    public static void Parasol(this MeshBuilder mesh, int color)
    {
        mesh.Rod(V(0), V(0, 1.6, 0), 0.035, Cream, 4);
        mesh.Gores(color, White, P(0.82, 1.38), P(0.85, 1.52), P(0.5, 1.82), P(0, 1.98));
        mesh.Lathe(V(0), Soft(White), 8, P(0.44, 0.5), P(0.44, 0.58), P(0, 0.58));
        mesh.Shadow(V(0.1, 0, 0.1), 1, 1, 0.6);
    }

    public static void FruitStall(this MeshBuilder mesh, int color)
    {
        mesh.RoundedBox(V(0, 0.32, 0), V(1.5, 0.64, 0.8), 0.06, Wood);
        foreach (int side in Sides) mesh.Rod(V(side * 0.7, 0.6, 0), V(side * 0.7, 1.7, 0), 0.04, Cream, 4);
        mesh.Awning(V(0, 1.95, 0.1), 1.7, color, stripes: 5);
        // Fruit centred at 0.73 with a radius of 0.15 sinks a little into the counter, whose top
        // is at 0.64. Festive must hold at least three colours.
        for (int i = 0; i < 5; i++) mesh.Ellipsoid(V(i * 0.27 - 0.54, 0.73, -0.2), V(0.15), Soft(Festive[i % 3]).Shiny, 6, 2);
        mesh.Shadow(V(0), 1.2, 0.9);
    }

    public static void Fountain(this MeshBuilder mesh)
    {
        var water = Fade(0x6FD2FF, 0xE0F8FF).Lit(0.6);
        mesh.Lathe(V(0), Soft(Cream), 12, P(1.1, 0), P(1.2, 0.42), P(1.02, 0.46), P(1, 0.3));
        // The water meets the inner wall of the basin below its rim at 0.46, and covers the foot
        // of the bowl, which starts at 0.3.
        mesh.Lathe(V(0), Flat(Sea).Lit(0.4), 12, P(1.02, 0.36), P(0, 0.37));
        mesh.Lathe(V(0), Soft(Cream), 8, P(0.26, 0.3), P(0.15, 0.95), P(0.66, 1.25), P(0, 1.3));
        mesh.Lathe(V(0), water, 8, P(0.07, 1.25), P(0.12, 1.75), P(0.46, 1.68), P(0.34, 2.02), P(0, 2.12));
        mesh.Shadow(V(0), 1.6, 1.6);
    }

    public static void TrafficLight(this MeshBuilder mesh)
    {
        mesh.Rod(V(0), V(0, 1.8, 0), 0.055, Soft(Navy));
        mesh.RoundedBox(V(0, 2.2, 0), V(0.44, 1.05, 0.3), 0.14, Soft(Sunny));
        // Listed from the bottom up. The glow below repeats the first colour and its height of
        // 1.9, so the three must change together.
        foreach (var (i, color) in new[] { 0x3FF07A, 0xB8803A, 0xA84858 }.Index())
        {
            mesh.Plate(V(0, 1.9 + i * 0.3, -0.17), Outlines.Oval(0.125, 0.125, 8), Flat(color).Lit(1));
        }
        mesh.Glow(V(0, 1.9, -0.2), 0.45, 0x3FF07A, 0.6);
        mesh.Shadow(V(0), 0.36, 0.36);
    }

    public static void Snowman(this MeshBuilder mesh)
    {
        mesh.Ellipsoid(V(0, 0.36, 0), V(0.45), Flat(Snowfall).Lit(0.6), 10, 3);
        mesh.Ellipsoid(V(0, 0.98, 0), V(0.31), Flat(Snowfall).Lit(0.6), 10, 3);
        mesh.Cone(V(0, 1.18, 0), 0.25, 0.42, Soft(Red), 6);
        mesh.Plate(V(0, 0.95, -0.33), [P(0.04, 0.05), P(-0.24, -0.02), P(0.04, -0.05)], Flat(0xFF8A2E).Lit(0.6));
        foreach (int side in Sides) mesh.Plate(V(side * 0.1, 1.06, -0.3), Outlines.Oval(0.035, 0.04, 5), Ink);
    }

    /// <summary>A profile spun about y in panels of two colours.</summary>
    public static void Gores(this MeshBuilder mesh, int first, int second, params Vector2[] profile)
    {
        const int Count = 10;
        // Normals point away from the axis at this mean height, so a dome shades as one round
        // body. An empty profile throws here.
        float middle = profile.Average(point => point.Y);
        for (int gore = 0; gore < Count; gore++)
        {
            // A grid for each panel keeps its own vertices along the seams, so the two colours
            // stay sharp. Count must be even, or the last panel would match the first beside it.
            mesh.Grid(1, profile.Length - 1, Soft(gore % 2 == 0 ? first : second).Lit(0.6), (i, j) =>
            {
                // i is 0 or 1, the panel's two edges: panel 3 runs from 108 to 144 degrees.
                var (sin, cos) = SinCos((gore + i) * Tau / Count);
                var point = V(profile[j].X * cos, profile[j].Y, profile[j].X * sin);
                return (point, point - V(0, middle, 0));
            });
        }
    }

    /// <summary>A flat shape that lies on the ground, with the outline's y along z.</summary>
    public static void Patch(this MeshBuilder mesh, Vector3 at, Vector2[] outline, Paint paint)
    {
        // The pitch carries the outline's y to z and turns the plate's -z face upwards.
        using (mesh.At(at, pitch: 90)) mesh.Plate(V(0), outline, paint);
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
                // Loops shrink by the cosine as they leave the middle, which keeps them on the
                // ball: at i = 2 the offset is 0.034 and the radius 0.067, about 0.075 from the
                // centre.
                for (int i = -2; i <= 2; i++) mesh.Torus(V(0, i * 0.017, 0), radius * Cos(i * 0.22f), 0.009, wool, 8, 2);
            }
        }
        var looseEnd = Curve(V(0, 0.01, -0.04), V(0.14, 0.008, -0.25), V(-0.3, 0.008, -0.2), V(0, 0.008, -0.5), V(-0.42, 0.008, -0.44));
        mesh.Tube(looseEnd, _ => 0.007, wool, 2, 10, 1);
        mesh.Shadow(V(0.02, 0, 0), 0.14, 0.14);
    }
}
