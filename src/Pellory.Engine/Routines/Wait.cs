namespace Pellory.Engine.Routines;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(FramePhase phase, double dueTime = 0, bool inRealTime = false, object? subject = null) =>
        (Phase, DueTime, InRealTime, Subject) = (phase, dueTime, inRealTime, subject);

    public static Wait NextFrame => new(FramePhase.AfterTick);

    /// <summary>The end of this frame; of the next one, when asked at the end of a frame.</summary>
    public static Wait EndOfFrame => new(FramePhase.EndOfFrame);

    /// <summary>The next step of <see cref="Clock.FixedDelta"/> game seconds; a frame may hold none or several.</summary>
    public static Wait FixedStep => new(FramePhase.FixedStep);

    internal FramePhase Phase { get; }

    /// <summary>The nested steps, routine or task that is waited for, if any.</summary>
    internal object? Subject { get; }

    internal bool IsOver => Subject switch
    {
        Routine routine => !routine.IsRunning,
        Task task => task.IsCompleted,
        _ => (InRealTime ? Clock.ExactRealTime : Clock.ExactTime) >= DueTime,
    };

    private double DueTime { get; }

    private bool InRealTime { get; }

    public static Wait Seconds(float seconds) => new(FramePhase.AfterTick, Clock.ExactTime + seconds);

    /// <summary>Seconds that pass whatever <see cref="Clock.Scale"/> is.</summary>
    public static Wait RealSeconds(float seconds) => new(FramePhase.AfterTick, Clock.ExactRealTime + seconds, inRealTime: true);

    /// <summary>Runs <paramref name="steps"/> as part of this routine: no frame is lost on the way in or out.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(FramePhase.AfterTick, subject: steps);

    public static Wait For(Routine routine) => new(FramePhase.AfterTick, subject: routine);

    /// <summary>Until a request, or any other task, has succeeded or failed.</summary>
    public static Wait For(Task request) => new(FramePhase.AfterTick, subject: request);
}
