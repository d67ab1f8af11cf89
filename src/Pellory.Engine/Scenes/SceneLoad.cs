using Pellory.Engine.Storage;

namespace Pellory.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action[] _jobs;
    private int _jobsDone;

    internal SceneLoad(SceneDefinition scene, Action[] jobs, int workers)
    {
        Scene = scene;
        _jobs = jobs;
        if (jobs.Length == 0) return;
        Task.Run(() =>
        {
            Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = workers }, job =>
            {
                Guard.Call(job);
                Interlocked.Increment(ref _jobsDone);
            });
            // Making the art leaves as much again behind it, which would otherwise stay with the program for good.
            Guard.Call(Assets.ReleaseUnused);
        });
    }

    public bool AllowActivation { get; set; } = true;

    /// <summary>From 0 to 1; it changes between frames only.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal SceneDefinition Scene { get; }

    /// <summary>Brings the progress up to date, and tells whether the scene is to take over now.</summary>
    internal bool Advance()
    {
        int done = Volatile.Read(ref _jobsDone);
        if (done < _jobs.Length) Progress = ReadyProgress * done / _jobs.Length;
        else Progress = AllowActivation ? 1 : ReadyProgress;
        return IsDone;
    }
}
