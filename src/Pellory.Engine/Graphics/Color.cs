/*
 * Holds colours as four unclamped floats, which pass to vertices as vectors and to Skia through a
 * conversion.
 */
using SkiaSharp;

namespace Pellory.Engine.Graphics;

/// <summary>A display colour with opacity; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>
    /// Skia's type keeps eight bits a channel, so finer differences are lost.
    /// </summary>
    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Opacity multiplies too: two halves make a quarter.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Opacity is not weighed in, so White halfway to Clear is half-opaque grey, not white.
    /// </summary>
    public static Color Blend(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }
}
