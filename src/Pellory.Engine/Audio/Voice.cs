namespace Pellory.Engine.Audio;

/// <summary>Plays a clip, and one-shots over it.</summary>
/// <remarks>It keeps its own time by the frames, so it acts the same with no sound card.</remarks>
public sealed class Voice : Component
{
    private static readonly List<Voice> Busy = [];

    private SoundClip? _startedClip;
    private float _clipSecondsLeft;
    private float _oneShotSecondsLeft;
    private float _nearness;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>A muted voice plays on unheard.</summary>
    public bool IsMuted { get; set; }

    public bool PlaysOnActivation { get; init; }

    /// <summary>At 0 the voice is equally loud everywhere; at 1 it fades with its distance from the main camera.</summary>
    public float SpatialBlend { get; init; }

    /// <summary>The distance at which a spatial voice has faded to nothing.</summary>
    public float Reach { get; init; } = 60;

    public bool IsPaused { get; private set; }

    /// <summary>Whether the clip or a one-shot is under way, and not paused.</summary>
    public bool IsPlaying => IsLive && !IsPaused && HasSoundLeft;

    internal float Gain => IsMuted ? 0 : Volume * Maths.Blend(1, _nearness, SpatialBlend);

    private bool HasSoundLeft => _clipSecondsLeft > 0 || _oneShotSecondsLeft > 0;

    /// <summary>Plays the clip from its start, or on from where it was paused. A voice that is not live stays silent.</summary>
    public void Play()
    {
        if (!IsLive || Clip is null) return;
        bool resumes = IsPaused && Clip == _startedClip && _clipSecondsLeft > 0;
        Wake();
        if (resumes) return;
        _startedClip = Clip;
        _clipSecondsLeft = Clip.Seconds;
        Mixer.Current?.Play(this, Clip);
    }

    /// <summary>Plays a clip over whatever is playing, at the pitch of this moment and at a share of the voice's volume.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (!IsLive) return;
        Wake();
        _oneShotSecondsLeft = MathF.Max(_oneShotSecondsLeft, clip.Seconds / Pitch);
        Mixer.Current?.PlayOnce(this, clip, Maths.Clamp01(volume));
    }

    public void Pause() => IsPaused = HasSoundLeft;

    public void Stop()
    {
        Busy.Remove(this);
        Mixer.Current?.Stop(this);
        _clipSecondsLeft = _oneShotSecondsLeft = 0;
        IsPaused = false;
    }

    internal static void AdvanceAll(float seconds)
    {
        for (int i = Busy.Count - 1; i >= 0; i--)
        {
            var voice = Busy[i];
            // One that was played and switched off again before its first activation has had no callback.
            if (!voice.IsLive) voice.Stop();
            else if (!voice.IsPaused) voice.Advance(seconds);
        }
    }

    protected override void Activated()
    {
        if (PlaysOnActivation && _clipSecondsLeft <= 0) Play();
    }

    protected override void Deactivated() => Stop();

    // A spatial voice is unheard until the next frame, because its object is often put in its place only after it is played.
    private void Wake()
    {
        IsPaused = false;
        if (Busy.Contains(this)) return;
        Busy.Add(this);
        _nearness = 0;
    }

    private void Advance(float seconds)
    {
        _oneShotSecondsLeft -= seconds;
        if (_clipSecondsLeft > 0)
        {
            _clipSecondsLeft -= seconds * Pitch;
            if (Loops && _clipSecondsLeft <= 0) _clipSecondsLeft = _startedClip!.Seconds + _clipSecondsLeft % _startedClip.Seconds;
        }
        if (SpatialBlend > 0) _nearness = Nearness();
        if (!HasSoundLeft) Busy.Remove(this);
    }

    private float Nearness()
    {
        if (Camera.Main is not { } camera) return 0;
        float share = Maths.Clamp01(1 - Vector3.Distance(Owner.Position, camera.Owner.Position) / Reach);
        return share * share;
    }
}
