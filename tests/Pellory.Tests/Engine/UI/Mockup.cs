/*
 * Supplies the UI tests with simple elements and with the pixels they produce. At turns canvas
 * units into screen points, which serve both for input and for ColorAt; each colour look-up paints
 * the whole UI afresh, so it shows the latest state.
 */
using Pellory.Engine.UI;
using SkiaSharp;

namespace Pellory.Tests.Engine.UI;

/// <summary>Builds bits of a screen and looks at the result, in canvas units from the middle with y up.</summary>
internal static class Mockup
{
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);

    public static Vector2 At(float x, float y) => Display.Size / 2 + new Vector2(x, y) * UICanvas.PixelsPerUnit;

    public static Image Patch(SceneObject parent, string name = "Patch", float x = 0, float y = 0, float size = 400) =>
        new UIRect(name, parent) { AnchoredPosition = new(x, y), SizeDelta = new(size) }.Add(new Image { Color = Red });

    public static Button Button(SceneObject parent, string name, List<string> clicks, float x = 0, float y = 0) =>
        Patch(parent, name, x, y).Owner.Add(new Button { Clicked = () => clicks.Add(name) });

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it.
    /// </summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Display.Width, Display.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        UIPainter.Paint(canvas);
        return bitmap;
    }

    public static SKColor ColorAt(Vector2 screenPoint)
    {
        using var bitmap = Paint();
        // Screen points have y up but bitmap rows count from the top, so y is flipped.
        return bitmap.GetPixel((int)screenPoint.X, (int)(Display.Height - screenPoint.Y));
    }

    public static bool IsPainted(float x, float y) => ColorAt(At(x, y)).Alpha > 0;
}
