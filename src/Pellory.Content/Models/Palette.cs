/*
 * Holds the colours that models and paintings share, in two forms. The plain numbers are packed
 * red, green and blue without alpha, for painters to pass to Color.Hex or for building paints; the
 * Paint fields are ready-made fades for meshes. The lists are picked from or walked by index, so
 * their order and length can matter.
 */
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models;

/// <summary>The colours of the toy town: roads are calm, walls pastel and obstacles saturated, and nothing is shaded with grey.</summary>
public static class Palette
{
    /// <summary>
    /// A number, unlike Color.White: code that imports both classes statically must write
    /// Palette.White.
    /// </summary>
    public const int White = 0xFFFFFF;
    public const int Cream = 0xFFF6E3;
    public const int Ink = 0x35233F;
    public const int Blush = 0xFF9DB0;
    public const int Coral = 0xFF6B5E;
    public const int Red = 0xF2403F;
    public const int Teal = 0x1FBFB8;
    public const int Sunny = 0xFFD045;
    public const int Berry = 0xF2609E;
    public const int Violet = 0x8C6FE6;
    public const int Blue = 0x3D9BFF;
    public const int Navy = 0x3C5A99;
    public const int Lawn = 0x8ED957;
    public const int Kerb = 0xFF8A7A;
    public const int Beach = 0xFDE9BC;
    public const int Sea = 0x3FBDF2;
    public const int Snowfall = 0xF6F9FF;

    public static readonly Paint Gold = Fade(0xFFA51F, 0xFFDC4A).Shiny;
    public static readonly Paint Wood = Fade(0xC9793F, 0xF0AC62);
    public static readonly Paint Bark = Fade(0x8F5538, 0xB9774A);
    public static readonly Paint Leaf = Fade(0x2FA866, 0xA6E650);
    public static readonly Paint Pine = Fade(0x1C9478, 0x5FD382);
    public static readonly Paint Hill = Fade(0x3FB868, 0xA6E660);
    public static readonly Paint Blossom = Fade(0xF875AE, 0xFFD3E2);
    /// <summary>
    /// The one fade here that goes from pale to dark.
    /// </summary>
    public static readonly Paint Glass = Fade(0xA8E9FF, 0x4A8FE0).Lit(0.5);

    public static readonly IReadOnlyList<int> Walls = [0xFFB3C1, 0xFFE08A, 0x9FE8D2, 0xFFC79A, 0xA9D6FF, 0xD9BFFF];

    /// <summary>Each goes with the wall at the same index.</summary>
    public static readonly IReadOnlyList<int> Roofs = [0x5B7FE0, 0xF2604F, 0xF2709C, 0x22AFB0, 0xFF8A47, 0x7F5FD6];

    public static readonly IReadOnlyList<int> Festive = [Coral, Sunny, Teal, White, Berry, Blue];
    /// <summary>
    /// The rainbow road has a stripe 0.62 wide for each hue: seven make 4.34, or 2.17 to each side.
    /// Another hue would widen it.
    /// </summary>
    public static readonly IReadOnlyList<int> Spectrum = [0xFF5C8A, 0xFF9A4D, 0xFFE05C, 0x62E88B, 0x45CFFF, 0x6A86FF, 0xB970FF];
}
