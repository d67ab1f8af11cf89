namespace Pellory.Game.Run.Chaser;

/// <summary>The rat.</summary>
public sealed class AIChase : Component
{
    public SceneObject? AIObject { get; private set; }

    public void CreatePlayer() { }

    public void OnUpdate() { }

    public void DisableChase() { }
}
