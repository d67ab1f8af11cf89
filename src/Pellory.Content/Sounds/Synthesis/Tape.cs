using Pellory.Engine.Audio;

namespace Pellory.Content.Sounds.Synthesis;

/// <summary>A recording in the making.</summary>
/// <remarks>On a loop, what runs over the end comes in again at the start, so there is no seam.</remarks>
internal sealed class Tape(Vector2[] samples, bool loops)
{
    private const float OnsetSeconds = 0.0015f;

    private readonly Random _random = new(samples.Length);

    /// <summary>How much of a room is heard round the sound, from 0 to 1.</summary>
    public float Reverb { get; set; }

    public static SoundClip Clip(string name, float seconds, bool loops, Action<Tape> record) => new(name, seconds, samples =>
    {
        var tape = new Tape(samples, loops);
        record(tape);
        if (tape.Reverb > 0) Room.Surround(samples, tape.Reverb, loops);
        Mastering.Finish(samples, loops);
    });

    /// <summary>Plays a signal once, for a take that can be added many times.</summary>
    public static float[] Take(Signal signal)
    {
        var take = new float[SoundClip.SamplesIn(signal.Seconds)];
        for (int i = 0; i < take.Length; i++)
        {
            float time = (float)i / SoundClip.SampleRate;
            take[i] = signal.At(time) * MathF.Min(1, time / OnsetSeconds);
        }
        return take;
    }

    /// <summary>A number that seems random and is the same in every recording.</summary>
    public float Any(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float at, Signal signal, float level = 1, float pan = 0) => Add(at, Take(signal), level, pan);

    public void Add(float at, float[] take, float level, float pan)
    {
        var ears = Vector2.SquareRoot(new(1 - pan, 1 + pan)) * level;
        int start = Math.Min(SoundClip.SamplesIn(at), samples.Length);
        var rest = samples.AsSpan(start, Math.Min(take.Length, samples.Length - start));
        for (int i = 0; i < rest.Length; i++) rest[i] += ears * take[i];
        if (loops && rest.Length < take.Length) Add(0, take[rest.Length..], level, pan);
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after the other, <paramref name="step"/> seconds apart.</summary>
    public void Run(float at, Instrument instrument, string notes, float step, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index()) Add(at + index * step, instrument(Notes.Hertz(note), step), level);
    }

    public void Chord(float at, Instrument instrument, string notes, float seconds, float level = 1)
    {
        foreach (string note in notes.Split(' ')) Add(at, instrument(Notes.Hertz(note), seconds), level, Any(-0.4f, 0.4f));
    }

    /// <summary>Strews small sounds unevenly over a stretch, each with a pitch from the range, and fainter as they go on.</summary>
    public void Scatter(int count, (float From, float To) seconds, Func<float, Signal> grain, (float Min, float Max) hertz, float level)
    {
        for (int i = 0; i < count; i++)
        {
            float share = (i + Any(0, 0.7f)) / count;
            float fading = loops ? Any(0.6f, 1) : 1 - 0.75f * share;
            Add(float.Lerp(seconds.From, seconds.To, share), grain(Any(hertz.Min, hertz.Max)), level * fading, Any(-0.5f, 0.5f));
        }
    }
}
