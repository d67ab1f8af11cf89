namespace Pellory.Desktop.Windowing;

/// <summary>Holds frames to <see cref="Clock.FrameSeconds"/> by sleeping, whatever the monitor's own rate is.</summary>
public sealed class FramePacer(TimeProvider time, Action<TimeSpan> sleep)
{
    private readonly long _origin = time.GetTimestamp();
    private TimeSpan _lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public float AwaitFrame()
    {
        var now = time.GetElapsedTime(_origin);
        var due = _lastFrame + TimeSpan.FromSeconds(Clock.FrameSeconds);
        if (now < due) sleep(due - now);

        // Counted from when it was due, oversleeping does not add up. A late frame is not made up for with a burst of quick ones.
        var start = now < due ? due : now;
        float seconds = (float)(start - _lastFrame).TotalSeconds;
        _lastFrame = start;
        return seconds;
    }
}
