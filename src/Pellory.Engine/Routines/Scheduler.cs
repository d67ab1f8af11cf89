/*
 * Keeps the started routines in one list, which the game loop walks at each phase. Start runs the
 * first step at once; later steps come from Resume, which passes over routines that are not due.
 */
namespace Pellory.Engine.Routines;

/// <summary>Resumes the running routines, oldest first.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            Log.Warning($"{owner}: a routine cannot start on an inactive object.");
            routine.Stop();
            return routine;
        }

        (owner.Routines ??= []).Add(routine);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>
    /// Ends because Stop takes the routine off its owner's list.
    /// </summary>
    public static void StopAll(Component owner)
    {
        while (owner.Routines is [.., var last]) last.Stop();
    }

    public static void Resume(FramePhase phase)
    {
        // Routines started during this pass have had their step already.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue(phase)) Running[i].Resume();
        }
        // Stopping leaves the entry in place until here, so indexes hold during a pass.
        if (phase == FramePhase.EndOfFrame) Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
