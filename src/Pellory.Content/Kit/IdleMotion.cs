namespace Pellory.Content.Kit;

/// <summary>Poses its object over and over, in real time, by how far through a cycle it is.</summary>
internal sealed class IdleMotion : Component
{
    public required float CycleSeconds { get; init; }

    public required Action<float> Pose { get; init; }

    protected override void Tick() => Pose(Clock.RealTime / CycleSeconds % 1);
}
