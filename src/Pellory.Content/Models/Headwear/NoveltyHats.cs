/*
 * Builds the cap, the wizard's hat, the pizza slice and the crown, and holds the markings for the
 * cap and the pizza. HatModels pairs a build method with its markings, which are laid over the
 * finished model by position and not by part. The numbers in a marking therefore have to follow
 * the shape that the build method makes: move the one and the other must move too.
 */
using static Pellory.Content.Models.Headwear.BrimmedHats;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Headwear;

/// <summary>Hats without a brim.</summary>
/// <remarks>Where one has markings, the part that they colour is white.</remarks>
internal static class NoveltyHats
{
    private const int Starlight = 0xFFE766;

    /// <summary>
    /// The dabs use the coordinates of Cap. The last one, at height 0.125, colours the button that
    /// Cap puts at 0.118. Only the two dabs off the middle line set Mirror.
    /// </summary>
    public static Markings CapPanels { get; } = new(White,
    [
        new(Ribbon, V(0, 0.05, -0.13), V(0.4, 0.3, 0.175), Glow: 0.15),
        new(Ribbon, V(0, 0.036, 0.11), V(0.022, 0.016, 0.04), Glow: 0.4),
        new(Ribbon, V(0.012, 0.066, 0.095), V(0.0085, 0.01, 0.04), Mirror: true, Glow: 0.4),
        new(Ribbon, V(0.031, 0.054, 0.1), V(0.008, 0.01, 0.04), Mirror: true, Glow: 0.4),
        new(Sunny, V(0, 0.125, 0), V(0.022), Glow: 0.4),
    ]);

    /// <summary>
    /// The pepperoni and the green strips have a z extent of 1, far more than the slice's 0.036, so
    /// they reach through to both faces.
    /// </summary>
    public static Markings Topping { get; } = new(White,
    [
        new(0xF2604F, V(0, 0.025, 0), V(0.4, 0.04, 0.03), Glow: 0.3),
        Pepperoni(0.044, 0.086),
        Pepperoni(-0.044, 0.092),
        Pepperoni(-0.004, 0.178),
        new(0x45D05A, V(0.012, 0.132, 0), V(0.016, 0.006, 1), Roll: 35, Glow: 0.3),
        new(0x45D05A, V(-0.03, 0.138, 0), V(0.014, 0.006, 1), Roll: -40, Glow: 0.3),
        new(0x45D05A, V(0, 0.07, 0), V(0.014, 0.006, 1), Roll: -50, Glow: 0.3),
    ]);

    public static void Cap(MeshBuilder mesh)
    {
        mesh.Lathe(V(0), Flat(0xFFFAEE).Lit(0.3), 18, P(0.124, -0.04), P(0.122, 0.02), P(0.102, 0.072), P(0.058, 0.106), P(0, 0.116));
        mesh.Ellipsoid(V(0, 0.118, 0), V(0.019, 0.013, 0.019), White, 8, 4);
        var peak = Fade(0x2C9BF0, 0x66D8FF).Lit(0.2);
        mesh.Sculpt(V(0, 0, 0.125), Peak, peak, 14, 6);
    }

    public static void Wizard(MeshBuilder mesh)
    {
        mesh.Cone(V(0), 0.098, 0.29, Fade(0x3F55D6, 0x6FA0FF).Lit(0.2), 16);
        // The tube swells from 0.002 at its ends to 0.013 halfway, which gives the ring its
        // pointed tips.
        mesh.Tube(Crescent, t => 0.002 + 0.011 * MathF.Sin(t * MathF.PI), Flat(Starlight).Lit(0.7), 5, 8, capRings: 0);
        mesh.Torus(V(0, 0.006, 0), 0.096, 0.022, Gold.Lit(0.3), 16, 6);
        (int Yaw, double Height)[] stars = [(-10, 0.18), (-55, 0.08), (70, 0.13), (130, 0.07), (190, 0.17), (235, 0.08)];
        foreach (var (yaw, height) in stars)
        {
            using var around = mesh.At(V(0), yaw: yaw);
            // The radius shrinks by 0.346 for each unit of height, which is the tangent of about
            // 19 degrees, hence the pitch. At height 0.18 the star stands 0.048 from the axis,
            // where the cone itself is 0.037 wide. Crescent uses the same slope, so a new cone
            // shape means changing both.
            using var onSlope = mesh.At(V(0, height, 0.11 - 0.346 * height), pitch: -19);
            mesh.Slab(V(0), Outlines.Star(0.021, 0.01), 0.003, Flat(Starlight).Lit(0.7), 0.003);
        }
    }

