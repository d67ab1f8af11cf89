using Pellory.Engine.UI;

namespace Pellory.Playtesting;

// A script finds things on the screen as a player does: by what shows.
public sealed partial class Playtest
{
    private static readonly float[] AimingShares = [0.5f, 0.2f, 0.8f];

    /// <summary>The text of each label that is on the screen, without tags. One that lies under a popup counts.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. Stage.FindAll<Label>().Where(IsVisible).Select(label => label.PlainText)];

    /// <summary>Whether a label on the screen has this in its text.</summary>
    public bool Sees(string text) => VisibleTexts.Any(visible => visible.Contains(text, StringComparison.Ordinal));

    /// <summary>Plays until <see cref="Sees"/> holds, and returns how many seconds that took.</summary>
    public float WaitForText(string text, float withinSeconds = 10)
    {
        try
        {
            return WaitUntil(() => Sees(text), withinSeconds);
        }
        catch (PlaytestException timeout) when (timeout.InnerException is null)
        {
            throw new PlaytestException($"No \"{text}\" after {withinSeconds} s. The screen reads: {string.Join(" | ", VisibleTexts)}");
        }
    }

    /// <summary>Taps the first button within reach that has this object name or, failing that, this text.</summary>
    public void Tap(string nameOrText)
    {
        var buttons = ButtonsCalled(nameOrText);
        if (buttons.Count == 0) throw new PlaytestException($"There is no button called \"{nameOrText}\".");
        Tap(buttons.Find(button => AimAt(button) is not null) ?? buttons.Find(button => button.ActiveInHierarchy) ?? buttons[0]);
    }

    public void Tap(PointerTarget button) => Tap(button.Owner);

    public void Tap(SceneObject button) =>
        TapAt(AimAt(button) ?? throw new PlaytestException($"The button \"{button.Name}\" is {WhyOutOfReach(button)}."));

    /// <summary>Whether <see cref="Tap(string)"/> would reach a button, interactable or not.</summary>
    public bool CanTap(string nameOrText) => ButtonsCalled(nameOrText).Exists(button => AimAt(button) is not null);

    private static bool IsVisible(Label label) => label is { IsLive: true, Color.A: > 0, Text.Length: > 0 }
        && UIPicker.Shows(label.Owner, label.Rect.LocalToScreen(label.TextArea.Centre));

    private static List<SceneObject> ButtonsCalled(string nameOrText) =>
    [
        .. Stage.FindAll<PointerTarget>(includeInactive: true).Select(target => target.Owner).Where(button => button.Name == nameOrText),
        .. Stage.FindAll<Label>(includeInactive: true)
            .Where(label => label.PlainText == nameOrText)
            .Select(label => (label, button: label.Owner.FindInParents<PointerTarget>()?.Owner))
            .Where(found => found.label.IsLive || found.button is { ActiveInHierarchy: false })
            .Select(found => found.button)
            .OfType<SceneObject>(),
    ];

    // The middle first, then other spots and the button's parts: a badge may lie over it, or an edge cut it off.
    private static IEnumerable<Vector2> ShowingPoints(SceneObject button) =>
        from part in button.SelfAndDescendants().OfType<UIRect>()
        from x in AimingShares
        from y in AimingShares
        let point = part.LocalToScreen(part.Rect.At(new(x, y)))
        where UIPicker.Shows(part, point)
        select point;

    private static Vector2? AimAt(SceneObject button) =>
        ShowingPoints(button).Where(point => UIPicker.PickTarget(point) == button).Cast<Vector2?>().FirstOrDefault();

    private static string WhyOutOfReach(SceneObject button)
    {
        if (button.Find<PointerTarget>() is not { IsLive: true }) return "hidden";
        if (ShowingPoints(button).ToList() is not [var point, ..]) return "off screen";
        return UIPicker.Pick(point) is { } cover && !button.IsWithin(cover) ? $"covered by \"{cover.Name}\"" : "not taking input";
    }
}
