/*
 * Ties a particle system to an id and to a timer that switches its object off. PlayOnce starts the
 * effect and a countdown that ends in Stop; Play alone sets no countdown.
 */
using Pellory.Engine.Particles;

namespace Pellory.Game.Menus.Motion;

/// <summary>One named effect of the <see cref="ParticleSystemManager"/>.</summary>
/// <remarks>Played once, its object switches itself off after a timer.</remarks>
public sealed class ParticleEmitter
{
    private SceneObject? _gameObject, _transform;
    private Routine? _coroutine;

    public required string id { get; init; }

    public required ParticleSystem particleSystem { get; init; }

    public float deactivationTimer { get; init; } = 2;

    public SceneObject gameObject => _gameObject ??= particleSystem.Owner;

    public SceneObject transform => _transform ??= particleSystem.Owner;

    public bool IsPlaying => particleSystem.IsPlaying;

    public void Play() => particleSystem.SwitchOn();

    public void PlayOnce() => PlayOnce(deactivationTimer);

    public void PlayOnce(float timer)
    {
        // Otherwise the earlier countdown would cut this play short: with 2 seconds, a replay
        // after 1.5 would end 0.5 later.
        _coroutine?.Stop();
        Play();
        // Runs on the manager, as this class is no component; its instance must exist by now.
        _coroutine = ParticleSystemManager.Instance.Run(StopAfter(timer));
    }

    /// <summary>
    /// Unlike Stop, leaves the object active and the countdown running.
    /// </summary>
    public void Pause() => particleSystem.StopEmitting(includeChildren: false);

    public void Stop()
    {
        _coroutine?.Stop();

        // Which also stops and clears the system.
        gameObject.Active = false;
    }

    private IEnumerable<Wait> StopAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Stop();
    }
}
