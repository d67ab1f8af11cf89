/*
 * Replays the GUI's draw list on a Skia canvas in list order, so later commands cover earlier
 * ones. Clip and Unclip commands push and pop the canvas's state, and so bound what is drawn
 * between them. The paints are static and recoloured just before use, so two threads must not
 * paint at once.
 */
using Pellory.Engine.ImmediateGui;
using SkiaSharp;

namespace Pellory.Desktop.Rendering;

/// <summary>Paints what the immediate-mode GUI's last pass drew, over the UI.</summary>
internal static class GuiPainter
{
    private static readonly SKPaint Fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private static readonly SKPaint Stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
    private static readonly SKSamplingOptions Smoothly = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKPaint Pen = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };

    /// <summary><paramref name="canvas"/> is in display pixels, with the origin at the top left and y down.</summary>
    public static void Paint(SKCanvas canvas, GuiDrawList list)
    {
        int saved = canvas.Save();
        foreach (ref readonly var command in list.Commands) Paint(canvas, command);
        // Also undoes clips that the list left open, so they cannot leak into what the caller
        // paints next.
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Size is the corner radius of a fill or outline but the thickness of a line, which runs from
    /// the rect's corner to Origin. Text without a font and a picture command without a picture
    /// match no case and draw nothing.
    /// </summary>
    private static void Paint(SKCanvas canvas, in GuiDrawCommand command)
    {
        var rect = SKRect.Create(command.Rect.X, command.Rect.Y, command.Rect.Width, command.Rect.Height);
        switch (command.Kind)
        {
            case GuiDrawKind.Fill:
                Fill.Color = command.Color;
                if (command.Size > 0) canvas.DrawRoundRect(rect, command.Size, command.Size, Fill);
                else canvas.DrawRect(rect, Fill);
                break;
            case GuiDrawKind.Outline:
                Stroke.Color = command.Color;
                // A stroke straddles its path, so half a pixel inwards keeps it inside the rect:
                // an edge at 10 moves to 10.5 and covers 10 to 11.
                rect.Inflate(-0.5f, -0.5f);
                canvas.DrawRoundRect(rect, command.Size, command.Size, Stroke);
                break;
            case GuiDrawKind.Line:
                (Pen.Color, Pen.StrokeWidth) = (command.Color, command.Size);
                canvas.DrawLine(command.Rect.X, command.Rect.Y, command.Origin.X, command.Origin.Y, Pen);
                break;
            case GuiDrawKind.Text when command.Font is { } font:
                Fill.Color = command.Color;
                canvas.Save();
                canvas.ClipRect(rect);
                canvas.DrawText(command.Text, command.Origin.X, command.Origin.Y, SKTextAlign.Left, font.Skia, Fill);
                canvas.Restore();
                break;
            case GuiDrawKind.Picture when command.Picture is { } picture:
                canvas.DrawImage(picture.Image, rect, Smoothly);
                break;
            case GuiDrawKind.Clip:
                canvas.Save();
                canvas.ClipRect(rect);
                break;
            case GuiDrawKind.Unclip:
                canvas.Restore();
                break;
        }
    }
}
