namespace Pellory.Engine.Scenes;

/// <summary>A scene that can be loaded by name; <paramref name="Build"/> makes its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build)
{
    /// <summary>Art to make on worker threads during a background load. None of it may touch the scene.</summary>
    public Func<IEnumerable<Action>> WarmUps { get; init; } = () => [];
}
