namespace Pellory.Engine.Services;

/// <summary>Frame time, game time and the calendar.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long in game time, so that a stall cannot carry the player through a wall.</summary>
    public const float LongestFrame = 0.1f;

    public const int DefaultFrameRate = 60;

    private static double _fixedTime;

    /// <summary>The game seconds of this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>The seconds of this frame, neither scaled nor clamped.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)ExactTime;

    public static float RealTime => (float)ExactRealTime;

    /// <summary>Game seconds for each real one, from the next frame on.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    public static long Frame { get; private set; }

    /// <summary>Frames a second; -1 asks for the default.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>How long a host should let each frame last.</summary>
    public static float FrameSeconds => 1f / (TargetFrameRate > 0 ? TargetFrameRate : DefaultFrameRate);

    public static DateTime UtcNow => Host.Current.Time.GetUtcNow().UtcDateTime;

    /// <summary>In the time zone that the host names, which in a test is not that of the machine.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Host.Current.Time.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        ExactTime += Delta;
        ExactRealTime += realSeconds;
    }

    /// <summary>Lets real time pass without a frame.</summary>
    internal static void Idle(float realSeconds) => ExactRealTime += realSeconds;

    internal static bool TakeFixedStep()
    {
        if (_fixedTime + FixedDelta > ExactTime) return false;
        _fixedTime += FixedDelta;
        return true;
    }
}
