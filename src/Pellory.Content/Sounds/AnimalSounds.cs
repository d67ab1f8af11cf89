/*
 * Mixes four animal sounds onto a tape that the caller passes in. The meow and the yowl work
 * alike: a saw wave with some noise is the raw voice, two curves of hertz move its mouth filter,
 * and a swell gives it loudness and length. The snicker repeats a shorter voice in a loop, and the
 * nibble needs no mouth at all.
 */
using Pellory.Content.Sounds.Synthesis;
using static Pellory.Content.Sounds.Synthesis.Contours;
using static Pellory.Content.Sounds.Synthesis.Noises;
using static Pellory.Content.Sounds.Synthesis.Waves;

namespace Pellory.Content.Sounds;

/// <summary>The voices of the cat and the rat.</summary>
internal static class AnimalSounds
{
    /// <summary>The mouth opens from "m" through "ee" to "ah", and closes on "oo".</summary>
    public static void Meow(Tape tape)
    {
        const float seconds = 0.72f;
        var pitch = Curve(seconds, 520, 720, 790, 760, 670, 560, 470) * Wobble(7, 0.012f) * Wobble(43, 0.004f);
        var jaw = Curve(seconds, 450, 750, 1350, 1550, 1250, 850, 600);
        var tongue = Curve(seconds, 2600, 3300, 3000, 2400, 1900, 1450, 1150);
        // The swell's 0.12 rise, 0.3 hold and 0.3 fall add up to the 0.72 seconds of the curves,
        // so the voice ends as they reach their last values.
        tape.Add(0, (Saw(pitch) + Noise() * 0.06f).Mouthed(jaw, tongue) * Swell(0.12f, 0.3f, hold: 0.3f));
        tape.Reverb = 0.1f;
    }

    /// <summary>A rasping yowl that ends in a spit.</summary>
    public static void Yowl(Tape tape)
    {
        const float seconds = 0.8f;
        var pitch = Curve(seconds, 380, 760, 930, 880, 800, 560, 360) * Wobble(11, 0.025f) * Wobble(67, 0.02f);
        var jaw = Curve(seconds, 600, 1400, 1800, 1750, 1500, 1000, 700);
        var tongue = Curve(seconds, 2200, 3000, 3200, 2900, 2400, 1800, 1300);
        // At a depth of 0.9 the loudness swings between 0.1 and 1.9; in the middle the swing is
        // shallower, so the yowl is roughest at both ends.
        var rasp = Wobble(52, Curve(seconds, 0.9f, 0.35f, 0.4f, 0.9f));
        tape.Add(0, ((Saw(pitch) + Noise() * 0.3f) * rasp).Mouthed(jaw, tongue) * Swell(0.07f, 0.28f, hold: 0.45f));
        tape.Add(0.62f, Noise().Around(4200, 1.8f) * Swell(0.08f, 0.3f), 0.4f);
    }

    public static void Snicker(Tape tape)
    {
        for (int i = 0; i < 6; i++)
        {
            // Giggles start 0.125 seconds apart and the short ones last 0.085, so they stay
            // separate; the last has none after it and can run for 0.19.
            float hertz = 1350 - 75 * i, seconds = i < 5 ? 0.085f : 0.19f;
            var giggle = Saw(Curve(seconds, 0.9f, 1.12f, 0.82f) * hertz).Mouthed(1200, 3300) * Swell(0.015f, seconds - 0.015f);
            tape.Add(i * 0.125f, Noise(i).Around(3500, 3) * Swell(0.015f, 0.03f), 0.3f);
            tape.Add(i * 0.125f + 0.02f, giggle, 1 - 0.07f * i);
        }
        tape.Reverb = 0.1f;
    }

    /// <summary>A bite and a gulp: a coin's ring gone dull and falling.</summary>
    public static void Nibble(Tape tape)
    {
        tape.Add(0, Clink(1500) * Decay(0.12f) + Hiss(2800, 0.03f), 0.7f);
        tape.Add(0.04f, Sine(Glide(950, 380, 0.1f)) * Swell(0.008f, 0.11f));
    }
}
