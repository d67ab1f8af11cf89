namespace Pellory.Engine.ImmediateGui;

/// <summary>How one kind of control looks.</summary>
/// <remarks>Copy one with <c>with</c> to vary it.</remarks>
public sealed record GuiStyle
{
    public float FontSize { get; init; } = 13;

    public bool Bold { get; init; }

    public Color Text { get; init; } = Color.White;

    /// <summary>The background, if any; the others stand in for it while hovered, held, or on (ticked, chosen).</summary>
    public Color? Fill { get; init; }

    public Color? HoverFill { get; init; }

    public Color? PressedFill { get; init; }

    public Color? OnFill { get; init; }

    public Color? Border { get; init; }

    public float Radius { get; init; }

    /// <summary>Between the edge and the text, or the content, on each side.</summary>
    public Vector2 Padding { get; init; } = new(4, 3);

    /// <summary>The least height; text of several lines makes it taller.</summary>
    public float Height { get; init; } = 22;

    public bool Centred { get; init; }

    /// <summary>Whether text breaks into lines at the width it is given.</summary>
    public bool Wraps { get; init; }

    internal GuiFont Font => GuiFont.Get(FontSize, Bold);

    internal Color FillFor(bool hover, bool held, bool on) =>
        (held ? PressedFill : null) ?? (on ? OnFill : null) ?? (hover ? HoverFill : null) ?? Fill ?? Color.Clear;
}
