namespace Pellory.Game.Run.Runner;

/// <summary>What the runner is doing.</summary>
public enum PlayerState
{
    Dead,
    Running,
    DeathRocket,
    SuperBoost,
}
