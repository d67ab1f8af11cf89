/*
 * Sorts touches into swipes and taps, one HandleControls call a frame. Follow opens an entry for a
 * finger that comes down off the UI, and Measure closes it once the movement is long enough or the
 * finger lifts. Swipes queue in pendingSwipes and leave one per call, while taps go straight to
 * the InputManager.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using static Pellory.Game.Run.Runner.Swipe;

namespace Pellory.Game.Run.Runner;

/// <summary>Tells swipes from taps.</summary>
/// <remarks>A touch makes one or the other, and a swipe counts as soon as it is long enough.</remarks>
public sealed class SwipeController
{
    public const float doubleTapTime = 0.3f;

    private const float MeasuringDepth = 2;
    private const float NoTap = -1;

    private readonly Dictionary<int, Swipe> swipes = [];
    private readonly Queue<SwipeDirection> pendingSwipes = [];
    private float tapTime = NoTap;

    /// <summary>Raises this frame's taps, and hands out one swipe; any others wait for the next frames.</summary>
    public SwipeDirection HandleControls(InputManager inputManager)
    {
        foreach (var touch in Touchscreen.Touches) Follow(touch, inputManager);
        // An entry left over from a touch whose end was missed would otherwise lend its start to a
        // later touch of the same finger that began over the UI.
        if (Touchscreen.Touches.IsEmpty) swipes.Clear();
        return pendingSwipes.TryDequeue(out var direction) ? direction : SwipeDirection.None;
    }

    private void Follow(Touch touch, InputManager inputManager)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began when !UIInput.IsOverUI(touch.Finger):
                swipes[touch.Finger] = new(new(touch.Position, 0), Clock.Time);
                break;
            case TouchPhase.Canceled:
                swipes.Remove(touch.Finger);
                break;
            case TouchPhase.Moved or TouchPhase.Ended:
                Measure(touch, inputManager);
                break;
        }
    }

    private void Measure(Touch touch, InputManager inputManager)
    {
        if (!swipes.TryGetValue(touch.Finger, out var swipe) || Camera.Main is not { } camera) return;

        var movement = touch.Position - new Vector2(swipe.swipeStart.X, swipe.swipeStart.Y);
        bool isSwipe = camera.LengthSeenAs(movement.Length(), MeasuringDepth) >= minSwipeDistance;
        if (!isSwipe && touch.Phase == TouchPhase.Moved) return;

        // With its entry gone, the rest of this touch is ignored, so one long drag gives one
        // swipe.
        swipes.Remove(touch.Finger);
        if (isSwipe) pendingSwipes.Enqueue(DirectionOf(movement));
        else Tap(touch, inputManager);
    }

    private void Tap(Touch touch, InputManager inputManager)
    {
        inputManager.OnTouchTap(touch);
        bool isDouble = Clock.Time - tapTime < doubleTapTime;
        // Forgetting the time after a double makes a third quick tap begin a new pair: taps at
        // 5.0, 5.2 and 5.4 give one double, at 5.2.
        tapTime = isDouble ? NoTap : Clock.Time;
        if (isDouble) inputManager.OnTouchDoubleTap(touch);
    }
}
