using Pellory.Game.Foundation.State;

namespace Pellory.Game.Foundation.Audio;

// The player's two switches, and the silence during an advert.
public sealed partial class AudioManager
{
    private const string SoundsMutedKey = "AudioManager: Sounds Muted";
    private const string MuteMusicKey = "AudioManager: Mute Music";

    /// <summary>True while a rewarded advert plays.</summary>
    public static bool TemporaryMute { get; private set; }

    public static bool SoundsMuted
    {
        get => SaveData.GetBool(SoundsMutedKey, false);
        set
        {
            SaveData.SetBool(SoundsMutedKey, value);
            SaveData.SaveAll();
            MuteAll(TemporaryMute);
        }
    }

    public static bool MuteMusic
    {
        get => SaveData.GetBool(MuteMusicKey, false);
        set
        {
            SaveData.SetBool(MuteMusicKey, value);
            TryMuteMusic();
        }
    }

    public static void MuteAll(bool muted)
    {
        TemporaryMute = muted;
        if (Instance is not { } manager) return;
        foreach (var sound in manager.sounds) sound.ApplyMuteRule();
    }

    internal static bool IsMuted(Sound sound) => TemporaryMute || SoundsMuted || (sound.name == MusicName && MuteMusic);

    /// <summary>The music's own switch does not sound it while all sound is off.</summary>
    private static bool TryMuteMusic()
    {
        if (GetSound(MusicName) is not { audioSource: not null } music) return false;
        music.ApplyMuteRule();
        return true;
    }
}
