/*
 * Models the rat as separate parts, so that a template can hang them from one another and clips
 * can turn them. Each part has its joint at the origin: the head rises from the neck, the leg
 * hangs from the hip and the arm reaches up. The figure faces +z, with the snout ahead and the
 * tail behind. Static initialisers run from top to bottom, so the shared paints must stay above
 * the models whose lambdas use them.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Rat;

/// <summary>The rigid parts of the rat, which runs upright, each about its joint.</summary>
internal static class RatParts
{
    private static readonly Paint Fur = Fade(0x5E5573, 0x968CA6);
    private static readonly Paint Pink = Soft(0xFFA8BA).Lit(0.2);

    public static Model Body { get; } = new(mesh =>
    {
        // The radius across depends on height: 0.112 at the bottom and 0.072 at the top, which
        // makes a pear shape.
        mesh.Sculpt(V(0, 0.105, -0.01), towards => towards * V(0.092 - 0.02 * towards.Y, 0.108, 0.092 - 0.02 * towards.Y), Fur, 14, 6);
        mesh.Ellipsoid(V(0, 0.095, 0.048), V(0.062, 0.072, 0.048), Flat(0xECEAF2).Lit(0.3), 14, 5);
        // The collar is at y = 0.18, the height at which the template attaches the head, and
        // covers the joint.
        mesh.Torus(V(0, 0.18, 0), 0.056, 0.016, Soft(Red).Lit(0.2), 10, 4);
    });

    public static Model Head { get; } = new(mesh =>
    {
        mesh.Sculpt(V(0, 0.058, 0.03), Snout, Fur, 14, 6);
        mesh.Ellipsoid(V(0, 0.047, 0.13), V(0.016), Soft(0xFF7C96).Shiny, 8, 4);
        mesh.RoundedBox(V(0, 0.013, 0.098), V(0.022, 0.026, 0.008), 0.003, Flat(White).Lit(0.6));
        foreach (int side in Sides) HalfOfFace(mesh, side);
    });

    public static Model Arm { get; } = new(mesh =>
    {
        mesh.Rod(V(0), V(0, 0.11, 0), 0.016, Fur);
        mesh.Ellipsoid(V(0, 0.115, 0), V(0.02), Pink, 6, 3);
    });

    public static Model Leg { get; } = new(mesh =>
    {
        mesh.Rod(V(0), V(0, -0.07, 0), 0.018, Fur);
        mesh.Ellipsoid(V(0, -0.072, 0.018), V(0.026, 0.015, 0.044), Pink, 8, 4);
    });

    public static Model Tail { get; } = new(mesh => mesh.Tube(
        Curve(V(0), V(0, -0.04, -0.14), V(0.16, 0.04, -0.2), V(0.04, 0.13, -0.16), V(0.14, 0.2, -0.14)),
        t => 0.015 - 0.009 * t, Pink, 5, 10, capRings: 1));

    public static Model Gem { get; } = new(mesh =>
    {
        var facets = Fade(0xE63DAC, 0xFFB0E4).Shiny.Lit(0.45);
        mesh.Lathe(V(0), facets, 6, P(0, -0.21), P(0.23, 0.06), P(0.23, 0.06), P(0.14, 0.18), P(0.14, 0.18), P(0, 0.18));
        mesh.Glow(V(-0.13, 0.14, -0.2), 0.15, White, 1, BlobShape.Sparkle);
    });

    public static IEnumerable<Model> All => [Body, Head, Arm, Leg, Tail, Gem];

    private static Vector3 Snout(Vector3 towards)
    {
        // Narrows the head from 1.36 at the back to 0.64 at the tip. The tip also drops by 0.014
        // and lands at (0, 0.044, 0.13) in the head, where the nose is placed.
        float taper = 1 - 0.36f * towards.Z;
        return V(0.076 * towards.X * taper, 0.066 * towards.Y * taper - 0.014 * towards.Z, 0.1 * towards.Z);
    }

    private static void HalfOfFace(MeshBuilder mesh, int side)
    {
        mesh.Ellipsoid(V(side * 0.07, 0.132, -0.005), V(0.052, 0.054, 0.015), Fur, 14, 2);
        mesh.Ellipsoid(V(side * 0.07, 0.13, 0.005), V(0.037, 0.039, 0.01), Pink, 12, 2);
        mesh.Ellipsoid(V(side * 0.038, 0.078, 0.073), V(0.015, 0.018, 0.015), Flat(Ink).Lit(0.7), 8, 3);
        // The glint is shifted by +0.005 on both sides, not mirrored, as if one light fell on both
        // eyes.
        mesh.Ellipsoid(V(side * 0.038 + 0.005, 0.085, 0.085), V(0.005), Flat(White).Lit(1), 5, 2);
        for (int i = 0; i < 2; i++) mesh.Rod(V(side * 0.025, 0.042, 0.108), V(side * 0.1, 0.052 - i * 0.028, 0.115), 0.0016, White, 3);
    }
}
