/*
 * Follows one finger from Began to its end, adds up its movement and queues a swipe once that
 * passes a minimum. TrackFirstFinger, which Tick calls if useSwipeMethod1 is set, also watches for
 * double taps and then empties the queue through OnTouchSwipe. m_PositionTrack and m_Tracking
 * carry the state of one touch from frame to frame, so both must be reset before the next.
 */
using Pellory.Engine.Input;
using static Pellory.Game.Run.Runner.Swipe;

namespace Pellory.Game.Run.Runner;

// A second recogniser, which follows one finger and measures in pixels. It is switched off, so its queue stays empty.
public partial class InputManager
{
    public const float DefaultXSwipeDelta = 30;
    public const float DefaultYSwipeDelta = 20;

    private const float ReferenceWidth = 640;
    private const float ReferenceHeight = 960;
    private const float DoubleTapRestSeconds = 0.5f;

    private readonly bool useSwipeMethod1 = false;
    private readonly Queue<SwipeDirection> m_SwipeQueue = [];
    private Vector2 m_PositionTrack;
    private bool m_Tracking = true;
    private bool m_HasDoubleTapped;
    private float m_DoubleTapCountdown;
    private int m_FirstTouchIndex;

    public delegate void TouchBeginEventHandler(object sender, Touch touch);

    public delegate void TouchMovedEventHandler(object sender, Touch touch);

    public delegate void TouchEndedEventHandler(object sender, Touch touch);

    public event TouchBeginEventHandler? TouchBegin;

    public event TouchMovedEventHandler? TouchMoved;

    public event TouchEndedEventHandler? TouchEnded;

    public float MinXSwipeDelta { get; private set; } = 20;

    public float MinYSwipeDelta { get; private set; } = 20;

    public virtual void OnTouchBegin(Touch touch) => TouchBegin?.Invoke(this, touch);

    public virtual void OnTouchMoved(Touch touch) => TouchMoved?.Invoke(this, touch);

    public virtual void OnTouchEnded(Touch touch) => TouchEnded?.Invoke(this, touch);

    public SwipeDirection GetSwipeData() => m_SwipeQueue.TryDequeue(out var direction) ? direction : SwipeDirection.None;

    public int SwipeDataAvailable() => m_SwipeQueue.Count;

    public void ClearSwipeData() => m_SwipeQueue.Clear();

    /// <summary>Answers true once for each double tap.</summary>
    public bool HasDoubleTapped()
    {
        bool hasDoubleTapped = m_HasDoubleTapped;
        // Reading clears the flag, so a second caller gets false until the next double tap.
        m_HasDoubleTapped = false;
        return hasDoubleTapped;
    }

    public SwipeDirection DetectSwipe(Vector2 movement)
    {
        // Fractions are dropped and the minimum must be exceeded: with a minimum of 20, a length
        // of 20.9 counts as 20 and is no swipe, while 21 is one.
        var (across, upright) = (WholePixels(movement.X), WholePixels(movement.Y));
        // A tie goes to the vertical test. The lesser axis is zeroed, so DirectionOf sees movement
        // along one axis only.
        if (across > upright) return across > MinXSwipeDelta ? DirectionOf(movement with { Y = 0 }) : SwipeDirection.None;
        return upright > MinYSwipeDelta ? DirectionOf(movement with { X = 0 }) : SwipeDirection.None;
    }

    public void ResetTracking() => (m_PositionTrack, m_Tracking) = (Vector2.Zero, true);

    protected override void Started()
    {
        // Displays at least 960 high keep the minimums of 20. At 320 by 480 they become 320 / 640
        // * 30 = 15 across and 480 / 960 * 20 = 10 upright.
        if (Display.Height >= ReferenceHeight) return;

        MinXSwipeDelta = Display.Width / ReferenceWidth * DefaultXSwipeDelta;
        MinYSwipeDelta = Display.Height / ReferenceHeight * DefaultYSwipeDelta;
    }

    /// <summary>
    /// An infinite length becomes the lowest int, which cannot pass a minimum.
    /// </summary>
    private static int WholePixels(float length) => float.IsInfinity(length) ? int.MinValue : (int)MathF.Abs(length);

    private void TrackFirstFinger()
    {
        if (m_DoubleTapCountdown > 0) m_DoubleTapCountdown -= Clock.Delta;
        if (Touchscreen.Touches is [var first, ..]) m_FirstTouchIndex = first.Finger;
        foreach (var touch in Touchscreen.Touches)
        {
            if (touch.Finger != m_FirstTouchIndex) continue;

            WatchForDoubleTap(touch);
            if (touch.Phase == TouchPhase.Began) OnTouchBegin(touch);
            else if (touch.Phase == TouchPhase.Moved) TrackMove(touch);
            else if (touch.IsOver) TrackEnd(touch);
        }

        while (GetSwipeData() is not SwipeDirection.None and var direction) OnTouchSwipe(direction);
    }

    private void WatchForDoubleTap(Touch touch)
    {
        // One touch can report a TapCount above 1 for several frames, so the half-second rest
        // keeps those from counting again.
        if (m_DoubleTapCountdown > 0 || touch.TapCount <= 1) return;

        m_HasDoubleTapped = true;
        OnTouchDoubleTap(touch);
        m_DoubleTapCountdown = DoubleTapRestSeconds;
    }

    private void TrackMove(Touch touch)
    {
        OnTouchMoved(touch);
        if (!m_Tracking) return;

        m_PositionTrack += touch.Delta;
        var direction = DetectSwipe(m_PositionTrack);
        if (direction == SwipeDirection.None) return;

        m_SwipeQueue.Enqueue(direction);
        // A touch gives one swipe: later moves still raise TouchMoved, but are not added up until
        // TrackEnd resets the tracking.
        m_Tracking = false;
    }

    private void TrackEnd(Touch touch)
    {
        OnTouchEnded(touch);
        // A None may be queued here too; it ends the emptying loop in TrackFirstFinger without
        // raising TouchSwipe.
        if (m_Tracking) m_SwipeQueue.Enqueue(DetectSwipe(m_PositionTrack));
        ResetTracking();
    }
}
