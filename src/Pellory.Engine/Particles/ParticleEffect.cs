using System.Collections.Immutable;

namespace Pellory.Engine.Particles;

/// <summary>Says how particles are born, move and fade.</summary>
/// <remarks>Any number of systems can share one.</remarks>
public sealed partial record ParticleEffect
{
    public ParticleSprite Sprite { get; init; }

    /// <summary>Whether particles add their light to what is behind them, or cover it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Whether particles move and scale with their object, or stay in the world where they were born.</summary>
    public bool IsLocal { get; init; }

    /// <summary>How many are born at once when the effect starts, and each time it loops.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while the effect lasts.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds of emission; with none the effect is its burst alone.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }

    /// <summary>While this many are alive no more are born.</summary>
    public int Capacity { get; init; } = 128;

    public EmitterShape Shape { get; init; }

    /// <summary>Half the size of the shape along each axis; zero makes it a point.</summary>
    public Vector3 Extent { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The degrees by which a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public Interval Life { get; init; } = 1;

    public Interval Speed { get; init; }

    public Interval Size { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Interval Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>The downward acceleration; less than zero lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away: at 1, about a third is left after a second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public ImmutableArray<Color> Colors { get; init; } = [Color.White];

    /// <summary>Factors on the size, evenly spaced from birth to death.</summary>
    public ImmutableArray<float> SizeOverLife { get; init; } = [1];

    /// <summary>Factors on the colour, evenly spaced from birth to death.</summary>
    public ImmutableArray<Color> ColorOverLife { get; init; } = [Color.White, Color.White, Color.White with { A = 0 }];
}
