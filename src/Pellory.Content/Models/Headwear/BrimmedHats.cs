/*
 * Draws hats into the caller's mesh, with the foot of the crown at the origin, y up and the front
 * at +z. Each has a brim, from Brim or sculpted in Western, and a crown with a profile of its own,
 * then trimmings such as Band, Buckle and Petals. The parts don't know one another's sizes, so a
 * change to a crown's radius has to be carried over to its band and to whatever is pinned on its
 * front.
 */
using static System.MathF;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Headwear;

/// <summary>Hats whose crown stands between the ears, while the ears come up through the brim.</summary>
internal static class BrimmedHats
{
    public const int Ribbon = 0xF2476B;

    private const int Round = 16;

    public static void Witch(MeshBuilder mesh)
    {
        var felt = Fade(0x7345D8, 0xB088FF).Lit(0.15);
        Brim(mesh, 0.19, Soft(0x7A4CE0), droop: 0.012);
        // The radius falls from 0.092 at the foot to 0.008 at the tip. The power of 0.8 thins it
        // sooner than a straight cone: halfway it is 0.044 rather than 0.05.
        mesh.Tube(Curve(V(0), V(0, 0.16, 0), V(0.01, 0.3, 0), V(-0.11, 0.225, 0)), t => 0.092 - 0.084 * Pow(t, 0.8f), felt, 12, 8, 1);
        mesh.Lathe(V(0), Soft(0x6ED845).Lit(0.2), Round, P(0.096, 0.015), P(0.087, 0.06), P(0.07, 0.064));
        Buckle(mesh, V(0, 0.042, 0.092));
    }

    public static void Summer(MeshBuilder mesh)
    {
        var straw = Fade(0xF7C566, 0xFFF0B0).Lit(0.25);
        Brim(mesh, 0.2, straw, droop: 0.026);
        mesh.Lathe(V(0), straw, Round, P(0.1, 0.01), P(0.098, 0.07), P(0.078, 0.11), P(0.04, 0.13), P(0, 0.134));
        Band(mesh, 0.103, Teal);
        using var flower = mesh.At(V(-0.07, 0.052, 0.088), yaw: -32, pitch: -14);
        Petals(mesh, 5, 0.023, Soft(0xFF8FB8).Lit(0.3));
        mesh.Ellipsoid(V(0, 0, 0.008), V(0.016, 0.016, 0.01), Gold.Lit(0.4), 8, 3);
    }

    public static void Lucky(MeshBuilder mesh)
    {
        var felt = Fade(0x3AB23A, 0x8CE64E).Lit(0.15);
        Brim(mesh, 0.145, Soft(0x4CC43C), droop: -0.006);
        mesh.Lathe(V(0), felt, Round, P(0.08, 0.01), P(0.088, 0.11), P(0.104, 0.19), P(0.094, 0.204), P(0, 0.206));
        Band(mesh, 0.089, 0x54457E);
        Buckle(mesh, V(0, 0.044, 0.09));
        using var clover = mesh.At(V(0, 0.135, 0.094), pitch: 10, roll: 45);
        Petals(mesh, 4, 0.019, Flat(0xF4FFE0).Lit(0.5));
    }

    public static void Western(MeshBuilder mesh)
    {
        var leather = Fade(0xB9622F, 0xEDA460).Lit(0.15);
        // Takes x, z and -y of the direction as x, y and z, a quarter turn that lays the shape
        // flat. Without the minus it would be mirrored, with its faces inside out.
        mesh.Sculpt(V(0, 0.014, 0), towards => V(0.215 * towards.X, 0.014 * towards.Z + Curl(towards), -0.18 * towards.Y), leather, 20, 8);
        mesh.Lathe(V(0), leather, Round, P(0.096, 0.01), P(0.086, 0.1), P(0.072, 0.145), P(0.055, 0.155), P(0.036, 0.135), P(0, 0.12));
        Band(mesh, 0.099, Ribbon);
        mesh.Slab(V(0, 0.05, 0.101), Outlines.Star(0.04, 0.02), 0.006, Gold.Lit(0.4), 0.008);

        // Lifts the sides and dips the front and back. The cube keeps the lift near the edge: 0.08
        // at X = 1 but 0.01 at X = 0.5, before the dip is taken off.
        static double Curl(Vector3 towards) => 0.08 * Pow(Abs(towards.X), 3) - 0.014 * towards.Y * towards.Y;
    }

    public static void Bandit(MeshBuilder mesh, Paint felt)
    {
        Brim(mesh, 0.19, felt, droop: 0);
        mesh.Cylinder(V(0), 0.092, 0.105, felt, Round);
        Band(mesh, 0.097, Ribbon);
    }

    /// <summary>
    /// Droop lowers the outer edge and a negative one raises it: 0.026 puts it at -0.017, and
    /// -0.006 at 0.015. The inner edge, at 0.07, ends inside the crown, so no gap shows.
    /// </summary>
    private static void Brim(MeshBuilder mesh, double radius, Paint paint, double droop) => mesh.Lathe(V(0), paint, 20,
        P(0, 0.004), P(radius - 0.01, -droop), P(radius, 0.009 - droop), P(radius - 0.01, 0.018 - droop), P(0.07, 0.026));

    /// <summary>
    /// The radius has to be a little more than the crown's, such as 0.103 round Summer's 0.1, or
    /// the crown would hide the band. The last point turns inwards to close the top edge.
    /// </summary>
    private static void Band(MeshBuilder mesh, double radius, int color) =>
        mesh.Lathe(V(0), Soft(color).Lit(0.2), Round, P(radius + 0.002, 0.015), P(radius, 0.058), P(radius - 0.012, 0.062));

    private static void Buckle(MeshBuilder mesh, Vector3 centre)
    {
        mesh.RoundedBox(centre, V(0.062, 0.054, 0.016), 0.008, Gold.Lit(0.4));
        mesh.RoundedBox(centre + V(0, 0, 0.004), V(0.028, 0.024, 0.012), 0.004, Ink);
    }

    private static void Petals(MeshBuilder mesh, int count, double size, Paint paint)
    {
        for (int i = 0; i < count; i++)
        {
            // 360.0 keeps the fraction for a count that doesn't divide 360; five petals stand 72
            // degrees apart.
            using var _ = mesh.At(V(0), roll: 360.0 * i / count);
            mesh.Ellipsoid(V(0, size * 1.2, 0), V(size * 0.9, size, 0.008), paint, 8, 3);
        }
    }
}
