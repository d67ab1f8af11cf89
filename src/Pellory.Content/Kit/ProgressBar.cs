using Pellory.Engine.UI;
using SkiaSharp;

namespace Pellory.Content.Kit;

/// <summary>A dark trough that fills with striped jelly from the left.</summary>
public static class ProgressBar
{
    public const float Height = 88;

    private const float StripeWidth = 28;
    private const float StripePitch = 64;

    private static readonly Vector2 NativeSize = new(640, Height);
    private static readonly Picture Trough = Picture.Paint("Trough", NativeSize, PaintTrough, bleed: Brush.Outline);
    private static readonly Dictionary<Tone, Picture> Jellies = [];

    /// <summary>Makes <paramref name="rect"/> an empty bar, and returns its fill.</summary>
    public static Image Build(UIRect rect, Tone tone)
    {
        rect.Add(new Image { Picture = Trough, IgnoresInput = true });
        return new UIRect("Fill", rect) { Inset = Brush.Outline }
            .Add(new Image { Picture = JellyOf(tone), Fill = FillKind.Horizontal, FillAmount = 0, IgnoresInput = true });
    }

    private static Picture JellyOf(Tone tone) => Jellies.TryGetValue(tone, out var jelly)
        ? jelly
        : Jellies[tone] = Picture.Paint("Jelly", NativeSize, (canvas, size) => PaintJelly(canvas, SKRect.Create(size), tone));

    private static void PaintTrough(SKCanvas canvas, SKSize size) =>
        canvas.Capsule(canvas.InkCapsule(SKRect.Create(size)), UIColors.TroughTop, UIColors.TroughBottom);

    private static void PaintJelly(SKCanvas canvas, SKRect area, Tone tone)
    {
        float margin = area.Height / 3;
        canvas.Jelly(area, tone);
        canvas.Capsule(SKRect.Create(margin, area.Height * 0.13f, area.Width - 2 * margin, area.Height * 0.17f), UIColors.Gloss(0.55f));

        using var stripe = new SKPaint { IsAntialias = true, Color = UIColors.Gloss(0.2f), BlendMode = SKBlendMode.SrcATop };
        canvas.Skew(-StripeWidth / area.Height, 0);
        for (float x = 0; x < area.Width + StripeWidth; x += StripePitch) canvas.DrawRect(x, 0, StripeWidth, area.Height, stripe);
    }
}
