/*
 * Moves one pedestrian through its walk, its flight after a smash and its removal. OnStart resets
 * what an earlier use left behind; a caller then steps it with UpdateWalkingPosition, or with
 * UpdateSmashedPosition and UpdateSmashedSize while Smashed is set. ChavActive turns false when it
 * has shrunk away or been hidden. The shadow is a separate pooled object, which follows only when
 * SetShadowAtChavPosition is called.
 */
using Pellory.Engine.Animation;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Track;

/// <summary>A pedestrian who walks towards the runner and, once smashed, flies off and shrinks away.</summary>
public sealed class Chav : Component
{
    public const float Speed = 1;
    public const float SmashSpeed = 7;
    public const float InitialSmashYSpeed = 2;
    public const float SmashYGravity = 2;

    private const float SmashedAway = 0.1f;
    private const string RunClip = "run";

    private static readonly Vector3 Offscreen = new(0, -1000, 0);

    private Vector3 _Position;
    /// <summary>
    /// The height at OnStart, which keeps the shadow on the ground while the body flies.
    /// </summary>
    private float _groundHeight;
    private SceneObject _Transform = null!;
    private ModelRenderer? m_Renderer;
    private ClipPlayer? _clips;

    public required Template ShadowPrefab { get; init; }

    public bool ChavActive { get; private set; }

    /// <summary>Set once the runner has knocked it over.</summary>
    public bool Smashed { get; set; }

    /// <summary>The way of its cell; it walks the other way.</summary>
    public CellDirection Direction { get; private set; }

    public float SmashYSpeed { get; private set; }

    /// <summary>Sideways drift while it flies, from -0.5 to 0.5 a second.</summary>
    public float RandomSmashDirection { get; private set; }

    public float m_SmashTime { get; private set; }

    public float m_SmashScale { get; private set; } = 1;

    public QVManagedGameObject? m_ShadowObject { get; private set; }

    public SceneObject? m_ShadowTransform => m_ShadowObject?.transform;

    /// <summary>
    /// The getter returns the stored copy, so a move made directly on the scene object goes
    /// unnoticed here.
    /// </summary>
    public Vector3 Position
    {
        get => _Position;
        set => _Transform.Position = _Position = value;
    }

    /// <summary>Sets it walking from <paramref name="position"/>, whole and facing the way of its cell.</summary>
    public void OnStart(CellDirection direction, Vector3 position)
    {
        (Direction, Position, _groundHeight) = (direction, position, position.Y);
        _Transform.Angles = direction.TurnAngles(Vector3.Zero);
        _Transform.LocalScale = Vector3.One;
        (ChavActive, Smashed, SmashYSpeed, m_SmashTime, m_SmashScale) = (true, false, InitialSmashYSpeed, 0, 1);
        RandomSmashDirection = Dice.Range(-0.5f, 0.5f);
        // A model without a ClipPlayer or without this clip still walks, just unanimated.
        if (_clips?.StateOf(RunClip) is not null) _clips.Play(RunClip);
        // Created on the first start and kept for later ones.
        m_ShadowObject ??= PoolingManager.Create(ShadowPrefab);
        SetShadowAtChavPosition();
    }

    /// <summary>Does nothing: its manager steps it.</summary>
    public void OnUpdate() { }

    public void UpdateWalkingPosition(float dt) => Position -= Direction.Forward() * Speed * dt;

    public void UpdateSmashedPosition(float dt)
    {
        m_SmashTime += dt;
        // With the run speed added, it draws away by 7 units a second from a runner going the same
        // way.
        var forward = Direction.Forward() * (TempData.PlayerRunSpeed + SmashSpeed);
        var drift = Direction.Right() * RandomSmashDirection;
        Position += (forward + drift + Vector3.UnitY * SmashYSpeed) * dt;
        // From 2 it would stop rising after 1 second, but UpdateSmashedSize, stepped alongside,
        // ends the flight at about 0.9, while it is still going up.
        SmashYSpeed -= SmashYGravity * dt;
    }

    /// <summary>
    /// The scale loses 1 a second, so from 1 it reaches SmashedAway after about 0.9 seconds.
    /// </summary>
    public void UpdateSmashedSize(float dt)
    {
        m_SmashScale -= dt;
        // A long frame can push the scale below 0, which would turn the model inside out.
        _Transform.LocalScale = new(MathF.Max(m_SmashScale, 0));
        if (m_SmashScale <= SmashedAway) SetInactiveAfterSmash();
    }

    /// <summary>
    /// Leaves the renderer on, unlike SetObjectInactive.
    /// </summary>
    public void SetInactiveAfterSmash()
    {
        ChavActive = false;
        SetShadowOffscreen();
    }

    public void SetShadowAtChavPosition() => m_ShadowTransform?.Position = _Position with { Y = _groundHeight };

    public void SetShadowOffscreen() => m_ShadowTransform?.Position = Offscreen;

    /// <summary>
    /// Shows the model only; ChavActive stays false until OnStart.
    /// </summary>
    public void SetObjectActive() => m_Renderer?.IsEnabled = true;

    /// <summary>Hides it and its shadow, and stops it.</summary>
    public void SetObjectInactive()
    {
        ChavActive = false;
        m_Renderer?.IsEnabled = false;
        SetShadowOffscreen();
    }

    /// <summary>
    /// Has to run before OnStart or any write to Position, which go through _Transform.
    /// </summary>
    protected override void Created()
    {
        _Transform = Owner;
        m_Renderer = Owner.FindInChildren<ModelRenderer>(includeInactive: true);
        _clips = Owner.FindInChildren<ClipPlayer>(includeInactive: true);
    }
}
