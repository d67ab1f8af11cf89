/*
 * Draws a post box and a pine into the caller's mesh, keeping no state. Both are stacked from
 * turned profiles of radius and height, rising from the ground, with their tops tied to
 * OverheadHeight and TreeHeight.
 */
using static Pellory.Content.Models.Obstacles.Art.Signage;
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>The tall things that the cat goes round.</summary>
/// <remarks>Each is solid down to the ground.</remarks>
internal static class Blockers
{
    public static void PostBox(MeshBuilder mesh)
    {
        const double Top = OverheadHeight - 0.08;
        mesh.Lathe(V(0), Soft(Navy), 12, P(0.48, 0), P(0.48, 0.2), P(0.4, 0.27));
        // Only the last two points follow Top; those up to 1.73 are fixed. Top - 0.03 must stay
        // above 1.73 or the dome folds back on itself.
        mesh.Lathe(V(0), Scarlet, 12, P(0.41, 0.2), P(0.41, 1.46), P(0.5, 1.5), P(0.5, 1.58), P(0.4, 1.73), P(0.21, Top - 0.03), P(0, Top));
        mesh.Lathe(V(0), Gold, 12, P(0.41, 1.36), P(0.44, 1.4), P(0.41, 1.45));
        mesh.Ellipsoid(V(0, Top + 0.04, 0), V(0.075), Gold, 8, 3);
        mesh.RoundedBox(V(0, 1.18, -0.37), V(0.48, 0.16, 0.14), 0.04, Gold);
        // Lies 0.005 in front of the gold plate, whose face is at -0.44.
        mesh.Plate(V(0, 1.18, -0.445), Outlines.Rectangle(0.36, 0.055), Ink);
        mesh.Slab(V(0, 0.76, -0.39), Outlines.Rectangle(0.4, 0.28), 0.06, Chalk);
        mesh.Plate(V(0, 0.8, -0.425), [P(0, -0.07), P(0.18, 0.085), P(-0.18, 0.085)], 0xF5CFA0);
        mesh.Shadow(V(0.2, 0, 0.15), 0.82, 0.8);
    }

    /// <summary>A pine of the park, too tall to jump.</summary>
    public static void Tree(MeshBuilder mesh)
    {
        const int Tiers = 4;
        mesh.Lathe(V(0), Bark, 6, P(0.24, 0), P(0.15, 0.12), P(0.14, 0.6));
        for (int tier = 0; tier < Tiers; tier++)
        {
            // Tiers start 0.55 apart but are 0.95 tall, so each hides the tip of the one below by
            // 0.4. The last starts at 2.07 and takes whatever height is left to TreeHeight.
            double radius = 0.78 - tier * 0.15, foot = 0.42 + tier * 0.55, height = tier == Tiers - 1 ? TreeHeight - foot : 0.95;
            Vector2[] profile = [P(radius * 0.55, 0), P(radius, 0.12), P(radius * 0.14, height * 0.94), P(0, height)];
            mesh.Lathe(V(0, foot, 0), Pine, 9, profile);
        }
        mesh.Shadow(V(0.2, 0, 0.15), 0.95, 0.9);
    }
}
