/*
 * Builds each crash by adding layers to the caller's tape at set times: the first impact, then the
 * ring, splinters, flaps or bubbles that follow. Scattered layers get a count, a window of time
 * and a range of pitches. Where a method takes a pitch, its main tone follows that pitch, so one
 * recipe serves several obstacles.
 */
using Pellory.Content.Sounds.Synthesis;
using static Pellory.Content.Sounds.Synthesis.Contours;
using static Pellory.Content.Sounds.Synthesis.Noises;
using static Pellory.Content.Sounds.Synthesis.Waves;

namespace Pellory.Content.Sounds;

/// <summary>The cat meets an obstacle: a bump, and then what the obstacle is made of.</summary>
internal static class CrashSounds
{
    public static void Metal(Tape tape, float hertz)
    {
        Bump(tape);
        tape.Add(0, Clang(hertz, 1));
        tape.Scatter(4, (0.2f, 0.6f), static bounce => Clang(bounce, 0.3f), (hertz * 1.6f, hertz * 1.9f), 0.4f);
    }

    public static void Wood(Tape tape, float hertz)
    {
        Bump(tape);
        tape.Add(0, Knock(hertz), 1.4f);
        tape.Scatter(7, (0.005f, 0.1f), static splinter => Hiss(splinter, 0.025f), (1500, 4000), 1.8f);
        // For a pitch of 220 the loose pieces knock between 308 and 616 hertz, above the first
        // blow.
        tape.Scatter(5, (0.14f, 0.52f), Knock, (hertz * 1.4f, hertz * 2.8f), 0.6f);
    }

    /// <summary>A line twangs, and its flags flutter.</summary>
    public static void Bunting(Tape tape, float hertz)
    {
        Bump(tape);
        tape.Add(0, Saw(Glide(hertz * 1.4f, hertz, 0.2f) * Wobble(14, 0.05f)).Below(Glide(3000, 500, 0.4f)) * Decay(0.7f), 0.9f);
        tape.Scatter(8, (0.04f, 0.55f), Flap, (900, 2400), 0.45f);
    }

    public static void Pond(Tape tape)
    {
        tape.Add(0, Sine(Glide(130, 420, 0.12f)) * Decay(0.22f));
        tape.Add(0.02f, Whoosh(2800, 900, 0.22f) + Hiss(1500, 0.6f) * 1.2f + Hiss(5000, 0.8f) * 0.6f, 0.8f);
        tape.Scatter(22, (0.12f, 0.95f), Bubble, (350, 1500), 0.4f);
        // There is no bump here to set the reverb, so the pond sets its own.
        tape.Reverb = 0.15f;
    }

    public static void Hydrant(Tape tape)
    {
        Bump(tape);
        tape.Add(0, Clang(520, 0.4f), 0.8f);
        tape.Add(0.06f, Noise().Around(Glide(1800, 4800, 0.3f), 0.9f).Below(8000) * Wobble(19, 0.2f) * Swell(0.06f, 0.8f, 0.25f), 0.6f);
        tape.Scatter(14, (0.3f, 1.1f), Bubble, (700, 1900), 0.22f);
    }

    public static void Birds(Tape tape)
    {
        Bump(tape);
        tape.Scatter(16, (0.02f, 0.95f), Flap, (500, 1400), 0.6f);
        tape.Scatter(9, (0.04f, 0.9f), Chirp, (2200, 3600), 0.5f);
    }

    /// <summary>
    /// Also sets the reverb for its callers; one that wants a different amount must set it after
    /// this call, or it is overwritten.
    /// </summary>
    private static void Bump(Tape tape)
    {
        tape.Add(0, Thump(90, 0.25f));
        tape.Reverb = 0.15f;
    }
}
