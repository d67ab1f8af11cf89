using Pellory.Engine.Animation;
using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>A line of text that drops in over the game for a moment.</summary>
/// <remarks>It takes no input, and outlasts a change of scene.</remarks>
public sealed class Toast : Component
{
    private const float SecondsIn = 0.32f, SecondsShown = 2.5f, SecondsOut = 0.18f;
    private const float HiddenY = 100, ShownY = -340;

    public required UIRect Panel { get; init; }

    /// <summary>Takes the place of any toast that is still showing.</summary>
    public static void Show(string text)
    {
        Stage.Find<Toast>()?.Owner.DestroyNow();
        var canvas = UICanvas.Create(nameof(Toast), sortOrder: int.MaxValue);
        canvas.SurvivesSceneLoads = true;

        var panel = canvas.AddDisc(At.On(Anchors.Top, 1200, 160).Moved(0, -HiddenY), Tone.Milk);
        panel.AddIcon(At.Left(-36, 200).Moved(0, -12), "cat");
        panel.AddText(At.Fill(176, 12, 64, 28), text);
        canvas.Add(new Toast { Panel = panel });
    }

    protected override void Activated() => Run(DropInAndLeave());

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
