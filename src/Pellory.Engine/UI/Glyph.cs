namespace Pellory.Engine.UI;

/// <summary>One character of a label, with what the markup says of it and, once laid out, its place.</summary>
internal record struct Glyph(char Character, float Size, Color? Color, float? Alignment, float LineHeight)
{
    /// <summary>The left end of its baseline, from the top left corner of the text with y down.</summary>
    public Vector2 Position { get; set; }

    public readonly float Width => GlyphPainter.Advance(Character) * Size;

    public readonly bool IsBlank => char.IsWhiteSpace(Character);
}
