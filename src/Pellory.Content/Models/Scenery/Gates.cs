/*
 * Builds the gateways that span the road, from one shared arch curve and one shared wall. ArchAt
 * gives a point on the arch, which Voussoirs, HedgeGate and LogGate follow to lay stones, foliage
 * or a log, and Keystone is its top, where the stone gates hang their emblems. Supports and walls
 * are written for the +x side only and mirrored by OnBothSides. The shared constants therefore
 * shape all the gates at once, and scenery from the other classes here, such as Lighthouse, Bush
 * and Pumpkin, is scaled to fit.
 */
using static System.MathF;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Scenery;

/// <summary>The ways into the districts.</summary>
/// <remarks>Each spans the road at z = 0, with a wall to both sides that hides the change of ground.</remarks>
public static class Gates
{
    // The middle of the arch: over the lanes its underside clears a camera that follows a cat on the highest deck.
    private const float HalfSpan = 3.55f, Springing = 4.5f, Rise = 2.7f;
    /// <summary>
    /// The x at which the side walls stop; Wall derives both its length and its middle from it.
    /// </summary>
    private const float WallEnd = 36;

    private static readonly Vector3 Keystone = ArchAt(0.5f);

    public static void TownGate(this MeshBuilder mesh)
    {
        mesh.Voussoirs(Kerb, Cream);
        // The emblem is layered towards -z: the arch is 0.55 thick about z = 0, the disc sits at
        // -0.6 and the paw at -0.7, so neither is buried.
        mesh.Roundel(Keystone + V(0, 0.2, -0.6), 1.05, Gold);
        mesh.Paw(Keystone + V(0, 0.2, -0.7), 0.8, Coral);
        mesh.OnBothSides(() =>
        {
            using (mesh.At(V(4.35, 0, -1.2), scale: V(1.1, 1.35, 1.1))) mesh.Tower(Walls[0], Roofs[0]);
            mesh.Wall(Soft(Walls[3]), Soft(Roofs[0]), height: 2.4);
        });
    }

    public static void HarbourGate(this MeshBuilder mesh)
    {
        mesh.Voussoirs(Blue, White);
        using (mesh.At(Keystone + V(0, 0.2, -0.7), scale: V(0.8))) mesh.Lifebuoy();
        mesh.OnBothSides(() =>
        {
            using (mesh.At(V(4, 0, -0.5), scale: V(1.15, 1.3, 1.15))) mesh.Lighthouse(Red);
            mesh.Wall(Soft(Cream), Soft(Blue), height: 1.3);
        });
    }

    /// <summary>
    /// At least one bloom colour is needed, because the bushes take blooms[0] and the puffs index
    /// by a remainder of the array's length.
    /// </summary>
    public static void HedgeGate(this MeshBuilder mesh, Paint leaves, params int[] blooms)
    {
        const int Puffs = 9;
        // Dividing by 8f puts the first and last puffs exactly on the arch's two ends, and keeps
        // the division from being a whole-number one.
        for (int i = 0; i < Puffs; i++) Puff(ArchAt(i / (Puffs - 1f)) + V(0, 0.25, 0), i);
        mesh.OnBothSides(() =>
        {
            mesh.RoundedBox(V(HalfSpan, 0.3, 0), V(1.2, 0.6, 1.2), 0.1, Cream);
            mesh.Lathe(V(HalfSpan, 0, 0), Soft(White).Lit(0.4), 8, P(0.42, 0.5), P(0.34, Springing));
            // A vine that winds 15 radians, about 2.4 turns, around the post, from the plinth's
            // top at 0.6 up to 4.2.
            mesh.Tube(t => V(HalfSpan + 0.42 * Cos(t * 15), 0.6 + t * 3.6, 0.42 * Sin(t * 15)), _ => 0.11, leaves, 4, 16, 0);
            mesh.Wall(leaves, leaves, height: 1.7);
            using (mesh.At(V(5, 0, -1.4), scale: V(1.6))) mesh.Bush(blooms[0], leaves);
        });

        void Puff(Vector3 at, int number)
        {
            mesh.Ellipsoid(at + V(0, 0, number % 2 * 0.2), V(0.95, 0.88, 0.7), leaves, 12, 3);
            foreach (int side in Sides)
            {
                // The two blooms sit on a diagonal, 0.3 above and below the middle, which flips
                // from puff to puff. Their colour indices are number and number + 2, so never
                // negative.
                mesh.Bloom(at + V(side * 0.36, side * (number % 2 - 0.5) * 0.6, -0.72), 0.2, blooms[(number + side + 1) % blooms.Length]);
            }
        }
    }

