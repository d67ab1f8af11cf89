namespace Pellory.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly SceneWarmUp _warmUp;

    internal SceneLoad(SceneWarmUp warmUp, int workers)
    {
        _warmUp = warmUp;
        warmUp.EmployUpTo(workers);
    }

    public bool AllowActivation { get; set; } = true;

    /// <summary>From 0 to 1; it changes between frames only.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal SceneDefinition Scene => _warmUp.Scene;

    /// <summary>Brings the progress up to date, and tells whether the scene is to take over now.</summary>
    internal bool Advance()
    {
        int done = _warmUp.Done;
        if (done < _warmUp.Count) Progress = ReadyProgress * done / _warmUp.Count;
        else Progress = AllowActivation ? 1 : ReadyProgress;
        return IsDone;
    }
}
