/*
 * Builds plants from lathed trunks, overlapping ellipsoids for foliage and flat plates for
 * flowers. Larger plants take their blossoms from Bloom, which chooses between a plain disc and
 * Petals by the mesh's Detail; Flower goes straight to Petals. Stalk serves both Flower and
 * Sunflower, and FlowerPot is filled with Flowers. Blossoms are placed by hand just in front of
 * the foliage on its -z side, so moving or resizing an ellipsoid means moving the blossoms on it.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Scenery;

/// <summary>Trees, bushes and flowers, each standing on the origin.</summary>
public static class Plants
{
    public static void RoundTree(this MeshBuilder mesh, Paint leaves, bool lush = false)
    {
        mesh.Lathe(V(0), Bark, 6, P(0.26, 0), P(0.15, 0.3), P(0.13, 1.7));
        // The poles face the run's camera, so with two rings every segment lies on the outline, where facets would show;
        // the bent normals round the front.
        int segments = lush ? 16 : 14;
        mesh.Clump(V(0, 2.1, 0.1), 0.55f, leaves, () =>
        {
            mesh.Ellipsoid(V(0, 2.6, 0.1), V(0.85, 0.78, 0.85), leaves, segments + 2, 2);
            mesh.Ellipsoid(V(-0.62, 2.05, -0.15), V(0.62, 0.56, 0.6), leaves, segments, 2);
            mesh.Ellipsoid(V(0.58, 2.0, -0.2), V(0.66, 0.58, 0.6), leaves, segments, 2);
            // A fourth, lower mass towards -z, which carries the last of the flowers below.
            if (lush) mesh.Ellipsoid(V(-0.04, 1.88, -0.55), V(0.56, 0.48, 0.5), leaves, segments, 2);
        });
        if (lush)
        {
            // One flower for each of the four ellipsoids, in the same order and just outside its
            // surface.
            foreach (var at in new[] { V(-0.12, 2.75, -0.74), V(-0.78, 2.1, -0.76), V(0.7, 2.06, -0.82), V(0.02, 1.9, -1.07) })
            {
                // Coral is kept for the standard Leaf paint; other foliage gets Cream.
                mesh.Bloom(at, 0.095, leaves == Leaf ? Coral : Cream);
            }
        }
        mesh.Shadow(V(0, 0, 0.3), 1.3, 1.3, 0.7);
    }

    /// <summary>The broken shade under a tree's crown, on its -x side. It stays off the road, where nothing over it would show.</summary>
    public static void Dapple(this MeshBuilder mesh, Random random)
    {
        // Takes six random draws, x before z for each patch, so a change to the count or order
        // alters what later users of the same Random receive.
        for (int i = 0; i < 3; i++) mesh.Shadow(V(random.Between(-1.1, 0.2), 0, random.Between(-0.7, 1.2)), 0.55, 0.45, 0.22, 0.3);
    }

    public static void PineTree(this MeshBuilder mesh)
    {
        for (int tier = 0; tier < 3; tier++)
        {
            // Each tier's tip hides inside the next: the lowest spans 0.1 to 1.1 and the second
            // starts at 0.7. The rims narrow from 0.68 to 0.53 and 0.38.
            mesh.Lathe(V(0, 0.1 + tier * 0.6, 0), Pine, 10, P(0.6 - tier * 0.15, 0), P(0.68 - tier * 0.15, 0.1), P(0, 1 - tier * 0.08));
        }
    }

    public static void Palm(this MeshBuilder mesh)
    {
        var crown = V(-0.45, 3.3, 0);
        // The trunk thins from 0.19 at the foot to 0.11 at the crown.
        mesh.Tube(Curve(V(0), V(0.25, 1.8, 0), crown), t => 0.19 - 0.08 * t, Wood, 6, 4, 0);
        foreach (var (roll, z) in new[] { (-22, -0.2), (16, -0.1), (52, 0.1) })
        {
            foreach (int side in Sides)
            {
                // The left leaf is the right one mirrored, so its roll changes sign as well. The
                // shift of 0.02 each way in z keeps a pair from lying in one plane where they
                // meet.
                using var _ = mesh.At(crown + V(0, 0, z + side * 0.02), roll: side * roll, scale: V(side, 1, 1));
                mesh.Slab(V(0), [P(0, 0), P(0.7, 0), P(1.45, -0.42), P(1.15, 0.14), P(0.7, 0.4), P(0.25, 0.3)], 0.02, Leaf.Lit(0.3), 0.1);
            }
        }
        foreach (int side in Sides) mesh.Ellipsoid(crown + V(side * 0.14, -0.14, -0.3), V(0.16), Bark, 7, 2);
        mesh.Shadow(V(-0.3, 0, 0.2), 1.2, 1, 0.6);
    }

    public static void Poplar(this MeshBuilder mesh, Paint leaves)
    {
        mesh.Rod(V(0), V(0, 1, 0), 0.13, Bark, 5);
        // The crown starts at 0.7, and the trunk runs up inside it to 1.
        mesh.Lathe(V(0, 0.7, 0), leaves, 10, P(0, 0), P(0.6, 0.25), P(0.78, 1), P(0.62, 2.1), P(0.3, 3), P(0, 3.35));
        mesh.Shadow(V(0, 0, 0.2), 1, 1, 0.7);
    }

    public static void Pumpkin(this MeshBuilder mesh)
    {
        var rind = Fade(0xF2641F, 0xFFA63D);
        foreach (int side in Sides) mesh.Ellipsoid(V(side * 0.17, 0.24, 0), V(0.22, 0.26, 0.28), rind, 8, 3);
        mesh.Ellipsoid(V(0, 0.25, -0.1), V(0.19, 0.27, 0.27), rind, 8, 3);
        // The stalk starts at 0.48, under the middle lobe's top at 0.52, so it seems to grow out
        // of it.
        mesh.Plate(V(0, 0.48, 0), [P(-0.05, 0), P(0.05, 0), P(0.11, 0.17), P(0.02, 0.2)], Pine);
        mesh.Shadow(V(0), 0.6, 0.55);
    }

    public static void Sunflower(this MeshBuilder mesh)
    {
        // The shared stalk is 0.4 tall, so the scale of 3.4 brings it to 1.36, behind the head
        // centred at 1.45.
        using (mesh.At(V(0), scale: V(1.6, 3.4, 1))) mesh.Stalk();
        var head = V(0, 1.45, 0);
        foreach (int roll in new[] { 0, 36 })
        {
            // The second star, turned by 36 degrees, fills the gaps of the first. Its roll also
            // moves it 0.0108 towards -z, so the two do not share a plane.
            using (mesh.At(head, roll: roll)) mesh.Star(V(0, 0, roll * -0.0003), 0.36, Flat(roll == 0 ? 0xFFB52E : Sunny).Lit(0.8));
        }
        mesh.Plate(head + V(0, 0, -0.03), Outlines.Oval(0.16, 0.16, 8), Bark);
    }

    public static void Bush(this MeshBuilder mesh, int bloom, Paint? foliage = null)
    {
        // Callers that give no foliage get the standard Leaf paint.
        var leaves = foliage ?? Leaf;
        mesh.Clump(V(0, 0.1, 0), 0.4f, leaves, () =>
        {
            mesh.Ellipsoid(V(0.15, 0.28, 0.1), V(0.5, 0.46, 0.5), leaves, 12, 4);
            mesh.Ellipsoid(V(-0.25, 0.17, -0.2), V(0.33, 0.3, 0.33), leaves, 8, 3);
        });
        foreach (var at in new[] { V(0.02, 0.54, -0.35), V(0.36, 0.38, -0.4), V(-0.28, 0.28, -0.53) }) mesh.Bloom(at, 0.08, bloom);
        mesh.Shadow(V(0.05, 0, 0), 0.8, 0.8);
    }

    /// <summary>A dot on the track; five petals in close-ups.</summary>
    public static void Bloom(this MeshBuilder mesh, Vector3 at, double radius, int color)
    {
        if (mesh.Detail == 1) mesh.Plate(at, Outlines.Oval(radius, radius, 7), Flat(color).Lit(0.7));
        else mesh.Petals(at, radius * 1.25, color);
    }

    public static void Flower(this MeshBuilder mesh, int color)
    {
        mesh.Stalk();
        mesh.Petals(V(0, 0.46, 0), 0.17, color);
    }

    public static void FlowerPot(this MeshBuilder mesh, params int[] colors)
    {
        mesh.Lathe(V(0), Soft(0xF58A5A), 8, P(0.2, 0), P(0.28, 0.32), P(0.33, 0.34), P(0.33, 0.44), P(0, 0.42));
        foreach (var (i, color) in colors.Index())
        {
            // Laid out for three flowers: they stand at x = -0.1, 0 and 0.1 with rolls of 22, 0
            // and -22, so the outer two lean outwards and the middle one is largest. Further
            // colours would go on outwards to the right.
            using (mesh.At(V((i - 1) * 0.1, 0.38, i * -0.05), roll: (1 - i) * 22, scale: V(i == 1 ? 1.05 : 0.8))) mesh.Flower(color);
        }
        mesh.Shadow(V(0.05, 0, 0), 0.5, 0.5);
    }

    public static void Toadstool(this MeshBuilder mesh, int segments)
    {
        mesh.Lathe(V(0), Cream, 6, P(0.15, 0), P(0.1, 0.36));
        mesh.Lathe(V(0), Soft(Red).Shiny, segments, P(0.3, 0.28), P(0.36, 0.34), P(0.25, 0.52), P(0, 0.6));
        foreach (int yaw in new[] { -42, 8, 56 })
        {
            // The yaw must be the outer transform, so that it swings the spot around the stem. The
            // inner one then moves it out to 0.305, just beyond the cap's radius of 0.3 at that
            // height, and tips it back to match the cap's slope.
            using (mesh.At(V(0), yaw: yaw))
            using (mesh.At(V(0, 0.44, -0.305), pitch: 32))
            {
                mesh.Plate(V(0), Outlines.Oval(0.06, 0.055, 6), White);
            }
        }
    }

    private static void Stalk(this MeshBuilder mesh)
    {
        mesh.Plate(V(0, 0.2, 0.02), Outlines.Rectangle(0.035, 0.4), Pine);
        mesh.Plate(V(0, 0.04, 0.01), [P(0, 0), P(0.14, 0.05), P(0.18, 0.2), P(0, 0.07), P(-0.18, 0.2), P(-0.14, 0.05)], Pine);
    }

    private static void Petals(this MeshBuilder mesh, Vector3 at, double radius, int color)
    {
        // Detail 1 gives 6 points to a petal, and detail 2 gives 9.
        int points = 3 + 3 * mesh.Detail;
        foreach (var petal in Outlines.Oval(radius * 0.58, radius * 0.58, 5))
        {
            // The points of a five-point oval serve as the petals' centres. Petals reach 0.58 +
            // 0.44 = 1.02 times the radius, so radius is nearly the flower's full reach.
            mesh.Plate(at + V(petal.Y, petal.X, 0), Outlines.Oval(radius * 0.44, radius * 0.44, points), Flat(color).Lit(0.8));
        }
        // Sunny petals get a Coral heart, since a Sunny one would not show against them.
        var heart = Flat(color == Sunny ? Coral : Sunny).Lit(0.8);
        mesh.Plate(at + V(0, 0, -0.02), Outlines.Oval(radius * 0.32, radius * 0.32, points), heart);
    }
}
