/*
 * Carries one finger from touch to lift and decides whether it presses an object or scrolls an
 * area. The constructor fixes both candidates from the object hit but raises nothing, so Follow
 * must receive the first touch as well as the later ones. Once the finger strays past the
 * threshold in a live scroll area, the target is cancelled and dropped, and the area gets the
 * movement. Target is never set again after that.
 */
using Pellory.Engine.Input;

namespace Pellory.Engine.UI;

/// <summary>One finger on the UI, from coming down to being lifted.</summary>
internal sealed class Press
{
    // In canvas units: a finger that strays less is still tapping.
    private const float DragThreshold = 28;

    private readonly Vector2 _start;
    private readonly ScrollArea? _scrollArea;
    private Vector2 _scrolledTo;
    private bool _isScrolling;

    public Press(Touch touch, SceneObject hit)
    {
        (Finger, _start, _scrolledTo) = (touch.Finger, touch.Position, touch.Position);
        Target = UIPicker.TargetOf(hit);
        if (Target?.Find<PointerTarget>() is not { KeepsDrags: true }) _scrollArea = ScrollArea.Around(hit);
    }

    public int Finger { get; }

    /// <summary>None once the press has been taken from it.</summary>
    public SceneObject? Target { get; private set; }

    public bool IsOverTarget { get; private set; }

    public void Follow(Touch touch, SceneObject? hit)
    {
        // An object switched off in mid-press is dropped without a cancel call, and does not get
        // the press back when it returns.
        if (Target is { ActiveInHierarchy: false }) Target = null;
        IsOverTarget = Target is not null && UIPicker.TargetOf(hit) == Target;
        // Runs before the events below, so a touch that crosses the threshold cancels the target
        // before it could hear a move, a lift or a click.
        if (_scrollArea is { IsLive: true }) Scroll(_scrollArea, touch);

        switch (touch.Phase)
        {
            case TouchPhase.Began: Tell(touch, static (target, touch) => target.OnPointerDown(touch)); break;
            case TouchPhase.Canceled: Cancel(touch); break;
            case TouchPhase.Moved or TouchPhase.Ended when touch.Delta != Vector2.Zero:
                Tell(touch, static (target, touch) => target.OnPointerMoved(touch));
                break;
        }
        if (touch.Phase != TouchPhase.Ended) return;
        Tell(touch, static (target, touch) => target.OnPointerUp(touch));
        if (IsOverTarget) Tell(touch, static (target, touch) => target.OnPointerClick(touch));
    }

    private void Scroll(ScrollArea area, Touch touch)
    {
        if (!_isScrolling && Vector2.Distance(touch.Position, _start) > DragThreshold * UICanvas.PixelsPerUnit)
        {
            _isScrolling = true;
            Cancel(touch);
        }
        // Until scrolling starts both ends are the start point, so the area is dragged by nothing;
        // the first real drag then covers the whole distance strayed.
        var to = _isScrolling ? touch.Position : _start;
        area.Drag(_scrolledTo, to);
        _scrolledTo = to;
    }

    private void Cancel(Touch touch)
    {
        // Must come before the target is cleared, since Tell reaches nobody without one.
        Tell(touch, static (target, touch) => target.OnPointerCanceled(touch));
        (Target, IsOverTarget) = (null, false);
    }

    private void Tell(Touch touch, Action<PointerTarget, Touch> raise)
    {
        // Target and count are read afresh on each turn, as a handler may change them.
        for (int i = 0; Target is not null && i < Target.Components.Count; i++)
        {
            if (Target.Components[i] is not PointerTarget { IsLive: true } target) continue;
            Guard.Call(static call => call.raise(call.target, call.touch), (raise, target, touch));
        }
    }
}
