using Pellory.Engine.Audio;

namespace Pellory.Content.Sounds.Synthesis;

/// <summary>The raw material of every sound: oscillators and noise.</summary>
internal static class Waves
{
    public static Signal Sine(Signal hertz) => Oscillator(hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Signal hertz) => Oscillator(hertz, Ramp);

    public static Signal Square(Signal hertz) =>
        Oscillator(hertz, static (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    public static Signal Noise(int seed = 0)
    {
        var random = new Random(seed);
        return new(_ => random.NextSingle() * 2 - 1);
    }

    // The drop at the end of each cycle is rounded off over two samples; a sharp one would fold back as false notes.
    private static float Ramp(float phase, float step)
    {
        float sinceDrop = MathF.Max(0, 1 - phase / step);
        float untilDrop = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceDrop * sinceDrop - untilDrop * untilDrop;
    }

    private static Signal Oscillator(Signal hertz, Func<float, float, float> shape)
    {
        float phase = 0;
        return new(time =>
        {
            float step = hertz.At(time) / SoundClip.SampleRate;
            float value = shape(phase, step);
            phase += step;
            if (phase >= 1) phase--;
            return value;
        });
    }
}
