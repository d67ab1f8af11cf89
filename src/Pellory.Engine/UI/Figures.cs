/*
 * Paints short, mostly numeric labels by stamping one cached picture per glyph. Suit tells whether
 * a text qualifies; Draw then makes one pass, for outlines or for faces, and lets Add paint a
 * picture whenever the shared cache lacks the key. Position stays out of the key and opacity is
 * applied on drawing, so a glyph that moves or fades reuses its picture.
 */
using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>Draws numbers from one picture for each glyph, so that a score that changes every frame rasterises nothing.</summary>
internal static class Figures
{
    private const int LongestNumber = 14;
    private const int MostPictures = 1024;

    private static readonly Dictionary<Key, Picture> Pictures = [];

    /// <summary>Whether a text is short and at least half digits.</summary>
    public static bool Suit(ReadOnlySpan<Glyph> glyphs)
    {
        int digits = 0;
        foreach (var glyph in glyphs) digits += char.IsAsciiDigit(glyph.Character) ? 1 : 0;
        // "12:34" has 4 digits in 5 glyphs and passes, as 5 is within 8; 15 digits fail on length.
        return glyphs.Length <= Math.Min(2 * digits, LongestNumber);
    }

    public static void Draw(SKCanvas canvas, ReadOnlySpan<Glyph> glyphs, Lettering lettering, Color color, bool outline)
    {
        foreach (var glyph in glyphs)
        {
            if (glyph.IsBlank) continue;
            // An outline takes its colour from the lettering, so labels of different colours share
            // its picture.
            var key = new Key(glyph with { Position = default }, lettering, outline ? default : color with { A = 1 }, outline);
            if (!Pictures.TryGetValue(key, out var picture)) picture = Add(key);
            var area = SKRect.Create(glyph.Position.X, glyph.Position.Y - glyph.Size, picture.NativeSize.X, picture.NativeSize.Y);
            picture.Draw(canvas, area, Color.White with { A = color.A });
        }
    }

    private static Picture Add(Key key)
    {
        if (Pictures.Count == MostPictures) Pictures.Clear();
        var (glyph, lettering, color, outline) = key;
        return Pictures[key] = Picture.Paint($"{glyph.Character}", new(glyph.Width, glyph.Size * TextLayout.LineHeight), (canvas, _) =>
        {
            // Puts the baseline one font size below the picture's top, matching the offset that
            // Draw subtracts.
            canvas.Translate(0, glyph.Size);
            GlyphPainter.Paint(canvas, glyph, lettering, color, outline);
        }, lettering.ReachAt(glyph.Size));
    }

    private readonly record struct Key(Glyph Glyph, Lettering Lettering, Color Color, bool Outline);
}
