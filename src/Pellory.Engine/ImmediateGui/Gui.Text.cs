/*
 * Sizes text and turns text and panels into draw commands. Measuring and writing both break lines
 * through GuiText, so a height from TextHeight suits the lines Write lays out at the same inner
 * width. Commands paint back to front, so a Panel must come before the Write that lies on it.
 */
namespace Pellory.Engine.ImmediateGui;

// Measuring and writing text, and painting the panels behind it.
public static partial class Gui
{
    private static float NaturalWidth(string text, GuiStyle style)
    {
        var font = style.Font;
        float widest = 0;
        // Wrapping is ignored here; empty text measures 0 and leaves just the padding.
        foreach (var line in text.AsSpan().EnumerateLines()) widest = MathF.Max(widest, font.Measure(line));
        return MathF.Ceiling(widest + 2 * style.Padding.X);
    }

    private static float TextHeight(string text, GuiStyle style, float width)
    {
        int lines = GuiText.LineCount(text, style.Font, width - 2 * style.Padding.X, style.Wraps);
        return MathF.Max(style.Height, lines * style.Font.LineHeight + 2 * style.Padding.Y);
    }

    /// <summary>Writes text in a control's rectangle, its lines centred on the rectangle's height.</summary>
    private static void Write(Rect rect, string text, GuiStyle style, Color color, float leftInset = 0)
    {
        if (text.Length == 0 || !rect.Overlaps(_clip)) return;
        var font = style.Font;
        var inner = new Rect(rect.X + style.Padding.X + leftInset, rect.Y, MathF.Max(0, rect.Width - 2 * style.Padding.X - leftInset), rect.Height);
        var lines = GuiText.Lines(text, font, inner.Width, style.Wraps);
        // Null means the text is one line as it stands.
        int count = lines?.Length ?? 1;
        float top = MathF.Max(rect.Y + style.Padding.Y, rect.Y + (rect.Height - count * font.LineHeight) / 2);
        // Overflowing text starts at the top padding, or higher if one line is too tall: with
        // padding 3, a 16-pixel line in height 14 gets min(3, -1) and stays centred.
        if (count * font.LineHeight > rect.Height) top = rect.Y + MathF.Min(style.Padding.Y, (rect.Height - font.LineHeight) / 2);
        for (int i = 0; i < count; i++)
        {
            string line = lines?[i] ?? text;
            float baseline = font.BaselineAt(top + (i + 0.5f) * font.LineHeight);
            // Skips lines outside the clip, with a line's height to spare.
            if (baseline - font.LineHeight > _clip.YMax || baseline + font.LineHeight < _clip.Y) continue;
            float x = style.Centred ? MathF.Round(inner.Centre.X - font.Measure(line) / 2) : inner.X;
            Draw(new(GuiDrawKind.Text, rect, color * ContentColor, Text: line, Font: font, Origin: new(x, baseline)));
        }
    }

    private static void Panel(Rect rect, GuiStyle style, Color fill, bool outlined = true)
    {
        if (!rect.Overlaps(_clip)) return;
        if (fill.A > 0) Draw(new(GuiDrawKind.Fill, rect, fill, style.Radius));
        // Added after the fill, which would otherwise paint over it.
        if (outlined && style.Border is { } border) Draw(new(GuiDrawKind.Outline, rect, border, style.Radius));
    }
}
