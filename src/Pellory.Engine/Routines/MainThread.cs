using System.Collections.Concurrent;

namespace Pellory.Engine.Routines;

/// <summary>Brings the results of other threads back to the game, at the start of a frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>Safe to call from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Hands the task to <paramref name="continuation"/> once it has succeeded, failed or been cancelled.</summary>
    public static void ThenOnMainThread<TTask>(this TTask task, Action<TTask> continuation) where TTask : Task =>
        task.ContinueWith(_ => Post(() => continuation(task)), TaskContinuationOptions.ExecuteSynchronously);

    internal static void RunPosted()
    {
        for (int waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var action); waiting--) Guard.Call(action);
    }
}
