/*
 * Composes the two sets that can stand behind the menu's cat, a town square and a cottage garden.
 * Each hands Terrace a floor, a furnishing method and a method for trimmings. Terrace builds the
 * furnishings into both its menu model and its run model, but the trimmings into the menu model
 * alone, so anything the run's camera should see belongs in the former. The garden also passes a
 * callback that adds the mill's turning sails.
 */
using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Tiles;

/// <summary>The two backdrops of the main menu.</summary>
/// <remarks>Each call makes a new one: keep it.</remarks>
public static class Terraces
{
    private const float MillYaw = 10, MillScale = 1.25f;

    /// <summary>
    /// The mill's body and its sails are made apart, in Cottage and through AddSails. Both read
    /// these values, so the sails stay on the mill when it is moved.
    /// </summary>
    private static readonly Vector3 MillFoot = V(2.3, 0, 19);

    /// <summary>
    /// In snow, Terrace puts a snowfield in place of the floor given here. The trimmings stay the
    /// same in both seasons, unlike the garden's.
    /// </summary>
    public static Terrace TownSquare(bool isSnowy) => new(GroundStrips.Square, isSnowy, Houses, Trimmings);

    public static Terrace CottageGarden(bool isSnowy) => new(
        GroundStrips.Green,
        isSnowy,
        mesh =>
        {
            Cottage(mesh);
            Orchard(mesh);
        },
        isSnowy ? Hollies : Flowerbeds,
        parent => Windmills.AddSails(parent, MillFoot, MillYaw, MillScale));

    private static void Houses(MeshBuilder mesh)
    {
        // TownSquare keeps its own numbers for a similar layout, so a change here does not carry
        // over to it.
        using (mesh.At(V(-2.85, 0, 8.6), yaw: -18)) mesh.Pavement(6.2, 6.6);
        using (mesh.At(V(4.3, 0, 10.6), yaw: 18)) mesh.Pavement(5.6, 9);
        using (mesh.At(V(-1.9, 0.12, 8.2), yaw: -18)) mesh.Shop(Walls[2], Coral, gabled: true);
        using (mesh.At(V(3.25, 0.12, 12), yaw: 18)) mesh.GableHouse(Walls[1], Roofs[0]);
        using (mesh.At(V(0.9, 0, 21), scale: V(1.25))) mesh.Tower(Walls[0], Roofs[5]);
        using (mesh.At(V(-5.2, 0.12, 9), yaw: -18)) mesh.TallHouse(Walls[5], Roofs[5]);
        using (mesh.At(V(6.4, 0.12, 11.4), yaw: 18)) mesh.ClockTower(Walls[3], Roofs[3]);

        // Seen only as the camera swings from the menu into the run.
        using (mesh.At(V(5.7, 0.12, 7.2), yaw: 40)) mesh.Shop(Walls[4], Roofs[4], gabled: false);
        using (mesh.At(V(5.8, 0, 3.2))) mesh.Fountain();
        // The ends are fixed points near the shop and the clock tower. If either building moves,
        // they have to be moved by hand.
        mesh.Garland(V(-0.55, 3.2, 8.6), V(5.4, 4.3, 11.4), flags: 13);
    }

    private static void Trimmings(MeshBuilder mesh)
    {
        using (mesh.At(V(3.6, 0.12, 9.4), scale: V(0.72))) mesh.RoundTree(Blossom, lush: true);
        using (mesh.At(V(1.8, 0.12, 7.7))) mesh.Lamp();
        using (mesh.At(V(-2.2, 0.12, 5.9), scale: V(0.85))) mesh.FlowerPot(Berry, White, Sunny);
        using (mesh.At(V(2.55, 0.12, 6.7), scale: V(0.9))) mesh.Bush(White);
        using (mesh.At(V(-1.2, 0, 19), scale: V(2.2))) mesh.Bush(Sunny);
        using (mesh.At(V(2.9, 0, 19), scale: V(2.2))) mesh.Bush(Sunny);
    }

