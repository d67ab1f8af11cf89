/*
 * Turns label text into styled glyphs, consuming the tags it understands and keeping everything
 * else as characters. Read walks the text once and hands the inside of each bracket pair to Apply,
 * which changes the running style or refuses the tag. Closing a color or size returns to the value
 * before it through two stacks, whereas align and line-height go back to their defaults. The
 * stacks are static and emptied at the start of each Read, so two reads must not overlap.
 */
using System.Globalization;

namespace Pellory.Engine.UI;

/// <summary>Reads the tags color, size, align and line-height in a label's text.</summary>
/// <remarks>Anything else in angle brackets is plain text.</remarks>
internal static class Markup
{
    private static readonly Stack<Color?> Colors = [];
    private static readonly Stack<float> Sizes = [];

    /// <summary>Lists the characters that show; every size is multiplied by <paramref name="shrink"/>.</summary>
    public static void Read(ReadOnlySpan<char> text, float fontSize, float shrink, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Colors.Clear();
        Sizes.Clear();
        var style = new Glyph(' ', fontSize, Color: null, Alignment: null, LineHeight: 1);
        for (int i = 0; i < text.Length; i++)
        {
            int tagEnd = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // For "<size=50%>" tagEnd is 9, the tag is the 8 characters between, and i lands on
            // '>' for the loop to step past. A refused tag adds just its '<' here, and the rest
            // follows as ordinary characters.
            if (tagEnd > 0 && Apply(text.Slice(i + 1, tagEnd - 1), fontSize, ref style)) i += tagEnd;
            else glyphs.Add(style with { Character = text[i], Size = style.Size * shrink });
        }
    }

    public static string Strip(string text)
    {
        List<Glyph> glyphs = [];
        Read(text, 1, 1, glyphs);
        return string.Concat(glyphs.Select(glyph => glyph.Character));
    }

    private static bool Apply(ReadOnlySpan<char> tag, float fontSize, ref Glyph style)
    {
        int split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim('"');
        switch (split < 0 ? tag : tag[..split])
        {
            case "color" when ReadColor(value) is { } color:
                Colors.Push(style.Color);
                style.Color = color;
                break;
            // A percentage is of the label's font size, not of the enclosing tag's: at 40, "50%"
            // gives 20 at any depth.
            case "size" when ReadMeasure(value, fontSize) is { } size:
                Sizes.Push(style.Size);
                style.Size = size;
                break;
            case "align" when ReadAlignment(value) is { } alignment: style.Alignment = alignment; break;
            // Needs the percent sign: "120%" gives 1.2, while a bare "1.2" leaves the tag visible
            // as text.
            case "line-height" when value is [.., '%'] && ReadMeasure(value, 1) is { } height: style.LineHeight = height; break;
            // With nothing left to close, the tag is still swallowed and the label's own colour
            // applies.
            case "/color": style.Color = Colors.TryPop(out var outerColor) ? outerColor : null; break;
            case "/size": style.Size = Sizes.TryPop(out float outerSize) ? outerSize : fontSize; break;
            case "/align": style.Alignment = null; break;
            case "/line-height": style.LineHeight = 1; break;
            default: return false;
        }
        return true;
    }

    private static Color? ReadColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. { Length: 6 or 8 } digits]) return null;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint hex)) return null;
        // Eight digits end in the opacity: "#FF000080" gives FF0000 at 128 / 255, about 0.5.
        return digits.Length == 6 ? Color.Hex((int)hex) : Color.Hex((int)(hex >> 8), (hex & 255) / 255f);
    }

    private static float? ReadMeasure(ReadOnlySpan<char> value, float whole)
    {
        var digits = value.TrimEnd('%');
        if (!float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number)) return null;
        return value is [.., '%'] ? whole * number / 100 : number;
    }

    private static float? ReadAlignment(ReadOnlySpan<char> value) =>
        value switch { "left" => 0, "center" => 0.5f, "right" => 1, _ => null };
}
