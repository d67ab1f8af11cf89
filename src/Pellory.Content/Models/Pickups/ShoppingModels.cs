/*
 * Builds the meshes of the shopping items from simple solids added to the caller's MeshBuilder.
 * The methods share no state, and each opens or limits its own transforms with using scopes, so a
 * tilt applies just to the shapes added while it is open. Colour changes and surface details are
 * separate shapes, set slightly outside or in front of the solid they decorate.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Content.Models.Pickups.PickupPaints;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Pickups;

/// <summary>The things on the shopping list, each about 0.7 across, centred on the origin and facing -z.</summary>
internal static class ShoppingModels
{
    public static void Fish(MeshBuilder mesh)
    {
        using var tilt = mesh.At(V(-0.07, 0, 0), roll: 12);
        var fin = Candy(0x1A62D8, 0x2C86E8);
        mesh.Ellipsoid(V(0), V(0.32, 0.21, 0.11), Candy(0xB4F0FF, 0x1496F5), 16, 5);
        mesh.Slab(V(0.26, 0, 0), [P(0, 0), P(0.1, -0.16), P(0.23, -0.2), P(0.17, 0), P(0.23, 0.2), P(0.1, 0.16)], 0.02, fin, bulge: 0.03);
        mesh.Slab(V(0, 0.18, 0), [P(-0.12, 0), P(0.14, -0.03), P(0.13, 0.14), P(0, 0.12)], 0.02, fin, bulge: 0.02);
        mesh.Slab(V(0.03, -0.19, 0), [P(-0.07, 0), P(0.01, -0.1), P(0.1, -0.11), P(0.09, 0.03)], 0.02, fin, bulge: 0.02);
        mesh.Tube(Curve(V(-0.07, 0.13, -0.08), V(0, 0.05, -0.13), V(-0.06, -0.03, -0.108)), _ => 0.012, fin, 4, steps: 4, capRings: 0);
        mesh.Ellipsoid(V(-0.17, 0.05, -0.085), V(0.046, 0.046, 0.02), Ink, 10, 2);
        mesh.Disc(V(-0.183, 0.066, -0.108), 0.016, Snow, points: 6);
    }

    public static void Milk(MeshBuilder mesh)
    {
        using var tilt = mesh.At(V(0), roll: -10);
        mesh.Lathe(V(0), Candy(0xE2E8FF, White), 14, P(0, -0.37), P(0.17, -0.37), P(0.21, -0.32), P(0.21, 0.04), P(0.17, 0.13));
        // Starts at the point where the body's profile ended, (0.17, 0.13), so the two colours
        // meet without a gap.
        mesh.Lathe(V(0), Candy(0x9ADAFF, 0xC8EEFF), 14, P(0.17, 0.13), P(0.11, 0.21), P(0.1, 0.3));
        // The label is 0.005 outside the wall and uses the same 14 segments, so its facets run
        // parallel to the wall and do not cut into it.
        mesh.Lathe(V(0), Sky, 14, P(0.215, -0.26), P(0.215, -0.02));
        mesh.Cylinder(V(0, 0.28, 0), 0.135, 0.11, Cherry, 12);
        mesh.PawMark(V(0, -0.14, -0.22), 0.1, Snow);
    }

    public static void Yarn(MeshBuilder mesh)
    {
        const double Radius = 0.3;
        mesh.Ellipsoid(V(0), V(Radius), Candy(0xC9278F, 0xF045AE), 12, 5);
        Wind(roll: -55, lift: 0, Candy(0xF548B2, 0xFF7CCE), -0.2, -0.07, 0.07, 0.2);
        // The lift of 0.025 carries this second winding over the first where the strands cross.
        Wind(roll: 32, lift: 0.025, Candy(0xFF7CCE, 0xFFB8E6), -0.075, 0, 0.075);
        var end = Curve(V(0.2, -0.2, -0.05), V(0.6, -0.3, -0.1), V(0.3, -0.44, -0.15), V(0, -0.36, -0.15));
        mesh.Tube(end, _ => 0.028, Candy(0xF548B2, 0xFF7CCE), segments: 4, steps: 5, capRings: 1);

        // Only the half that faces the cat is wound.
        void Wind(double roll, double lift, Paint paint, params double[] heights)
        {
            // Ends with each call, so the rolls do not add up and the loose end stays unturned.
            using var slant = mesh.At(V(0), roll: roll);
            foreach (double height in heights)
            {
                // Radius of the ball's cross-section at this height: for 0.2 it is the root of
                // 0.09 - 0.04, about 0.224. A height beyond ±Radius would give NaN.
                double reach = Math.Sqrt(Radius * Radius - height * height) + lift;
                // The angle runs from -2.2 to 2.2 radians; t = 0.5 lies at the front, z = -reach,
                // and both ends pass round behind the middle.
                mesh.Tube(t => V(reach * Math.Sin(4.4 * (t - 0.5)), height, -reach * Math.Cos(4.4 * (t - 0.5))), _ => 0.036,
                    paint with { Gloss = 0 }, segments: 4, steps: 6, capRings: 0);
            }
        }
    }

    public static void Cheese(MeshBuilder mesh)
    {
        using var tilt = mesh.At(V(0), pitch: -22, roll: 5);
        Vector2[] wedge = [P(-0.38, -0.16), P(0.34, -0.16), P(0.35, 0.06), P(0.24, 0.3)];
        // The pitch lays the wedge flat: its y becomes depth and its -z side faces up. The lighter
        // plate and its holes are therefore on top.
        using (mesh.At(V(0, -0.03, 0), pitch: 90))
        {
            mesh.Slab(V(0), wedge, 0.33, Flat(0xFFB81F).Lit(0.5));
            mesh.Plate(V(0, 0, -0.168), wedge, Flat(0xFFEE8A).Lit(0.8));
            mesh.Disc(V(0.16, 0.08, -0.172), 0.07, Flat(0xF7A81F).Lit(0.8));
            mesh.Disc(V(-0.05, -0.06, -0.172), 0.045, Flat(0xF7A81F).Lit(0.8));
        }
        foreach (var (x, y, radius) in new[] { (-0.22, 0, 0.06), (0.17, 0.02, 0.08), (0, -0.1, 0.05), (-0.07, 0.07, 0.03) })
        {
            // Outside the pitch, these holes sit on the upright front, just ahead of the wedge
            // edge at z = -0.16.
            mesh.Disc(V(x, y - 0.02, -0.164), radius, Fade(0xF2940F, 0xC9650A).Lit(0.7));
        }
    }
}
