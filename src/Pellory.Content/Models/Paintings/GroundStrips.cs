using SkiaSharp;
using static Pellory.Engine.Graphics.Color;

namespace Pellory.Content.Models.Paintings;

/// <summary>Pictures for <see cref="Shading.Ground"/>. On the canvas x is the world's, and y runs back along the track.</summary>
public static partial class GroundStrips
{
    private const int Pixels = 2048;
    private const float Length = Material.GroundWidth;
    private const float LaneEdge = 0.75f;

    public static Texture Street { get; } = Strip(nameof(Street), seed: 3, PaintStreet);

    public static Texture Square { get; } = Strip(nameof(Square), seed: 6, PaintSquare);

    public static Texture Meadow { get; } = Strip(nameof(Meadow), seed: 5, PaintMeadow);

    /// <summary>Painted only as far as 2.17 to each side: it needs a sheet no wider.</summary>
    public static Texture Rainbow { get; } = Strip(nameof(Rainbow), seed: 2, PaintRainbow);

    private static Texture Strip(string name, int seed, Action<SKCanvas, Random> paint) => Texture.Paint(name, Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / Material.GroundWidth);
        canvas.Translate(Material.GroundWidth / 2, 0);
        paint(canvas, new Random(seed));
    });

    /// <summary>Runs the whole length of the strip, and past both ends.</summary>
    private static void Band(SKCanvas canvas, double centre, double width, Color color, float blur = 0) =>
        canvas.Box(centre - width / 2, -1, width, Length + 2, color, blur: blur);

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
