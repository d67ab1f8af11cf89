/*
 * Lines the streets with a building on each plot, something low in front of it and, on some, a
 * lamp. Building and Forecourt go by the plot's number in cycles of nine and seven, so the two
 * fall into step again only after 63 numbers. Random is used only to pick paints in Forecourt.
 * Crossing adds hedges and trees to the junction that the base class builds.
 */
using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Districts;

/// <summary>Cobbled streets of shops and towers.</summary>
public sealed class OldTown : District
{
    public override Atmosphere Air => Atmospheres.Day;

    public override Texture Strip => GroundStrips.Street;

    public override bool HasSideStreets => true;

    public override void Gate(MeshBuilder mesh) => mesh.TownGate();

    // The cross street runs on between hedged gardens, so that the town does not stop at the corner.
    public override void Crossing(MeshBuilder mesh)
    {
        base.Crossing(mesh);
        const float Verge = Crossings.HalfWidth + 0.95f;
        // This runs for each side of the road, and the loop for each side of the cross street,
        // which makes four hedges and four trees.
        mesh.OnBothSides(() =>
        {
            foreach (int end in Sides)
            {
                // Raised by its own radius of 0.45, the hedge just rests on the ground.
                using (mesh.At(V(0, 0, end * Verge), scale: V(1, 1, 0.8))) mesh.Capsule(V(4.2, 0.45, 0), V(11.5, 0.45, 0), 0.45, Leaf, 10);
                using (mesh.At(V(end < 0 ? 4.5 : 5.6, 0, end * (Verge + 1.5)), scale: V(end < 0 ? 1.15 : 1))) mesh.RoundTree(end < 0 ? Leaf : Blossom);
            }
        });
    }

    public override void Furnish(MeshBuilder mesh, Plot plot, Random random)
    {
        using (mesh.At(V(4.55, 0, 2), yaw: 14)) Building(mesh, plot.Number);
        // With variant 0, the right side goes without at index 1 and the left at index 2, so the
        // two gaps do not face each other.
        if (plot.Index != UnlitIndex(plot))
        {
            using (mesh.At(V(2.9, 0, 0.4 + plot.Number % 3 * 1.7))) mesh.Lamp();
        }
        using (mesh.At(V(3.4, 0, 7.6))) Forecourt(mesh, plot.Number, random);
        // Asked of the right side alone, as Bunting puts up the poles on both sides itself.
        if (plot is { Index: 1, IsLeft: false } && plot.Variant % 2 == 1) Bunting(mesh);
    }

    // Two plots in three have a lamp, and which one goes without moves from tile to tile. On a crossroad it is the one at the junction.
    private static int UnlitIndex(Plot plot) => (plot.Variant + 1 + (plot.IsLeft ? 1 : 0)) % Plot.PerSide;

    private static void Building(MeshBuilder mesh, int number)
    {
        // The division moves the colours on by one after each full round of Walls. With n entries,
        // number 0 takes scheme 1 and number n takes scheme 2, where a plain remainder would give
        // both the same.
        int scheme = (number + number / Walls.Count + 1) % Walls.Count;
        int wall = Walls[scheme], roof = Roofs[scheme];
        // Remainders 3 and 8 come to the gable house.
        switch (number % 9)
        {
            case 0 or 6: mesh.Shop(wall, roof, gabled: true); break;
            case 1 or 4: mesh.Shop(wall, roof, gabled: false); break;
            case 2: mesh.Tower(wall, roof); break;
            case 5: mesh.ClockTower(wall, roof); break;
            case 7: mesh.TallHouse(wall, roof); break;
            default: mesh.GableHouse(wall, roof); break;
        }
    }

    // Low, so that the next front shows over it.
    private static void Forecourt(MeshBuilder mesh, int number, Random random)
    {
        switch (number % 7)
        {
            case 1: mesh.Parasol(random.Pick(Coral, Teal, Berry)); break;
            case 3: mesh.FruitStall(random.Pick(Teal, Blue, Coral)); break;
            case 2 or 5:
                using (mesh.At(V(0.2, 0, -1), scale: V(0.8))) mesh.RoundTree(Blossom);
                break;
            case 6:
                using (mesh.At(V(0.4, 0, 0.6))) mesh.Fountain();
                break;
            default: mesh.Bush(random.Pick(Berry, White, Sunny)); break;
        }
    }

    private static void Bunting(MeshBuilder mesh)
    {
        var top = V(3, 7.2, 0);
        using var _ = mesh.At(V(0, 0, 11));
        mesh.OnBothSides(() =>
        {
            mesh.Rod(top with { Y = 0 }, top, 0.06, Cream, 5);
            mesh.Ellipsoid(top, V(0.16), Gold, 6, 2);
        });
        // The scale of 1.3 carries the ends of the garland from 2.3 to 2.99, so that they meet the
        // poles at 3.
        using (mesh.At(top with { X = 0 }, scale: V(1.3))) mesh.Garland(V(-2.3, 0, 0), V(2.3, 0, 0), flags: 10);
    }
}
