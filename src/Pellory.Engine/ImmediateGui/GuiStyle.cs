using SkiaSharp;

namespace Pellory.Engine.ImmediateGui;

/// <summary>How one kind of control of the immediate-mode GUI looks.</summary>
public sealed record GuiStyle
{
    /// <summary>The game's typeface when none is given.</summary>
    public SKTypeface? Font { get; init; }

    public Color NormalTextColor { get; init; } = Color.White;
}
