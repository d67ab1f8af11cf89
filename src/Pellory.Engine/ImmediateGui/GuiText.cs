namespace Pellory.Engine.ImmediateGui;

/// <summary>Breaks text into the lines that fit a width, and keeps the result, since the same texts come every frame.</summary>
internal static class GuiText
{
    private const int MostKept = 16384;

    private static readonly Dictionary<(string Text, GuiFont Font, int Width), string[]> Kept = [];

    /// <summary>None for a single line that needs no breaking.</summary>
    public static string[]? Lines(string text, GuiFont font, float width, bool wraps)
    {
        if (!wraps && !text.Contains('\n')) return null;
        var key = (text, font, wraps ? (int)width : -1);
        if (Kept.TryGetValue(key, out var lines)) return lines.Length == 1 && lines[0] == text ? null : lines;
        if (Kept.Count >= MostKept) Kept.Clear();
        lines = Break(text, font, wraps ? width : float.PositiveInfinity);
        Kept.Add(key, lines);
        return lines.Length == 1 && lines[0] == text ? null : lines;
    }

    public static int LineCount(string text, GuiFont font, float width, bool wraps) => Lines(text, font, width, wraps)?.Length ?? 1;

    private static string[] Break(string text, GuiFont font, float width)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = paragraph.AsSpan().TrimEnd('\r');
            do
            {
                int end = FittingEnd(rest, font, width);
                lines.Add(rest[..end].TrimEnd().ToString());
                rest = rest[end..].TrimStart();
            }
            while (!rest.IsEmpty);
        }
        return [.. lines];
    }

    // At the last space that lets the line fit; a word longer than the line is cut where it overflows.
    private static int FittingEnd(ReadOnlySpan<char> text, GuiFont font, float width)
    {
        if (font.Measure(text) <= width) return text.Length;
        int fits = 1;
        while (fits < text.Length && font.Measure(text[..(fits + 1)]) <= width) fits++;
        int space = text[..(fits + 1 < text.Length ? fits + 1 : fits)].LastIndexOf(' ');
        return space > 0 ? space : fits;
    }
}
