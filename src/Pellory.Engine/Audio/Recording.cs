namespace Pellory.Engine.Audio;

/// <summary>A clip's samples kept as 16-bit steps of its loudest one, in half the room that floats would take.</summary>
/// <remarks>Its loudest sample is the full count of steps, so a clip from -1 to 1 never has coarser steps than 16 bits at full scale.</remarks>
internal sealed class Recording
{
    private const int FullScale = short.MaxValue;

    // Left and right in turn.
    private readonly short[] _steps;

    // In double, so that the loudest sample, and so a clip of one steady level, comes back exactly as it was made.
    private readonly double _step;

    public Recording(ReadOnlySpan<Vector2> samples)
    {
        float peak = 0;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        _step = peak / (double)FullScale;
        double stepsPerUnit = peak > 0 ? FullScale / (double)peak : 0;
        _steps = new short[2 * samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            _steps[2 * i] = Quantise(samples[i].X, stepsPerUnit);
            _steps[2 * i + 1] = Quantise(samples[i].Y, stepsPerUnit);
        }
    }

    public int Length => _steps.Length / 2;

    /// <summary>The left ear in x and the right in y.</summary>
    public Vector2 this[int index] => new((float)(_steps[2 * index] * _step), (float)(_steps[2 * index + 1] * _step));

    public Vector2[] ToSamples()
    {
        var samples = new Vector2[Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = this[i];
        return samples;
    }

    private static short Quantise(float value, double stepsPerUnit) =>
        (short)Math.Clamp(Math.Round(value * stepsPerUnit), -FullScale, FullScale);
}
