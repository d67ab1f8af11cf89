using SkiaSharp;

namespace Pellory.Content.Kit.Art;

/// <summary>The strokes that the kit's pictures are painted with.</summary>
/// <remarks>They run once for each size, not every frame.</remarks>
internal static class Brush
{
    /// <summary>The width of the ink around every piece.</summary>
    public const float Outline = 8;

    /// <summary>A corner radius that makes a box's ends half circles.</summary>
    public const float Round = 9999;

    public static SKRect Inset(this SKRect area, float by) => SKRect.Inflate(area, -by, -by);

    public static SKRect Lowered(this SKRect area, float by) => area with { Top = area.Top + by, Bottom = area.Bottom + by };

    public static SKRect Shortened(this SKRect area, float by) => area with { Bottom = area.Bottom - by };

    public static SKRect Around(float x, float y, float width, float height) => SKRect.Create(x - width / 2, y - height / 2, width, height);

    public static void Box(this SKCanvas canvas, SKRect area, float radius, Wash wash)
    {
        using var paint = wash.PaintFor(area);
        canvas.DrawRoundRect(area, Fit(radius, area), Fit(radius, area), paint);
    }

    /// <summary>A line along the inside of a box's edge.</summary>
    public static void Rim(this SKCanvas canvas, SKRect area, float radius, Wash wash, float width, float dash = 0)
    {
        area = area.Inset(width / 2);
        using var paint = wash.PaintFor(area, SKPaintStyle.Stroke, width);
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        paint.PathEffect = dashes;
        canvas.DrawRoundRect(area, Fit(radius - width / 2, area), Fit(radius - width / 2, area), paint);
    }

    public static void Oval(this SKCanvas canvas, SKRect area, Wash wash)
    {
        using var paint = wash.PaintFor(area);
        canvas.DrawOval(area, paint);
    }

    /// <summary>Fills an SVG path, grown on every side so that its corners are round.</summary>
    public static void Shape(this SKCanvas canvas, FormattableString outline, Wash wash, float grownBy = 0)
    {
        canvas.Trace(outline, wash, SKPaintStyle.Fill, 0);
        if (grownBy > 0) canvas.Line(outline, wash, 2 * grownBy);
    }

    public static void Line(this SKCanvas canvas, FormattableString course, Wash wash, float width) =>
        canvas.Trace(course, wash, SKPaintStyle.Stroke, width);

    public static void ClipBox(this SKCanvas canvas, SKRect area, float radius)
    {
        using var box = new SKRoundRect(area, Fit(radius, area));
        canvas.ClipRoundRect(box, antialias: true);
    }

    /// <summary>Moves the origin until the result is disposed. A negative scale mirrors left and right.</summary>
    public static SKAutoCanvasRestore From(this SKCanvas canvas, float x, float y, float degrees = 0, float scale = 1)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale, MathF.Abs(scale));
        return restore;
    }

    /// <summary>An ink box on its shadow. Returns the room inside the outline.</summary>
    public static SKRect InkBox(this SKCanvas canvas, SKRect area, float radius = Round, float drop = Outline)
    {
        canvas.Box(area.Lowered(drop), radius, UIColors.Shadow);
        canvas.Box(area, radius, UIColors.Ink);
        return area.Inset(Outline);
    }

    /// <summary>A box with a lip along its foot.</summary>
    public static void Jelly(this SKCanvas canvas, SKRect area, Tone tone, float radius = Round)
    {
        canvas.Box(area, radius, Color.Blend(tone.Lip, tone.Base, 0.4f));
        canvas.Box(area.Shortened(area.Height * 0.14f), radius, new(tone.Top, tone.Base));
    }

    /// <summary>A jelly with a streak of light along its top.</summary>
    public static void ShinyJelly(this SKCanvas canvas, SKRect area, Tone tone, float radius = Round)
    {
        float margin = Fit(radius, area) * 0.65f;
        var streak = SKRect.Create(area.Left + margin, area.Top + area.Height * 0.13f, area.Width - 2 * margin, area.Height * 0.17f);
        canvas.Jelly(area, tone, radius);
        canvas.Box(streak, Round, UIColors.Gloss(0.55f));
    }

    private static float Fit(float radius, SKRect area) => MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);

    private static void Trace(this SKCanvas canvas, FormattableString data, Wash wash, SKPaintStyle style, float width)
    {
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(data));
        using var paint = wash.PaintFor(path.Bounds, style, width);
        canvas.DrawPath(path, paint);
    }
}
