/*
 * Paints a cat's face in code and registers it as an asset under the path that the editor looks
 * up. Define hands over a function that calls Paint on a square canvas. Paint works on a grid of
 * 100 units and lays shapes from back to front, so the order of its calls decides what covers
 * what. Shape fills and Stroke draws lines for the smaller parts.
 */
using Pellory.Content.Models.Paintings;
using Pellory.Editor;
using Pellory.Engine.Storage;
using SkiaSharp;

namespace Pellory.Content.Scenes;

/// <summary>The level editor's own picture: the studio's mascot, a ginger cat's face on a round badge, for the status panel.</summary>
public static class EditorArt
{
    private const int Side = 144;

    private static readonly Color Badge = Color.Hex(0x4C8DF6);
    private static readonly Color BadgeRim = Color.Hex(0x2F66C4);
    private static readonly Color Fur = Color.Hex(0xF2994A);
    private static readonly Color FurDark = Color.Hex(0xD9722B);
    private static readonly Color Muzzle = Color.Hex(0xFFF3E6);
    private static readonly Color Pink = Color.Hex(0xF7A1B5);
    private static readonly Color Eye = Color.Hex(0x2E9E6B);
    private static readonly Color Ink = Color.Hex(0x2A1E1A);

    public static void Define() => Assets.Define(REMain.OswysFacePath, () => Texture.Paint("Oswy", Side, Side, Paint));

    private static void Paint(SKCanvas canvas)
    {
        // From here on coordinates run from 0 to 100, whatever Side is: at 144 the scale is 1.44,
        // and the centre at 50 lands on pixel 72.
        canvas.Scale(Side / 100f);
        canvas.Oval(50, 50, 49, 49, BadgeRim);
        canvas.Oval(50, 50, 46, 46, Badge);
        // The ears come before the face, whose oval then covers their lower corners.
        Ear(canvas, 1);
        Ear(canvas, -1);
        canvas.Oval(50, 58, 34, 29, Fur);
        Stripes(canvas);
        canvas.Oval(41, 71, 11, 8, Muzzle);
        canvas.Oval(59, 71, 11, 8, Muzzle);
        // At 0.7 opacity the fur shows through the cheeks.
        canvas.Oval(28, 66, 6, 3.5, Pink with { A = 0.7f });
        canvas.Oval(72, 66, 6, 3.5, Pink with { A = 0.7f });
        EyeAt(canvas, 37);
        EyeAt(canvas, 63);
        Nose(canvas);
        Smile(canvas);
        Whiskers(canvas);
    }

    private static void Ear(SKCanvas canvas, float side)
    {
        // Mirrors a distance from the middle line: 30 becomes 80 for side 1 and 20 for side -1.
        float Across(float x) => 50 + side * x;
        canvas.Shape(Fur, (Across(30), 44), (Across(36), 14), (Across(12), 36));
        canvas.Shape(Pink, (Across(27), 38), (Across(32), 21), (Across(18), 35));
    }

    private static void Stripes(SKCanvas canvas)
    {
        canvas.Box(47.5, 30, 5, 13, FurDark, radius: 2.5);
        canvas.Box(40, 32, 4, 9, FurDark, radius: 2);
        canvas.Box(56, 32, 4, 9, FurDark, radius: 2);
    }

    private static void EyeAt(SKCanvas canvas, float x)
    {
        canvas.Oval(x, 56, 8, 9, Ink);
        canvas.Oval(x, 57, 6.5, 7.5, Eye);
        canvas.Oval(x, 58, 4, 5, Ink);
        // The glints are offset the same way in both eyes, not mirrored, so the light seems to
        // come from one side.
        canvas.Oval(x + 2.5, 53.5, 2.6, 2.6, Color.White);
        canvas.Oval(x - 2.5, 61, 1.2, 1.2, Color.White);
    }

    private static void Nose(SKCanvas canvas) => canvas.Shape(Pink, (46, 66), (54, 66), (50, 70.5f));

    private static void Smile(SKCanvas canvas)
    {
        // Both halves start at 70.5, the lower tip of the nose, and curve out to 44 and 56. The
        // second MoveTo begins a new line within the same path.
        using var path = new SKPathBuilder();
        path.MoveTo(50, 70.5f);
        path.QuadTo(50, 76, 44, 75);
        path.MoveTo(50, 70.5f);
        path.QuadTo(50, 76, 56, 75);
        canvas.Stroke(path, Ink, 1.6f);
    }

    private static void Whiskers(SKCanvas canvas)
    {
        using var path = new SKPathBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Whiskers start on the face, at 30 and 70, and reach 8 and 92, beyond the fur's edges
            // at 16 and 84. One stroke draws all four.
            path.MoveTo(50 + side * 20, 70);
            path.LineTo(50 + side * 42, 66);
            path.MoveTo(50 + side * 20, 73);
            path.LineTo(50 + side * 42, 75);
        }
        canvas.Stroke(path, Muzzle, 1.3f);
    }

    /// <summary>
    /// Needs at least one corner, as the first is read unchecked. Close joins the last corner to
    /// the first, so callers need not repeat it.
    /// </summary>
    private static void Shape(this SKCanvas canvas, Color color, params ReadOnlySpan<(float X, float Y)> corners)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(corners[0].X, corners[0].Y);
        foreach (var (x, y) in corners[1..]) outline.LineTo(x, y);
        outline.Close();
        using var path = outline.Detach();
        using var brush = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, brush);
    }

    private static void Stroke(this SKCanvas canvas, SKPathBuilder outline, Color color, float width)
    {
        // Detach takes the path out of the builder and leaves it empty, so a caller must add lines
        // again before another stroke. The caller still disposes of the builder.
        using var path = outline.Detach();
        using var pen = new SKPaint { IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        canvas.DrawPath(path, pen);
    }
}
