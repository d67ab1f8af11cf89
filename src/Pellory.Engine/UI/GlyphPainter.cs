using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>Measures and paints single letters.</summary>
/// <remarks>A text is painted in two passes, so that no outline cuts into a neighbour.</remarks>
internal static class GlyphPainter
{
    /// <summary>In font sizes.</summary>
    public const float CapitalHeight = 0.728f;

    private const float Em = 100;

    private static readonly SKFont Font = Typeface.CreateFont(Em);
    private static readonly Dictionary<char, float> Advances = [];

    /// <summary>In font sizes.</summary>
    public static float Advance(char character)
    {
        if (Advances.TryGetValue(character, out float advance)) return advance;
        return Advances[character] = char.IsControl(character) ? 0 : Font.MeasureText(character.ToString()) / Em;
    }

    /// <summary>Paints the drop and outline, or else the face, from the origin along the baseline. It leaves the canvas scaled.</summary>
    public static void Paint(SKCanvas canvas, in Glyph glyph, Lettering lettering, Color color, bool outline)
    {
        using var letter = SKTextBlob.Create(glyph.Character.ToString(), Font);
        if (letter is null) return;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = Em * (lettering.FatteningAt(glyph.Size) + (outline ? 2 * lettering.OutlineAt(glyph.Size) / glyph.Size : 0)),
            Color = outline ? lettering.OutlineColor : glyph.Color ?? color,
        };
        using var shader = !outline && glyph.Color is null && lettering.Gradient is { } colors ? Gradient(colors) : null;
        paint.Shader = shader;

        canvas.Scale(glyph.Size / Em);
        if (outline && lettering.Drop > 0) canvas.DrawText(letter, 0, lettering.Drop * Em, paint);
        canvas.DrawText(letter, 0, 0, paint);
    }

    private static SKShader Gradient(IReadOnlyList<Color> colors) => SKShader.CreateLinearGradient(
        new(0, -CapitalHeight * Em), new(0, 0.1f * Em), colors.Select(color => (SKColor)color).ToArray(), SKShaderTileMode.Clamp);
}
