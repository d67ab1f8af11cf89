/*
 * Builds the meshes of the kept pickups from boxes, slabs, lathed shapes and tubes, added to the
 * caller's MeshBuilder. The methods are independent and share just one pale paint. Transforms from
 * mesh.At last until their using scope ends, which decides what is turned and what stays upright.
 * Flat details step towards -z, the front, to stay clear of the surface behind.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Content.Models.Pickups.PickupPaints;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Pickups;

/// <summary>The pickups that are kept after the run, each about 0.7 across, centred on the origin and facing -z.</summary>
internal static class PrizeModels
{
    private static readonly Paint Butter = Flat(0xFFF3A8).Lit(0.9);

    public static void Star(MeshBuilder mesh)
    {
        mesh.Slab(V(0), Outlines.Star(0.41, 0.23), 0.07, Candy(0xFF7A14, 0xFFC93A), bulge: 0.07);
        mesh.Slab(V(0, 0, -0.07), Outlines.Star(0.22, 0.12), 0.02, Butter, bulge: 0.04);
    }

    public static void Present(MeshBuilder mesh)
    {
        mesh.RoundedBox(V(0, -0.12, 0), V(0.52, 0.44, 0.46), 0.04, Grape);
        mesh.RoundedBox(V(0, 0.14, 0), V(0.62, 0.14, 0.54), 0.04, Candy(0xA878FF, 0xC9A8FF));
        // The ribbon is 0.02 taller and deeper than the lid, so it stands out by about 0.01
        // instead of sharing the lid's faces.
        mesh.RoundedBox(V(0, 0.145, 0), V(0.12, 0.16, 0.56), 0.02, Honey);
        foreach (int side in Sides)
        {
            using (mesh.At(V(side * 0.12, 0.3, 0), roll: side * 30)) mesh.Ellipsoid(V(0), V(0.14, 0.08, 0.07), Honey, 10, 3);
        }
        // Moves the question mark to z = -0.24, just ahead of the box front at -0.23. It holds to
        // the end of the method, so the bow has to come before it.
        using var face = mesh.At(V(0, -0.12, -0.24));
        var hook = Curve(V(-0.08, 0.07, 0), V(-0.06, 0.2, 0), V(0.24, 0.13, 0), V(0, 0.02, 0), V(0, -0.05, 0));
        mesh.Tube(hook, _ => 0.032, Butter, segments: 5, steps: 8, capRings: 1);
        mesh.Ellipsoid(V(0, -0.14, 0), V(0.038), Butter, 8, 2);
    }

    public static void Chest(MeshBuilder mesh)
    {
        var planks = Candy(0xA8521F, 0xE08A42) with { Gloss = 0 };
        mesh.RoundedBox(V(0, -0.13, 0), V(0.66, 0.3, 0.42), 0.03, planks);
        mesh.RoundedBox(V(0, 0.02, 0), V(0.7, 0.07, 0.46), 0.02, Honey);
        // A lathe turns about y; the roll lays that axis along x. The lid is a whole barrel whose
        // lower part sinks into the chest.
        using (mesh.At(V(0, 0.05, 0), roll: 90))
        {
            Paint lid = Flat(0xD67A38).Lit(0.45), band = Flat(0xFFD23F).Shiny.Lit(0.45);
            mesh.Lathe(V(0), lid, 10, P(0, -0.33), P(0.19, -0.33), P(0.21, -0.3), P(0.21, 0.3), P(0.19, 0.33), P(0, 0.33));
            // The bands, at radius 0.222, clear the lid's 0.21 and line up with the front straps
            // at x = ±0.22.
            foreach (int side in Sides) mesh.Lathe(V(0, side * 0.22, 0), band, 10, P(0.222, -0.045), P(0.222, 0.045));
        }
        foreach (int side in Sides) mesh.Plate(V(side * 0.22, -0.14, -0.215), Outlines.Rectangle(0.09, 0.27), Honey);
        Vector2[] catHead = [P(-0.06, -0.11), P(0.06, -0.11), P(0.1, -0.04), P(0.1, 0.12), P(0, 0.06), P(-0.1, 0.12), P(-0.1, -0.04)];
        mesh.Slab(V(0, 0, -0.24), catHead, 0.03, Honey);
        mesh.Plate(V(0, -0.02, -0.26), Outlines.Oval(0.025, 0.045, 8), Ink);
    }

    public static void Token(MeshBuilder mesh)
    {
        using (mesh.At(V(0), roll: 90))
        {
            mesh.Slab(V(0), Outlines.Oval(0.38, 0.38, 6), 0.11, Candy(0x1FC4BC, 0x4FE4D4));
            mesh.Disc(V(0, 0, -0.06), 0.28, Flat(0x0E8590).Lit(0.6), points: 6);
        }
        // Added after the roll has ended, so the star stays upright on the turned hexagon.
        mesh.Slab(V(0, 0, -0.07), Outlines.Star(0.2, 0.105), 0.02, Butter, bulge: 0.03);
    }
}
