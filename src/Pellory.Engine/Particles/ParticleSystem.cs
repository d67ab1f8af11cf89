namespace Pellory.Engine.Particles;

/// <summary>Plays a <see cref="ParticleEffect"/> where its object is.</summary>
/// <remarks>Deactivating it stops and clears it.</remarks>
public sealed class ParticleSystem : Component
{
    private static readonly List<ParticleSystem> LiveSystems = [];

    private List<ParticleSystem> _listedIn = LiveSystems;
    private Particle[] _particles = [];
    private int _count;
    private float _time;
    private float _owed;
    private bool _hasBurst;

    /// <summary>The live systems that the world shows; those under a <see cref="ParticleView"/> are not among them.</summary>
    public static IReadOnlyList<ParticleSystem> Live => LiveSystems;

    public required ParticleEffect Effect { get; init; }

    public bool PlaysOnActivation { get; init; }

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Takes the particles' positions and velocities to the world.</summary>
    public Matrix4x4 ToWorld => Effect.IsLocal ? Owner.ToWorld : Matrix4x4.Identity;

    /// <summary>Takes the particles' sizes to the world.</summary>
    public float SizeToWorld => Effect.IsLocal ? MathF.Abs(Owner.WorldScale.X) : 1;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it emits, or particles are still out.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    /// <summary>Seconds into the effect. Setting it to 0 makes the burst due again.</summary>
    public float Time
    {
        get => _time;
        set => (_time, _hasBurst) = (value, value > 0);
    }

    /// <summary>Starts the effect from its beginning, unless it is still emitting. Particles that are out stay.</summary>
    public void Play(bool includeChildren = true) => Apply(includeChildren, static system =>
    {
        if (system.IsEmitting || !system.IsLive) return;
        system.IsEmitting = true;
        system.Time = 0;
    });

    /// <summary>Lets the particles that are out finish.</summary>
    public void StopEmitting(bool includeChildren = true) => Apply(includeChildren, static system => system.IsEmitting = false);

    public void StopAndClear(bool includeChildren = true) =>
        Apply(includeChildren, static system => (system.IsEmitting, system._count) = (false, 0));

    /// <summary>Adds particles at once, whether the effect plays or not.</summary>
    public void Emit(int count)
    {
        if (count <= 0 || !IsLive) return;
        if (_particles.Length == 0) _particles = new Particle[Effect.Capacity];
        for (; count > 0 && _count < _particles.Length; count--)
        {
            var particle = Effect.Spawn();
            if (!Effect.IsLocal)
            {
                particle.Position = Owner.PointToWorld(particle.Position);
                particle.Velocity = Vector3.Transform(particle.Velocity, Owner.Rotation);
            }
            _particles[_count++] = particle;
        }
    }

    protected override void Activated()
    {
        _listedIn = Owner.FindInParents<ParticleView>()?.Systems ?? LiveSystems;
        _listedIn.Add(this);
        if (PlaysOnActivation) Play(includeChildren: false);
    }

    protected override void Deactivated()
    {
        _listedIn.Remove(this);
        StopAndClear(includeChildren: false);
    }

    // Late, so that particles are born where their object has got to in this frame.
    protected override void LateTick()
    {
        if (_count > 0) _count = Effect.Advance(_particles.AsSpan(0, _count), Clock.Delta);
        if (IsEmitting) EmitFor(Clock.Delta);
    }

    private static void ApplyBelow(SceneObject parent, Action<ParticleSystem> act)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Find<ParticleSystem>() is { } system) act(system);
            ApplyBelow(child, act);
        }
    }

    private void Apply(bool includeChildren, Action<ParticleSystem> act)
    {
        act(this);
        if (includeChildren) ApplyBelow(Owner, act);
    }

    private void EmitFor(float seconds)
    {
        if (!_hasBurst) Emit(Effect.Burst);
        _hasBurst = true;

        _owed += Effect.Rate * (Effect.Loops ? seconds : Maths.Clamp(Effect.Duration - _time, 0, seconds));
        Emit((int)_owed);
        _owed %= 1;

        _time += seconds;
        if (_time < Effect.Duration) return;
        if (!Effect.Loops) IsEmitting = false;
        else if (Effect.Duration > 0) (_time, _hasBurst) = (_time % Effect.Duration, false);
    }
}
