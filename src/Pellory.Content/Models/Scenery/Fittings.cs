/*
 * Adds doors, windows, awnings and signs to a wall, measured from a point on it and built out
 * towards -z. Layers are separated by small steps in z, so that glass, bars and panels do not
 * share a plane with what is behind them. Window and Door start with Frame, and Window may add a
 * WindowBox. Mesh.Detail multiplies the points of many outlines and decides whether frames and
 * flowers are flat or rounded. Fittings for another side are placed by a turned transform, as
 * StreetWindows does for the -x wall.
 */
using static System.MathF;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Scenery;

/// <summary>What goes on a wall that faces -z.</summary>
public static class Fittings
{
    // Seen only edge on from the road, where a rounder top would not show.
    private const int StreetArch = 2;

    /// <summary>Flat on the track; a rounded moulding in close-ups.</summary>
    public static void Frame(this MeshBuilder mesh, Vector3 at, Vector2[] outline)
    {
        mesh.Plate(at + V(0, 0, -0.03), outline, White);
        if (mesh.Detail == 1) return;
        mesh.Grid(outline.Length, 4, White, (i, j) =>
        {
            // The index wraps, so the last column falls on the first and closes the ring.
            var point = outline[i % outline.Length];
            // Sweeps half a circle over the moulding: j = 0 faces outwards, j = 2 faces -z and j =
            // 4 faces the middle. The outline must surround its origin without touching it, since
            // a zero point has no direction.
            var normal = new Vector3(Vector2.Normalize(point) * Cos(PI * j / 4), -Sin(PI * j / 4));
            return (at + new Vector3(point * 0.9f, -0.04f) + normal * 0.06f, normal);
        });
    }

    public static void Window(this MeshBuilder mesh, Vector3 at, int accent, bool flowers = false)
    {
        mesh.Frame(at, Outlines.Arch(0.68, 0.92, 4 * mesh.Detail));
        mesh.Plate(at + V(0, 0, -0.05), Outlines.Arch(0.52, 0.76, 4 * mesh.Detail), Glass);
        mesh.Plate(at + V(0, 0, -0.07), Outlines.Rectangle(0.05, 0.78), White);
        mesh.Plate(at + V(0, 0, -0.07), Outlines.Rectangle(0.54, 0.05), White);
        if (flowers) mesh.WindowBox(at, accent);
    }

    public static void StreetWindows(this MeshBuilder mesh, params double[] heights)
    {
        // Puts the origin on the street wall, at half the 2.7 width of a standard house, with
        // local x running along the wall. Each height then gets a pair of windows, 0.7 either side
        // of the middle.
        using (mesh.At(V(-1.35, 0, 1.5), yaw: 90))
        {
            foreach (double y in heights)
            {
                foreach (int side in Sides)
                {
                    mesh.Plate(V(side * 0.7, y, -0.03), Outlines.Arch(0.74, 0.92, StreetArch * mesh.Detail), White);
                    mesh.Plate(V(side * 0.7, y, -0.05), Outlines.Arch(0.54, 0.74, StreetArch * mesh.Detail), Glass);
                }
            }
        }
    }

    public static void Door(this MeshBuilder mesh, Vector3 foot, int color)
    {
        // The centre is at half the arch's height of 1.48, so foot is where the door meets the
        // ground. Frame adds its own -0.03, which leaves the panel at -0.10 in front.
        mesh.Frame(foot + V(0, 0.74, -0.05), Outlines.Arch(0.88, 1.48, 5 * mesh.Detail));
        mesh.Plate(foot + V(0, 0.70, -0.10), Outlines.Arch(0.68, 1.36, 5 * mesh.Detail), Soft(color));
        mesh.Plate(foot + V(0, 1.0, -0.12), Outlines.Oval(0.16, 0.16, 6 * mesh.Detail), Glass);
        mesh.Plate(foot + V(0.2, 0.6, -0.12), Outlines.Oval(0.05, 0.05, 4 * mesh.Detail), Sunny);
    }

