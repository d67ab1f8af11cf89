/*
 * Puts a paw on a round knob over a fill image, then in each late tick moves the knob to where the
 * filled part ends, hopping and swaying.
 */
using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>A paw on a round knob that trots at the end of a bar's fill.</summary>
public sealed class TrottingPaw : Component
{
    private const float KnobSize = 144;
    private const float PawSize = 96;
    private const float StepsPerSecond = 3.5f;
    private const float HopHeight = 12;
    private const float SwayDegrees = 14;

    public required Image Fill { get; init; }

    public required UIRect Paw { get; init; }

    public static void Build(Image fill)
    {
        var knob = fill.Rect.AddDisc(At.On(Anchors.Left, KnobSize), Tone.Milk);
        var paw = knob.AddImage(At.Centre(PawSize).Moved(0, -6), Pictures.Named("paw")).Rect;
        knob.Add(new TrottingPaw { Fill = fill, Paw = paw });
    }

    protected override void LateTick()
    {
        // Each step is half a sine cycle, so the absolute value below gives 3.5 hops a second,
        // while the sign tips the paw the other way on the next step.
        float stride = MathF.Sin(Clock.RealTime * StepsPerSecond * MathF.PI);
        ((UIRect)Owner).AnchoredPosition = new(Fill.Rect.Size.X * Fill.FillAmount, HopHeight * MathF.Abs(stride));
        Paw.LocalAngles = new(0, 0, SwayDegrees * stride);
    }
}