    private static void Cottage(MeshBuilder mesh)
    {
        using (mesh.At(V(-2.1, 0, 9), yaw: -18)) mesh.GableHouse(Walls[0], Roofs[0]);
        using (mesh.At(MillFoot, yaw: MillYaw, scale: V(MillScale))) mesh.Windmill();
        using (mesh.At(V(6, 0, 4.4), scale: V(0.9))) mesh.Bandstand(Teal);
        using (mesh.At(V(-1.2, 9.5, 22), scale: V(0.9))) mesh.Balloon();
        mesh.Garland(V(-0.75, 3.1, 9.3), V(3.4, 3.2, 9), flags: 9);
        mesh.OnBothSides(() =>
        {
            var picket = Outlines.Arch(0.2, 0.8, 4);
            // The last picket stands at 1.1 + 13 × 0.3 = 5, where the rails below end too, so
            // count, spacing and rails change together. Starting at 1.1 leaves a gap of 2.2 in the
            // middle once the fence is mirrored.
            for (int i = 0; i < 14; i++) mesh.Slab(V(1.1 + i * 0.3, 0.38, 6.6), picket, 0.05, Paint.Soft(White).Lit(0.5));
            foreach (double y in new[] { 0.22, 0.54 }) mesh.Rod(V(1.1, y, 6.68), V(5, y, 6.68), 0.04, Cream, 4);
            mesh.Shadow(V(3, 0, 6.6), 2.2, 0.5, 0.6, 0.6, BlobShape.Square);
        });
    }

    private static void Orchard(MeshBuilder mesh)
    {
        using (mesh.At(V(3.5, 0, 9), scale: V(1.3))) mesh.RoundTree(Blossom, lush: true);
        using (mesh.At(V(-5, 0, 9.5), scale: V(1.45))) mesh.RoundTree(Leaf, lush: true);
        using (mesh.At(V(6.8, 0, 9), scale: V(1.45))) mesh.RoundTree(Leaf);
        using (mesh.At(V(5.6, 0, 16), scale: V(2.6))) mesh.PineTree();
        using (mesh.At(V(-0.6, 0, 17), scale: V(2))) mesh.Bush(Sunny);
        // Side makes the two hills unequal: the left one lies at z = 30 and rises to -1 + 4 = 3,
        // the right one at z = 34 and rises to 5.
        foreach (int side in Sides) mesh.Ellipsoid(V(side * 8, -1, 32 + side * 2), V(12, 5 + side, 7), Hill, 14, 3);
    }

    /// <summary>
    /// Places across the set, from left to right, shared by the flowers and the winter shrubs. The
    /// middle, from -1.3 to 1.4, is left open.
    /// </summary>
    private static readonly double[] BedPlaces = [-3.2, -2.7, -2.2, -1.7, -1.3, 1.4, 2.3, 2.8, 3.3];

    private static void Flowerbeds(MeshBuilder mesh)
    {
        using (mesh.At(V(1.75, 0, 4), roll: -6, scale: V(1.1))) mesh.Toadstool(segments: 10);
        foreach (var (i, x) in BedPlaces.Index())
        {
            // The remainders stagger the row in depth and size, and i / 3 adds a further colour
            // step after each third flower. Flower 5 stands at z = 5.1 with scale 1.4 and takes
            // colour 10 + 1 = 11, wrapped to the palette's count.
            using (mesh.At(V(x, 0, 5.8 - i % 2 * 0.7), scale: V(1.1 + i % 3 * 0.15))) mesh.Flower(Festive[(i * 2 + i / 3) % Festive.Count]);
        }
    }

    // In winter the beds hold berried shrubs in place of flowers.
    private static void Hollies(MeshBuilder mesh)
    {
        using (mesh.At(V(1.75, 0, 4), roll: -6, scale: V(1.1))) mesh.Toadstool(segments: 10);
        // Index comes before the filter, so i is still the place in the full row: 0, 2, 4, 6 and
        // 8. That is why depth goes by i % 4, which alternates between 5.6 and 5, where i % 2
        // would be 0 throughout.
        foreach (var (i, x) in BedPlaces.Index().Where(place => place.Index % 2 == 0))
        {
            using (mesh.At(V(x, 0, 5.6 - i % 4 * 0.3), scale: V(0.6 + i % 3 * 0.08))) mesh.Bush(Red);
        }
    }
}
