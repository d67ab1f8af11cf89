/*
 * Records short jingles for pickups and longer hums for powers. The jingles are runs and chords of
 * notes, while the hums shape waves over a fixed time. The sound table makes the clips of the hums
 * from the two lengths declared here, and the recordings are timed by the same constants.
 */
using Pellory.Content.Sounds.Synthesis;
using static Pellory.Content.Sounds.Synthesis.Contours;
using static Pellory.Content.Sounds.Synthesis.Instruments;
using static Pellory.Content.Sounds.Synthesis.Noises;
using static Pellory.Content.Sounds.Synthesis.Waves;

namespace Pellory.Content.Sounds;

/// <summary>What is picked up on the run, and the hums of the powers.</summary>
internal static class PickupSounds
{
    public const float ShieldSeconds = 2;
    public const float FadingSeconds = 5;

    public static void Coin(Tape tape)
    {
        tape.Add(0, Partial(Notes.Hertz("C6"), 0.25f) + Clink(Notes.Hertz("C7")) * 0.35f);
        tape.Add(0.03f, Partial(Notes.Hertz("G6"), 0.35f) + Clink(Notes.Hertz("G7")) * 0.2f, 0.8f);
    }

    public static void Letter(Tape tape)
    {
        tape.Add(0, Knock(700), 0.5f);
        tape.Run(0, Bell, "E6 D6 A6", 0.08f);
        tape.Reverb = 0.25f;
    }

    public static void PowerUp(Tape tape)
    {
        tape.Run(0, Reed, "C5 E5 G5 D5 G5 B5 E5 G5 C6 E6", 0.042f);
        tape.Add(0, Whoosh(500, 5000, 0.55f), 0.25f);
        // Comes where an eleventh note of the run would: 10 * 0.042 = 0.42.
        tape.Add(0.42f, Bell(Notes.Hertz("G6"), 0), 0.6f);
        tape.Reverb = 0.25f;
    }

    public static void Revive(Tape tape)
    {
        tape.Run(0, Ukulele, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6", 0.05f, 0.8f);
        tape.Chord(0.3f, Strings, "C5 E5 G5", 0.7f, 0.35f);
        tape.Chord(0.5f, Bell, "E6 G6 C7", 0.4f, 0.35f);
        MenuSounds.Sparkle(tape, 0.5f, 1.2f);
    }

    public static void Magnet(Tape tape)
    {
        var coil = Saw(Glide(70, Notes.Hertz("C3"), 0.3f) * Wobble(12, 0.015f));
        // The filter's middle swings between 279 and 961 hertz. The rise of 0.2 and the hold of
        // 0.8 make up the second taken off the fall, so the swell lasts all five seconds; change
        // one and the others must follow.
        tape.Add(0, coil.Around(Wobble(2.5f, 0.55f) * 620, 3) * Swell(0.2f, FadingSeconds - 1, hold: 0.8f));
    }

    public static void Shield(Tape tape)
    {
        // Eight notes share the loop's 2 seconds, 0.25 each; with another number of notes the
        // divisor must change too. Each sounds for 0.85 seconds, so neighbours overlap.
        tape.Run(0, static (hertz, _) => Sine(hertz) * Wobble(8, 0.35f) * Swell(0.25f, 0.6f), "C5 G5 D6 G5 C6 G5 D6 G6", ShieldSeconds / 8);
        tape.Scatter(6, (0, ShieldSeconds), static hertz => Partial(hertz, 0.3f), (3000, 5500), 0.15f);
        tape.Reverb = 0.4f;
    }

    /// <summary>A propeller that spins up and flies off.</summary>
    public static void Boost(Tape tape)
    {
        var revs = Glide(60, 150, 0.8f);
        // The blades chop at a quarter of the motor's pitch, from 15 to 37.5 times a second as it
        // spins up.
        var blades = Saw(revs * 0.25f).Below(120) * -0.5f + 0.7f;
        tape.Add(0, (Saw(revs).Below(1400) + Noise().Around(revs * 9, 1)) * blades * Swell(0.3f, FadingSeconds - 2, hold: 1.7f));
    }
}
