using Pellory.Content.Models.Scenery;
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>A leafy bough over two lanes, from a trunk by the road to a forked prop.</summary>
internal static class TreeBranch
{
    private const double Reach = TwoLanes / 2;

    private static readonly Paint Timber = Fade(0x8F4A28, 0xC47A42);
    private static readonly Paint Leaves = Fade(0x0C9A58, 0x86E44A);

    private static readonly (double X, double Y, double Radius)[] Tufts =
        [(1.45, 1.95, 0.56), (0.72, 1.5, 0.5), (0.02, 1.52, 0.47), (-0.62, 1.44, 0.46), (-1.14, 1.34, 0.35)];

    public static void Build(MeshBuilder mesh, int trunkSide)
    {
        const double Underside = OverheadGap + 0.12;
        using (mesh.At(V(0), scale: V(trunkSide, 1, 1)))
        {
            mesh.Lathe(V(Reach + 0.14, 0, 0), Timber, 7, P(0.3, 0), P(0.19, 0.22), P(0.16, 1.7));
            mesh.Rod(V(-Reach, 0, -0.1), V(0.03 - Reach, Underside + 0.2, -0.18), 0.055, Timber, 5);
            var bough = Curve(V(Reach + 0.1, Underside, -0.1), V(0.5, Underside + 0.3, -0.2), V(-0.3, Underside - 0.2, -0.2), V(-Reach, Underside + 0.08, -0.1));
            mesh.Tube(bough, t => 0.15 - 0.075 * t, Timber, segments: 6, steps: 5, capRings: 1);
            mesh.Clump(V(0.2, 1.1, 0.4), 0.4f, Leaves, () => Foliage(mesh));
        }
        mesh.ShadowAcross(TwoLanes);
        foreach (var (i, (x, y, radius)) in Tufts.Index())
        {
            mesh.Bloom(V(x * trunkSide, y + (i % 2 - 0.4) * 0.3, 0.02 - radius * 0.6), 0.085, i % 2 == 0 ? Coral : White);
        }
    }

    private static void Foliage(MeshBuilder mesh)
    {
        foreach (var (x, y, radius) in Tufts) mesh.Ellipsoid(V(x, y, 0.05), V(radius * 1.05, radius, radius * 0.6), Leaves, 12, 3);
    }
}
