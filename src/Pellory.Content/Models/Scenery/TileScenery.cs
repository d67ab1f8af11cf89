/*
 * Builds the houses or greenery that line a stretch of track, as one mesh per variant number.
 * Street and Park both go through Tile, which walks three plots on each side, mirrors the left
 * ones and hands each to a furnishing method. The plots share one random source seeded with the
 * variant, so a variant comes out the same at each build, but adding or removing a draw changes
 * what is picked after it. Tile ends by dropping the faces that fail IsSeenFromRun, so these
 * models suit only a camera that looks along the track.
 */
using static System.MathF;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Scenery;

/// <summary>What lines a tile of track. The right side is modelled; the left is its mirror image, set back a little.</summary>
public static class TileScenery
{
    public const float Length = 39.99f;

    private const int PlotsPerSide = 3;
    private const float PlotLength = Length / PlotsPerSide;
    private const float LeftStagger = 0.4f;

    /// <summary>A flat sheet from z = 0 to <see cref="Length"/>, for a painted strip to colour.</summary>
    public static Model Ground { get; } =
        new(mesh => mesh.Grid(1, 1, White, (column, row) => (V(Sides[column] * 60, 0, row * Length), Vector3.UnitY)));

    /// <summary>Each call makes a new model: keep it.</summary>
    public static Model Street(int variant) => Tile(variant, StreetPlot);

    /// <inheritdoc cref="Street"/>
    public static Model Park(int variant) => Tile(variant, ParkPlot);

    private static Model Tile(int variant, Action<MeshBuilder, Plot, Random> furnish) => new(mesh =>
    {
        var random = new Random(variant);
        foreach (int side in Sides)
        {
            for (int index = 0; index < PlotsPerSide; index++)
            {
                // Left plots start 0.4 × 13.33 = 5.33 further on. The scale of -1 flips x, so
                // furnishing code gives right-hand positions for both sides.
                using var _ = mesh.At(V(0, 0, (index + (side < 0 ? LeftStagger : 0)) * PlotLength), scale: V(side, 1, 1));
                furnish(mesh, new(variant, index, IsLeft: side < 0), random);
            }
        }
        mesh.DarkenNearGround();
        mesh.Trim(IsSeenFromRun);
    });

    // The run's camera looks along +z from any lane, at heights of 1.5 to 4.5. A face stays if it turns to the best of those places.
    private static bool IsSeenFromRun(Vector3 a, Vector3 b, Vector3 c)
    {
        const float OuterLane = 1.5f, Lowest = 1.5f, Highest = 4.5f, SideSlope = 0.26f, Sight = 140;
        var normal = Vector3.Cross(b - a, c - a);
        float innermost = Min(Abs(a.X), Min(Abs(b.X), Abs(c.X)));
        // The further out a face lies, the sooner it leaves the view. With its innermost corner at
        // x = 4.1, the eye last sees it (4.1 - 1.5) / 0.26 = 10 units before its farthest corner.
        float lastSeenFrom = Max(a.Z, Max(b.Z, c.Z)) - Max(innermost - OuterLane, 0) / SideSlope;
        // Each coordinate favours the face: the lane its normal points to, the upper height if it
        // points up, and the last useful z if it points along +z. Other faces are tried from 140
        // units back.
        var bestEye = V(CopySign(OuterLane, normal.X), normal.Y > 0 ? Highest : Lowest, normal.Z > 0 ? lastSeenFrom : a.Z - Sight);
        // A triangle without area has a zero normal, so it gives 0 and is dropped.
        return Vector3.Dot(normal, bestEye - a) > 0;
    }

    private static void StreetPlot(MeshBuilder mesh, Plot plot, Random random)
    {
        using (mesh.At(V(4.55, 0, 2), yaw: 14)) Building(mesh, plot);
        if (plot.IsLeft) mesh.Shadow(V(2.4, 0, 5.4), 2.4, 2.2, 0.5, 0.25, BlobShape.Square);
        if (plot.Index == 0)
        {
            using (mesh.At(V(6.2, 0, 8), scale: V(1.4))) mesh.RoundTree(Leaf);
        }
        if (plot.Index == 2)
        {
            using (mesh.At(V(3.6, 0, 6.4), scale: V(0.8))) mesh.RoundTree(Blossom);
        }
        else
        {
            using (mesh.At(V(2.9, 0, 0.4))) mesh.Lamp();
        }
        using (mesh.At(V(3.25, 0, 9.4), scale: V(1.1))) mesh.Bush(random.Pick(Berry, White, Sunny));
    }

