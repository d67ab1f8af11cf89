using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>A leafy bough over two lanes, from a trunk by the road to a forked prop.</summary>
internal static class TreeBranch
{
    private const double Reach = TwoLanes / 2;

    private static readonly Paint Timber = Fade(0x8F4A28, 0xC47A42);

    // Green would be lost among the trees of the park.
    private static readonly Paint Leaves = Fade(0xF0401F, 0xFFC93A).Lit(0.25);

    private static readonly (double X, double Y, double Radius)[] Tufts =
        [(1.45, 1.85, 0.58), (0.82, 1.36, 0.42), (0.28, 1.5, 0.48), (-0.3, 1.3, 0.4), (-0.72, 1.56, 0.38), (-1.1, 1.26, 0.36)];

    private static readonly Vector2[] LeafOutline = [P(0, -0.13), P(0.07, -0.05), P(0.06, 0.05), P(0, 0.15), P(-0.06, 0.05), P(-0.07, -0.05)];

    public static void Build(MeshBuilder mesh, int trunkSide)
    {
        const double Underside = OverheadGap + 0.12;
        using (mesh.At(V(0), scale: V(trunkSide, 1, 1)))
        {
            mesh.Lathe(V(Reach + 0.14, 0, 0), Timber, 7, P(0.3, 0), P(0.19, 0.22), P(0.16, 1.7));
            mesh.Rod(V(-Reach, 0, -0.1), V(0.03 - Reach, Underside + 0.2, -0.18), 0.055, Timber, 5);
            var bough = Curve(
                V(Reach + 0.1, Underside, -0.1), V(0.5, Underside + 0.3, -0.2), V(-0.3, Underside - 0.2, -0.2), V(-Reach, Underside + 0.08, -0.1));
            mesh.Tube(bough, t => 0.15 - 0.075 * t, Timber, segments: 6, steps: 5, capRings: 1);
            mesh.Clump(V(0.2, 1.1, 0.4), 0.4f, Leaves, () => Foliage(mesh));
        }
        mesh.ShadowAcross(TwoLanes);
        foreach (var (i, (x, y, radius)) in Tufts.Index())
        {
            using var leaf = mesh.At(V(x * trunkSide, y + 0.06, 0.02 - radius * 0.6), roll: i * 70 - 40);
            mesh.Plate(V(0), LeafOutline, Fade(0xFFC93A, 0xFFF08A).Lit(0.6));
        }
    }

    private static void Foliage(MeshBuilder mesh)
    {
        foreach (var (x, y, radius) in Tufts) mesh.Ellipsoid(V(x, y, 0.05), V(radius * 1.05, radius, radius * 0.6), Leaves, 12, 3);
    }
}
