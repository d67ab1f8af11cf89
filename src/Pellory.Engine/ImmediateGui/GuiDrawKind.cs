namespace Pellory.Engine.ImmediateGui;

/// <summary>What a <see cref="GuiDrawCommand"/> does.</summary>
public enum GuiDrawKind
{
    /// <summary>A place kept for a background that was never filled in.</summary>
    None,
    Fill,
    Outline,
    Line,
    Text,
    Picture,
    Clip,
    Unclip,
}