    /// <summary>A bent log on two posts, with pumpkins along its top and leaves strewn over it.</summary>
    public static void LogGate(this MeshBuilder mesh, Paint leaves, params int[] fallen)
    {
        var timber = Soft(0xB8692F);
        mesh.Tube(ArchAt, _ => 0.48, timber, 8, 14, 0);
        foreach (var (t, size) in new[] { (0.5f, 2.3), (0.3f, 1.6), (0.7f, 1.6) })
        {
            // The outer pumpkins lean 12 degrees towards the middle: t = 0.3 gives -0.2 * -60.
            using (mesh.At(ArchAt(t) + V(0, 0.4, 0), roll: (t - 0.5f) * -60, scale: V(size))) mesh.Pumpkin();
        }
        for (int i = 0; i < 9; i++)
        {
            // Nine leaves run from 0.08 to 0.92, the same distance from both ends.
            float t = 0.08f + i * 0.105f;
            mesh.Bloom(ArchAt(t) + V(0, (i % 2 - 0.5) * 0.36, -0.5), 0.19, fallen[i % fallen.Length]);
        }
        mesh.OnBothSides(() =>
        {
            mesh.Lathe(V(HalfSpan, 0, 0), timber, 8, P(0.62, 0), P(0.5, 0.3), P(0.48, Springing));
            mesh.RoundedBox(V(HalfSpan + 1.1, 0.36, -0.5), V(1.3, 0.72, 0.9), 0.16, Fade(0xE0A040, 0xFFE07A));
            using (mesh.At(V(HalfSpan + 0.9, 0.72, -0.55), scale: V(1.2))) mesh.Pumpkin();
            mesh.Wall(Soft(0xB9774A), leaves, height: 1.6);
            using (mesh.At(V(5.6, 0, -1.4), scale: V(1.6))) mesh.Bush(fallen[0], leaves);
        });
    }

    /// <summary>
    /// Half an ellipse from right to left: t = 0 is (3.55, 4.5), 0.5 is the top at y = 7.2, and 1
    /// is (-3.55, 4.5).
    /// </summary>
    private static Vector3 ArchAt(float t) => V(HalfSpan * Cos(PI * t), Springing + Rise * Sin(PI * t), 0);

    private static void Voussoirs(this MeshBuilder mesh, int first, int second)
    {
        // An odd count makes the colours mirror about the middle and gives both end stones the
        // first colour.
        const int Stones = 11;
        for (int i = 0; i < Stones; i++)
        {
            // A lambda captures the loop variable itself, so this copy fixes the number for each
            // stone's path.
            int stone = i;
            mesh.Tube(t => ArchAt((stone + t) / Stones), _ => 0.55, Soft(i % 2 == 0 ? first : second).Lit(0.4), 8, 2, 0);
        }
    }

    private static void Wall(this MeshBuilder mesh, Paint face, Paint coping, double height)
    {
        const double Start = 4.2, Middle = (Start + WallEnd) / 2;
        // The face stops 0.1 below height, inside the coping, and goes 0.1 into the ground.
        mesh.RoundedBox(V(Middle, height / 2 - 0.1, 0), V(WallEnd - Start, height, 0.8), 0.1, face);
        mesh.RoundedBox(V(Middle, height, 0), V(WallEnd - Start, 0.45, 1.1), 0.22, coping);
        mesh.Shadow(V(Middle - 1, 0, 0), Middle - 2.4, 1.8, 0.7, 0.3, BlobShape.Square);
    }
}
