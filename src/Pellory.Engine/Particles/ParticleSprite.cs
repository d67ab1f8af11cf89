namespace Pellory.Engine.Particles;

/// <summary>The shape of a particle.</summary>
/// <remarks>It always faces the viewer.</remarks>
public enum ParticleSprite
{
    /// <summary>A solid disc with a soft rim.</summary>
    Puff,

    /// <summary>A spot that fades from its centre.</summary>
    Glow,

    /// <summary>A glint with four points.</summary>
    Sparkle,

    Star,
    Heart,
    Ring,

    /// <summary>A thin line that lies along the particle's velocity; its size is its length.</summary>
    Streak,

    /// <summary>A slip of paper, half as high as it is wide.</summary>
    Confetti,

    /// <summary>Clear in the middle and denser towards its rim.</summary>
    Bubble,
}
