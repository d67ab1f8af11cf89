/*
 * Tick asks the SwipeController for a direction and raises TouchSwipe unless it is None; with
 * useSwipeMethod1 set, TrackFirstFinger does the recognising instead. The manager hands itself to
 * HandleControls, and its public On methods let other classes raise its events. Created publishes
 * the component as Instance, which is null until then.
 */
using Pellory.Engine.Input;
using static Pellory.Game.Run.Runner.Swipe;

namespace Pellory.Game.Run.Runner;

/// <summary>Turns the touches that the UI does not take into swipes, taps and double taps.</summary>
public partial class InputManager : Component
{
    private readonly SwipeController swipeController = new();

    public delegate void TouchSwipeEventHandler(object sender, SwipeDirection direction);

    public delegate void TouchTapEventHandler(object sender, Touch touch);

    public delegate void TouchDoubleTapEventHandler(object sender, Touch touch);

    public event TouchSwipeEventHandler? TouchSwipe;

    public event TouchTapEventHandler? TouchTap;

    public event TouchDoubleTapEventHandler? TouchDoubleTap;

    public static InputManager Instance { get; private set; } = null!;

    public virtual void OnTouchSwipe(SwipeDirection direction) => TouchSwipe?.Invoke(this, direction);

    public virtual void OnTouchTap(Touch touch) => TouchTap?.Invoke(this, touch);

    public virtual void OnTouchDoubleTap(Touch touch) => TouchDoubleTap?.Invoke(this, touch);

    protected override void Created() => Instance = this;

    protected override void Tick()
    {
        if (useSwipeMethod1) TrackFirstFinger();
        else if (swipeController.HandleControls(this) is not SwipeDirection.None and var direction) OnTouchSwipe(direction);
    }
}
