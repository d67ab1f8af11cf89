/*
 * Draws five low obstacles, each method adding one whole piece with its shadow to the caller's
 * mesh. The hoop and the barricade take their heights from ObstacleSizes, while the others use
 * fixed measurements. Nothing is shared between the methods; HoopTop only publishes how high the
 * ring's path goes.
 */
using static Pellory.Content.Models.Obstacles.Art.Signage;
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>The low things that the cat jumps over.</summary>
internal static class Hurdles
{
    /// <summary>
    /// The ring's path starts at HurdleHeight and rises by its full diameter, 1.36.
    /// </summary>
    public const float HoopTop = HurdleHeight + 2 * HoopRadius;

    private const float HoopRadius = 0.68f;

    public static void Hydrant(MeshBuilder mesh)
    {
        mesh.Lathe(V(0), Scarlet, 12, P(0.29, 0), P(0.28, 0.08), P(0.2, 0.11), P(0.2, 0.45), P(0.21, 0.49), P(0.15, 0.6), P(0, 0.64));
        // Begins and ends at 0.2, the radius of the body, so the collar grows out of it without a
        // gap.
        mesh.Lathe(V(0), Cream, 12, P(0.2, 0.41), P(0.26, 0.44), P(0.245, 0.485), P(0.2, 0.5));
        mesh.Capsule(V(-0.26, 0.28, 0), V(0.26, 0.28, 0), 0.08, Gold);
        mesh.Ellipsoid(V(0, 0.27, -0.19), V(0.095, 0.095, 0.06), Gold, 10, 3);
        mesh.Ellipsoid(V(0, 0.65, 0), V(0.055, 0.04, 0.055), Gold, 8, 3);
        mesh.Shadow(V(0.08, 0, 0.03), 0.54, 0.5);
    }

    public static void TrashCan(MeshBuilder mesh)
    {
        mesh.Lathe(V(0), Fade(0x0C959C, 0x22CDBE).Shiny, 14, P(0.29, 0), P(0.305, 0.04), P(0.33, 0.52));
        // The lid is wider than the can, 0.365 against 0.33, and starts 0.04 below the can's rim,
        // so it hides the edge.
        mesh.Lathe(V(0), Fade(0x0E8088, 0x2FD0C0).Shiny, 14, P(0.365, 0.48), P(0.365, 0.55), P(0.33, 0.575), P(0.24, 0.6), P(0, 0.62));
        var handle = Curve(V(-0.13, 0.59, 0), V(-0.13, 0.72, 0), V(0.13, 0.72, 0), V(0.13, 0.59, 0));
        mesh.Tube(handle, _ => 0.03, Gold, segments: 5, steps: 4, capRings: 0);
        // Five ribs at -64 to 64 degrees cover only the front. Each leans outward with the flaring
        // can and lies partly sunk in it, so just a thin ridge shows.
        for (int rib = -2; rib <= 2; rib++)
        {
            using (mesh.At(V(0), yaw: rib * 32)) mesh.Rod(V(0, 0.08, -0.298), V(0, 0.42, -0.316), 0.024, 0x7BEBD8, 4);
        }
        mesh.Shadow(V(0.08, 0, 0.03), 0.6, 0.56);
    }

    public static void Bench(MeshBuilder mesh)
    {
        Paint slat = Fade(0xF2622A, 0xFFA048).Lit(0.2), iron = Soft(0x16968F);
        mesh.RoundedBox(V(0, 0.25, -0.04), V(1.3, 0.1, 0.46), 0.04, slat);
        mesh.RoundedBox(V(0, 0.41, 0.19), V(1.3, 0.15, 0.07), 0.03, slat);
        mesh.RoundedBox(V(0, 0.58, 0.22), V(1.3, 0.15, 0.07), 0.03, slat);
        foreach (double x in Sides.Select(side => side * 0.56))
        {
            // One bent tube makes both the front leg and the armrest; the straight rod after it is
            // the rear leg, leaning back with the slats.
            var arm = Curve(V(x, 0, -0.27), V(x, 0.53, -0.34), V(x, 0.44, 0), V(x, 0.44, 0.22));
            mesh.Tube(arm, _ => 0.045, iron, segments: 6, steps: 5, capRings: 0);
            mesh.Rod(V(x, 0, 0.24), V(x, 0.6, 0.28), 0.045, iron);
        }
        mesh.Shadow(V(0.08, 0, 0.05), 0.86, 0.5, shape: BlobShape.Square);
    }

