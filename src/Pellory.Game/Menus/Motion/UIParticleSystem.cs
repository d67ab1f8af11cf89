using Pellory.Engine.Particles;
using Pellory.Engine.UI;

namespace Pellory.Game.Menus.Motion;

/// <summary>An effect in the UI that can play once and then switch its object off.</summary>
public sealed class UIParticleSystem : ParticleView
{
    private UIRect? _rectTransform;
    private ParticleSystem? _particleSystem;
    private Routine? _coroutine;

    public float deactivationTimer { get; set; } = 2;

    public UIRect RectTransform => _rectTransform ??= Rect;

    public ParticleSystem particleSystem { get => _particleSystem ??= Owner.Require<ParticleSystem>(); set => _particleSystem = value; }

    public bool IsPlaying => particleSystem.IsPlaying;

    public void Play() => particleSystem.SwitchOn();

    /// <summary>An earlier timer goes on, and the first to run out ends the effect.</summary>
    public void PlayOnce()
    {
        Play();
        _coroutine = Run(StopLater());
    }

    /// <param name="timer">Kept for later plays.</param>
    public void PlayOnce(float timer)
    {
        deactivationTimer = timer;
        PlayOnce();
    }

    public void Pause() => particleSystem.StopEmitting(includeChildren: false);

    /// <summary>The particles and the other timers go with the object.</summary>
    public void Stop()
    {
        _coroutine?.Stop();
        Owner.Active = false;
    }

    private IEnumerable<Wait> StopLater()
    {
        yield return Wait.Seconds(deactivationTimer);
        Stop();
    }
}