    public static void Pizza(MeshBuilder mesh)
    {
        Vector2[] slice = [P(-0.108, 0.02), P(0.108, 0.02), P(0.1, 0.05), P(0.014, 0.262), P(0, 0.272), P(-0.014, 0.262), P(-0.1, 0.05)];
        mesh.Slab(V(0), slice, 0.036, Fade(0xFFC23A, 0xFFE766).Lit(0.45), 0.008);
        var crust = Fade(0xD9924F, 0xF7CF94).Lit(0.2);
        mesh.Tube(Curve(V(-0.1, 0.008, 0), V(0, 0.028, 0), V(0.1, 0.008, 0)), _ => 0.04, crust, 10, 4, capRings: 2);
    }

    public static void Crown(MeshBuilder mesh)
    {
        var gold = Gold.Lit(0.35);
        // Fifteen sides are a multiple of the five points, so each point meets the band in the
        // same way.
        mesh.Lathe(V(0), gold, 15, P(0.08, 0.01), P(0.094, 0.085), P(0.08, 0.085), P(0.07, 0.06));
        mesh.Ellipsoid(V(0, 0.06, 0), V(0.076, 0.046, 0.076), Soft(Ribbon), 10, 4);
        mesh.Torus(V(0, 0.012, 0), 0.082, 0.021, Flat(White).Lit(0.4), 15, 5);
        for (int point = 0; point < 5; point++)
        {
            using var _ = mesh.At(V(0), yaw: point * 72);
            // This inner scope closes before the jewel is placed, so the points lean by 14 degrees
            // but the jewels do not.
            using (mesh.At(V(0, 0.075, 0.084), pitch: 14))
            {
                mesh.Slab(V(0), [P(-0.05, 0), P(0.05, 0), P(0, 0.075)], 0.012, gold, 0.006);
                mesh.Ellipsoid(V(0, 0.078, 0), V(0.016), Soft(Ribbon).Shiny.Lit(0.2), 8, 3);
            }
            var jewel = Soft(point == 0 ? 0xFF5CC0 : Blue).Shiny.Lit(0.4);
            mesh.Ellipsoid(V(0, 0.064, 0.092), point == 0 ? V(0.022, 0.028, 0.014) : V(0.013), jewel, 6, 3);
        }
    }

    private static Vector3 Peak(Vector3 towards) =>
        towards * V(0.112, 0.012, 0.11) - V(0, 0.028 * towards.X * towards.X + 0.024 * towards.Z, 0);

    // An open ring on the front of the wizard's cone.
    private static Vector3 Crescent(float t)
    {
        // Sweeps from 1.5 down to -2.7 radians, about 240 degrees, and so leaves the gap at the
        // upper side towards -x.
        var (sin, cos) = MathF.SinCos(1.5f - 4.2f * t);
        float x = 0.03f * cos, y = 0.092f + 0.034f * sin, radius = 0.11f - 0.346f * y;
        // Puts the point on the circle that the cone has at height y. The root stays real because
        // the radius is at least 0.066 there, while x never exceeds 0.03.
        return V(x, y, MathF.Sqrt(radius * radius - x * x));
    }

    private static Dab Pepperoni(double x, double y) => new(0xF2506F, V(x, y, 0), V(0.026, 0.026, 1), Glow: 0.35);
}
