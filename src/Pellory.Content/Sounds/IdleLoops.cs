using Pellory.Content.Sounds.Synthesis;
using Pellory.Engine.Audio;
using static Pellory.Content.Sounds.Synthesis.Contours;
using static Pellory.Content.Sounds.Synthesis.Noises;
using static Pellory.Content.Sounds.Synthesis.Waves;

namespace Pellory.Content.Sounds;

/// <summary>What obstacles sound like as the cat comes near.</summary>
public static class IdleLoops
{
    private const float Seconds = 2;

    // A loop goes on for as long as the cat is near, and obstacles side by side play it in step, so it sits well under the music.
    private const float Volume = 0.25f;

    public static SoundClip Motor { get; } = Loop("Motor", static tape =>
    {
        for (int stroke = 0; stroke < Seconds * 18; stroke++)
        {
            var putt = (Saw(72) * Swell(0.012f, 0.07f)).Around(240, 1) + Hiss(tape.Any(500, 900), 0.06f) * 0.5f;
            tape.Add(stroke / 18f, putt, stroke % 4 == 0 ? 1 : 0.7f);
        }
    });

    public static SoundClip Birds { get; } = Loop("Birds", static tape =>
    {
        tape.Scatter(18, (0, Seconds), Flap, (500, 1100), 0.5f);
        tape.Scatter(5, (0, Seconds), Chirp, (2400, 3600), 0.4f);
    });

    public static SoundClip Rolling { get; } = Loop("Rolling", static tape =>
    {
        tape.Scatter(8, (0, Seconds), static hertz => Whoosh(hertz, hertz, 0.9f), (120, 260), 1);
        tape.Scatter(14, (0, Seconds), Knock, (150, 240), 0.3f);
    });

    public static SoundClip Water { get; } = Loop("Water", static tape =>
    {
        tape.Scatter(8, (0, Seconds), static hertz => Whoosh(hertz, hertz, 0.9f), (2000, 5000), 0.2f);
        tape.Scatter(36, (0, Seconds), Bubble, (500, 1700), 0.3f);
    });

    public static IReadOnlyList<SoundClip> All { get; } = [Motor, Birds, Rolling, Water];

    /// <summary>A voice for an obstacle's template; the obstacle switches it on and plays it.</summary>
    public static Voice VoiceOf(SoundClip loop) => new() { Clip = loop, Loops = true, Volume = Volume, SpatialBlend = 1 };

    private static SoundClip Loop(string name, Action<Tape> record) => Tape.Clip(name, Seconds, loops: true, record);
}
