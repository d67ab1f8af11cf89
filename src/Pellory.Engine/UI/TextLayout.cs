using System.Runtime.InteropServices;

namespace Pellory.Engine.UI;

/// <summary>Breaks a label's text into lines and places its glyphs.</summary>
/// <remarks>It can be used again without allocating.</remarks>
internal sealed class TextLayout
{
    // In font sizes. The capitals stand in the middle of a line.
    public const float LineHeight = 1.25f;
    public const float Ascent = (LineHeight + GlyphPainter.CapitalHeight) / 2;

    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.01f;
    private const float Tuck = 0.07f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<(Range Glyphs, float Width)> _lines = [];
    private bool _splitsAWord;

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>Of the whole block of text.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The top left corner of the block, from that of the room.</summary>
    public Vector2 Corner { get; private set; }

    public float LargestGlyph { get; private set; }

    public void Arrange(Label label, Vector2 room)
    {
        float least = label.ShrinksToFit ? Math.Clamp(label.MinFontSize / label.FontSize, 0.01f, 1) : 1;
        for (float shrink = 1; ; shrink = MathF.Max(shrink * ShrinkStep, least))
        {
            Markup.Read(label.Text, label.FontSize, shrink, _glyphs);
            BreakLines(label.Lettering.Tracking, label.Wraps ? room.X + Slack : float.MaxValue);
            StackLines(label.Alignment, room);
            if (!(shrink > least) || Fits(room)) return;
        }
    }

    // A small round letter tucks under the arm of a capital.
    private static float Gap(in Glyph left, in Glyph right, float tracking) =>
        left.Size * (left.Character is 'T' or 'W' or 'Y' && right.Character is 'a' or 'e' or 'o' ? tracking - Tuck : tracking);

    // The air above the first line and below the last may hang out.
    private bool Fits(Vector2 room) => !_splitsAWord && Size.X <= room.X + Slack && Size.Y - LargestGlyph * (LineHeight - 1) <= room.Y;

    private void BreakLines(float tracking, float limit)
    {
        _lines.Clear();
        _splitsAWord = false;
        for (int start = 0; start < _glyphs.Count;)
        {
            var (end, width) = FillLine(start, tracking, limit);
            _lines.Add((start..end, width));
            start = end;
        }
    }

    // Blanks at the end of a line belong to it, but not to its width.
    private (int End, float Width) FillLine(int start, float tracking, float limit)
    {
        var glyphs = Glyphs;
        (int End, float Width)? lastBreak = null;
        float pen = 0, width = 0;
        for (int i = start; i < glyphs.Length; i++)
        {
            ref var glyph = ref glyphs[i];
            if (glyph.Character == '\n') return (i + 1, width);
            if (i > start) pen += Gap(glyphs[i - 1], glyph, tracking);
            glyph.Position = new(pen, 0);
            pen += glyph.Width;

            if (glyph.IsBlank) lastBreak = width > 0 ? (i + 1, width) : null;
            else if (pen <= limit || width == 0) width = pen;
            else
            {
                _splitsAWord |= lastBreak is null;
                return lastBreak ?? (i, width);
            }
        }
        return (glyphs.Length, width);
    }

    private void StackLines(Vector2 alignment, Vector2 room)
    {
        float left = room.X, right = 0, top = 0, bottom = 0;
        LargestGlyph = 0;
        foreach (var (range, width) in _lines)
        {
            var line = Glyphs[range];
            float size = 0;
            foreach (var glyph in line) size = MathF.Max(size, glyph.Size);
            var start = new Vector2((room.X - width) * (line[^1].Alignment ?? alignment.X), top + size * Ascent);
            foreach (ref var glyph in line) glyph.Position += start;

            (left, right, bottom) = (MathF.Min(left, start.X), MathF.Max(right, start.X + width), top + size * LineHeight);
            top += size * LineHeight * line[^1].LineHeight;
            LargestGlyph = MathF.Max(LargestGlyph, size);
        }
        foreach (ref var glyph in Glyphs) glyph.Position -= new Vector2(left, 0);
        Size = new(MathF.Max(right - left, 0), bottom);
        Corner = new(left, (room.Y - bottom) * (1 - alignment.Y));
    }
}