    private static void Building(MeshBuilder mesh, Plot plot)
    {
        // Houses opposite each other get numbers 3 apart, so their kinds differ under % 4: variant
        // 1, index 2 gives 5 on the right, a shop without a gable, and 8 on the left, a gabled
        // one.
        int number = plot.Number + (plot.IsLeft ? 3 : 0);
        int scheme = (number + (plot.IsLeft ? 2 : 1)) % Walls.Count;
        int wall = Walls[scheme], roof = Roofs[scheme];
        switch (number % 4)
        {
            case 0: mesh.Shop(wall, roof, gabled: true); break;
            case 1: mesh.Shop(wall, roof, gabled: false); break;
            case 2: mesh.Tower(wall, roof); break;
            default: mesh.GableHouse(wall, roof); break;
        }
    }

    private static void ParkPlot(MeshBuilder mesh, Plot plot, Random random)
    {
        // A clearing skips the draw for the tree's size as well, which shifts the later picks in
        // the tile.
        if (!plot.IsClearing)
        {
            using var _ = mesh.At(V(4.3, 0, 2), scale: V(random.Between(1.1, 1.3)));
            mesh.RoundTree(plot.Number % 2 == 0 ? Leaf : Blossom, lush: true);
        }
        if (plot.IsLeft)
        {
            for (int i = 0; i < 5; i++) mesh.Shadow(V(random.Between(0.6, 2.6), 0, random.Between(1.2, 4.2)), 0.85, 0.65, 0.25, 0.3);
        }
        using (mesh.At(V(3.5, 0, 6.4))) mesh.Bush(random.Pick(Berry, White, Sunny));
        using (mesh.At(V(2.7, 0, 0.4))) mesh.Fence(pickets: 5);
        for (int i = 0; i < 3; i++)
        {
            using var _ = mesh.At(V(2.8 + 0.3 * (i % 2), 0, 7.6 + i * 1.5), scale: V(random.Between(0.9, 1.25)));
            mesh.Flower(random.Pick(Berry, White, Sunny, Violet));
        }
        ParkLandmarks(mesh, plot, random);
    }

    private static void ParkLandmarks(MeshBuilder mesh, Plot plot, Random random)
    {
        // Index 1 is tested first, so of a tile's two clearings it takes the toadstool and only
        // index 2 gets the windmill.
        if (plot.Index == 1)
        {
            using (mesh.At(V(3.7, 0, 9), roll: 6, scale: V(1.7))) mesh.Toadstool(segments: 10);
        }
        else if (plot.IsClearing)
        {
            using (mesh.At(V(5, 0, 7), yaw: 14, scale: V(0.9))) mesh.Windmill();
        }
        else
        {
            using (mesh.At(V(6.4, 0, 9), scale: V(random.Between(2, 2.4)))) mesh.PineTree();
        }
        if (plot.Index == 2) mesh.Ellipsoid(V(15, -1, 6), V(9.5, random.Between(5, 7), 8), Hill, 20, 4);
        if (plot is { Index: 1, IsLeft: true } && plot.Variant % 2 == 1)
        {
            using (mesh.At(V(5.2, 7.4, 0))) mesh.Balloon();
        }
    }

    private readonly record struct Plot(int Variant, int Index, bool IsLeft)
    {
        /// <summary>
        /// Counts on through the variants: variant 2 holds 6, 7 and 8. Both sides share a number,
        /// so what must differ across the road has to use IsLeft too.
        /// </summary>
        public int Number => Variant * PlotsPerSide + Index;

        /// <summary>Every other tile of park fells two trees, so that its windmill shows.</summary>
        public bool IsClearing => !IsLeft && Variant % 2 == 0 && Index > 0;
    }
}
