/*
 * Pauses a sound's voices through ForEachVoice, and makes copies that start without voices.
 */
namespace Pellory.Game.Foundation.Audio;

public sealed partial class Sound
{
    public void Pause() => ForEachVoice(static (voice, _) => voice.Pause());

    public Sound Copy() => new() { name = name + "copy", clip = clip, audioVolume = audioVolume, audioPitch = audioPitch, loop = loop };
}
