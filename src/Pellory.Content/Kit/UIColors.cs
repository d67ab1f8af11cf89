namespace Pellory.Content.Kit;

/// <summary>The flat colours of the screens. What is plump and shiny takes a <see cref="Tone"/>.</summary>
public static class UIColors
{
    /// <summary>Outlines, shadows and body text; nothing is black.</summary>
    public static readonly Color Ink = Color.Hex(0x3B1E54);

    public static readonly Color Shadow = Ink with { A = 0.25f };
    public static readonly Color TroughTop = Color.Hex(0x41235F), TroughBottom = Color.Hex(0x65409A);

    public static Color Gloss(float opacity) => Color.White with { A = opacity };
}
