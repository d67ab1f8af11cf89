using Pellory.Engine.Animation;
using Pellory.Engine.UI;
using SkiaSharp;

namespace Pellory.Content.Kit;

/// <summary>A line of text that drops in over the game for a moment. It takes no input, and outlasts a change of scene.</summary>
public sealed class Toast : Component
{
    private const float SecondsIn = 0.32f, SecondsShown = 2.5f, SecondsOut = 0.18f;
    private const float HiddenY = 100, ShownY = -340;

    private static readonly Picture Plate = Picture.Paint("Toast", new(1200, 160), PaintPlate, bleed: Brush.Outline);

    public required UIRect Panel { get; init; }

    /// <summary>Takes the place of any toast that is still showing.</summary>
    public static void Show(string text)
    {
        Stage.Find<Toast>()?.Owner.DestroyNow();
        var canvas = UICanvas.Create(nameof(Toast), sortOrder: int.MaxValue);
        canvas.SurvivesSceneLoads = true;

        var panel = new UIRect("Panel", canvas) { Anchor = Anchors.Top, AnchoredPosition = new(0, HiddenY), SizeDelta = Plate.NativeSize };
        panel.Add(new Image { Picture = Plate, IgnoresInput = true });
        new UIRect("Cat", panel) { Anchor = Anchors.Left, AnchoredPosition = new(64, 12), SizeDelta = new(200) }
            .Add(new Image { Picture = Pictures.Named("cat"), IgnoresInput = true });
        new UIRect("Text", panel) { AnchoredPosition = new(56, 8), SizeDelta = new(960, 120) }
            .Add(new Label { Text = text, Color = UIColors.Ink, ShrinksToFit = true });
        canvas.Add(new Toast { Panel = panel });
    }

    protected override void Activated() => Run(DropInAndLeave());

    private static void PaintPlate(SKCanvas canvas, SKSize size) => canvas.Jelly(canvas.InkCapsule(SKRect.Create(size)), Tone.Milk);

    private IEnumerable<Wait> DropInAndLeave()
    {
        yield return Wait.For(Slide(HiddenY, ShownY, SecondsIn, Ease.Out));
        yield return Wait.RealSeconds(SecondsShown);
        yield return Wait.For(Slide(ShownY, HiddenY, SecondsOut, Ease.In));
        Owner.Destroy();
    }

    // In real seconds, since a link may be tapped while the game's own time stands still.
    private IEnumerable<Wait> Slide(float fromY, float toY, float seconds, Ease ease)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.RealDelta;
            Panel.AnchoredPosition = new(0, float.Lerp(fromY, toY, ease.At(Maths.Clamp01(elapsed / seconds))));
        }
    }
}
