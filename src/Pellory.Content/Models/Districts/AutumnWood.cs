/*
 * Furnishes a wood of autumn trees beside an unpaved path. Furnish gets one plot at a time and
 * chooses what grows there by remainders of its number and by its index, while random varies sizes
 * and distances. Farmyard or Grove fills the back of the plot, and the undergrowth, pumpkin, fence
 * and hill then follow rules of their own.
 */
using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Districts;

/// <summary>The park's far end, in autumn: blazing trees, pumpkins and a farm.</summary>
public sealed class AutumnWood : District
{
    private static readonly Paint Amber = Fade(0xF0622E, 0xFFC23D);
    private static readonly Paint Golden = Fade(0xF5A028, 0xFFE866);
    /// <summary>
    /// Neighbours in this list differ, the last and the first too, so a grove's round tree and its
    /// poplar, which are one entry apart, never share a paint.
    /// </summary>
    private static readonly Paint[] Foliage = [Amber, Golden, Fade(0xD0305A, 0xFF8A55), Amber, Fade(0x6FAE45, 0xE6E65A)];

    public override Atmosphere Air => Atmospheres.GoldenHour;

    public override Texture Strip => GroundStrips.Woodland;

    public override bool IsPaved => false;

    public override void Gate(MeshBuilder mesh) => mesh.LogGate(Amber, Red, 0xFFC23D, 0xFF8A47);

    public override void Furnish(MeshBuilder mesh, Plot plot, Random random)
    {
        // Each plot shifts what stands by the path by its own measure, so that no two tiles begin alike.
        int shift = plot.Number % 3;
        // Plots 2, 10, 18 and so on are farmyards, which draw nothing from random.
        if (plot.Number % 8 == 2) Farmyard(mesh);
        else Grove(mesh, plot, shift, random);
        using (mesh.At(V(3.1, 0, shift == 2 ? 11.2 : 7.4 + shift))) Undergrowth(mesh, plot.Number, plot.IsSnowy);
        if (plot.Number % 2 == 1)
        {
            // The undergrowth stands at z = 7.4, 8.4 or 11.2 for a shift of 0, 1 or 2. The pumpkin
            // changes ends for the last, and so stays at least 3 away.
            using (mesh.At(V(2.8, 0, shift == 2 ? 1.2 : 11.4), scale: V(0.9))) mesh.Pumpkin();
        }
        using (mesh.At(V(2.65, 0, 0.4 + shift * 2.2))) mesh.RailFence();
        // The centre lies 1 below the ground, so a height of 5 to 7 shows as 4 to 6.
        if (plot.Index == 2) mesh.Ellipsoid(V(17, -1, 2), V(9.5, random.Between(5, 7), 7), Fade(0x9CB845, 0xF0D860), 18, 4);
    }

    private static Paint FoliageOf(int number) => Foliage[number % Foliage.Length];

    private static void Grove(MeshBuilder mesh, Plot plot, int shift, Random random)
    {
        using (mesh.At(V(4.4, 0, 2 + shift), scale: V(random.Between(1.15, 1.45))))
        {
            mesh.RoundTree(FoliageOf(plot.Number), lush: true);
            if (plot.IsLeft) mesh.Dapple(random);
        }
        // Lasts to the end of the method, so it places either tree. The block above has to close
        // first, or this position would be added to the round tree's.
        using var _ = mesh.At(V(random.Between(5.2, 6.4), 0, 8), scale: V(plot.Index == 1 ? 2.3 : 1.3));
        if (plot.Index == 1) mesh.PineTree();
        else mesh.Poplar(FoliageOf(plot.Number + 1));
    }

    private static void Farmyard(MeshBuilder mesh)
    {
        using (mesh.At(V(5, 0, 3.4), yaw: 14)) mesh.Barn();
        mesh.Lathe(V(3.6, 0, 1.6), Golden, 9, P(0.6, 0), P(0.62, 0.5), P(0.35, 1), P(0, 1.25));
    }

    private static void Undergrowth(MeshBuilder mesh, int number, bool isSnowy)
    {
        switch (number % 4)
        {
            // Has to come before the plain case 1, which takes the snowy plots too.
            case 1 when isSnowy: mesh.Bush(Red, FoliageOf(number + 2)); break;
            case 0:
                using (mesh.At(V(0.1, 0, 0), scale: V(1.4))) mesh.Pumpkin();
                break;
            case 1:
                for (int i = 0; i < 3; i++)
                {
                    // The three roll by 6, 1 and -4 degrees, and the middle one stands 1 further
                    // along and is a quarter larger.
                    using (mesh.At(V(i * 0.42 - 0.2, 0, i % 2), roll: 6 - i * 5, scale: V(1 + i % 2 * 0.25))) mesh.Sunflower();
                }
                break;
            case 2:
                using (mesh.At(V(0.3, 0, 0), roll: 6, scale: V(1.9))) mesh.Toadstool(segments: 10);
                break;
            default: mesh.Bush(Cream, FoliageOf(number + 2)); break;
        }
    }
}
