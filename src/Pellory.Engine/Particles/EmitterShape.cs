namespace Pellory.Engine.Particles;

/// <summary>Where particles are born, within <see cref="ParticleEffect.Extent"/> of their object.</summary>
public enum EmitterShape
{
    Ball,
    Box,

    /// <summary>On a circle around <see cref="ParticleEffect.Direction"/>; the spread then leans each particle outwards.</summary>
    Circle,
}
