using SkiaSharp;
using static Pellory.Engine.Graphics.Color;

namespace Pellory.Content.Models.Paintings;

/// <summary>Pictures for <see cref="Shading.Ground"/>.</summary>
/// <remarks>On the canvas x is the world's, and y runs back along the track.</remarks>
public static partial class GroundStrips
{
    // The camera flattens the ground, so it needs fewer pixels along the track than across.
    private const int Fine = 2048, Coarse = 1024;
    private const float Length = Material.GroundWidth;
    private const float LaneEdge = 0.75f;

    // The blue of the hollows between snowdrifts.
    private const int Drift = 0xC6D5F7;

    public static Texture Street { get; } = Strip(nameof(Street), seed: 3, PaintStreet);

    public static Texture Square { get; } = Strip(nameof(Square), seed: 6, PaintSquare);

    /// <summary>With sand to its left and the sea to its right.</summary>
    public static Texture Promenade { get; } = Strip(nameof(Promenade), seed: 4, PaintPromenade);

    public static Texture Meadow { get; } = Strip(nameof(Meadow), seed: 5, PaintMeadow);

    public static Texture Woodland { get; } = Strip(nameof(Woodland), seed: 7, PaintWoodland);

    public static Texture Green { get; } = Strip(nameof(Green), seed: 9, PaintGreen);

    public static Texture Snowfield { get; } = Strip(nameof(Snowfield), seed: 1, PaintSnowfield, Coarse);

    /// <summary>Painted only as far as 2.17 to each side: it needs a sheet no wider.</summary>
    public static Texture Rainbow { get; } = Strip(nameof(Rainbow), seed: 2, PaintRainbow, Coarse);

    /// <summary>Each call makes a new texture: keep it. Snow lies thinly on a paved road, and all but covers a path.</summary>
    public static Texture UnderSnow(Texture strip, bool isPaved = true) => Strip($"{strip.Name} under snow", seed: 1, (canvas, random) =>
    {
        canvas.DrawImage(strip.Image, SKRect.Create(-Length / 2, 0, Length, Length), SKSamplingOptions.Default);
        PaintSnow(canvas, random, isPaved ? 0.12f : 0.5f);
    });

    private static Texture Strip(string name, int seed, Action<SKCanvas, Random> paint, int width = Fine) =>
        Texture.PaintBackdrop(name, width, Coarse, canvas =>
        {
            canvas.Scale(width / Material.GroundWidth, Coarse / Length);
            canvas.Translate(Material.GroundWidth / 2, 0);
            paint(canvas, new Random(seed));
        });

    /// <summary>Runs the whole length of the strip, and past both ends.</summary>
    private static void Band(SKCanvas canvas, double centre, double width, Color color, float blur = 0) =>
        canvas.Box(centre - width / 2, -1, width, Length + 2, color, blur: blur);

    private static void PaintSnowfield(SKCanvas canvas, Random random)
    {
        canvas.Clear(Hex(Palette.Snowfall));
        for (int i = 0; i < 120; i++)
        {
            float x = random.Between(-3.5, 3.5), y = random.Between(0, Length);
            SeamlessOval(canvas, x, y, random.Between(0.1, 0.4), 0.12f, Hex(Drift, 0.7f));
        }
    }

    private static void PaintSnow(SKCanvas canvas, Random random, float depth)
    {
        Color snow = Hex(Palette.Snowfall), shade = Hex(0x97AEEA);

        // A cold glaze keeps the road darker than the snow beside it, as the other districts' roads are darker than their pavements.
        Band(canvas, 0, Length, Hex(0x6F8FE6, 0.26f));
        Band(canvas, 0, Length, snow with { A = depth });
        Turf(canvas, shade, drop: 0.06f, spread: 0.06f);
        Turf(canvas, snow, drop: 0, spread: 0.035f);
        foreach (int side in Geometry.Sides) Band(canvas, side * 3.2, 1.9, snow);
        for (int i = 0; i < 90; i++)
        {
            float x = Geometry.Sides[i % 2] * random.Between(2.5, 4.1), y = random.Between(0, Length);
            SeamlessOval(canvas, x, y, random.Between(0.1, 0.35), 0.1f, Hex(Drift, 0.7f));
        }
        for (int i = 0; i < 160; i++)
        {
            float radius = random.Between(0.01, i % 8 == 0 ? 0.16 : 0.03);
            SeamlessOval(canvas, random.Between(-2.1, 2.1), random.Between(0, Length), radius, radius * 1.4f, snow with { A = 0.7f });
        }
    }

    private static void PaintRainbow(SKCanvas canvas, Random random)
    {
        const float StripeWidth = 0.62f;
        float leftEdge = -StripeWidth * Palette.Spectrum.Count / 2;
        foreach (var (i, hue) in Palette.Spectrum.Index()) Stripe(canvas, leftEdge + i * StripeWidth, StripeWidth, Hex(hue));
        var none = White with { A = 0 };
        for (float y = 0; y < Length; y += 2)
        {
            using var sheen = Brushwork.Gradient(new(0, y), new(0, y + 2), none, White with { A = 0.15f }, none, none);
            canvas.DrawPaint(sheen);
        }
        for (int i = 0; i <= Palette.Spectrum.Count; i++)
        {
            Band(canvas, leftEdge + i * StripeWidth, 0.05, White with { A = 0.6f }, blur: 0.035f);
            Band(canvas, leftEdge + i * StripeWidth, 0.012, White with { A = 0.86f });
        }
        Glitter(canvas, random);
    }

    private static void Stripe(SKCanvas canvas, float left, float width, Color pure)
    {
        Color deep = Blend(pure, pure * pure, 0.35f), bright = Blend(pure, White, 0.22f);
        using var brush = Brushwork.Gradient(new(left, 0), new(left + width, 0), deep, pure, bright, pure, deep);
        canvas.DrawRect(left, 0, width + 0.01f, Length, brush);
    }

    private static void Glitter(SKCanvas canvas, Random random)
    {
        for (int i = 0; i < 260; i++)
        {
            float x = random.Between(-2.1, 2.1), y = random.Between(0.2, Length - 0.2), radius = random.Between(0.005, 0.013);
            if (i % 6 == 0) canvas.Twinkle(x, y, radius * 5, radius * 10, White with { A = 0.86f });
            else canvas.Oval(x, y, radius, radius * 2, White with { A = 0.67f });
        }
    }
}
