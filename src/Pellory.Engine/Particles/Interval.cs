namespace Pellory.Engine.Particles;

/// <summary>The limits between which a particle draws a value; a plain number is an interval of no width.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);
}
