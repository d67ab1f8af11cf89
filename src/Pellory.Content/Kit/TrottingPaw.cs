using Pellory.Engine.UI;
using SkiaSharp;

namespace Pellory.Content.Kit;

/// <summary>A paw on a round knob that trots at the end of a bar's fill.</summary>
public sealed class TrottingPaw : Component
{
    private const float KnobSize = 144;
    private const float PawSize = 96;
    private const float StepsPerSecond = 3.5f;
    private const float HopHeight = 12;
    private const float SwayDegrees = 14;

    private static readonly Picture Knob = Picture.Paint("Knob", new(KnobSize), PaintKnob, bleed: Brush.Outline);

    public required Image Fill { get; init; }

    public required UIRect Paw { get; init; }

    public static void Build(Image fill)
    {
        var knob = new UIRect("Knob", fill.Owner) { Anchor = Anchors.Left, SizeDelta = new(KnobSize) };
        knob.Add(new Image { Picture = Knob, IgnoresInput = true });
        var paw = new UIRect("Paw", knob) { SizeDelta = new(PawSize), AnchoredPosition = new(0, 6) };
        paw.Add(new Image { Picture = Pictures.Named("paw"), IgnoresInput = true });
        knob.Add(new TrottingPaw { Fill = fill, Paw = paw });
    }

    protected override void LateTick()
    {
        float stride = MathF.Sin(Clock.RealTime * StepsPerSecond * MathF.PI);
        ((UIRect)Owner).AnchoredPosition = new(Fill.Rect.Size.X * Fill.FillAmount, HopHeight * MathF.Abs(stride));
        Paw.LocalAngles = new(0, 0, SwayDegrees * stride);
    }

    private static void PaintKnob(SKCanvas canvas, SKSize size) => canvas.Jelly(canvas.InkCapsule(SKRect.Create(size)), Tone.Milk);
}
