using Pellory.Content.Kit;
using Pellory.Engine.UI;

namespace Pellory.Content.Screens;

/// <summary>What shows while the game loads: the title picture, a hint and a progress bar, on a canvas of their own.</summary>
public sealed class LoaderScreen
{
    private static readonly Vector2 BarSize = new(1088, ProgressBar.Height);

    // They lie on the title picture's logo and coins, measured from its middle.
    private static readonly (Vector2 Place, float Size, float Phase)[] Sparkles =
    [
        (new(-570, 990), 130, 0.4f), (new(200, 1005), 100, 0.9f), (new(560, 940), 120, 0.15f), (new(-312, 520), 84, 0.7f),
        (new(272, 436), 84, 0.55f), (new(436, -640), 130, 0.8f), (new(-650, -312), 100, 0.25f),
    ];

    public LoaderScreen()
    {
        var canvas = UICanvas.Create("Loader");
        Background = BuildBackground(canvas);
        Hint = new UIRect("Hint", canvas) { Pin = Anchors.Bottom, AnchoredPosition = new(0, 284), SizeDelta = new(1344, 96) }
            .Add(new Label { FontSize = 56, Lettering = Letterings.Outlined, ShrinksToFit = true });

        var bar = new UIRect("Bar", canvas) { Pin = Anchors.Bottom, AnchoredPosition = new(0, 136), SizeDelta = BarSize };
        BarFill = ProgressBar.Build(bar, Tone.Gold);
        TrottingPaw.Build(BarFill);
    }

    /// <summary>Its object also has an <see cref="AspectFitter"/> that covers the screen.</summary>
    public Image Background { get; }

    public Label Hint { get; }

    public Image BarFill { get; }

    private static Image BuildBackground(UIRect canvas)
    {
        var rect = new UIRect("Background", canvas);
        rect.Add(new AspectFitter { AspectRatio = UICanvas.Width / UICanvas.Height, Covers = true });
        foreach (var (place, size, phase) in Sparkles)
        {
            Sparkle.Build(new UIRect("Sparkle", rect) { AnchoredPosition = place, SizeDelta = new(size) }, phase);
        }
        return rect.Add(new Image { Picture = Pictures.Named(Pictures.LoadingScreen) });
    }
}
