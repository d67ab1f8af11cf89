/*
 * Supplies a sky district's fixed settings as properties and draws its scenery into the mesh it is
 * given. Furnish dresses one plot with two lanterns, a low cloud and then a sight from Wonder or
 * an Arch, which Gate uses too. The plot's numbers decide what stands there, while Random only
 * varies places, sizes and the planet's colour. Nothing is kept between calls.
 */
using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Districts;

/// <summary>The rainbow road, which floats among stars and islands at dusk.</summary>
public sealed class Skyway : District
{
    private const float Edge = 2.17f;

    private static readonly Paint LowCloud = Fade(0x6A45C4, 0xFFC4E0).Lit(0.6);
    private static readonly Paint HighCloud = Fade(0xD070C8, 0xFFEEE4).Lit(0.7);

    public override Atmosphere Air => Atmospheres.Dusk;

    public override Texture Strip => GroundStrips.Rainbow;

    public override float GroundHalfWidth => Edge;

    public override float Flow => 0.5f;

    public override int[] StartPlots => [0, 1, 2];

    public override Model? Traffic => null;

    public override void Gate(MeshBuilder mesh)
    {
        Arch(mesh);
        mesh.ShiningStar(V(0, 7.2, -0.4), 1.2, Gold.Lit(0.7), 0xFFC060);
    }

    public override void Crossing(MeshBuilder mesh)
    {
        const int Stars = 11;
        for (int i = 0; i < 2 * Stars; i++)
        {
            // Eleven stars span ten gaps, hence Stars - 1: star 0 stands at x = 4, y = 1.6, star 5
            // at the top, y = 6.8, and star 10 at x = -4.
            var (sin, cos) = MathF.SinCos(MathF.PI * (i % Stars) / (Stars - 1));
            int hue = Spectrum[i % Spectrum.Count];
            // i / Stars divides whole numbers, so it is 0 for the first arc and 1 for the second,
            // which puts them at z = -3 and z = 3.
            mesh.ShiningStar(V(4 * cos, 1.6 + 5.2 * sin, i / Stars * 6 - 3), 0.42, Fade(hue, White).Lit(0.9), hue);
        }
    }

    public override void Verge(MeshBuilder mesh, float fromZ, float toZ)
    {
        mesh.Rod(V(Edge, 0.02, fromZ), V(Edge, 0.02, toZ), 0.05, Flat(0xFFF6FF).Lit(1));
        mesh.GlowStrip(V(Edge, 0.03, fromZ), 0.6, toZ - fromZ, 0xFF9AE8, 0.8);
    }

    public override void Furnish(MeshBuilder mesh, Plot plot, Random random)
    {
        for (int i = 0; i < 2; i++)
        {
            // At 0.1 and 0.6 of the plot's length, so the even spacing carries on into the next
            // plot.
            var lantern = V(2.86, 0.85, (i + 0.2) * Plot.Length / 2);
            mesh.ShiningStar(lantern, 0.26, Fade(0xFFE9F6, White).Lit(0.85), i == 0 ? 0xFF8AD8 : 0x7ADCFF);
        }
        using (mesh.At(V(random.Between(4.6, 5.6), random.Between(-1.9, -1.2), 4), scale: V(random.Between(1, 1.25))))
        {
            mesh.Cloud(LowCloud, segments: 14);
        }
        // For variant 1, index 2 on the right the number is 5 + 1 = 6, and 6 % 5 picks case 1. An
        // arch covers both sides by itself, so only the right-hand plot adds it.
        if (plot.Index > 0) Wonder(mesh, plot.Number + plot.Variant, random);
        else if (!plot.IsLeft && plot.Variant % 2 == 1) Arch(mesh);
    }

    private static void Arch(MeshBuilder mesh)
    {
        mesh.Rainbow(innerRadius: 6.2, width: 1.3, steps: 22);
        mesh.OnBothSides(() =>
        {
            using (mesh.At(V(6.8, 0, -0.4), scale: V(1.3))) mesh.Cloud(HighCloud, segments: 10);
        });
    }

    private static void Wonder(MeshBuilder mesh, int number, Random random)
    {
        switch (number % 5)
        {
            case 0:
                using (mesh.At(V(4.6, random.Between(4, 4.8), 0), roll: 18)) mesh.Planet(random.Pick(Spectrum));
                break;
            case 1:
                using (mesh.At(V(5.8, random.Between(1.6, 2.4), 6)))
                {
                    mesh.FloatingIsland();
                    // Nested in the island's placement, so the tower rides at the height drawn for
                    // the island. Walls.Count wraps both lists, so Roofs needs at least as many
                    // entries.
                    using (mesh.At(V(0.1, 0, -0.6), scale: V(0.52))) mesh.Tower(Walls[number % Walls.Count], Roofs[number % Walls.Count]);
                }
                break;
            case 2:
                using (mesh.At(V(4.4, random.Between(3, 3.8), 4), roll: 18)) mesh.ShiningStar(V(0), 0.6, Gold.Lit(0.6), 0xC08040);
                break;
            case 3:
                using (mesh.At(V(5.4, random.Between(1.2, 2.2), 6), scale: V(0.8)))
                {
                    mesh.FloatingIsland();
                    mesh.RoundTree(Blossom.Lit(0.4));
                }
                break;
            default:
                using (mesh.At(V(random.Between(8, 9.5), random.Between(0.8, 1.6), 8), scale: V(1.8))) mesh.Cloud(HighCloud, segments: 14);
                break;
        }
    }
}
