/*
 * Builds the nest and the pad that throw the cat up, each as a still base and a Motion. NestBase
 * and Pad build the bases into the caller's mesh. Bouncing makes a Motion that adds the sprung
 * model and the arrow as two named joints and plays the Bounce clip on them. The static members
 * are set in the order they are written, so the models have to stay above BouncingNest and
 * BouncingPad, which read them at once.
 */
using Pellory.Engine.Animation;
using static Pellory.Content.Models.Obstacles.Art.Signage;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>The things that throw the cat into the air.</summary>
/// <remarks>A green arrow of light bounces over each.</remarks>
internal static class Springs
{
    /// <summary>
    /// The clip finds its targets by these names, so AddModel and Bounce have to use the same ones.
    /// </summary>
    private const string SprungJoint = "Sprung";
    private const string ArrowJoint = "Arrow";
    private const int Green = 0x2FD44F;

    private static readonly Model Arrow = new(mesh =>
    {
        mesh.ArrowMark(V(0), 0.62, Flat(White).Lit(1));
        mesh.ArrowMark(V(0, -0.005, -0.02), 0.48, Fade(0x14B83F, 0x7FF03F).Lit(1));
    });

    private static readonly Model Nest = new(mesh =>
    {
        mesh.Coil(V(0, 0.05, 0), radius: 0.24, height: 0.27, turns: 2, wire: 0.036, Scarlet.Lit(0.3));
        mesh.Lathe(V(0), Fade(0x9A4A18, 0xE08F32), 12, P(0.22, 0.27), P(0.46, 0.33), P(0.55, 0.46), P(0.47, 0.53));
        // It starts on the rim where the wall above ends, and falls to the middle to make the
        // hollow.
        mesh.Lathe(V(0), Fade(0x7A3A18, 0xD0852F), 12, P(0.47, 0.53), P(0, 0.36));
        foreach (double phase in new[] { 0, Math.PI })
        {
            // The strand runs from -2.1 to 2.1 radians round the near side, where turn 0 is at -z.
            // A phase of half a wave makes the two strands cross.
            mesh.Tube(t => Plait(t * 4.2 - 2.1, phase), _ => 0.03, phase == 0 ? 0xFFDC6A : 0xF5A93A, segments: 3, steps: 12, capRings: 0);
        }
        foreach (int side in Sides) mesh.Ellipsoid(V(side * 0.17, 0.54, 0.15), V(0.14, 0.17, 0.14), Fade(0x2FB4F5, 0xC8F4FF).Shiny, 9, 3);

        static Vector3 Plait(double turn, double phase) =>
            V(0.555 * Math.Sin(turn), 0.46 + 0.05 * Math.Sin(4.5 * turn + phase), -0.555 * Math.Cos(turn));
    });

    private static readonly Model PadSpring = new(mesh =>
    {
        mesh.Coil(V(0, 0.05, 0), radius: 0.2, height: 0.34, turns: 2, wire: 0.034, Scarlet.Lit(0.3));
        mesh.Lathe(V(0, 0.37, 0), Yellow.Shiny, 12, P(0.3, 0), P(0.34, 0.035), P(0.3, 0.07), P(0, 0.08));
    });

    /// <summary>
    /// The sine makes a full turn as time goes from 0 to 1, so the loop closes. At 0.25 the spring
    /// is 1.2 high and 0.96 wide; the arrow trails it by 0.6 radians.
    /// </summary>
    private static readonly Clip Bounce = new("Bounce", 0.7f, ClipWrap.Loop, clip => clip
        .Scale(SprungJoint, time => V(1, 1, 1) + V(-0.04, 0.2, -0.04) * MathF.Sin(MathF.Tau * time))
        .Move(ArrowJoint, time => V(0, 0.12 * Math.Sin(Math.Tau * time - 0.6), 0)));

    public static Motion BouncingNest { get; } = Bouncing(Nest, arrowHeight: 1.2);

    public static Motion BouncingPad { get; } = Bouncing(PadSpring, arrowHeight: 0.95);

    public static void NestBase(MeshBuilder mesh)
    {
        mesh.Lathe(V(0), Soft(Green), 12, P(0.46, 0), P(0.42, 0.05), P(0, 0.05));
        mesh.Shadow(V(0.08, 0, 0.03), 0.85, 0.8);
    }

    public static void Pad(MeshBuilder mesh, Vector3 size)
    {
        // The height in size is not used. Centred on the ground, the box shows only its upper
        // 0.04, and the marks start just above that.
        mesh.RoundedBox(V(0), size with { Y = 0.08f }, 0.04, Flat(0x12A844).Lit(0.4));
        using (mesh.Flatten(0.046))
        {
            mesh.Plate(V(0), Outlines.RoundedRectangle(size.X - 0.22, size.Z - 0.26, 0.3, steps: 3), Flat(0x5FE63F).Lit(0.7));
            mesh.Plate(V(0, 0, -0.006), Outlines.Oval(0.5, 0.8, 16), Chalk);
            // Under Flatten the local -z points up, so each step of -0.006 lays a mark over the
            // one before.
            mesh.Plate(V(0, 0, -0.012), Outlines.Oval(0.38, 0.6, 16), Flat(0x12A844).Lit(0.7));
        }
        mesh.Shadow(V(0), size.X / 2 + 0.14, size.Z / 2 + 0.2, softness: 0.25, shape: BlobShape.Square);
    }

    private static Motion Bouncing(Model sprung, double arrowHeight) => new(
        (art, material) =>
        {
            art.AddModel(SprungJoint, sprung, material);
            var arrow = art.AddModel(ArrowJoint, Arrow, at: V(0, arrowHeight, 0));
            // The arrow is added without the shared material, so the fade is given the one from
            // its own renderer.
            art.Add(new SightLineFade { Material = arrow.Require<ModelRenderer>().Material, Size = V(0.6, arrowHeight + 0.45, 0) });
            art.Add(new ClipPlayer(Bounce) { DefaultClip = Bounce.Name });
        },
        sprung,
        Arrow);
}
