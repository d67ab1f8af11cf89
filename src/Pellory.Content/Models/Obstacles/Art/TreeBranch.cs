using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>A bough over two lanes, from a trunk by the road to a prop. Its leaves are crimson, as no tree of the parks is.</summary>
internal static class TreeBranch
{
    private const double Reach = TwoLanes / 2;
    private const double Middle = OverheadGap + 0.13;
    private const int LeavesPerSpray = 7;

    private static readonly Paint Timber = Fade(0x8F4A28, 0xC47A42);
    private static readonly Paint[] Leaves = [Fade(0x7A1070, 0xC42A9A), Fade(0xA80F52, 0xF2336E), Fade(0xD01A70, 0xFF6AA0)];
    private static readonly Vector2[] Leaf = [P(0, 0), P(0.1, 0.11), P(0.115, 0.25), P(0, 0.46), P(-0.115, 0.25), P(-0.1, 0.11)];

    private static readonly Vector3[] Sprays =
        [V(1.55, 1.8, -0.16), V(0.88, 1.38, 0.02), V(0.32, 1.55, -0.08), V(-0.24, 1.32, 0.1), V(-0.68, 1.55, -0.12), V(-1.08, 1.3, 0)];

    public static void Build(MeshBuilder mesh, int trunkSide)
    {
        mesh.ShadowAcross(TwoLanes);
        using var mirror = mesh.At(V(0), scale: V(trunkSide, 1, 1));
        mesh.Lathe(V(Reach + 0.14, 0, 0), Timber, 7, P(0.3, 0), P(0.19, 0.22), P(0.13, 1.8));
        mesh.Rod(V(-Reach, 0, -0.16), V(0.03 - Reach, Middle + 0.2, -0.22), 0.055, Timber, 5);
        var bough = Curve(
            V(Reach + 0.1, Middle, -0.1), V(0.5, Middle + 0.3, -0.2), V(-0.3, Middle - 0.2, -0.2), V(-Reach, Middle + 0.08, -0.1));
        mesh.Tube(bough, t => 0.15 - 0.075 * t, Timber, segments: 6, steps: 5, capRings: 1);
        foreach (var (i, spray) in Sprays.Index())
        {
            if (i > 0) mesh.Rod(bough((float)(Reach - spray.X - 0.15) / TwoLanes), spray + V(0, 0, 0.1), 0.04, Timber, 3);
            using (mesh.At(spray, scale: V(i == 0 ? 1.2 : 1))) Spray(mesh, i);
        }
    }

    // Leaves fan out from the end of a twig, and leave its foot bare.
    private static void Spray(MeshBuilder mesh, int index)
    {
        for (int leaf = 0; leaf < LeavesPerSpray; leaf++)
        {
            double roll = (leaf - LeavesPerSpray / 2) * 46 + index % 3 * 9 - 9;
            using var fan = mesh.At(V(0, 0, leaf % 2 * -0.03), roll: roll);
            mesh.Plate(V(0, -0.03, leaf * -0.003), Leaf, Leaves[(leaf + index) % Leaves.Length].Lit(0.7));
        }
    }
}