    public static void Awning(this MeshBuilder mesh, Vector3 top, double width, int color, int stripes = 7)
    {
        double stripe = width / stripes;
        int steps = 2 * mesh.Detail, arc = 3 * mesh.Detail;
        // The minus turns the half circle downwards: it runs from (-stripe / 2, 0) through (0,
        // -0.17) to (stripe / 2, 0), to hang as one flap.
        Vector2[] scallop = [.. Enumerable.Range(0, arc + 1).Select(i => -P(stripe / 2 * Cos(PI * i / arc), 0.17 * Sin(PI * i / arc)))];
        for (int index = 0; index < stripes; index++)
        {
            var start = top + V(index * stripe - width / 2, 0, 0);
            Paint paint = index % 2 == 0 ? color : White;
            mesh.Grid(1, steps, paint, (i, j) =>
            {
                // The angle goes from 0.4 to a right angle. The cloth starts almost at top, with y
                // near 0 and z near -0.01, and ends at y = -0.46, z = -0.56, where the flap is
                // attached.
                var (sin, cos) = SinCos(0.4f + (PI / 2 - 0.4f) * j / steps);
                return (start + V(i * stripe, 0.5 * cos - 0.46, 0.34 - 0.9 * sin), V(0, cos, -sin));
            });
            mesh.Plate(start + V(stripe / 2, -0.46, -0.56), scallop, paint);
        }
    }

    public static void Fish(this MeshBuilder mesh, Vector3 at, double size, int color)
    {
        using var _ = mesh.At(at, scale: V(size));
        mesh.Plate(V(-0.2, 0, 0), Outlines.Oval(0.85, 0.55, 8 * mesh.Detail), Soft(color).Lit(0.6));
        // The tail is 0.01 behind the body, so the body covers the place where they overlap.
        mesh.Plate(V(0.4, 0, 0.01), [P(0, 0), P(0.75, -0.5), P(0.75, 0.5)], Soft(color).Lit(0.6));
        mesh.Plate(V(-0.6, 0.1, -0.03), Outlines.Oval(0.1, 0.1, 4 * mesh.Detail), Ink);
    }

    public static void Star(this MeshBuilder mesh, Vector3 at, double radius, Paint paint)
    {
        var points = Outlines.Star(radius, radius * 0.55);
        // A star is concave. With its centre first and the opening point repeated last, triangles
        // fanned from the first vertex fill the arms and close the circuit.
        mesh.Plate(at, [Vector2.Zero, .. points, points[0]], paint);
    }

    public static void Paw(this MeshBuilder mesh, Vector3 at, double size, int color)
    {
        using var _ = mesh.At(at, scale: V(size));
        var paint = Flat(color).Lit(0.6);
        mesh.Plate(V(0, -0.28, 0), Outlines.Oval(0.48, 0.38, 10), paint);
        foreach (int side in Sides)
        {
            mesh.Plate(V(side * 0.23, 0.46, 0), Outlines.Oval(0.18, 0.24, 8), paint);
            mesh.Plate(V(side * 0.6, 0.16, 0), Outlines.Oval(0.17, 0.22, 8), paint);
        }
    }

    /// <summary>A round board with a rim, for a clock or a sign.</summary>
    public static void Roundel(this MeshBuilder mesh, Vector3 at, double radius, Paint rim)
    {
        mesh.Plate(at, Outlines.Oval(radius, radius, 16), rim);
        mesh.Plate(at + V(0, 0, -0.03), Outlines.Oval(radius * 0.8, radius * 0.8, 16), Flat(Cream).Lit(0.7));
    }

    private static void WindowBox(this MeshBuilder mesh, Vector3 window, int color)
    {
        mesh.Slab(window + V(0, -0.48, -0.12), [P(-0.34, -0.1), P(0.34, -0.1), P(0.4, 0.1), P(-0.4, 0.1)], 0.22, Soft(color));
        for (int i = -1; i <= 1; i++)
        {
            // At the lowest detail three flat ovals stand for the planting, the middle one in the
            // flower colour; otherwise each place gets a leafy mound with a bloom in front.
            if (mesh.Detail == 1)
            {
                mesh.Plate(window + V(i * 0.24, -0.33, -0.2), Outlines.Oval(0.14, 0.12, 5), i == 0 ? Soft(Berry) : Leaf);
                continue;
            }
            mesh.Ellipsoid(window + V(i * 0.23, -0.35, -0.15), V(0.15, 0.12, 0.1), Leaf, 5, 2);
            mesh.Bloom(window + V(i * 0.23, -0.31, -0.27), 0.085, i == 0 ? White : Blush);
        }
    }
}
