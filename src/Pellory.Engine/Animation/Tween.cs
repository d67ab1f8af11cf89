namespace Pellory.Engine.Animation;

/// <summary>Moves a part of its object's local pose between two ends, in real time.</summary>
/// <remarks>It is enabled only while it plays.</remarks>
public abstract class Tween<T> : Component where T : struct
{
    private float _progress;
    private bool _playsForward;

    protected Tween() => IsEnabled = false;

    public T From { get; set; }

    public T To { get; set; }

    public float Seconds { get; set; } = 1;

    public Ease Ease { get; set; }

    /// <summary>Goes to <see cref="To"/> from wherever it has got.</summary>
    public void PlayForward() => (_playsForward, IsEnabled) = (true, true);

    public void PlayBackward() => (_playsForward, IsEnabled) = (false, true);

    /// <summary>Takes new ends and plays forward from the first.</summary>
    public void Restart(T from, T to, float seconds, Ease ease)
    {
        (From, To, Seconds, Ease, _progress) = (from, to, seconds, ease, 0);
        PlayForward();
    }

    protected abstract void Show(float share);

    protected override void Tick()
    {
        float step = Seconds > 0 ? Clock.RealDelta / Seconds : 1;
        _progress = Maths.Clamp01(_progress + (_playsForward ? step : -step));
        Show(Ease.At(_progress));
        if (_progress == (_playsForward ? 1 : 0)) IsEnabled = false;
    }
}
