namespace Pellory.Engine.Particles;

/// <summary>Leaves a trail behind its object; what has been laid fades by itself when the trail is ended.</summary>
public sealed class TrailEmitter : Component
{
    /// <summary>Plays a looping effect whose particles stay in the world.</summary>
    public required ParticleSystem Particles { get; init; }

    public bool IsActive => Particles.IsEmitting;

    public void StartTrail() => Particles.Play();

    public void EndTrail() => Particles.StopEmitting();
}
