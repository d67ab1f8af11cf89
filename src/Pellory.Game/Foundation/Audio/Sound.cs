/*
 * Plays one clip through a main voice, which SetSource must supply before Play does anything, and
 * through a pool of extra voices. Play chooses the voice, then sets its mute, clip, loop, volume
 * and pitch afresh before starting it. Stop and ApplyMuteRule reach the main voice and the pool
 * alike through ForEachVoice.
 */
using Pellory.Engine.Audio;

namespace Pellory.Game.Foundation.Audio;

/// <summary>A named clip that plays with a random volume and pitch, and takes on more voices when it overlaps itself.</summary>
public sealed partial class Sound
{
    public string name { get; init; } = "new Sound";

    public SoundClip? clip { get; init; }

    public Voice? audioSource { get; private set; }

    public List<Voice> audioSourcePool { get; } = [];

    /// <summary>From x to y.</summary>
    public Vector2 audioVolume { get; init; } = new(0.5f, 0.9f);

    /// <summary>From x to y.</summary>
    public Vector2 audioPitch { get; init; } = new(0.8f, 1.2f);

    public bool loop { get; init; }

    public bool playOnStart { get; init; }

    /// <summary>A new play cuts off the one before.</summary>
    public bool singleSource { get; init; }

    public bool IsPlaying => audioSource is { IsPlaying: true };

    public void SetSource(Voice source) => audioSource = source;

    public void Play()
    {
        // A loop that is already playing is left alone, so repeated calls do not stack it.
        if (!audioSource.Exists() || (loop && IsPlaying)) return;
        // Only the main voice is tested here. While it is busy, an overlapping play goes to the
        // pool, unless singleSource keeps it on the main voice.
        var voice = IsPlaying && !singleSource ? SpareVoice(audioSource) : audioSource;
        voice.IsMuted = AudioManager.IsMuted(this);
        voice.Clip = clip;
        voice.Loops = loop;
        voice.Volume = Dice.Range(audioVolume.X, audioVolume.Y);
        voice.Pitch = Dice.Range(audioPitch.X, audioPitch.Y);
        voice.Play();
    }

    public void Stop() => ForEachVoice(static (voice, _) => voice.Stop());

    internal void ApplyMuteRule() => ForEachVoice(static (voice, sound) => voice.IsMuted = AudioManager.IsMuted(sound));

    private void ForEachVoice(Action<Voice, Sound> act)
    {
        if (audioSource is not null) act(audioSource, this);
        foreach (var voice in audioSourcePool) act(voice, this);
    }

    private Voice SpareVoice(Voice own)
    {
        foreach (var voice in audioSourcePool)
        {
            if (!voice.IsPlaying) return voice;
        }
        // Reached only when the whole pool is busy. The first extra voice is on "Sound 0", the
        // next on "Sound 1".
        var added = new SceneObject($"Sound {audioSourcePool.Count}", own.Owner).Add(new Voice { SpatialBlend = own.SpatialBlend });
        audioSourcePool.Add(added);
        return added;
    }
}
