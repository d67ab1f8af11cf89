namespace Pellory.Engine.Audio;

/// <summary>A recording of known length, whose samples are made when they are first heard or warmed up, on any thread.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Recording> _recording;

    /// <param name="record">Fills a silent buffer of the clip's length.</param>
    public SoundClip(string name, float seconds, Action<Vector2[]> record)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(SamplesIn(seconds), 1, nameof(seconds));
        Name = name;
        Seconds = seconds;
        _recording = new(() =>
        {
            var samples = new Vector2[SamplesIn(seconds)];
            record(samples);
            return new Recording(samples);
        });
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>The left ear in x and the right in y, from -1 to 1: a copy, since the clip keeps them more compactly.</summary>
    public ReadOnlyMemory<Vector2> Samples => _recording.Value.ToSamples();

    internal Recording Recording => _recording.Value;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void WarmUp() => _ = _recording.Value;

    public override string ToString() => $"{Name} ({nameof(SoundClip)})";
}
