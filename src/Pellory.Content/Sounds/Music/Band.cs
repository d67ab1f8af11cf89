/*
 * Turns the score into sound: it walks the sections bar by bar, and for each bar lays melody,
 * harmony and drums on the tape. The bar counter is the clock that these parts share; TimeOf turns
 * it and a step into seconds, so it may move on only when all parts of a bar are placed. It is not
 * reset, so a band is meant to perform once. Pitched notes go through Play, which keeps finished
 * takes for reuse, while the drum takes are made with the band.
 */
using Pellory.Content.Sounds.Synthesis;

namespace Pellory.Content.Sounds.Music;

/// <summary>Plays the tune onto a tape.</summary>
/// <remarks>Each distinct note is synthesised once, however often it comes.</remarks>
internal sealed class Band(Tape tape)
{
    private const int StepsPerBar = 8;
    /// <summary>
    /// A step is half a beat: at 140 beats a minute, 30 / 140 = 0.214 seconds, which makes a bar
    /// 1.714.
    /// </summary>
    private const float StepSeconds = 30 / Tune.BeatsPerMinute;
    private const float BarSeconds = StepsPerBar * StepSeconds;

    /// <summary>Every other step comes this much late, which gives the tune its bounce.</summary>
    private const float SwingSeconds = 0.14f * StepSeconds;

    private const string SnareFill = "..X.xxXX";
    private const int LowestBassKey = 2 * 12 + 2;
    private const int LowestChordKey = 3 * 12 + 7;

    private readonly Dictionary<(Instrument, float Hertz, int Steps), float[]> _takes = [];
    private readonly float[] _kick = Tape.Take(Noises.Kick());
    private readonly float[] _snare = Tape.Take(Noises.Snare());
    private readonly float[] _hiHat = Tape.Take(Noises.Cymbal(0.07f));
    private readonly float[] _crash = Tape.Take(Noises.Cymbal(1.8f));
    private int _bar;

    public static float Seconds => Tune.Sections.Sum(section => section.Bars.Length) * BarSeconds;

    public void Perform()
    {
        foreach (var section in Tune.Sections)
        {
            tape.Add(TimeOf(0), _crash, 0.22f, -0.3f);
            foreach (var (index, (chords, melody)) in section.Bars.Index())
            {
                PlayMelody(section, melody.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                PlayHarmony(section.Groove, chords.Split(' '));
                Drum(_kick, section.Groove.Kick, 0.62f, pan: 0);
                Drum(_snare, index == section.Bars.Length - 1 ? SnareFill : section.Groove.Snare, 0.52f, pan: -0.1f);
                Drum(_hiHat, section.Groove.HiHat, 0.28f, pan: 0.4f);
                _bar++;
            }
        }
        tape.Reverb = 0.22f;
    }

    /// <summary>
    /// The root, third and fifth in semitones; an "m" at the end makes the third 3 instead of 4.
    /// The sums may pass 11, which does no harm, as Above folds them into the octave it starts
    /// from.
    /// </summary>
    private static int[] Triad(string chord)
    {
        int root = Notes.Semitone(chord);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    /// <summary>The first key with this note's name from <paramref name="lowest"/> up.</summary>
    private static int Above(int lowest, int semitone) => lowest + (semitone + 12 - lowest % 12) % 12;

    private static float Stress(char mark) => mark switch { 'X' => 1, 'x' => 0.55f, _ => 0 };

    private void PlayMelody(Section section, string[] marks)
    {
        foreach (var (step, mark) in marks.Index())
        {
            if (mark is "." or "-") continue;
            // In "A5 - - C6" the A5 lasts three steps. Only this bar is searched, so a hold cannot
            // cross the bar line, and a "-" that opens a bar is silent.
            int steps = 1 + marks.Skip(step + 1).TakeWhile(next => next == "-").Count();
            Play(section.Lead, Notes.Hertz(mark), TimeOf(step), steps, 0.45f, pan: 0.1f);
            if (section.Double is { } second) Play(second, Notes.Hertz(mark), TimeOf(step), steps, 0.14f, pan: -0.5f);
        }
    }

    private void PlayHarmony(Groove groove, string[] chords)
    {
        // The number of chords must divide 8: three would give 2 steps each, and step 6 would look
        // for a fourth chord.
        int stepsPerChord = StepsPerBar / chords.Length;
        for (int step = 0; step < StepsPerBar; step++)
        {
            int[] triad = Triad(chords[step / stepsPerChord]);
            bool changes = step % stepsPerChord == 0;
            PlayBass(groove.Bass, step, Above(LowestBassKey, triad[0]));
            foreach (var (index, key) in triad.Select(semitone => Above(LowestChordKey, semitone)).Order().Index())
            {
                // A strum reaches one string after the other.
                float struck = TimeOf(step) + index * 0.007f;
                // A rest in the strum gives level 0, at which Play returns before it makes a take.
                Play(Instruments.Ukulele, Notes.Hertz(key), struck, steps: 1, 0.3f * Stress(groove.Strum[step]), pan: -0.35f);
                if (!groove.HasStrings || !changes) continue;
                Play(Instruments.Strings, Notes.Hertz(key), TimeOf(step), stepsPerChord, 0.075f, pan: 0.6f * (1 - index));
            }
        }
    }

    private void PlayBass(string line, int step, int root)
    {
        if (!char.IsDigit(line[step])) return;
        int key = root + line[step] switch { '5' => 7, '8' => 12, _ => 0 };
        int steps = 1 + line.Skip(step + 1).TakeWhile(next => next == '-').Count();
        Play(Instruments.Bass, Notes.Hertz(key), TimeOf(step), steps, 0.36f, pan: 0);
    }

    private void Drum(float[] take, string pattern, float level, float pan)
    {
        foreach (var (step, mark) in pattern.Index())
        {
            if (Stress(mark) > 0) tape.Add(TimeOf(step), take, level * Stress(mark) * tape.Any(0.9f, 1), pan);
        }
    }

    private void Play(Instrument instrument, float hertz, float at, int steps, float level, float pan)
    {
        if (level == 0) return;
        if (!_takes.TryGetValue((instrument, hertz, steps), out var take))
        {
            // Taking the swing off lets one take fit everywhere: a one-step note on a late odd
            // step still ends as the next even step begins. It lasts 0.214 - 0.03 = 0.184 seconds.
            _takes[(instrument, hertz, steps)] = take = Tape.Take(instrument(hertz, steps * StepSeconds - SwingSeconds));
        }
        tape.Add(at, take, level, pan);
    }

    private float TimeOf(int step) => _bar * BarSeconds + step * StepSeconds + step % 2 * SwingSeconds;
}
