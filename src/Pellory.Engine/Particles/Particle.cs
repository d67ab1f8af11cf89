namespace Pellory.Engine.Particles;

/// <summary>One live particle, in the space that <see cref="ParticleSystem.ToWorld"/> leads out of.</summary>
public struct Particle
{
    public Vector3 Position { get; internal set; }

    public Vector3 Velocity { get; internal set; }

    /// <summary>The full width.</summary>
    public float Size { get; internal set; }

    /// <summary>The turn about the line of sight, in degrees.</summary>
    public float Angle { get; internal set; }

    public Color Color { get; internal set; }

    internal float Age { get; set; }

    internal float Life { get; init; }

    internal float Spin { get; init; }

    internal float BirthSize { get; init; }

    internal Color BirthColor { get; init; }
}
