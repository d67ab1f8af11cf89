using System.Runtime.InteropServices;

namespace Pellory.Engine.Input;

/// <summary>The touches of this frame.</summary>
/// <remarks>A finger begins in one frame and ends in a later one, however quick it was.</remarks>
public static class Touchscreen
{
    private const float RepeatTapSeconds = 0.3f;
    private const float RepeatTapReach = 0.05f;

    private static readonly List<Touch> Current = [];
    private static readonly Dictionary<int, Vector2> Starts = [];
    private static (Vector2 Position, float Time, int Count) _lastTap;

    /// <summary>Fingers in the order they came down, then the touches that stand in for keys and the wheel.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Current);

    internal static void BeginFrame()
    {
        Current.RemoveAll(static touch => touch.IsOver || touch.IsGesture);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Current)) touch = touch with { Phase = TouchPhase.Stationary, Delta = default };
    }

    internal static void EndFrame() => Pointer.Follow(Current is [{ IsGesture: false } first, ..] ? first : null);

    internal static void AddGesture(Touch touch) => Current.Add(touch);

    /// <summary>False when the finger has begun or ended in this frame already, so that the change must wait for the next.</summary>
    internal static bool TryApply(int finger, TouchPhase phase, Vector2 position)
    {
        int index = IndexOf(finger);
        if (index < 0)
        {
            if (phase == TouchPhase.Began) Begin(finger, position);
            return true;
        }

        var touch = Current[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver) return false;
        if (phase == TouchPhase.Began || (phase == TouchPhase.Moved && position == touch.Position)) return true;
        Current[index] = touch with { Phase = phase, Position = position, Delta = touch.Delta + position - touch.Position };
        if (Current[index].IsOver) End(Current[index]);
        return true;
    }

    /// <summary>False when a finger has only just begun, so that cancelling it must wait for the next frame.</summary>
    internal static bool TryCancelAll()
    {
        if (Current.Exists(static touch => touch is { Phase: TouchPhase.Began, IsGesture: false })) return false;
        foreach (ref var touch in CollectionsMarshal.AsSpan(Current))
        {
            if (touch is { IsOver: false, IsGesture: false }) End(touch = touch with { Phase = TouchPhase.Canceled });
        }
        return true;
    }

    private static void Begin(int finger, Vector2 position)
    {
        bool repeats = Clock.RealTime - _lastTap.Time < RepeatTapSeconds && AreNear(position, _lastTap.Position);
        Starts[finger] = position;
        int afterFingers = Current.FindLastIndex(static touch => !touch.IsGesture) + 1;
        Current.Insert(afterFingers, new(finger, TouchPhase.Began, position, TapCount: repeats ? _lastTap.Count + 1 : 1));
    }

    // A swipe is no first tap, though a mouse begins the next one just where it ended.
    private static void End(Touch touch)
    {
        Starts.Remove(touch.Finger, out var start);
        bool isTap = touch.Phase == TouchPhase.Ended && AreNear(start, touch.Position);
        _lastTap = isTap ? (touch.Position, Clock.RealTime, touch.TapCount) : default;
    }

    private static bool AreNear(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < RepeatTapReach * Display.Height;

    private static int IndexOf(int finger)
    {
        for (int i = 0; i < Current.Count; i++)
        {
            if (Current[i].Finger == finger) return i;
        }
        return -1;
    }
}
