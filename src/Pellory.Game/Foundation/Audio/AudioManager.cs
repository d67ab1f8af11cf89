using Pellory.Engine.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Foundation.Audio;

/// <summary>Plays and stops the scene's sounds by name.</summary>
/// <remarks>A name that no sound has plays nothing.</remarks>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const string MusicName = "Game Music";
    public const string CoinName = "Coin Collection";

    private const string NoSound = "None";
    private const float CoinStreakSeconds = 0.8f;
    private const int HighestPitchCount = 10;

    private readonly Dictionary<string, Sound> _soundDictionary = [];
    private int pitchCount = 1;
    private float timeSinceLastPitchIncrease;

    public required List<Sound> sounds { get; init; } = [];

    public static void PlaySound(string soundName) => GetSound(soundName)?.Play();

    /// <summary>Plays one of the sounds that are named by the stem, a space and a number from 1.</summary>
    public static void PlayVariant(string stem, int variants) => PlaySound($"{stem} {Dice.Range(1, variants)}");

    public static void StopSound(string soundName) => GetSound(soundName)?.Stop();

    /// <param name="raisePitch">Whether each coin of a quick streak sounds a semitone above the last.</param>
    public static void PlayCoin(bool raisePitch)
    {
        if (!raisePitch) PlaySound(CoinName);
        else if (GetSound(CoinName) is { } coin) Instance.PlayRising(coin);
    }

    public static Sound? GetSound(string soundName)
    {
        if (soundName == NoSound) return null;
        if (Instance is { } manager) return manager._soundDictionary.GetValueOrDefault(soundName) ?? manager.FindInList(soundName);
        Log.Warning($"AudioManager: Sound not found in list.{soundName}");
        return null;
    }

    /// <summary>Gives the sound at this place in the list a voice of its own, or names the one that it has.</summary>
    public void CreateSource(int index)
    {
        var sound = sounds[index];
        if (!sound.audioSource.Exists()) sound.SetSource(new SceneObject(parent: Owner).Add(new Voice()));
        sound.audioSource!.Owner.Name = $"Sound {index}: {sound.name}";
    }

    protected override void Created()
    {
        base.Created();
        if (destroyed) return;
        foreach (var sound in sounds)
        {
            if (sound.playOnStart) sound.Play();
            _soundDictionary.Add(sound.name, sound);
        }
        PluginInterface.AdsInstance.Rewarded.RewardedAdOpening += static () => MuteAll(true);
        PluginInterface.AdsInstance.Rewarded.RewardedAdClosing += static () => MuteAll(false);
    }

    protected override void Started()
    {
        if (!TryMuteMusic()) Log.Info("Failed to get sound");
    }

    private Sound? FindInList(string soundName) => sounds.Find(sound => sound.name == soundName);

    private void PlayRising(Sound sound)
    {
        if (sound is not { clip: { } clip, audioSource: { } voice })
        {
            Log.Info("AudioManager: PlaySound() - * AudioClip == null *");
            return;
        }
        bool inStreak = Clock.Time - timeSinceLastPitchIncrease <= CoinStreakSeconds;
        pitchCount = inStreak ? Math.Min(pitchCount + 1, HighestPitchCount) : 1;
        timeSinceLastPitchIncrease = Clock.Time;

        voice.IsMuted = IsMuted(sound);
        voice.Pitch = MathF.Pow(2, (pitchCount - 1) / 12f);
        voice.PlayOnce(clip, TempData.OptionSoundVolume);
    }
}
