using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>Shows a picture, tinted by its colour; without a picture it is a flat patch of that colour.</summary>
public sealed class Image : UIElement
{
    // Further than anything painted reaches.
    private const float Far = 8192;

    private static readonly SKRoundRect Capsule = new();

    public Picture? Picture { get; set; }

    /// <summary>Fits the picture inside the rectangle in place of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillKind Fill { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>A control's own darkening, kept apart from the colour that the game sets.</summary>
    internal Color Shade { get; set; } = Color.White;

    public void SetNativeSize()
    {
        if (Picture is not null) (Rect.AnchorMax, Rect.SizeDelta) = (Rect.AnchorMin, Picture.NativeSize);
    }

    protected override void Paint(SKCanvas canvas, SKRect area)
    {
        if (FillAmount == 0 || Color.A <= 0) return;
        if (KeepsAspect && Picture is not null) area = area.AspectFit(new(Picture.NativeSize.X, Picture.NativeSize.Y));

        if (FillAmount == 1) PaintWhole(canvas, area);
        else if (Fill != FillKind.Radial) PaintLeftPart(canvas, area);
        else
        {
            PaintWedge(canvas, area, 0, MathF.Min(360 * FillAmount, 180));
            if (FillAmount > 0.5f) PaintWedge(canvas, area, 180, 360 * FillAmount);
        }
    }

    // Keeps the half turn that begins so many degrees clockwise from the top.
    private static void ClipToHalf(SKCanvas canvas, SKRect area, float degrees)
    {
        var upright = canvas.TotalMatrix;
        canvas.Translate(area.MidX, area.MidY);
        canvas.RotateDegrees(degrees);
        canvas.ClipRect(new(0, -Far, Far, Far), antialias: degrees % 180 != 0);
        canvas.SetMatrix(upright);
    }

    private void PaintWhole(SKCanvas canvas, SKRect area)
    {
        if (Picture is not null) Picture.Draw(canvas, area, Color * Shade);
        else
        {
            if ((Color * Shade).A >= 1) UICover.Add(canvas, area);
            canvas.DrawRect(area, Paints.Flat(Color * Shade));
        }
    }

    private void PaintLeftPart(SKCanvas canvas, SKRect area)
    {
        float end = area.Left + area.Width * FillAmount;
        if (Fill == FillKind.Rounded)
        {
            Capsule.SetRect(new(area.Left - area.Height, area.Top, end, area.Bottom), area.Height / 2, area.Height / 2);
            canvas.ClipRoundRect(Capsule, antialias: true);
        }
        else canvas.ClipRect(new(-Far, -Far, end, Far));
        PaintWhole(canvas, area);
    }

    private void PaintWedge(SKCanvas canvas, SKRect area, float fromDegrees, float toDegrees)
    {
        canvas.Save();
        ClipToHalf(canvas, area, fromDegrees);
        ClipToHalf(canvas, area, toDegrees - 180);
        PaintWhole(canvas, area);
        canvas.Restore();
    }
}
