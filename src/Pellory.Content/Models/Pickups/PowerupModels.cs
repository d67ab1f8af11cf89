/*
 * Builds pickup meshes by adding simple solids to a MeshBuilder that the caller passes in. The
 * methods keep no state and can be called in whatever order; the pair of arrows comes from one
 * private helper run under two transforms. A transform from mesh.At holds until its using scope
 * ends, so later shapes in that scope move and turn with it. Details are given a more negative z
 * than the surface beneath them, because the front faces -z.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Content.Models.Pickups.PickupPaints;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Pickups;

/// <summary>The pickups that change the run, each about 0.7 across, centred on the origin and facing -z.</summary>
internal static class PowerupModels
{
    public static void Magnet(MeshBuilder mesh)
    {
        using var tilt = mesh.At(V(0), roll: -28);
        var bend = Curve(
            V(-0.2, 0.12, 0), V(-0.2, -0.05, 0), V(-0.24, -0.31, 0), V(0, -0.3, 0), V(0.24, -0.31, 0), V(0.2, -0.05, 0), V(0.2, 0.12, 0));
        mesh.Tube(bend, _ => 0.105, Cherry, segments: 10, steps: 12, capRings: 0);
        // The steel tips, radius 0.11 against the tube's 0.105, enclose the uncapped ends of the
        // bend at y = 0.12.
        foreach (int side in Sides) mesh.Cylinder(V(side * 0.2, 0.11, 0), 0.11, 0.2, Steel);
        mesh.Slab(V(0, 0.38, 0), Trimmings.Scallops(0.04, 0.12, lobes: 4, pointsPerLobe: 2), 0.01, Honey.Lit(0.9), bulge: 0.02);
    }

    public static void Rosette(MeshBuilder mesh)
    {
        mesh.Slab(V(0), Trimmings.Scallops(0.38, 0.32, lobes: 10, pointsPerLobe: 3), 0.1, Grape);
        mesh.Disc(V(0, 0, -0.055), 0.275, Fade(0x5A2CC0, 0x4A21A8).Lit(0.6), points: 18);
        var gold = Honey.Lit(0.8);
        using var face = mesh.At(V(0, 0, -0.07));
        // Side -1 falls from y = 0.025 to -0.105 and side 1 rises between the same heights, so the
        // strokes cross as an x. The hook and the bar below it then draw a 2.
        foreach (int side in Sides) mesh.Capsule(V(-0.18, -0.04 - side * 0.065, 0), V(-0.06, -0.04 + side * 0.065, 0), 0.032, gold, 5);
        var hook = Curve(V(0.03, 0.08, 0), V(0.07, 0.22, 0), V(0.28, 0.16, 0), V(0.17, 0, 0), V(0.04, -0.12, 0));
        mesh.Tube(hook, _ => 0.038, gold, segments: 5, steps: 8, capRings: 1);
        mesh.Capsule(V(0.04, -0.125, 0), V(0.19, -0.125, 0), 0.038, gold, 5);
    }

    public static void SprungArrows(MeshBuilder mesh)
    {
        using (mesh.At(V(0.15, 0.02, 0), roll: -5)) SprungArrow(mesh, Lime);
        using (mesh.At(V(-0.23, -0.09, -0.04), roll: 7, scale: V(0.72))) SprungArrow(mesh, Sky);
    }

    public static void Shield(MeshBuilder mesh)
    {
        Vector2[] right = [P(0.14, -0.3), P(0.26, -0.15), P(0.32, 0.05), P(0.32, 0.27), P(0.15, 0.3)];
        // The right edge climbs from the bottom point to the top; its mirror image must be
        // reversed to come down again, or the loop would cross itself.
        Vector2[] outline = [P(0, -0.38), .. right, P(0, 0.38), .. right.Reverse().Select(point => point * P(-1, 1))];
        mesh.Slab(V(0), outline, 0.09, Steel);
        mesh.Slab(V(0, 0, -0.04), [.. outline.Select(point => point * 0.78f)], 0.03, Sky, bulge: 0.02);
        mesh.Plate(V(-0.035, 0.03, -0.08), Outlines.Oval(0.13, 0.085, 12), Snow);
        mesh.Plate(V(0.05, 0.03, -0.08), [P(0, 0), P(0.12, -0.085), P(0.12, 0.085)], Snow);
        mesh.Disc(V(-0.09, 0.045, -0.085), 0.02, Navy, points: 6);
    }

    public static void Rainbow(MeshBuilder mesh)
    {
        int[] bands = [0xFF3D6E, 0xFF9A2E, 0xFFE03D, 0x3FDB6A, 0x2EB4FF, 0x9A56FF];
        foreach (var (i, color) in bands.Index())
        {
            // Radii step from 0.42 down to 0.16. The step of 0.052 is less than a tube's width of
            // 0.072, so neighbouring bands overlap and leave no gap.
            double radius = 0.42 - i * 0.052;
            mesh.Tube(t => V(radius * Math.Cos(Math.PI * t), radius * 1.15 * Math.Sin(Math.PI * t) - 0.17, 0), _ => 0.036,
                Flat(color).Lit(0.75), segments: 4, steps: 10, capRings: 0);
        }
        var cloud = Fade(0xD8E2FF, White).Lit(0.6);
        foreach (int side in Sides)
        {
            mesh.Ellipsoid(V(side * 0.3, -0.19, -0.02), V(0.14, 0.125, 0.1), cloud, 10, 3);
            mesh.Ellipsoid(V(side * 0.29, -0.245, -0.04), V(0.22, 0.085, 0.1), cloud, 10, 3);
        }
    }

    private static void SprungArrow(MeshBuilder mesh, Paint paint)
    {
        mesh.Slab(V(0, 0.15, 0), Trimmings.Arrow(0.5), 0.1, paint, bulge: 0.04);
        mesh.Coil(V(0, -0.37, 0), radius: 0.095, height: 0.27, turns: 3, wire: 0.03, Steel);
    }
}
