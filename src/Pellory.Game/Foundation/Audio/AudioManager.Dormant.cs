/*
 * Pauses and queries sounds by name, and appends sounds to the list only, where GetSound's
 * fallback search finds them.
 */
namespace Pellory.Game.Foundation.Audio;

public sealed partial class AudioManager
{
    public static void PauseSound(string soundName) => GetSound(soundName)?.Pause();

    public static bool IsPlaying(string soundName) => GetSound(soundName) is { IsPlaying: true };

    public void AddSound() => sounds.Add(new Sound());

    public void CopySound(Sound original) => sounds.Add(original.Copy());
}
