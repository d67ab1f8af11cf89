/*
 * Measures the loudest tenth of a second, scales the whole recording by it, then bends the peaks
 * and fades the end. Tape.Clip calls Finish last, once the room is mixed in, so the echoes are
 * measured too. Both channels share one gain, so it does not shift the panning.
 */
using Pellory.Engine.Audio;

namespace Pellory.Content.Sounds.Synthesis;

/// <summary>Brings every recording to the same loudness, rounds off its peaks and lets it end in silence.</summary>
internal static class Mastering
{
    private const float Loudness = 0.17f;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;
    private const int MomentLength = SoundClip.SampleRate / 10;

    public static void Finish(Span<Vector2> samples, bool loops)
    {
        float gain = Loudness / LoudestMoment(samples);
        foreach (ref var sample in samples) sample = new(Soften(sample.X * gain), Soften(sample.Y * gain));
        if (loops) return;

        int fadeLength = Math.Min(samples.Length / 10, 2 * MomentLength);
        for (int i = 0; i < fadeLength; i++) samples[^(i + 1)] *= (float)i / fadeLength;
    }

    // The ear is dull to the lowest notes, so they count for less.
    private static float LoudestMoment(ReadOnlySpan<Vector2> samples)
    {
        var lows = Vector2.Zero;
        var powers = new float[MomentLength];
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            lows += (samples[i] - lows) * 0.015f;
            // Swapping the oldest power in the ring for the newest keeps a running sum over the
            // last MomentLength samples.
            ref float oldest = ref powers[i % MomentLength];
            energy -= oldest;
            energy += oldest = (samples[i] - lows).LengthSquared() / 2;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / MomentLength);
    }

    private static float Soften(float value)
    {
        float excess = MathF.Abs(value) - Knee;
        // A value of 1 is 0.4 over the knee and becomes 0.6 + 0.3 * tanh(1.33), about 0.86.
        return excess <= 0 ? value : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), value);
    }
}
