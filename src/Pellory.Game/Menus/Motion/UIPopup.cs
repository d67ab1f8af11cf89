/*
 * SetShown starts a transition unless the popup is already in that state or on its way there; Snap
 * jumps without one. BeginTransition interrupts what runs, sets hide, raises the enter event and
 * runs Slide, which raises the exit event on arrival. As hide changes first, Target is the goal
 * during the slide.
 */
using Pellory.Engine.UI;

namespace Pellory.Game.Menus.Motion;

/// <summary>Slides its rectangle between a shown and a hidden place.</summary>
/// <remarks>The latest request wins.</remarks>
public sealed partial class UIPopup : Component
{
    private Routine? _animation;
    private int _transitionVersion;

    public required Vector2 showPosition { get; set; }

    public required Vector2 hidePosition { get; set; }

    /// <summary>The seconds that one slide takes.</summary>
    public float speed { get; set; } = 1;

    /// <summary>Where the panel is, or is going.</summary>
    public bool hide { get; set; } = true;

    public Action? onShowEnter { get; set; }

    public Action? onShowExit { get; set; }

    public Action? onHideEnter { get; set; }

    public Action? onHideExit { get; set; }

    public bool IsShowing => !hide;

    public UIRect Rect => (UIRect)Owner;

    private Vector2 Target => hide ? hidePosition : showPosition;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetActive(bool active) => SetShown(active);

    /// <summary>Toggles.</summary>
    public void Popup() => SetShown(hide);

    public void SetShown(bool shown)
    {
        // An inactive object never counts as already so: hiding it still raises onHideEnter, but
        // no slide follows.
        bool isAlreadySo = Owner.ActiveInHierarchy && IsShowing == shown;
        if (shown) Owner.Active = true;
        // If the state is already right, a running slide goes on; a resting panel is put in place
        // again, which picks up a changed position.
        if (!isAlreadySo) BeginTransition(shown);
        else if (_animation is not { IsRunning: true }) Rect.AnchoredPosition = Target;
    }

    /// <summary>At once, without events, and without activating the object.</summary>
    public void ResetToShow() => Snap(shown: true);

    /// <inheritdoc cref="ResetToShow"/>
    public void ResetToHide() => Snap(shown: false);

    protected override void Created() => Rect.AnchoredPosition = Target;

    private int Interrupt()
    {
        StopRoutines();
        _animation = null;
        return ++_transitionVersion;
    }

    private void Snap(bool shown)
    {
        Interrupt();
        hide = !shown;
        Rect.AnchoredPosition = Target;
    }

    private void BeginTransition(bool shown)
    {
        int version = Interrupt();
        hide = !shown;
        (shown ? onShowEnter : onHideEnter)?.Invoke();
        // The enter handler may have made a request of its own or switched the object off. If
        // onShowEnter calls Hide, the version goes from 1 to 2, and this older call starts
        // nothing.
        if (version == _transitionVersion && Owner.ActiveInHierarchy) _animation = Run(Slide(Target, speed, shown));
    }

    private IEnumerable<Wait> Slide(Vector2 target, float duration, bool shown)
    {
        // Starts from the present place, so a reversal halfway does not jump, though it takes the
        // full duration.
        var start = Rect.AnchoredPosition;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            Rect.AnchoredPosition = Maths.Blend(start, target, elapsed / duration);
            yield return Wait.NextFrame;
        }
        Rect.AnchoredPosition = target;
        // Cleared before the exit event, or a slide that the handler starts would be forgotten.
        _animation = null;
        (shown ? onShowExit : onHideExit)?.Invoke();
    }
}
