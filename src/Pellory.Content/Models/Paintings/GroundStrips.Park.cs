/*
 * Paints sandy paths and a plain lawn on a canvas already scaled to world units, with x = 0 in the
 * middle. PaintMeadow and PaintWoodland both run PaintPath and differ only in the Season they hand
 * it, while PaintGreen scatters plants over stripes. Later layers hide earlier ones, so the order
 * of calls makes the picture. The steps draw from one Random, so an extra draw shifts what is
 * scattered after it. Shapes near either end go through SeamlessOval or keep clear, so that the
 * strip can repeat.
 */
using SkiaSharp;
using static System.MathF;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Paintings;

// Sandy lanes between ribbons of grass. Round things are drawn long, because the camera flattens the ground to a half or less.
public static partial class GroundStrips
{
    private static readonly Season Spring = new(0xFAE3B0, [0xFFEDC4, 0xF5D8A0], 0xE8C78E, Lawn, 0x5DB548, [0x6CC24A, 0xB0EA6E]);
    private static readonly Season Autumn = new(0xDDAE6C, [0xE8C088, 0xCC9A5C], 0xB8864E, 0xB4CC4E, 0x84A840, [0x94B842, 0xD8E070])
    {
        FallenLeaves = [0xF2603F, 0xFF9A3D, 0xFFC845, 0xE0485A],
    };

    private static void PaintMeadow(SKCanvas canvas, Random random) => PaintPath(canvas, random, Spring);

    private static void PaintWoodland(SKCanvas canvas, Random random) => PaintPath(canvas, random, Autumn);

    private static void PaintPath(SKCanvas canvas, Random random, Season season)
    {
        Sand(canvas, random, season);
        Turf(canvas, Color.Hex(season.SandShade), drop: 0.06f, spread: 0.025f);
        Turf(canvas, Color.Hex(season.GrassShade), drop: 0.035f, spread: 0.004f);
        Turf(canvas, Color.Hex(season.Grass), drop: 0, spread: 0);
        // Runs from 2.2 to 4.2 out, after all three turf layers. Even the narrowest verge oval of
        // the top layer reaches in to 2.19, so the band's straight edge stays hidden.
        foreach (int side in Sides) Band(canvas, side * 3.2, 2, Color.Hex(season.Grass));
        for (int i = 0; i < 420; i++)
        {
            // A third of the 420 plants grow on the ribbons, 0.69 to 0.81 from the middle, and the
            // rest on the verges.
            float x = random.Pick(Sides) * (i % 3 == 0 ? LaneEdge + random.Between(-0.06, 0.06) : random.Between(2.15, 3.75));
            Sprout(canvas, random, season, x, isFlower: i % 7 == 0);
        }
        if (season.FallenLeaves is { } leaves) Strew(canvas, random, count: 190, halfWidth: 3.8, size: 0.062, leaves);
    }

    private static void PaintGreen(SKCanvas canvas, Random random)
    {
        canvas.Clear(Color.Hex(Lawn));
        for (int y = 0; y < Length; y++) canvas.Box(-Length, y, 2 * Length, 0.5, Color.Hex(0x9FE262), blur: 0.03f);
        for (int i = 0; i < 1500; i++) Sprout(canvas, random, Spring, random.Between(-3.8, 3.8), isFlower: i % 8 == 0);
    }

    private static void Sprout(SKCanvas canvas, Random random, Season season, float x, bool isFlower)
    {
        // Plants are painted once, without a repeat, so they keep 0.15 from both ends; a daisy
        // reaches about 0.09 from its centre.
        float y = random.Between(0.15, Length - 0.15);
        // A season with fallen leaves has no daisies: its flowers become tufts.
        if (isFlower && season.FallenLeaves is null) Daisy(canvas, x, y, random.Pick(White, White, 0xFFC9DE, 0xFFF08A));
        else Tuft(canvas, x, y, random.Pick(season.Tufts));
    }

    private static void Sand(SKCanvas canvas, Random random, Season season)
    {
        canvas.Clear(Color.Hex(season.Sand));
        for (int i = 0; i < 150; i++)
        {
            float x = random.Between(-2.1, 2.1), y = random.Between(0, Length), radius = random.Between(0.08, 0.24);
            // Patches may cross the ends, hence the seamless oval. The index needs at least two
            // patch colours.
            SeamlessOval(canvas, x, y, radius * 1.2f, radius, Color.Hex(season.Patches[i % 2], 0.6f));
        }
        for (int i = 0; i < 90; i++)
        {
            float x = random.Between(-2.1, 2.1), y = random.Between(0.1, Length - 0.1), radius = random.Between(0.014, 0.036);
            canvas.Oval(x + 0.004, y + 0.016, radius * 1.3, radius * 1.2, Color.Hex(season.SandShade));
            canvas.Oval(x, y, radius * 1.25, radius * 1.2, Color.Hex(random.Pick(0xFFF8E6, 0xF0CB9A, 0xFFF1D6)));
        }
    }

    // Every layer has the same ragged edge; the lower ones peep out as its shadow and its lip.
    private static void Turf(SKCanvas canvas, Color color, float drop, float spread)
    {
        // A fixed seed of its own, not the caller's Random, gives each call the same edge. Keep
        // the number of draws per step independent of drop and spread, or the layers drift apart.
        var edge = new Random(8);
        foreach (int side in Sides)
        {
            // The shortest ribbon oval is 2 * 0.07 * 1.5 = 0.21 long, more than the step of 0.16,
            // so no gaps open.
            for (float y = 0; y < Length; y += 0.16f)
            {
                float x = side * LaneEdge + edge.Between(-0.035, 0.035);
                float ribbon = edge.Between(0.07, 0.125) + spread, verge = edge.Between(0.12, 0.22) + spread;
                SeamlessOval(canvas, x, y + drop, ribbon, ribbon * 1.5f, color);
                // The verge waves between 2.19 and 2.31 with a period of 4, so it meets itself at
                // the ends only if Length is a multiple of 4.
                SeamlessOval(canvas, side * (2.25f + 0.06f * Sin(y * Tau / 4)), y + drop, verge, verge * 1.3f, color);
            }
        }
    }

    private static void Daisy(SKCanvas canvas, float x, float y, int color)
    {
        foreach (var petal in Outlines.Oval(0.055, 0.032, 5)) canvas.Oval(x + petal.Y, y + petal.X, 0.022, 0.038, Color.Hex(color));
        canvas.Oval(x, y, 0.018, 0.03, Color.Hex(0xFFB82E));
    }

    private static void Tuft(SKCanvas canvas, float x, float y, int color)
    {
        for (int blade = -1; blade <= 1; blade++) canvas.Oval(x + blade * 0.02, blade == 0 ? y - 0.02 : y, 0.008, 0.045, Color.Hex(color));
    }

    private static void SeamlessOval(SKCanvas canvas, float x, float y, float radiusX, float radiusY, Color color)
    {
        // What one end cuts off appears at the other: an oval at y = 0.05 is also drawn at Length
        // + 0.05, where its upper part shows.
        for (int repeat = -1; repeat <= 1; repeat++) canvas.Oval(x, y + repeat * Length, radiusX, radiusY, color);
    }

    private sealed record Season(int Sand, int[] Patches, int SandShade, int Grass, int GrassShade, int[] Tufts)
    {
        /// <summary>
        /// Null means that no leaves are strewn, and lets daisies grow.
        /// </summary>
        public int[]? FallenLeaves { get; init; }
    }
}
