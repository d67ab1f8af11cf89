using SkiaSharp;

namespace Pellory.Content.Kit.Art;

/// <summary>What a shape is painted with: one colour, or a fade from its top to its bottom.</summary>
internal readonly record struct Wash(Color Top, Color Bottom)
{
    public static implicit operator Wash(Color color) => new(color, color);

    public SKPaint PaintFor(SKRect area, SKPaintStyle style = SKPaintStyle.Fill, float strokeWidth = 0)
    {
        using var fade = Top == Bottom
            ? null
            : SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), [Top, Bottom], SKShaderTileMode.Clamp);
        return new()
        {
            IsAntialias = true,
            Color = fade is null ? Top : Color.White,
            Shader = fade,
            Style = style,
            StrokeWidth = strokeWidth,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
    }
}
