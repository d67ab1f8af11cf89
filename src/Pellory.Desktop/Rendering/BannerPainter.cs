using Pellory.Desktop.Services;
using SkiaSharp;

namespace Pellory.Desktop.Rendering;

/// <summary>Paints the stand-in banner as a phone would show a real one: a plain strip along its edge that says what it is.</summary>
internal static class BannerPainter
{
    private const string Caption = "Advert";
    private const float CaptionShare = 0.36f;

    private static readonly SKPaint Strip = new() { Color = new SKColor(0xF2, 0xF2, 0xF2), Style = SKPaintStyle.Fill };
    private static readonly SKPaint Rule = new() { Color = new SKColor(0xC8, 0xC8, 0xC8), Style = SKPaintStyle.Fill };
    private static readonly SKPaint Ink = new() { Color = new SKColor(0x70, 0x70, 0x70), IsAntialias = true };

    private static SKFont? _font;

    /// <summary><paramref name="canvas"/> is in display pixels, with the origin at the top left and y down.</summary>
    public static void Paint(SKCanvas canvas)
    {
        if (Host.Current.Ads is not LocalAds { Banner: { IsVisible: true } banner }) return;
        var (width, height) = (banner.Size.X, banner.Size.Y);
        if (width <= 0 || height <= 0) return;

        bool atTop = banner.Position == BannerPosition.Top;
        float top = atTop ? 0 : Display.Height - height;
        canvas.DrawRect(SKRect.Create((Display.Width - width) / 2, top, width, height), Strip);
        canvas.DrawRect(SKRect.Create((Display.Width - width) / 2, atTop ? top + height - 1 : top, width, 1), Rule);

        var font = FontOf(height * CaptionShare);
        float baseline = top + (height - font.Metrics.Ascent - font.Metrics.Descent) / 2;
        canvas.DrawText(Caption, Display.Width / 2f, baseline, SKTextAlign.Center, font, Ink);
    }

    private static SKFont FontOf(float size)
    {
        if (_font is null || _font.Size != size)
        {
            _font?.Dispose();
            _font = Typeface.CreateFont(size);
        }
        return _font;
    }
}
