using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>A dark trough that fills with striped jelly from the left.</summary>
public sealed record ProgressBar(UIRect Rect, Image Fill, Label Label)
{
    public const float Height = 88;

    /// <summary>Makes <paramref name="rect"/> an empty bar, and returns its fill.</summary>
    public static Image Build(UIRect rect, Tone tone)
    {
        rect.Add(new Image { Picture = GaugeArt.Trough, IgnoresInput = true });
        return rect.AddGroup("Fill", At.Fill(Brush.Outline))
            .Add(new Image { Picture = GaugeArt.Jelly[tone], Fill = FillKind.Rounded, FillAmount = 0, IgnoresInput = true });
    }
}
