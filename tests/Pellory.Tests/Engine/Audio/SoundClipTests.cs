/*
 * Checks the rounding error of stored samples against a bound that shrinks with the clip's own
 * loudness, so quiet sounds must be kept as finely as loud ones.
 */
using Pellory.Engine.Audio;

namespace Pellory.Tests.Engine.Audio;

public sealed class SoundClipTests
{
    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.01f)]
    [InlineData(1e-4f)]
    [InlineData(0)]
    public void A_clip_keeps_a_loud_or_quiet_sound_to_within_half_a_16_bit_step_of_its_loudest(float loudness)
    {
        // Sample 0 is (0, -loudness), so the clip's peak is the loudness itself.
        static Vector2 Made(int i, float loudness) => loudness * new Vector2(MathF.Sin(i * 0.05f), -MathF.Cos(i * 0.013f));
        var clip = new SoundClip("tone", 0.1f, samples =>
        {
            for (int i = 0; i < samples.Length; i++) samples[i] = Made(i, loudness);
        });

        var kept = clip.Samples.ToArray();

        // The 1.01 leaves room for float rounding. At loudness 0 the bound is 0 too, so silence
        // must come back exactly.
        float halfStep = loudness / short.MaxValue / 2 * 1.01f;
        Assert.All(kept.Index(), sample =>
        {
            var error = Vector2.Abs(sample.Item - Made(sample.Index, loudness));
            Assert.InRange(MathF.Max(error.X, error.Y), 0, halfStep);
        });
    }
}
