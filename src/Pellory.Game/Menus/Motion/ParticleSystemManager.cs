/*
 * Finds an emitter by its id in a dictionary made from the list, and passes the static calls on to
 * it. A name that is not there is logged as a warning, and the call then does nothing.
 */
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Menus.Motion;

/// <summary>Plays the screens' particle effects by name.</summary>
public sealed class ParticleSystemManager : Singleton<ParticleSystemManager>
{
    public required List<ParticleEmitter> particleEmitters { get; init; } = [];

    /// <summary>
    /// Built on first use and then kept, so later additions to the list are not found. Two emitters
    /// with one id make it throw.
    /// </summary>
    private Dictionary<string, ParticleEmitter> _particleEmitterDictionary =>
        field ??= particleEmitters.ToDictionary(emitter => emitter.id);

    public static void Play(string systemName)
    {
        // The emitter's Play starts from the beginning, so an effect that is playing is left
        // alone.
        if (!IsPlaying(systemName)) GetSystem(systemName)?.Play();
    }

    public static void PlayOnce(string systemName) => GetSystem(systemName)?.PlayOnce();

    public static void PlayOnce(string systemName, float killTimer) => GetSystem(systemName)?.PlayOnce(killTimer);

    public static void Pause(string systemName) => GetSystem(systemName)?.Pause();

    public static void Stop(string systemName) => GetSystem(systemName)?.Stop();

    public static bool IsPlaying(string systemName) => GetSystem(systemName) is { IsPlaying: true };

    public static ParticleEmitter? GetSystem(string systemName)
    {
        if (Instance._particleEmitterDictionary.TryGetValue(systemName, out var emitter)) return emitter;
        Log.Warning($"{Instance}: Particle system not found in list.{systemName}");
        return null;
    }
}
