namespace Pellory.Engine.Animation;

/// <summary>Plays clips on the joints below its object.</summary>
/// <remarks>A name that it has no clip for does nothing.</remarks>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    private const float TriggerFadeSeconds = 0.1f;

    private static readonly List<ClipPlayer> LivePlayers = [];

    private readonly ClipState[] _states = [.. clips.Select(clip => new ClipState(clip))];
    private Rig? _rig;

    // The clip that was asked for last. Its weight grows at the cost of all others, which stop when it has it all.
    private ClipState? _lead;
    private float _fadeSeconds;
    private bool _returnsToDefault;

    /// <summary>Plays on activation, unless another clip has been asked for already.</summary>
    public string? DefaultClip { get; init; }

    public IReadOnlyList<ClipState> States => _states;

    public bool IsPlayingAny => Array.Exists(_states, static state => state.IsPlaying);

    /// <summary>Puts the joints of all live players where their clips have them. Only what draws needs to call it.</summary>
    public static void PoseAll()
    {
        foreach (var player in LivePlayers) Guard.Call(static player => player.Pose(), player);
    }

    public void Pose() => (_rig ??= new(Owner)).Pose(_states);

    public ClipState? StateOf(string? name)
    {
        foreach (var state in _states)
        {
            if (state.Clip.Name == name) return state;
        }
        return null;
    }

    /// <summary>Also true of a clip that is fading out.</summary>
    public bool IsPlaying(string name) => StateOf(name) is { IsPlaying: true };

    public void SetSpeed(string name, float speed) => StateOf(name)?.Speed = speed;

    /// <summary>Stops all other clips at once. A clip that is playing goes on from where it is.</summary>
    public void Play(string name) => CrossFade(name, 0);

    public void PlayDefault() => Lead(StateOf(DefaultClip), 0);

    /// <summary>Like <see cref="Play"/>, but the others fade out first. It may be asked for again in every frame.</summary>
    public void CrossFade(string name, float seconds) => Lead(StateOf(name), seconds);

    /// <summary>Plays a clip from its start, and then returns to the default. A player that is not live ignores it.</summary>
    public void Trigger(string name)
    {
        if (!IsLive || StateOf(name) is not { } state) return;
        state.Time = 0;
        Lead(state, TriggerFadeSeconds);
        _returnsToDefault = true;
    }

    public void Rewind(string name) => StateOf(name)?.Time = 0;

    /// <summary>Stops every clip and leaves the joints as they are.</summary>
    public void Stop()
    {
        foreach (var state in _states) state.IsPlaying = false;
        _lead = null;
    }

    protected override void Activated()
    {
        LivePlayers.Add(this);
        if (!IsPlayingAny) PlayDefault();
    }

    protected override void Deactivated()
    {
        LivePlayers.Remove(this);
        foreach (var state in _states) state.Drop();
        _lead = null;
    }

    protected override void LateTick()
    {
        if (_lead is null) return;
        foreach (var state in _states) state.Advance(Clock.Delta);
        if (_lead.Weight < 1) GiveWeight(_lead, _lead.Weight + Clock.Delta / _fadeSeconds);
        if (_returnsToDefault && !_lead.IsPlaying) Lead(StateOf(DefaultClip), TriggerFadeSeconds);
    }

    private void Lead(ClipState? state, float fadeSeconds)
    {
        if (state is null) return;
        (_lead, _fadeSeconds, _returnsToDefault) = (state, fadeSeconds, false);
        state.Start();
        if (fadeSeconds <= 0 || state.Weight >= 1) GiveWeight(state, 1);
    }

    private void GiveWeight(ClipState lead, float weight)
    {
        foreach (var state in _states)
        {
            if (state == lead) continue;
            if (weight >= 1) state.Drop();
            else state.Weight *= (1 - weight) / (1 - lead.Weight);
        }
        lead.Weight = MathF.Min(weight, 1);
    }
}
