using Pellory.Engine.Audio;

namespace Pellory.Content.Sounds.Synthesis;

/// <summary>A small, soft reverberation: four echoes of unrelated lengths that feed one another.</summary>
internal sealed class Room
{
    private const float Reflection = 0.76f;
    private const float Brightness = 0.55f;
    private const int RingingLength = 2 * SoundClip.SampleRate;
    private const int Memory = 1 << 11;

    private readonly Vector4[] _echoes = new Vector4[Memory];
    private Vector4 _softened;
    private float _rumble;
    private int _now;

    public static void Surround(Span<Vector2> samples, float amount, bool loops)
    {
        var room = new Room();
        // At the start of a loop the room still rings with its end.
        if (loops)
        {
            foreach (var sample in samples[Math.Max(0, samples.Length - RingingLength)..]) room.Answer(sample);
        }
        foreach (ref var sample in samples) sample += room.Answer(sample) * amount;
    }

    private Vector2 Answer(Vector2 sample)
    {
        // Low notes stay out of the room, where they would only boom.
        float sound = (sample.X + sample.Y) / 2;
        _rumble += (sound - _rumble) * 0.05f;

        var heard = new Vector4(Ago(1087).X, Ago(1361).Y, Ago(1663).Z, Ago(1999).W);
        _softened = Vector4.Lerp(_softened, heard, Brightness);
        var scattered = _softened - new Vector4(Vector4.Sum(_softened) / 2);
        _echoes[_now++ & (Memory - 1)] = scattered * Reflection + new Vector4(1, -1, 1, -1) * (sound - _rumble);
        return new Vector2(heard.X + heard.W, heard.Y + heard.Z) / 2;
    }

    private Vector4 Ago(int length) => _echoes[(_now - length) & (Memory - 1)];
}
