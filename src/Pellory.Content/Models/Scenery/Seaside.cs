/*
 * Builds boats, shore buildings, birds and water surfaces. Things that float dip a little below y
 * = 0, so no gap shows under them, and flat water is laid as thin layers at slightly different
 * heights. Sailboat and Islet finish with Foam, Pond holds a Duck, and Patch from Furnishings lays
 * the flat shapes. Lighthouse and Lifebuoy also serve as parts of a gate, so a change to their
 * size shows there too.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Scenery;

/// <summary>What floats on the water and stands beside it.</summary>
/// <remarks>The water is at y = 0.</remarks>
public static class Seaside
{
    public static void Sailboat(this MeshBuilder mesh, int hull, int sail)
    {
        mesh.Slab(V(0), [P(-0.85, -0.05), P(0.9, -0.05), P(1.2, 0.5), P(-1.4, 0.58)], 0.7, Soft(hull).Shiny, 0.12);
        mesh.RoundedBox(V(-0.08, 0.56, 0), V(2.7, 0.14, 0.92), 0.07, White);
        mesh.Rod(V(0, 0.5, 0), V(0, 3.7, 0), 0.045, Wood, 4);
        // The sails start 0.07 to either side of the mast, clear of its radius of 0.045, and the
        // taller one ends at 3.45, below the pennant.
        mesh.Slab(V(0.07, 0.85, 0), [P(0, 0), P(1.25, 0), P(0.8, 1.4), P(0, 2.6)], 0.02, Soft(White).Lit(0.6), 0.14);
        mesh.Slab(V(-0.07, 0.85, 0), [P(0, 0), P(0, 2.2), P(-0.75, 1.1), P(-1.15, 0)], 0.02, Soft(sail).Lit(0.6), 0.14);
        mesh.Star(V(0.55, 1.6, -0.17), 0.27, Flat(hull).Lit(0.6));
        mesh.Plate(V(0, 3.6, 0), [P(0, -0.13), P(0.5, 0), P(0, 0.13)], Flat(hull).Lit(0.6));
        mesh.Foam(V(0), 1.5, 1.1);
    }

    public static void Lighthouse(this MeshBuilder mesh, int stripe)
    {
        const int Bands = 5;
        for (int i = 0; i < Bands; i++)
        {
            var paint = Soft(i % 2 == 0 ? stripe : White).Lit(0.3);
            // A band's top radius is the next one's bottom radius, 0.93 after the first, so the
            // tower tapers without steps. Five bands of 0.8 end at y = 4, where the gallery, lamp
            // and roof start at fixed heights; another count would need those moved.
            mesh.Lathe(V(0, i * 0.8, 0), paint, 12, P(1 - i * 0.07, 0), P(0.93 - i * 0.07, 0.8));
        }
        mesh.Lathe(V(0, 4, 0), Soft(Navy), 12, P(0.62, 0), P(0.95, 0.12), P(0.95, 0.3), P(0, 0.3));
        mesh.Lathe(V(0, 4.3, 0), Fade(0xFFD045, 0xFFFBE0).Lit(0.9), 8, P(0.5, 0), P(0.5, 0.7));
        mesh.Lathe(V(0, 5, 0), Soft(stripe), 12, P(0.5, 0), P(0.78, 0.02), P(0.45, 0.45), P(0, 0.8));
        mesh.Glow(V(0, 4.65, -0.6), 1.3, 0xFFE9A0, 0.7);
        mesh.Plate(V(0, 0.55, -1.01), Outlines.Arch(0.56, 1.1, 5), Soft(Navy));
        // The tower's radius is about 0.76 at this height, so -0.79 puts the window just in front
        // of the wall.
        mesh.Plate(V(0, 2.8, -0.79), Outlines.Arch(0.3, 0.48, 4), Glass);
    }

    public static void Islet(this MeshBuilder mesh, double radius)
    {
        mesh.Lathe(V(0), Fade(0xF5D49A, Beach), 12, P(radius, 0), P(radius * 0.75, 0.25), P(0, 0.36));
        // The foam reaches past the beach on both axes, so a rim of it shows all round.
        mesh.Foam(V(0), radius * 1.15, radius * 1.2);
    }

    public static void BeachHut(this MeshBuilder mesh, int color)
    {
        const int Boards = 7;
        const double Width = 1.54, Eaves = 1.6;
        mesh.RoundedBox(V(0, Eaves / 2, 0.8), V(Width, Eaves, 1.5), 0.04, Soft(color));
        for (int i = 0; i < Boards; i++)
        {
            double left = Width * i / Boards - Width / 2, right = left + Width / Boards;
            // Boards 0.22 wide stand at z = 0, just in front of the box, which begins at 0.05.
            // Their slanted tops fill the gable.
            mesh.Plate(V(0), [P(left, 0), P(right, 0), Top(right), Top(left)], Soft(i % 2 == 0 ? color : White).Lit(0.45));
        }
        foreach (int side in Sides)
        {
            // The roll of 38 degrees matches the slope of 0.78 in Top, so the roof lies along the
            // boards' tops.
            using var _ = mesh.At(V(0, Eaves + 0.68, 0.7), roll: side * -38);
            mesh.RoundedBox(V(side * 0.56, 0, 0), V(1.28, 0.18, 1.9), 0.08, Soft(color));
        }
        mesh.Door(V(0), Navy);
        mesh.Shadow(V(0, 0, 0.7), 1.25, 1.3, 0.8, 0.35, BlobShape.Square);

        // The gable's height at x: 2.28 at the ridge, and about 1.68 at the walls, where x is
        // 0.77.
        static Vector2 Top(double x) => P(x, Eaves + 0.68 - Math.Abs(x) * 0.78);
    }

    /// <summary>Posts along z with a rope slung between them.</summary>
    /// <summary>Posts along +z with a rope between each two. An open end leaves off the rope to where the next post would be.</summary>
    public static void Moorings(this MeshBuilder mesh, int posts, double spacing, bool openEnd = false)
    {
        for (int i = 0; i < posts; i++)
        {
            var top = V(0, 0.62, i * spacing);
            mesh.Lathe(top with { Y = 0 }, Fade(0xE6D8D0, White).Lit(0.4), 6, P(0.1, 0), P(0.11, 0.7), P(0, 0.78));
            // Without openEnd the last rope runs on to z = posts * spacing, so another row can
            // start there: 3 posts 2 apart stand at 0, 2 and 4, with rope to 6.
            if (openEnd && i == posts - 1) break;
            mesh.Tube(Curve(top, top + V(0, -0.5, spacing / 2), top + V(0, 0, spacing)), _ => 0.03, Coral, 3, 3, 0);
        }
    }

    /// <summary>Stands on edge, about the origin.</summary>
    public static void Lifebuoy(this MeshBuilder mesh)
    {
        const int Parts = 8;
        for (int i = 0; i < Parts; i++)
        {
            using var _ = mesh.At(V(0), roll: (i + 0.5) * 360 / Parts);
            // An eighth of a circle: 0.707 is the cosine of 45 degrees, and the middle point at
            // 0.414, the tangent of 22.5, is where the end tangents meet.
            var arc = Curve(V(1, 0, 0), V(1, 0.414, 0), V(0.707, 0.707, 0));
            mesh.Tube(arc, _ => 0.34, Soft(i % 2 == 0 ? Red : White).Lit(0.4), 5, 2, 0);
        }
    }

    public static void Gull(this MeshBuilder mesh)
    {
        Vector2[] wing = [P(0.24, 0.1), P(0.55, 0.06), P(0.24, 0.22), P(0, 0.03), P(0, -0.07)];
        // The half outline ends on x = 0, so the mirrored halves join there as one bird.
        mesh.OnBothSides(() => mesh.Plate(V(0), wing, Flat(White).Lit(1)));
    }

    /// <summary>Swims towards -x.</summary>
    public static void Duck(this MeshBuilder mesh)
    {
        var down = Soft(Sunny).Lit(0.4);
        mesh.Ellipsoid(V(0, 0.16, 0), V(0.4, 0.27, 0.28), down, 10, 3);
        mesh.Ellipsoid(V(-0.22, 0.53, 0), V(0.2), down, 10, 3);
        mesh.Plate(V(0.3, 0.2, 0), [P(0, -0.1), P(0.24, 0.28), P(-0.1, 0.16)], down);
        // The beak's root lies within the head, whose -x side is at -0.42, so only the tip sticks
        // out.
        mesh.Plate(V(-0.38, 0.5, -0.05), [P(0, 0.07), P(-0.2, 0), P(0, -0.07)], Flat(Coral).Lit(0.6));
        mesh.Plate(V(-0.27, 0.58, -0.2), Outlines.Oval(0.035, 0.035, 6), Ink);
    }

    public static void Pond(this MeshBuilder mesh)
    {
        // Sand, water and lily lie 0.008 apart in height, because surfaces at one height would
        // flicker through each other.
        mesh.Patch(V(0, 0.008, 0), Outlines.Oval(2, 3.9, 14), Beach);
        mesh.Patch(V(0, 0.016, 0), Outlines.Oval(1.8, 3.5, 14), Flat(Sea).Lit(0.5));
        mesh.Patch(V(-0.9, 0.024, -1.4), Outlines.Oval(0.3, 0.45, 7), Lawn);
        using (mesh.At(V(-0.5, 0, 0.4), scale: V(1.2))) mesh.Duck();
    }

    /// <summary>
    /// Raised by 0.02 so that it draws over water at the height of at.
    /// </summary>
    public static void Foam(this MeshBuilder mesh, Vector3 at, double radiusX, double radiusZ) =>
        mesh.Patch(at + V(0, 0.02, 0), Outlines.Oval(radiusX, radiusZ, 8), Flat(0xC8F2FF).Lit(0.8));
}
