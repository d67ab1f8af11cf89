/*
 * Writes the interface's jingles and noises onto a tape, each as layers placed at times in
 * seconds. Runs play notes one after another, chords play them together, and scatters strew short
 * noises over a stretch of time. The chest and the last-chance clock work out their times in
 * loops; the rest are fixed lists of calls. Reverb is one setting for the whole tape, so the last
 * value set is the one that counts.
 */
using Pellory.Content.Sounds.Synthesis;
using static Pellory.Content.Sounds.Synthesis.Contours;
using static Pellory.Content.Sounds.Synthesis.Instruments;
using static Pellory.Content.Sounds.Synthesis.Noises;
using static Pellory.Content.Sounds.Synthesis.Waves;

namespace Pellory.Content.Sounds;

/// <summary>Buttons, prizes and countdowns.</summary>
/// <remarks>The jingles are in the key of the music.</remarks>
internal static class MenuSounds
{
    public static void Forward(Tape tape) => Button(tape, "G5 C6");

    public static void Back(Tape tape) => Button(tape, "E5 C5");

    public static void Equip(Tape tape)
    {
        tape.Add(0, Whoosh(1200, 4000, 0.09f), 0.4f);
        tape.Add(0.07f, Knock(900), 0.7f);
        tape.Run(0.07f, Marimba, "C6 G6", 0.06f, 0.6f);
    }

    public static void ItemGain(Tape tape)
    {
        tape.Run(0, Bell, "G5 C6 E6 G6", 0.06f);
        Sparkle(tape, 0.2f, 0.6f);
    }

    public static void Purchase(Tape tape)
    {
        tape.Add(0, Knock(420) + Hiss(3500, 0.1f));
        tape.Add(0.08f, Knock(560) + Hiss(4500, 0.1f));
        tape.Chord(0.18f, Bell, "C7 E7 G6", 0.6f, 0.5f);
        tape.Scatter(10, (0.3f, 0.9f), Clink, (2600, 4200), 0.3f);
        tape.Reverb = 0.25f;
    }

    public static void CoinsPouring(Tape tape)
    {
        tape.Scatter(16, (0, 0.55f), Clink, (2000, 3600), 0.7f);
        tape.Run(0, Bell, "E6 G6 C7", 0.09f, 0.5f);
        tape.Reverb = 0.2f;
    }

    public static void Mission(Tape tape)
    {
        tape.Run(0, Brass, "G4 C5 E5", 0.1f);
        // Falls where a fourth note of the run would, three steps of 0.1 after the start.
        tape.Chord(0.3f, Brass, "C5 E5 G5", 0.45f, 0.65f);
        tape.Run(0.3f, Bell, "G6 C7", 0.1f, 0.4f);
        tape.Add(0.3f, Cymbal(0.9f), 0.25f);
        tape.Reverb = 0.3f;
    }

    public static void OpenGift(Tape tape, string notes)
    {
        tape.Add(0, Bubble(320) + Hiss(1800, 0.06f), 2);
        tape.Scatter(14, (0.03f, 0.5f), static hertz => Hiss(hertz, 0.04f), (3000, 7000), 0.7f);
        tape.Run(0.08f, Bell, notes, 0.075f, 0.8f);
        Sparkle(tape, 0.4f, 0.9f);
    }

    /// <summary>In step with the chest on the screen, which rattles and cracks twice before it bursts.</summary>
    public static void Chest(Tape tape)
    {
        (float At, string Notes, string Chord)[] stages =
        [
            (0, "A4 C5 F5 C5 A4 C5 F5 A5", "F3 C4 A4"),
            (1.8f, "B4 D5 G5 D5 B4 D5 G5 B5 G5 D5 G5 B5", "G3 D4 B4"),
            (3.8f, "D5 F5 G5 B5 F5 G5 B5 D6 G5 B5 D6 F6 B5 D6 F6 G6 D6 F6 G6 B6", "G3 F4 B4 D5"),
            (5.9f, "C6 E6 G6 C7", "C4 G4 C5 E5"),
        ];
        // Each pass plays the stage before i and takes only the end time from stage i, so the last
        // stage is not played here but after the loop.
        for (int i = 1; i < stages.Length; i++)
        {
            var (start, notes, chord) = stages[i - 1];
            float end = stages[i].At;
            // The run stops 0.2 seconds short to leave room for the rattle. The steps come out as
            // 1.6 / 8 = 0.2, 1.8 / 12 = 0.15 and 1.9 / 20 = 0.095 seconds, so each stage is
            // faster. The count comes from single spaces, so a doubled one would shorten the step.
            tape.Run(start, Marimba, notes, (end - start - 0.2f) / notes.Split(' ').Length, 0.15f + 0.1f * i);
            tape.Chord(start, Strings, chord, end - start, 0.08f + 0.06f * i);
            tape.Scatter(5, (end - 0.2f, end), Knock, (250, 420), 0.4f);
            tape.Add(end, Thump(80, 0.4f) + Knock(300) + Cymbal(0.6f) * 0.4f, 0.4f + 0.2f * i);
        }
        // Repeats the third stage's start, 3.8, and its length, 2.1, by hand: if the times in the
        // table change, these must too.
        tape.Add(3.8f, Noise().Around(Glide(500, 6000, 2.1f), 2) * Swell(2.05f, 0.1f), 0.5f);
        tape.Chord(stages[^1].At, Brass, stages[^1].Chord, 0.4f, 0.6f);
        tape.Run(stages[^1].At, Bell, stages[^1].Notes, 0.06f, 0.5f);
        tape.Reverb = 0.25f;
    }

    public static void Countdown(Tape tape) => tape.Add(0, Reed(Notes.Hertz("G4"), 0.16f) + Marimba(Notes.Hertz("G5"), 0) * 0.6f);

    public static void Go(Tape tape)
    {
        tape.Chord(0, Reed, "C5 G5 C6", 0.42f);
        tape.Add(0, Bell(Notes.Hertz("C7"), 0.1f), 0.5f);
        tape.Reverb = 0.25f;
    }

    /// <summary>A clock that ticks ever faster and higher, over a heartbeat.</summary>
    public static void LastChance(Tape tape)
    {
        float at = 0;
        // Each gap is 7% shorter than the last: ticks come at 0, 0.4, 0.772 and so on, fourteen in
        // all, the last near 3.49. The gaps add up to less than 0.4 / 0.07, about 5.7 seconds, so
        // with a limit beyond that the loop would not end.
        for (int tick = 0; at < 3.6f; at += 0.4f * MathF.Pow(0.93f, tick++))
        {
            bool tock = tick % 2 == 1;
            tape.Add(at, Knock((tock ? 620 : 830) * (1 + at * 0.1f)), 0.7f + at * 0.08f, tock ? 0.3f : -0.3f);
            if (!tock) tape.Add(at, Thump(65, 0.25f), 0.5f);
        }
        tape.Reverb = 0.15f;
    }

    /// <summary>
    /// Sets the whole tape's reverb as well, which its callers rely on instead of setting one.
    /// </summary>
    public static void Sparkle(Tape tape, float from, float to)
    {
        tape.Scatter(8, (from, to), static hertz => Partial(hertz, 0.2f), (3500, 7000), 0.18f);
        tape.Reverb = 0.3f;
    }

    private static void Button(Tape tape, string notes) =>
        tape.Run(0, static (hertz, _) => Sine(Glide(hertz * 0.7f, hertz, 0.012f)) * Decay(0.17f) + Knock(hertz * 2) * 0.15f, notes, 0.055f);
}
