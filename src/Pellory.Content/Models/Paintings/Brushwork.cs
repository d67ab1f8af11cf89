/*
 * Adds filled shapes to a Skia canvas as extension methods, and makes gradient paints. Box, Oval
 * and Twinkle each take a paint from Brush and dispose of it after drawing, whereas Gradient hands
 * its paint to the caller, who must dispose of it.
 */
using SkiaSharp;

namespace Pellory.Content.Models.Paintings;

/// <summary>The few strokes that ground and sky are painted with.</summary>
public static class Brushwork
{
    public static void Box(
        this SKCanvas canvas, double x, double y, double width, double height, Color color, double radius = 0, float blur = 0)
    {
        using var brush = Brush(color, blur);
        canvas.DrawRoundRect((float)x, (float)y, (float)width, (float)height, (float)radius, (float)radius, brush);
    }

    /// <summary>
    /// Here x and y are the centre, while for Box they are the top left corner.
    /// </summary>
    public static void Oval(this SKCanvas canvas, double x, double y, double radiusX, double radiusY, Color color, float blur = 0)
    {
        using var brush = Brush(color, blur);
        canvas.DrawOval((float)x, (float)y, (float)radiusX, (float)radiusY, brush);
    }

    /// <summary>A star with four drawn-out points.</summary>
    public static void Twinkle(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Color color)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(x - radiusX, y);
        // Each curve has the centre as its control point, which pulls the sides inwards. With both
        // radii at 10, the first passes 2.5 left of and 2.5 above the centre, where a straight
        // side would pass at 5 and 5.
        outline.QuadTo(x, y, x, y - radiusY);
        outline.QuadTo(x, y, x + radiusX, y);
        outline.QuadTo(x, y, x, y + radiusY);
        outline.QuadTo(x, y, x - radiusX, y);
        using var path = outline.Detach();
        using var brush = Brush(color, blur: 0);
        canvas.DrawPath(path, brush);
    }

    /// <summary>A brush whose colours are spaced evenly between two points.</summary>
    public static SKPaint Gradient(SKPoint from, SKPoint to, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        // The paint keeps its own reference to the shader, so disposing of the local one on return
        // does no harm.
        return new() { IsAntialias = true, Shader = shader };
    }

    private static SKPaint Brush(Color color, float blur)
    {
        // Without a blur the filter is null, which using accepts, and edges stay sharp.
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new() { IsAntialias = true, Color = color, MaskFilter = softening };
    }
}
