namespace Pellory.Engine.Animation;

/// <summary>How far one <see cref="ClipPlayer"/> has got with one of its clips.</summary>
public sealed class ClipState
{
    internal ClipState(Clip clip) => Clip = clip;

    public Clip Clip { get; }

    /// <summary>Clip seconds for each game second. It is kept from one play to the next.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>From 0 to the clip's length.</summary>
    public float Time { get; internal set; }

    public bool IsPlaying { get; internal set; }

    /// <summary>The clip's share of the pose. It outlasts the playing, so that the next fade starts from what is on screen.</summary>
    internal float Weight { get; set; }

    internal void Start()
    {
        if (!IsPlaying) (IsPlaying, Time) = (true, 0);
    }

    internal void Drop() => (IsPlaying, Weight) = (false, 0);

    internal void Advance(float seconds)
    {
        if (!IsPlaying) return;
        float time = Time + seconds * Speed;
        Time = Clip.Wrap == ClipWrap.Loop ? time - MathF.Floor(time / Clip.Length) * Clip.Length : Math.Clamp(time, 0, Clip.Length);
        if (Clip.Wrap == ClipWrap.Once && (time >= Clip.Length || time < 0)) IsPlaying = false;
    }
}
