/*
 * Paints two see-through sheets for the sky, one of clouds and one of stars with a moon and a
 * shooting star. Overlay sets up the canvas for both: one unit tall, with the origin at its
 * centre, so that the horizon is y = 0 and higher things have a smaller y. The painters then work
 * in those units, and nothing in them depends on the pixel size. Both pictures come out the same
 * each time, as the clouds are listed and the stars have a fixed seed.
 */
using SkiaSharp;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Color;

namespace Pellory.Content.Models.Paintings;

/// <summary>What is painted over the sky's gradient.</summary>
/// <remarks>On the canvas x is the turn from +z in radians, and -y the slope.</remarks>
public static class SkyOverlays
{
    private const int PixelWidth = 2048;
    private const float PixelsPerUnit = PixelWidth / Atmosphere.OverlayTurn;
    private const float HalfTurn = Atmosphere.OverlayTurn / 2;

    // None comes within two degrees of the horizon, where fogged shapes would cut holes in it.
    private static readonly (float Turn, float Slope, float HalfWidth, int Shade)[] CloudPlaces =
    [
        (-0.085f, 0.132f, 0.054f, 0xC4E0FA), (0.115f, 0.136f, 0.042f, 0xC4E0FA), (0.012f, 0.058f, 0.056f, 0xCDE9FC),
        (0.22f, 0.070f, 0.070f, 0xCDE9FC), (-0.27f, 0.060f, 0.080f, 0xCDE9FC), (0.135f, 0.265f, 0.068f, 0xB8DAFA),
        (-0.12f, 0.312f, 0.048f, 0xB8DAFA), (0.44f, 0.170f, 0.060f, 0xC4E0FA), (-0.47f, 0.220f, 0.066f, 0xB8DAFA),
        (0.65f, 0.075f, 0.075f, 0xCDE9FC), (-0.66f, 0.110f, 0.050f, 0xC4E0FA),
    ];

    // Back to front, on a flat base.
    private static readonly (float X, float Y, float Radius)[] Puffs =
    [
        (-0.12f, -0.30f, 0.40f), (0.34f, -0.17f, 0.31f), (-0.56f, -0.07f, 0.27f), (0.70f, 0, 0.20f),
        (-0.86f, 0.05f, 0.15f), (0.27f, 0.03f, 0.23f), (-0.17f, 0.02f, 0.26f),
    ];

    /// <summary>
    /// CloudPlaces and Puffs must stay above this, because static initialisers run from top to
    /// bottom.
    /// </summary>
    public static Texture Clouds { get; } = Overlay(nameof(Clouds), canvas =>
    {
        foreach (var (turn, slope, halfWidth, shade) in CloudPlaces) Cloud(canvas, turn, slope, halfWidth, shade);
    });

    public static Texture Stars { get; } = Overlay(nameof(Stars), canvas =>
    {
        ScatterStars(canvas);
        ShootingStar(canvas, head: new(-0.01f, -0.118f), tail: new(0.065f, -0.156f));
        Moon(canvas, -0.135f, -0.118f);
    });

    private static Texture Overlay(string name, Action<SKCanvas> paint) =>
        Texture.PaintBackdrop(name, PixelWidth, (int)PixelsPerUnit, canvas =>
        {
            canvas.Scale(PixelsPerUnit);
            // Half a turn to the right and half a unit down puts the origin in the middle, since
            // the sheet is PixelsPerUnit pixels tall.
            canvas.Translate(HalfTurn, 0.5f);
            paint(canvas);
        });

    private static void Cloud(SKCanvas canvas, float turn, float slope, float halfWidth, int shade)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.Translate(turn, -slope);
        // Clouds to the right of the middle are mirrored, so that the one set of puffs looks less
        // repeated. The puffs reach about 1 to each side, which makes halfWidth the cloud's real
        // half-width.
        canvas.Scale(turn > 0 ? -halfWidth : halfWidth, halfWidth);
        foreach (var (x, y, radius) in Puffs)
        {
            // Each puff starts white near its own top, but all reach the shade at 0.3, just below
            // the lowest puff, so their bases blend into one.
            using var brush = Brushwork.Gradient(new(0, y - radius * 0.55f), new(0, 0.3f), SKColors.White, Hex(shade));
            canvas.DrawOval(x, y, radius * 1.12f, radius, brush);
        }
    }

    private static void ScatterStars(SKCanvas canvas)
    {
        var random = new Random(11);
        for (int i = 0; i < 6600; i++)
        {
            float x = random.Between(-HalfTurn, HalfTurn), y = random.Between(-0.5, 0.5), radius = random.Between(0.0005, 0.0012);
            // Stars fade out towards the horizon: nothing shows within 0.034 of it, a star at 0.06
            // has 0.41 of its strength, and from 0.097 on it has all of it.
            float clearOfHaze = Maths.Clamp01(MathF.Abs(y) * 16 - 0.55f);
            var color = Hex(random.Pick(Palette.White, 0xFFE9B0, 0xCFE4FF), clearOfHaze * random.Between(0.6, 1));
            // One star in 18 is a twinkle, seven times as large.
            if (i % 18 == 0) canvas.Twinkle(x, y, radius * 7, radius * 7, color);
            else canvas.Oval(x, y, radius, radius, color);
        }
    }

    private static void ShootingStar(SKCanvas canvas, SKPoint head, SKPoint tail)
    {
        // The trail is solid at the head and clear at the tail, and the twinkle then covers its
        // blunt start.
        using var trail = Brushwork.Gradient(head, tail, Hex(0xFFF0B8), Hex(0xFFA8E0, 0));
        trail.StrokeWidth = 0.002f;
        canvas.DrawLine(head, tail, trail);
        canvas.Twinkle(head.X, head.Y, 0.011f, 0.011f, Hex(Cream));
    }

    private static void Moon(SKCanvas canvas, float x, float y)
    {
        canvas.Oval(x, y, 0.045, 0.045, Hex(0xFFD9A8, 0.37f), blur: 0.018f);
        // The eraser clears whatever is in its layer. A layer of its own limits that to the moon's
        // disc and spares the stars and the glow already painted.
        canvas.SaveLayer();
        canvas.Oval(x, y, 0.033, 0.033, Hex(0xFFF0B8));
        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        // Reaches past the disc's upper right edge, which leaves a crescent open to that side,
        // 0.0225 thick at its widest.
        canvas.DrawCircle(x + 0.015f, y - 0.009f, 0.028f, eraser);
        canvas.Restore();
    }
}
