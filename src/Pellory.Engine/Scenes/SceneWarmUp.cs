using System.Collections.Concurrent;
using Pellory.Engine.Storage;

namespace Pellory.Engine.Scenes;

/// <summary>Makes a scene's art on worker threads.</summary>
/// <remarks>More workers may join while it runs.</remarks>
internal sealed class SceneWarmUp
{
    private readonly ConcurrentQueue<Action> _left;
    private int _workers;
    private int _done;

    public SceneWarmUp(SceneDefinition scene, Action[] jobs) => (Scene, Count, _left) = (scene, jobs.Length, new(jobs));

    public SceneDefinition Scene { get; }

    public int Count { get; }

    public int Done => Volatile.Read(ref _done);

    /// <summary>Called from the main thread only.</summary>
    public void EmployUpTo(int workers)
    {
        if (Count == 0) return;
        for (; _workers < workers; _workers++) Task.Run(Work);
    }

    private void Work()
    {
        while (_left.TryDequeue(out var job))
        {
            Guard.Call(job);
            // Making the art leaves as much again behind it, which would otherwise stay with the program for good.
            if (Interlocked.Increment(ref _done) == Count) Guard.Call(Assets.ReleaseUnused);
        }
    }
}
