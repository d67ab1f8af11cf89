namespace Pellory.Content.Kit;

/// <summary>The flat colours of the screens.</summary>
/// <remarks>What is plump and shiny takes a <see cref="Tone"/>.</remarks>
public static class UIColors
{
    /// <summary>Outlines, shadows and body text; nothing is black.</summary>
    public static readonly Color Ink = Color.Hex(0x3B1E54);

    /// <summary>The outline of what is disabled.</summary>
    public static readonly Color FadedInk = Color.Hex(0x6F6285);

    /// <summary>Secondary text.</summary>
    public static readonly Color Cocoa = Color.Hex(0x84513C);

    /// <summary>Over the scene, behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x45219A, 0.75f);

    public static readonly Color Shadow = Ink with { A = 0.25f };
    public static readonly Color Paper = Color.Hex(0xFFFDF6), Cream = Color.Hex(0xFFF6E0), Lilac = Color.Hex(0xE6DAF5);
    public static readonly Color PaleSand = Color.Hex(0xFBEAC6), Sand = Color.Hex(0xF5DFB4), Tan = Color.Hex(0xDDB47E);
    public static readonly Color Mint = Color.Hex(0xEAFBD0), MintEdge = Color.Hex(0x86C85A);
    public static readonly Color TroughTop = Color.Hex(0x41235F), TroughBottom = Color.Hex(0x65409A);
    public static readonly Color Fur = Color.Hex(0xFFA63D), FurStripe = Color.Hex(0xE0661B), InnerEar = Color.Hex(0xFF8FA3);

    public static Color Gloss(float opacity) => Color.White with { A = opacity };
}
