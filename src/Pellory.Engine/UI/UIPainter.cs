/*
 * Walks each live canvas's tree depth first, painting an object's own elements before its
 * children, so children lie on top. Nested canvases are skipped here and painted in their own
 * turn.
 */
using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>The UI pass: paints every live canvas, back to front.</summary>
public static class UIPainter
{
    /// <summary><paramref name="canvas"/> is in display pixels, with the origin at the top left and y down.</summary>
    public static void Paint(SKCanvas canvas)
    {
        for (int i = 0; i < UICanvas.Live.Count; i++) PaintTree(canvas, UICanvas.Live[i], UICanvas.Live[i].Owner);
    }

    private static void PaintTree(SKCanvas canvas, UICanvas layer, SceneObject node)
    {
        int saved = canvas.SaveCount;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is UIElement { IsEnabled: true } element) PaintElement(canvas, layer, element);
        }
        // Clipping starts after the object's own elements, so it cuts only the children; the
        // restore below ends it before any sibling is painted.
        if (node.Find<UIClip>() is { IsEnabled: true }) Clip(canvas, layer, node);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (UICanvas.Reaches(node.Children[i])) PaintTree(canvas, layer, node.Children[i]);
        }
        canvas.RestoreToCount(saved);
    }

    private static void PaintElement(SKCanvas canvas, UICanvas layer, UIElement element)
    {
        if (layer.ToPixels(element.Owner) is not { } toPixels) return;
        int saved = canvas.Save();
        canvas.Concat(toPixels);
        Guard.Call(static job => job.element.PaintOn(job.canvas), (element, canvas));
        // Restoring to a count also undoes saves that Paint left open.
        canvas.RestoreToCount(saved);
    }

    private static void Clip(SKCanvas canvas, UICanvas layer, SceneObject node)
    {
        canvas.Save();
        var outer = canvas.TotalMatrix;
        canvas.Concat(layer.ToPixels(node) ?? SKMatrix.Empty);
        canvas.ClipRect(UIRect.RectOf(node).Flipped);
        // The clip stays but the matrix goes back, because ToPixels already maps each element
        // fully to display pixels.
        canvas.SetMatrix(outer);
    }
}
