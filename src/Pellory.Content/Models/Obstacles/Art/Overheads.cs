/*
 * Builds the obstacles that hang over the road: rows of flags and a sign over one lane, and
 * telephone wires over three. Flags, board and discs are placed by adding to OverheadGap, which
 * keeps the space under them open. Bunting and Sign stand on StripedPosts, which also lays their
 * shadow, while TelephoneLine brings its own poles and shadow. Marks are stacked in small steps
 * towards -z, so the one with the smallest z lies in front.
 */
using static Pellory.Content.Models.Obstacles.Art.Signage;
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>The things of the town that the cat slides under: full from the gap to the top, and clear between their posts.</summary>
internal static class Overheads
{
    private const double FlagLength = 0.33;
    private const double Sag = 0.07;

    private static readonly int[] FlagColors = [Red, Sunny, Teal, Berry, Blue];

    public static void Bunting(MeshBuilder mesh)
    {
        StripedPosts(mesh);
        for (int row = 0; row < 3; row++)
        {
            // The lowest cord is raised by the flag length and the sag, so that even a flag at its
            // middle would end at OverheadGap. The rows are at shares 0, 0.5 and 1 of the way up;
            // dividing by 2.0 keeps the half.
            var cord = Cord(OneLane - 0.08, double.Lerp(OverheadGap + FlagLength + Sag, OverheadHeight - 0.1, row / 2.0));
            mesh.Tube(cord, _ => 0.026, Flat(White).Lit(0.6), segments: 4, steps: 4, capRings: 0);
            for (int flag = 0; flag < 4; flag++)
            {
                using var hanging = mesh.At(cord(0.155f + flag * 0.23f), roll: (flag - 1.5) * 6);
                // The rows start at colours 0, 2 and 4 of the five, so no colour hangs above
                // itself.
                var paint = Soft(FlagColors[(flag + 2 * row) % FlagColors.Length]).Lit(0.6);
                mesh.Plate(V(0), [P(0, -FlagLength), P(0.16, 0), P(-0.16, 0)], paint);
            }
        }
    }

    public static void Sign(MeshBuilder mesh)
    {
        // The board is centred half this height above the gap, so its lower edge stays on
        // OverheadGap if the height changes.
        const double Height = OverheadHeight - 0.1 - OverheadGap;
        StripedPosts(mesh);
        using var board = mesh.At(V(0, OverheadGap + Height / 2, 0));
        mesh.RoundedBox(V(0), V(OneLane - 0.06, Height, 0.12), 0.06, Soft(Red));
        mesh.Plate(V(0, 0, -0.066), Outlines.RoundedRectangle(1.14, Height - 0.18, 0.06, steps: 2), Yellow);
        foreach (int side in Sides) mesh.DownArrow(V(side * 0.29, -0.21, -0.076), 0.44);
        using (mesh.At(V(0, 0.17, -0.076))) DuckMark(mesh);
    }

    public static void TelephoneLine(MeshBuilder mesh)
    {
        const double Span = ThreeLanes + 0.1;
        // The wires end at Span / 2 as well, so they meet the axes of the poles.
        foreach (int side in Sides) Pole(mesh, side * Span / 2);
        foreach (double height in new[] { OverheadHeight, 1.62, 1.3 })
        {
            mesh.Tube(Cord(Span, height), _ => 0.034, Flat(0x3B2F78), segments: 3, steps: 4, capRings: 0);
        }
        for (int lane = -1; lane <= 1; lane++)
        {
            // The disc has a radius of 0.33, so its lowest point just touches OverheadGap.
            var middle = V(lane * LaneSpacing, OverheadGap + 0.33, -0.06);
            mesh.Disc(middle, 0.33, Flat(Red).Lit(0.5), points: 12);
            mesh.Disc(middle + V(0, 0, -0.01), 0.275, Yellow, points: 12);
            mesh.DownArrow(middle + V(0, -0.01, -0.02), 0.4);
        }
        mesh.ShadowAcross(ThreeLanes);
    }

    /// <summary>
    /// The middle point only pulls the curve and is not reached: lowered by 2 * Sag, it makes the
    /// cord hang by Sag at t = 0.5.
    /// </summary>
    private static Func<float, Vector3> Cord(double span, double height) =>
        Curve(V(-span / 2, height, 0), V(0, height - 2 * Sag, 0), V(span / 2, height, 0));

    private static void StripedPosts(MeshBuilder mesh)
    {
        foreach (double x in Sides.Select(side => side * (OneLane / 2 - 0.03)))
        {
            mesh.StripedRod(Curve(V(x, 0, 0), V(x, OverheadHeight - 0.05, 0)), 0.055, bands: 5, Red);
            // The ball reaches from 0.11 below OverheadHeight to 0.07 above it, and so hides the
            // end of the rod.
            mesh.Ellipsoid(V(x, OverheadHeight - 0.02, 0), V(0.09), Gold, 8, 3);
            mesh.Lathe(V(x, 0, 0), Red, 6, P(0.13, 0), P(0.055, 0.12));
        }
        mesh.ShadowAcross(OneLane);
    }

    private static void DuckMark(MeshBuilder mesh)
    {
        var navy = Flat(0x23407F).Lit(0.5);
        mesh.Plate(V(0.03, 0, 0), Outlines.Oval(0.2, 0.11, 14), navy);
        mesh.Plate(V(0.14, 0.04, 0), [P(0, 0.04), P(0.08, -0.06), P(0.14, 0.11)], navy);
        mesh.Disc(V(-0.1, 0.15, 0), 0.1, navy, points: 14);
        mesh.Plate(V(-0.23, 0.13, -0.006), Outlines.Oval(0.07, 0.032, 8), Flat(Red).Lit(0.7));
        mesh.Plate(V(0.06, 0.01, -0.006), Outlines.Oval(0.1, 0.05, 8), Flat(Blue).Lit(0.7));
        mesh.Disc(V(-0.12, 0.175, -0.006), 0.022, Chalk, points: 6);
    }

    private static void Pole(MeshBuilder mesh, double x)
    {
        const double Top = OverheadHeight + 0.45;
        mesh.Lathe(V(x, 0, 0), Wood, 6, P(0.14, 0), P(0.09, 0.2), P(0.08, Top), P(0, Top + 0.05));
        mesh.Slab(V(x, Top - 0.25, -0.08), Outlines.Rectangle(0.62, 0.1), 0.06, Bark);
        var insulator = Outlines.Arch(0.11, 0.16, steps: 3);
        // The outline is centred on its own middle, so its foot is at Top - 0.21, just below the
        // upper edge of the crossarm at Top - 0.2.
        foreach (int side in Sides) mesh.Plate(V(x + side * 0.22, Top - 0.13, -0.08), insulator, Flat(Teal).Lit(0.5));
    }
}
