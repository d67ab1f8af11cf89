/*
 * Furnishes a park of blossom trees beside an unpaved path. Furnish sets the tree, bush, fence and
 * flowers of a plot, and Landmark then adds something larger, chosen by the plot's index, side and
 * variant. A windmill is made in two steps: Landmark builds it into the mesh, and Animate adds its
 * sails to the tile. Both ask HasMill and use the same Mill values, so that the sails meet the
 * tower.
 */
using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Districts;

/// <summary>The park in spring: blossom, picket fences and windmills.</summary>
public sealed class Garden : District
{
    private const float MillYaw = 14, MillScale = 0.9f;

    /// <summary>
    /// Counted from the start of the plot, as Landmark uses it. Animate adds plot.Start, because
    /// the sails are placed on the whole tile.
    /// </summary>
    private static readonly Vector3 MillFoot = V(5, 0, 7);
    private static readonly Paint[] Crowns = [Leaf, Blossom, Leaf, Paint.Fade(0xA47CEB, 0xEBD6FF), Blossom];

    public override Atmosphere Air => Atmospheres.Park;

    public override Texture Strip => GroundStrips.Meadow;

    public override bool IsPaved => false;

    public override void Gate(MeshBuilder mesh) => mesh.HedgeGate(Leaf, Berry, White, Sunny);

    public override void Furnish(MeshBuilder mesh, Plot plot, Random random)
    {
        // Each plot shifts its tree, fence and flowers by its own measure, so that no two tiles begin alike.
        int shift = plot.Number % 3;
        if (!IsClearing(plot))
        {
            using var _ = mesh.At(V(4.3 + random.Between(-0.3, 0.5), 0, 2 + (HasMill(plot) ? 0 : shift * 1.6)), scale: V(random.Between(1.1, 1.3)));
            mesh.RoundTree(Crowns[plot.Number % Crowns.Length], lush: plot.Index != 1);
            if (plot.IsLeft) mesh.Dapple(random);
        }
        if (plot.Index != 1)
        {
            using (mesh.At(V(3.3, 0, shift == 2 ? 1.6 : 5.4 + shift * 2))) mesh.Bush(random.Pick(Berry, White, Sunny));
        }
        // A shift of 0, 1 or 2 puts the fence at z = 3, 1.7 or 0.4, and it has 3 to 6 pickets.
        using (mesh.At(V(2.7, 0, 0.4 + (2 - shift) * 1.3))) mesh.Fence(pickets: 3 + (plot.Number + 1) % 4);
        int flowers = plot.IsSnowy ? 0 : 2 + plot.Number % 2;
        for (int i = 0; i < flowers; i++)
        {
            // The remainder brings a flower that would fall beyond the end of the plot back to its
            // beginning. With a shift of 2, the third one lies between 11.6 and 13.4 before that.
            double z = (7.6 + shift * 0.9 + i * random.Between(1.1, 2)) % Plot.Length;
            using var _ = mesh.At(V(2.7 + random.Between(0, 0.45), 0, z), scale: V(random.Between(0.9, 1.25)));
            mesh.Flower(random.Pick(Berry, White, Sunny, Violet));
        }
        Landmark(mesh, plot, random);
        if (plot.Index == 2) mesh.Ellipsoid(V(16, -1, 2), V(9.5, random.Between(5, 7), 7), Hill, 18, 4);
    }

    public override void Animate(SceneObject tile, Plot plot)
    {
        if (HasMill(plot)) Windmills.AddSails(tile, MillFoot + V(0, 0, plot.Start), MillYaw, MillScale);
    }

    // On each tile one side fells two trees, so that its landmark shows.
    private static bool IsClearing(Plot plot) => plot.Index > 0 && plot.IsLeft == (plot.Variant % 2 == 1);

    /// <summary>
    /// Variants 0 and 4 are even and the plot is on the right, so IsClearing is true of each mill
    /// plot as well.
    /// </summary>
    private static bool HasMill(Plot plot) => plot is { Index: 2, IsLeft: false, Variant: 0 or 4 };

    private static void Landmark(MeshBuilder mesh, Plot plot, Random random)
    {
        // Has to be asked before IsClearing, which would otherwise claim the mill plots, and
        // Animate would hang sails where no mill stands.
        if (HasMill(plot))
        {
            using (mesh.At(MillFoot, yaw: MillYaw, scale: V(MillScale))) mesh.Windmill();
        }
        else if (IsClearing(plot))
        {
            using (mesh.At(V(5.2, 0, 5))) Clearing(mesh, plot);
        }
        else if (plot.Index == 1)
        {
            using (mesh.At(V(3.7, 0, 7), roll: 6, scale: V(1.7))) mesh.Toadstool(segments: 10);
        }
        else
        {
            using (mesh.At(V(6.4, 0, 8), scale: V(random.Between(2, 2.4)))) mesh.PineTree();
        }
    }

    private static void Clearing(MeshBuilder mesh, Plot plot)
    {
        // Only indexes 1 and 2 come here, so the last two cases are for index 2. Variant 2 clears
        // the right side and gets a Teal bandstand; variant 5 clears the left and gets a Berry
        // one.
        switch (plot.Index, plot.Variant % 3)
        {
            case (1, 1):
                using (mesh.At(V(-1.2, 0, 0))) mesh.Parasol(Berry);
                using (mesh.At(V(0, 7, 0))) mesh.Balloon();
                break;
            case (1, _): mesh.Pond(); break;
            case (_, 2): mesh.Bandstand(plot.IsLeft ? Berry : Teal); break;
            default:
                // The variant is the index as it stands, without a remainder, so it has to be
                // below the length of both lists.
                using (mesh.At(V(0), yaw: 14, scale: V(0.85))) mesh.GableHouse(Walls[plot.Variant], Roofs[plot.Variant]);
                break;
        }
    }
}
