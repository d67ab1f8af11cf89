/*
 * Records stamps and shows the picture with their shapes erased. Add only extends the list; Paint
 * draws the plain picture while that is empty, and otherwise has Holed cut the stamps still
 * missing into an off-screen sheet and take a snapshot. The list is the lasting record and the
 * sheet a cache, which can be dropped and rebuilt by cutting every stamp again. _stampsCut counts
 * the leading stamps already in the sheet, so it must return to 0 whenever the sheet goes.
 */
using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>A picture with holes stamped in it.</summary>
/// <remarks>The holes are cut only when it is painted.</remarks>
public sealed class ScratchFoil : UIElement
{
    /// <summary>
    /// This blend removes foil by the stamp's opacity alone, so its colours do not matter and a
    /// half-opaque part leaves half the foil.
    /// </summary>
    private static readonly SKPaint Eraser = new() { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
    private static readonly SKSamplingOptions Smoothly = new(SKFilterMode.Linear);

    private readonly List<ScratchStamp> _stamps = [];
    private SKSurface? _sheet;
    private SKImage? _snapshot;
    private float _sheetScale;
    private int _stampsCut;

    public required Picture Picture { get; init; }

    internal void Add(ScratchStamp stamp) => _stamps.Add(stamp);

    internal void Restore()
    {
        _stamps.Clear();
        DropSheet();
    }

    protected override void Paint(SKCanvas canvas, SKRect area)
    {
        if (Color.A <= 0) return;
        if (_stamps.Count == 0) Picture.Draw(canvas, area, Color);
        else canvas.DrawImage(Holed(area), area, Smoothly, Paints.Tint(Color));
    }

    /// <summary>
    /// Frees the pixels but keeps the stamps, so the holes are back at the next painting.
    /// </summary>
    protected override void Deactivated() => DropSheet();

    private static void Cut(SKCanvas sheet, ScratchStamp stamp)
    {
        using var restore = new SKAutoCanvasRestore(sheet);
        // Stamps have y up and the canvas has it down, hence the negated height and angle.
        sheet.Translate(stamp.Centre.X, -stamp.Centre.Y);
        sheet.RotateDegrees(-stamp.Degrees);
        var print = SKRect.Inflate(SKRect.Empty, stamp.Size / 2, stamp.Size / 2);
        if (stamp.Shape is null) sheet.DrawOval(print, Eraser);
        else sheet.DrawImage(stamp.Shape.Texture.Image, stamp.Shape.TextureRect, print, Smoothly, Eraser);
    }

    private SKImage Holed(SKRect area)
    {
        if (_sheetScale != UICanvas.PixelsPerUnit) DropSheet();
        _sheet ??= CreateSheet(area);
        if (_snapshot is not null && _stampsCut == _stamps.Count) return _snapshot;

        // Released before cutting, because Skia copies a surface's pixels if it is drawn on while
        // a snapshot shares them.
        _snapshot?.Dispose();
        while (_stampsCut < _stamps.Count) Cut(_sheet.Canvas, _stamps[_stampsCut++]);
        return _snapshot = _sheet.Snapshot();
    }

    private SKSurface CreateSheet(SKRect area)
    {
        _sheetScale = UICanvas.PixelsPerUnit;
        using var whole = Picture.Rasterise(area.Size, _sheetScale);
        var sheet = SKSurface.Create(whole.Info);
        sheet.Canvas.DrawImage(whole, whole.Info.Rect, Smoothly);
        // From here the sheet takes the area's own coordinates: with 400 pixels for a width of
        // 200, a stamp 50 from the left edge lands at pixel 100.
        sheet.Canvas.Scale(whole.Width / area.Width, whole.Height / area.Height);
        sheet.Canvas.Translate(-area.Left, -area.Top);
        return sheet;
    }

    private void DropSheet()
    {
        _snapshot?.Dispose();
        _sheet?.Dispose();
        (_snapshot, _sheet, _stampsCut) = (null, null, 0);
    }
}
