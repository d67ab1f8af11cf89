using SkiaSharp;

namespace Pellory.Content.Kit;

/// <summary>The strokes that the kit's pictures are painted with. They run once for each size, not every frame.</summary>
internal static class Brush
{
    /// <summary>The width of the ink around every piece.</summary>
    public const float Outline = 8;

    public static SKRect Inset(this SKRect area, float by) => SKRect.Inflate(area, -by, -by);

    public static SKRect Lowered(this SKRect area, float by) => area with { Top = area.Top + by, Bottom = area.Bottom + by };

    /// <summary>Fills a box whose ends are half circles.</summary>
    public static void Capsule(this SKCanvas canvas, SKRect area, Color color) => canvas.Capsule(area, color, color);

    public static void Capsule(this SKCanvas canvas, SKRect area, Color top, Color bottom)
    {
        using var fade = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRoundRect(area, area.Height / 2, area.Height / 2, paint);
    }

    /// <summary>An ink capsule on its shadow. Returns the room inside the outline.</summary>
    public static SKRect InkCapsule(this SKCanvas canvas, SKRect area)
    {
        canvas.Capsule(area.Lowered(Outline), UIColors.Shadow);
        canvas.Capsule(area, UIColors.Ink);
        return area.Inset(Outline);
    }

    /// <summary>A capsule with a lip along its foot.</summary>
    public static void Jelly(this SKCanvas canvas, SKRect area, Tone tone)
    {
        canvas.Capsule(area, Color.Blend(tone.Lip, tone.Base, 0.4f));
        canvas.Capsule(area with { Bottom = area.Bottom - area.Height * 0.14f }, tone.Top, tone.Base);
    }
}
