/*
 * Mixes short bursts of filtered noise with gliding sines and the partials of struck things. Hiss
 * supplies the noise for the drums, knocks and sheet metal, and Partial from Instruments the
 * ringing tones. Each call builds new signals, as oscillators, noise and filters move on with
 * every sample and can be played just once.
 */
using static Pellory.Content.Sounds.Synthesis.Contours;
using static Pellory.Content.Sounds.Synthesis.Instruments;
using static Pellory.Content.Sounds.Synthesis.Waves;

namespace Pellory.Content.Sounds.Synthesis;

/// <summary>Drums, knocks, air and water: the unpitched things that sounds are put together from.</summary>
internal static class Noises
{
    public static Signal Kick() => Sine(Glide(170, 52, 0.06f)) * Decay(0.28f) + Hiss(2500, 0.015f) * 0.4f;

    public static Signal Snare() => Sine(Glide(260, 185, 0.03f)) * Decay(0.12f) * 0.6f + Hiss(2200, 0.16f) + Hiss(6000, 0.22f) * 0.6f;

    public static Signal Cymbal(float seconds) => Hiss(8500, seconds);

    /// <summary>
    /// The frequency is also the seed, so the same hiss comes out alike in every recording, while
    /// the two in Snare, seeded 2200 and 6000, draw different noise.
    /// </summary>
    public static Signal Hiss(float hertz, float seconds) => Noise(seed: (int)hertz).Around(hertz, 1) * Decay(seconds);

    public static Signal Thump(float hertz, float seconds) =>
        Sine(Glide(hertz * 2, hertz, seconds / 4)) * Decay(seconds) + Hiss(hertz * 6, seconds / 3);

    public static Signal Knock(float hertz) =>
        Partial(hertz, 0.13f) + Partial(hertz * 2.3f, 0.08f) * 0.7f + Partial(hertz * 3.9f, 0.05f) * 0.4f + Hiss(hertz * 5, 0.025f);

    /// <summary>Sheet metal, whose overtones have nothing in common.</summary>
    public static Signal Clang(float hertz, float seconds)
    {
        var clang = Hiss(hertz * 8, 0.07f) * 1.5f;
        foreach (float overtone in (float[])[1, 1.47f, 2.09f, 2.56f, 3.39f, 4.52f, 5.83f, 7.41f, 9.2f])
        {
            // Higher overtones are fainter and shorter: the one at 9.2, whose root is about 3.03,
            // gets a third of the time and a level of 0.165.
            clang += Partial(hertz * overtone, seconds / MathF.Sqrt(overtone)) * (0.5f / MathF.Sqrt(overtone));
        }
        return clang;
    }

    public static Signal Clink(float hertz) =>
        Partial(hertz, 0.22f) + Partial(hertz * 1.51f, 0.14f) * 0.5f + Partial(hertz * 2.7f, 0.06f) * 0.3f;

    public static Signal Whoosh(float from, float to, float seconds) =>
        Noise(seed: (int)from).Around(Glide(from, to, seconds), 2.2f).Below(6000) * Swell(seconds * 0.35f, seconds * 0.65f) * 3;

    public static Signal Bubble(float hertz) => Sine(Glide(hertz, hertz * 2.2f, 0.07f)) * Decay(0.09f);

    public static Signal Flap(float hertz) => Noise(seed: (int)hertz).Around(hertz, 1.2f).Below(3000) * Swell(0.012f, 0.05f) * 3;

    /// <summary>
    /// Rise and fall add up to 0.09 seconds, the time that the pitch curve is given.
    /// </summary>
    public static Signal Chirp(float hertz) => Sine(Curve(0.09f, 0.8f, 1.25f, 0.9f) * Wobble(70, 0.04f) * hertz) * Swell(0.015f, 0.075f);
}
