/*
 * Builds colours from hexadecimal text, two digits to a channel, and inverts them with the alpha
 * kept or replaced.
 */
using System.Globalization;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Reads and inverts colours.</summary>
public static class ColorExtension
{
    /// <summary>From RRGGBB or RRGGBBAA. Any other length gives white.</summary>
    public static Color Hex(this string hex)
    {
        // "FF8000" gives 1, 128/255 (about 0.502), 0 and alpha 1; a leading # makes seven
        // characters and so white.
        if (hex.Length is 6 or 8) return new(Channel(0), Channel(2), Channel(4), hex.Length == 8 ? Channel(6) : 1);
        Log.Info($"hex length: {hex.Length}");
        Log.Info($"hex % 2 == {hex.Length % 2}");
        return Color.White;

        // Length alone is checked beforehand, so a non-hex digit throws FormatException.
        float Channel(int start) => byte.Parse(hex.AsSpan(start, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
    }

    public static void Hex(this ref Color color, string hex) => color = Hex(hex);

    public static Color Inverse(this Color color) => color.Inverse(color.A);

    public static Color Inverse(this Color color, float alpha) => new(1 - color.R, 1 - color.G, 1 - color.B, alpha);
}
