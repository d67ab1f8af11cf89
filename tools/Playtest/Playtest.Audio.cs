using Pellory.Engine.Audio;

namespace Pellory.Playtesting;

// The player's ears.
public sealed partial class Playtest
{
    /// <summary>Stands in for the speakers. Only what is played from now on can be heard.</summary>
    public void PlugInSpeakers() => Mixer.Current = new Mixer();

    /// <summary>Plays for a while, and returns what the left speaker gave out.</summary>
    public float[] Listen(float seconds)
    {
        var mixer = Mixer.Current ?? throw new PlaytestException("The speakers are not plugged in.");
        var heard = new Vector2[SoundClip.SamplesIn(seconds)];
        int frameLength = SoundClip.SamplesIn(FrameSeconds);
        for (int start = 0; start < heard.Length; start += frameLength)
        {
            Step();
            mixer.Read(heard.AsSpan(start, Math.Min(frameLength, heard.Length - start)));
        }
        return Array.ConvertAll(heard, sample => sample.X);
    }
}
