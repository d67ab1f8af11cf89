namespace Pellory.Content.Sounds.Synthesis;

/// <summary>A value that changes with time: a wave, a pitch or a loudness.</summary>
/// <remarks>Waves and filters keep state, so each is used once.</remarks>
internal sealed class Signal(Func<float, float> valueAt, float seconds = float.PositiveInfinity)
{
    /// <summary>From this time on the value is 0.</summary>
    public float Seconds => seconds;

    public static implicit operator Signal(float value) => new(_ => value);

    public static Signal operator +(Signal a, Signal b) => new(time => a.At(time) + b.At(time), MathF.Max(a.Seconds, b.Seconds));

    public static Signal operator *(Signal a, Signal b) => new(time => a.At(time) * b.At(time), MathF.Min(a.Seconds, b.Seconds));

    public static Signal operator *(Signal signal, float factor) => new(time => signal.At(time) * factor, signal.Seconds);

    /// <summary>To be asked once for each sample, in order.</summary>
    public float At(float time) => time < seconds ? valueAt(time) : 0;
}
