using System.Runtime.InteropServices;

namespace Pellory.Engine.Input;

/// <summary>The touches of this frame. A finger begins in one frame and ends in a later one, however quick it was.</summary>
public static class Touchscreen
{
    private const float RepeatTapSeconds = 0.3f;
    private const float RepeatTapReach = 0.05f;

    private static readonly List<Touch> Current = [];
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
        if (phase == TouchPhase.Ended) _lastTap = (position, Clock.RealTime, touch.TapCount);
        return true;
    }

    /// <summary>False when a finger has only just begun, so that cancelling it must wait for the next frame.</summary>
    internal static bool TryCancelAll()
    {
        if (Current.Exists(static touch => touch is { Phase: TouchPhase.Began, IsGesture: false })) return false;
        foreach (ref var touch in CollectionsMarshal.AsSpan(Current))
        {
            if (touch is { IsOver: false, IsGesture: false }) touch = touch with { Phase = TouchPhase.Canceled };
        }
        return true;
    }

    private static void Begin(int finger, Vector2 position)
    {
        bool repeats = Clock.RealTime - _lastTap.Time < RepeatTapSeconds
            && Vector2.Distance(position, _lastTap.Position) < RepeatTapReach * Display.Height;
        int afterFingers = Current.FindLastIndex(static touch => !touch.IsGesture) + 1;
        Current.Insert(afterFingers, new(finger, TouchPhase.Began, position, TapCount: repeats ? _lastTap.Count + 1 : 1));
    }

    private static int IndexOf(int finger)
    {
        for (int i = 0; i < Current.Count; i++)
        {
            if (Current[i].Finger == finger) return i;
        }
        return -1;
    }
}
