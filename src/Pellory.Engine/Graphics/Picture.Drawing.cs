/*
 * Draws a picture from a cached raster. Draw derives a scale from the canvas matrix, gets the
 * image for that size and scale from RasterCache, aligns it to whole pixels where it can, and
 * hands its opaque core to UICover. Rasterise runs the picture's paint delegate into such an
 * image, bleed included.
 */
using Pellory.Engine.UI;
using SkiaSharp;

namespace Pellory.Engine.Graphics;

public sealed partial class Picture
{
    private const float LargestRaster = 4096;
    private const float SmallestZoom = 1f / 8;
    private const float StretchLimit = 1.2f;

    /// <summary>Fills <paramref name="area"/>, in canvas units, with the picture's colours multiplied by <paramref name="tint"/>.</summary>
    public void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        var bounds = SKRect.Inflate(area, _bleed, _bleed);
        if (tint.A <= 0 || area.Width <= 0 || area.Height <= 0 || canvas.QuickReject(bounds)) return;
        // An untaken photograph is only ordered here; nothing is drawn until a later call finds
        // its image.
        if (_photograph is { Image: null })
        {
            _photograph.Order();
            return;
        }

        var toPixels = canvas.TotalMatrix;
        // Caps the longer side, bleed included, at 4096 pixels: 1000 units allow a scale of at
        // most 4.096.
        float scale = MathF.Min(RasterScale(toPixels, area), LargestRaster / MathF.Max(bounds.Width, bounds.Height));
        var raster = RasterCache.Get(this, area.Size, scale);
        var image = raster.Image;
        if (IsPixelForPixel(toPixels, scale))
        {
            // A whole-pixel corner and the image's own rounded size keep the linear filter from
            // blurring a one-to-one copy.
            var corner = toPixels.MapPoint(bounds.Location);
            bounds.Offset((MathF.Round(corner.X) - corner.X) / scale, (MathF.Round(corner.Y) - corner.Y) / scale);
            bounds.Size = new(image.Width / scale, image.Height / scale);
        }
        if (tint.A >= 1) UICover.Add(canvas, CoreWithin(raster, bounds));
        canvas.DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear), Paints.Tint(tint));
    }

    // Smoothing mixes a pixel with its neighbours, so the core loses its outer pixels except along the picture's own edges.
    private static SKRect CoreWithin(Raster raster, SKRect bounds)
    {
        var core = raster.OpaqueCore;
        var (width, height) = (raster.Image.Width, raster.Image.Height);
        // In an image 100 pixels wide, a core from 10 to 100 becomes 11 to 100.
        var inner = new SKRectI(
            core.Left == 0 ? 0 : core.Left + 1, core.Top == 0 ? 0 : core.Top + 1,
            core.Right == width ? width : core.Right - 1, core.Bottom == height ? height : core.Bottom - 1);
        if (inner.Width <= 0 || inner.Height <= 0) return SKRect.Empty;
        float across = bounds.Width / width, down = bounds.Height / height;
        return new(
            bounds.Left + inner.Left * across, bounds.Top + inner.Top * down,
            bounds.Left + inner.Right * across, bounds.Top + inner.Bottom * down);
    }

    internal SKImage Rasterise(SKSize size, float scale)
    {
        var whole = new Vector2(size.Width, size.Height) + new Vector2(2 * _bleed);
        var pixels = Vector2.Max(Vector2.Round(whole * scale), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Uses the rounded pixel counts, not scale, so that the picture fills the raster exactly:
        // 10.4 units at scale 1 get 10 pixels and a factor of 10 / 10.4.
        surface.Canvas.Scale(pixels.X / whole.X, pixels.Y / whole.Y);
        surface.Canvas.Translate(_bleed, _bleed);
        _paint(surface.Canvas, size);
        return surface.Snapshot();
    }

    // The display's own scale times a power of two: what stands still is exact, and what pops or pulses needs few rasters.
    private static float RasterScale(in SKMatrix toPixels, SKRect area)
    {
        // Centre to edge is half the span, hence the factor 2 below. Distances between mapped
        // points hold under rotation too.
        var centre = toPixels.MapPoint(area.MidX, area.MidY);
        float across = SKPoint.Distance(centre, toPixels.MapPoint(area.Right, area.MidY)) / area.Width;
        float down = SKPoint.Distance(centre, toPixels.MapPoint(area.MidX, area.Bottom)) / area.Height;
        float zoom = MathF.Max(2 * MathF.Max(across, down) / UICanvas.PixelsPerUnit, SmallestZoom);
        // A zoom of 1.2 keeps the raster for 1, while 1.3 rounds up to 2 and 0.3 to 0.5. The 0.01
        // stops 2.01 from jumping to 4.
        return UICanvas.PixelsPerUnit * (zoom is > 1 and <= StretchLimit ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom) - 0.01f)));
    }

    /// <summary>
    /// Mirroring fails this test as well, since a negative ScaleX or ScaleY is never near the
    /// positive scale.
    /// </summary>
    private static bool IsPixelForPixel(in SKMatrix toPixels, float scale) =>
        toPixels is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 }
        && MathF.Abs(toPixels.ScaleX - scale) + MathF.Abs(toPixels.ScaleY - scale) < Maths.TinyLength;
}
