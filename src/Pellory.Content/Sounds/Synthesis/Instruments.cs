/*
 * Builds each note as a sum of waves shaped by filters and envelopes. The public methods fit the
 * Instrument delegate, so Tape.Run and Tape.Chord can take any of them and record the signal it
 * returns. A product ends with its shorter factor, so the envelope gives the endless waves their
 * end. Oscillators and filters keep state, so every note needs a fresh call.
 */
using static Pellory.Content.Sounds.Synthesis.Contours;
using static Pellory.Content.Sounds.Synthesis.Waves;

namespace Pellory.Content.Sounds.Synthesis;

/// <summary>The band that plays both the music and the jingles.</summary>
internal static class Instruments
{
    public static Signal Marimba(float hertz, float seconds) =>
        Partial(hertz, seconds + 0.4f) + Partial(hertz * 2, 0.25f) * 0.2f + Partial(hertz * 4, 0.12f) * 0.35f;

    public static Signal Bell(float hertz, float seconds) =>
        Partial(hertz, seconds + 0.6f) + Partial(hertz * 2, seconds + 0.3f) * 0.3f + Partial(hertz * 3, 0.2f) * 0.15f
        + Partial(hertz * 5.4f, 0.07f) * 0.12f;

    public static Signal Whistle(float hertz, float seconds)
    {
        var pitch = Glide(hertz * 0.97f, hertz, 0.03f) * Vibrato();
        return (Sine(pitch) + Sine(pitch * 2) * 0.18f + Sine(pitch * 3) * 0.06f) * Held(seconds, rise: 0.02f) * 0.6f;
    }

    public static Signal Reed(float hertz, float seconds) =>
        (Square(Vibrato() * hertz) * 0.4f + Saw(hertz * 1.003f) * 0.25f).Below(Glide(5200, 2400, 0.2f)) * Held(seconds, rise: 0.008f);

    public static Signal Brass(float hertz, float seconds) =>
        (Saw(hertz * 0.998f) + Saw(Vibrato() * hertz) * 0.6f).Below(Curve(0.15f, 900, 4200, 2800)) * Held(seconds, rise: 0.015f) * 0.5f;

    public static Signal Ukulele(float hertz, float seconds) => Saw(hertz).Below(Glide(5500, hertz * 2.5f, 0.14f)) * Decay(seconds + 0.3f);

    public static Signal Strings(float hertz, float seconds) =>
        (Saw(hertz * 0.997f) + Saw(hertz * 1.003f)).Below(1700) * Swell(0.15f, 0.3f, hold: seconds - 0.2f) * 0.5f;

    /// <summary>
    /// Saw climbs from -1 to 1, so its fundamental runs opposite to Sine. The negative factor
    /// brings the two into step; with a positive one they would largely cancel.
    /// </summary>
    public static Signal Bass(float hertz, float seconds) =>
        (Sine(hertz) * -0.55f + Saw(hertz).Below(Glide(1800, 450, 0.12f)) * 0.7f) * Glide(1, 0.6f, 0.2f) * Held(seconds, rise: 0.004f);

    /// <summary>One overtone of something struck. Those too high to hear are left out, as they would fold back.</summary>
    public static Signal Partial(float hertz, float seconds) => Sine(hertz) * Decay(hertz < 16_000 ? seconds : 0);

    private static Signal Vibrato() => Wobble(5.8f, Curve(0.35f, 0, 0.008f));

    /// <summary>
    /// A note of 0.5 seconds holds for 0.44; one of 0.05 would give -0.01, so the hold stops at 0.
    /// </summary>
    private static Signal Held(float seconds, float rise) => Swell(rise, 0.07f, hold: MathF.Max(0, seconds - 0.06f));
}
