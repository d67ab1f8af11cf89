using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>Where the UI that is being painted will be fully opaque, so that the world behind need not be drawn there.</summary>
public static class UICover
{
    // Each area costs the renderer a step of its own, which a small one does not repay.
    private const int SmallestArea = 32 * 32;

    private static readonly List<SKRectI> Collected = [];
    private static SKCanvas? _collecting;

    /// <summary>In display pixels, from the top left, as the last collection found them.</summary>
    public static IReadOnlyList<SKRectI> Areas => Collected;

    /// <summary>Forgets the last collection and notes what is painted on <paramref name="canvas"/> from now on.</summary>
    public static void Begin(SKCanvas canvas)
    {
        Collected.Clear();
        _collecting = canvas;
    }

    public static void End() => _collecting = null;

    /// <summary>Notes that <paramref name="area"/>, in the canvas's own units, is about to be painted fully opaque.</summary>
    internal static void Add(SKCanvas canvas, SKRect area)
    {
        // A picture that is painted into another picture's pixels is not on the display.
        if (canvas != _collecting || area.IsEmpty || !canvas.IsClipRect) return;
        var toPixels = canvas.TotalMatrix;
        if (toPixels is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }) return;

        var pixels = toPixels.MapRect(area);
        pixels.Intersect(canvas.DeviceClipBounds);
        // Only whole pixels: an edge that is smoothed is partly clear.
        var whole = new SKRectI(
            (int)MathF.Ceiling(pixels.Left), (int)MathF.Ceiling(pixels.Top), (int)MathF.Floor(pixels.Right), (int)MathF.Floor(pixels.Bottom));
        if (whole.Width > 0 && whole.Height > 0 && whole.Width * whole.Height >= SmallestArea) Collected.Add(whole);
    }
}