    /// <summary>A circus ring on a stand, at the height of a jump.</summary>
    public static void Hoop(MeshBuilder mesh)
    {
        // The stand stops 0.05 below the ring's lowest point, and the gold bar along its top edge,
        // 0.06 thick each way, bridges the difference.
        const double Stand = HurdleHeight - 0.05;
        mesh.RoundedBox(V(0, Stand / 2, 0), V(1.3, Stand, 0.36), 0.07, Fade(0x5A2FD0, 0x9660F5).Lit(0.2));
        mesh.Capsule(V(-0.6, Stand, -0.1), V(0.6, Stand, -0.1), 0.06, Gold, 6);
        mesh.ArrowMark(V(0, 0.29, -0.19), 0.42, Yellow);
        foreach (int side in Sides) mesh.StarMark(V(side * 0.41, 0.28, -0.19), 0.14, Chalk);
        mesh.StripedRod(Ring, 0.058, bands: 22, 0xFF2E7E, segments: 5);
        mesh.Shadow(V(0.08, 0, 0.05), 0.86, 0.46, shape: BlobShape.Square);

        // Starts at the bottom, is at HoopTop when t is 0.5, and comes back to its first point at
        // 1, which closes the ring. It is slightly taller than wide, 0.68 against 0.65.
        static Vector3 Ring(float t) => V(0.65 * Math.Sin(Math.Tau * t), HurdleHeight + HoopRadius * (1 - Math.Cos(Math.Tau * t)), 0);
    }

    /// <summary>Low enough to jump, with room to slide between its legs.</summary>
    public static void Barricade(MeshBuilder mesh)
    {
        // Puts the board's top edge exactly at BarrierHeight, leaving the space under
        // BarrierHeight - 0.32 open.
        const double Board = 0.32, Middle = BarrierHeight - Board / 2;
        mesh.RoundedBox(V(0, Middle, 0), V(OneLane, Board, 0.1), 0.035, Flat(White).Lit(0.5));
        // Adding 0.5 centres the four stripes on the board, at about -0.5, -0.17, 0.17 and 0.5.
        // Their slant stays within 0.14 of the middle, inside the board's half height of 0.16.
        for (int stripe = -2; stripe < 2; stripe++)
        {
            Vector2[] slant = [P(-0.16, -0.14), P(0.02, -0.14), P(0.16, 0.14), P(-0.02, 0.14)];
            mesh.Plate(V((stripe + 0.5) * 0.33, Middle, -0.056), slant, Fade(0xFF4A14, 0xFF7A1F).Lit(0.7));
        }
        foreach (double x in Sides.Select(side => side * 0.61))
        {
            // Two rods per side start 0.4 apart on the ground and nearly meet behind the board,
            // like a trestle.
            foreach (int end in Sides) mesh.Rod(V(x * 1.06, 0, end * 0.2), V(x, Middle, end * 0.01 + 0.02), 0.052, Soft(0xFF6A1F), 5);
            mesh.RoundedBox(V(x * 1.06, 0.035, 0), V(0.16, 0.07, 0.54), 0.03, Soft(Navy));
            // The lamp's lower 0.04 is sunk in the board, so it rises 0.12 above BarrierHeight.
            mesh.Ellipsoid(V(x * 0.9, BarrierHeight + 0.04, 0), V(0.08, 0.08, 0.05), Yellow.Lit(0.9), 8, 2);
            mesh.Glow(V(x * 0.9, BarrierHeight + 0.04, -0.08), 0.24, Sunny, strength: 0.8);
        }
        mesh.ShadowAcross(OneLane);
    }
}
