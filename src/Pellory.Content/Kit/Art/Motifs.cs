/*
 * Draws cat ears, a paw print and a ring of rays as extension methods on the canvas. A caller
 * moves the origin to where the ornament belongs, mostly through Brush.From, and each method
 * undoes its own turns and mirrorings before it returns.
 */
using SkiaSharp;

namespace Pellory.Content.Kit.Art;

/// <summary>The ornaments that several pieces share.</summary>
/// <remarks>Each is painted about the canvas's origin.</remarks>
internal static class Motifs
{
    private const int RayCount = 12;

    /// <summary>Two ears, each <paramref name="apart"/> from the middle.</summary>
    public static void Ears(this SKCanvas canvas, float apart, float y, float scale, Color fur)
    {
        // This is the left ear; the right one is the same path, mirrored by a negative scale.
        FormattableString ear = $"M-70 30C-74 -20 -66 -62 -52 -88C-10 -78 36 -40 70 30Z";
        foreach (int side in (int[])[-1, 1])
        {
            using var place = canvas.From(-side * apart, y, scale: side * scale);
            // Dividing by the scale keeps the ink 8 wide on the canvas: at a scale of 0.72 it is
            // 11.1 here, and 11.1 × 0.72 = 8.
            canvas.Shape(ear, UIColors.Ink, grownBy: 8 + Brush.Outline / scale);
            canvas.Shape(ear, fur, grownBy: 8);
            canvas.Shape($"M-44 20C-47 -10 -44 -36 -37 -54C-12 -44 14 -20 32 20Z", UIColors.InnerEar, grownBy: 5);
        }
    }

    /// <summary>About 46 units wide.</summary>
    public static void PawPrint(this SKCanvas canvas, Color color)
    {
        canvas.Shape($"M0 -1C7 -1 9 4 13 8C18 14 14 21 7 20Q0 18 -7 20C-14 21 -18 14 -13 8C-9 4 -7 -1 0 -1Z", color);
        foreach (int side in (int[])[-1, 1])
        {
            canvas.Oval(Brush.Around(side * 18, -3, 10, 13), color);
            canvas.Oval(Brush.Around(side * 7, -13, 11, 15), color);
        }
    }

    public static void Rays(this SKCanvas canvas, float radius, Color color)
    {
        for (int i = 0; i < RayCount; i++)
        {
            // The half step sets the rays at 15, 45, 75 degrees and so on, so none points straight
            // up.
            using var turn = canvas.From(0, 0, (i + 0.5f) * 360 / RayCount);
            // A wash fades from the top of the path's bounds to the bottom, so each ray is clear
            // at its outer end and full at the origin. The fade turns with the canvas.
            canvas.Shape($"M0 0L{-radius * 0.13f} {-radius}H{radius * 0.13f}Z", new(color with { A = 0 }, color));
        }
    }
}
