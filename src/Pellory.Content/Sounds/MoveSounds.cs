/*
 * Records the sounds of movement from sine or saw tones, filtered noise and swells. The methods
 * that take a pitch derive their main tones from it by ratios, so variants of one sound keep its
 * character. A contour held in a variable may feed several waves at once, but a wave must be made
 * anew for each use.
 */
using Pellory.Content.Sounds.Synthesis;
using static Pellory.Content.Sounds.Synthesis.Contours;
using static Pellory.Content.Sounds.Synthesis.Noises;
using static Pellory.Content.Sounds.Synthesis.Waves;

namespace Pellory.Content.Sounds;

/// <summary>Paws, springs and rushing air.</summary>
internal static class MoveSounds
{
    public static void Jump(Tape tape, float hertz)
    {
        var pitch = Glide(hertz, hertz * 2.4f, 0.17f);
        tape.Add(0, (Sine(pitch) + Sine(pitch * 2) * 0.25f) * Swell(0.012f, 0.2f));
        tape.Add(0, Whoosh(hertz * 2, hertz * 8, 0.25f), 0.25f);
    }

    /// <summary>The front paws, then the hind ones.</summary>
    public static void Landing(Tape tape, float hertz)
    {
        tape.Add(0, Thump(hertz, 0.12f) + Hiss(hertz * 14, 0.06f) * 0.4f);
        // For 140 hertz this second thump is at 119, softer and a little longer than the first.
        tape.Add(0.06f, Thump(hertz * 0.85f, 0.14f) + Hiss(hertz * 11, 0.09f) * 0.4f, 0.8f);
    }

    public static void Spring(Tape tape, float hertz)
    {
        // A glide works by ratio, so neither end may be zero: the quiver sinks to a depth of 0.04
        // instead. It bends the pitch and the filter together.
        var quiver = Wobble(17, Glide(0.25f, 0.04f, 0.6f));
        var pitch = Glide(hertz, hertz * 2.1f, 0.35f) * quiver;
        tape.Add(0, (Saw(pitch).Around(Glide(500, 1900, 0.3f) * quiver, 3) + Sine(pitch) * 0.4f) * Swell(0.005f, 0.62f));
        tape.Add(0, Thump(110, 0.12f), 0.5f);
    }

    public static void ChangeLane(Tape tape, float hertz) => tape.Add(0, Whoosh(hertz, hertz * 3.5f, 0.19f));

    public static void Slide(Tape tape)
    {
        tape.Add(0, Noise().Around(Glide(2600, 600, 0.6f), 1.6f).Below(5000) * Wobble(31, 0.25f) * Swell(0.04f, 0.56f));
        tape.Add(0, Sine(Glide(720, 260, 0.35f)) * Swell(0.02f, 0.33f), 0.12f);
    }

    public static void Zoom(Tape tape)
    {
        tape.Add(0, Whoosh(350, 5000, 0.8f));
        tape.Add(0, Saw(Glide(140, 1100, 0.6f) * Wobble(28, 0.03f)).Below(2500) * Swell(0.12f, 0.6f), 0.55f);
        tape.Reverb = 0.2f;
    }
}
