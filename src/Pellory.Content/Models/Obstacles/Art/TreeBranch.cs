/*
 * Builds a leafy bough that spans two lanes above a sliding cat. Build models the tree once, with
 * its trunk on positive X, and a mirroring frame moves it to the other side. The wood takes its
 * heights from Middle, 0.75 + 0.13 = 0.88, and so follows a change of OverheadGap; Clumps and
 * Daisies have fixed heights and must be moved by hand.
 */
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>A bough over two lanes, from a trunk by the road to a prop, with a hedge of leaves along its top.</summary>
internal static class TreeBranch
{
    private const double Reach = TwoLanes / 2;
    private const double Middle = OverheadGap + 0.13;

    private static readonly Paint Timber = Fade(0x8F4A28, 0xC47A42);

    private static readonly (Vector3 Centre, Vector3 Radii)[] Clumps =
    [
        (V(0.98, 1.44, 0), V(0.68, 0.46, 0.4)), (V(0.04, 1.54, -0.06), V(0.7, 0.5, 0.42)), (V(-0.92, 1.42, 0), V(0.64, 0.44, 0.4)),
    ];

    private static readonly Vector3[] Daisies = [V(1.12, 1.58, -0.39), V(0.3, 1.34, -0.43), V(-0.3, 1.7, -0.42), V(-0.98, 1.36, -0.41)];

    public static void Build(MeshBuilder mesh, int trunkSide)
    {
        mesh.ShadowAcross(TwoLanes);
        // A trunkSide of 1 keeps the trunk at x = 1.59 and -1 puts it at -1.59. The frame lasts
        // until the method returns.
        using var mirror = mesh.At(V(0), scale: V(trunkSide, 1, 1));
        mesh.Lathe(V(Reach + 0.14, 0, 0), Timber, 7, P(0.3, 0), P(0.19, 0.22), P(0.13, 1.8));
        mesh.Rod(V(-Reach, 0, -0.16), V(0.03 - Reach, Middle + 0.2, -0.22), 0.055, Timber, 5);
        var bough = Curve(
            V(Reach + 0.1, Middle, -0.1), V(0.5, Middle + 0.3, -0.2), V(-0.3, Middle - 0.2, -0.2), V(-Reach, Middle + 0.08, -0.1));
        mesh.Tube(bough, t => 0.15 - 0.075 * t, Timber, segments: 6, steps: 5, capRings: 1);
        mesh.Clump(V(0.04, 1.1, 0.3), 0.7f, Leaf, () =>
        {
            foreach (var (centre, radii) in Clumps) mesh.Ellipsoid(centre, radii, Leaf, 14, 2);
        });
        foreach (var at in Daisies)
        {
            mesh.Disc(at, 0.085, Flat(White).Lit(0.7), points: 7);
            // The heart sits 0.01 nearer the oncoming cat, so that it does not share a plane with
            // the petals.
            mesh.Disc(at + V(0, 0, -0.01), 0.035, Flat(Sunny).Lit(0.7), points: 5);
        }
    }
}
