using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;
using static Pellory.Game.Run.Runner.Swipe;

namespace Pellory.Game.Run.Runner;

/// <summary>What the cat and the rat have in common: a body that keeps pace with the run, changes lane, jumps and lands.</summary>
public abstract partial class Racer : Component
{
    private const float LongestSubStep = 1f / 60;
    private const float SecondsPerSample = 0.016f;

    private CellDirection newDirection = CellDirection.None;
    private float yRotation;

    public required Template ShadowPrefab { get; init; }

    /// <summary>Carries the effects that go with the model, and outlives it.</summary>
    public SceneObject? particleHolder { get; init; }

    public SceneObject? PlayerShadowTransform { get; protected set; }

    public PlayerState currentPlayerState { get; set; }

    public CellDirection m_PlayerDirection { get; protected set; }

    public float PlayerUpdateTimeMultiplier { get; } = 1;

    /// <summary>Which way the last lane change went.</summary>
    public bool m_MovingLeft { get; private set; }

    /// <summary>A lane change is under way, and has met no wall yet.</summary>
    public bool checkSides { get; internal set; }

    /// <summary>How far the model stands above its feet.</summary>
    internal abstract float BaseHeight { get; }

    /// <summary>Where the current sub-step is putting the model.</summary>
    internal Vector3 NextPosition { get; set; }

    internal Vector3 ModelPosition => Body?.Position ?? NextPosition;

    protected abstract RacerMovement Movement { get; }

    protected SceneObject? Body { get; set; }

    protected GameManager gameManager { get; private set; } = null!;

    protected GameCoinManager CoinManager { get; private set; } = null!;

    protected InputManager m_InputManager { get; private set; } = null!;

    /// <summary>Where the model stood when the last frame ended.</summary>
    protected Vector3 m_PreviousPositionForCoinCalc { get; set; }

    protected static int SamplesThisFrame => Math.Max(1, (int)MathF.Round(Clock.Delta / SecondsPerSample));

    public Vector3 Vec3Forward => m_PlayerDirection.Forward();

    public Vector3 Vec3Right => m_PlayerDirection.Right();

    public Vector3 Vec3Left => -Vec3Right;

    /// <summary>One sub-step.</summary>
    public abstract void IterativeUpdate(float dT);

    protected override void Created()
    {
        gameManager = Stage.Find<GameManager>()!;
        CoinManager = Stage.Find<GameCoinManager>()!;
        m_InputManager = Stage.Find<InputManager>()!;
    }

    /// <summary>Meets whatever lies at one point of this frame's path.</summary>
    protected abstract void Sample(Vector3 position);

    protected static bool IsWithin(Vector3 a, Vector3 b, Vector3 reach) => Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), reach);

    protected static void PlayLandingSound() => AudioManager.PlayVariant("Landing", 3);

    /// <summary>Short steps, so that a long frame skips neither the ground nor a wall.</summary>
    protected void CalculateStep()
    {
        for (float left = Clock.Delta; left > 0; left -= LongestSubStep) IterativeUpdate(MathF.Min(left, LongestSubStep));
    }

    /// <summary>The end of the path is left for the next frame, as its first sample.</summary>
    protected void SamplePath()
    {
        var (from, to, samples) = (m_PreviousPositionForCoinCalc, ModelPosition, SamplesThisFrame);
        for (int i = 0; i < samples; i++) Sample(Maths.Blend(from, to, (float)i / samples));
        m_PreviousPositionForCoinCalc = to;
    }

    /// <summary>The point of the centre line that the run has reached, at standing height.</summary>
    protected Vector3 PointOfRun()
    {
        float pastCentre = TempData.PlayerTimer * GameConstants.CellSpacing - GameConstants.CellSpacing / 2;
        return (TempData.PlayerCurrentCell!.CellPosition + Vec3Forward * pastCentre) with { Y = BaseHeight };
    }

    protected void PlaceModel()
    {
        if (m_PlayerDirection != newDirection) (newDirection, yRotation) = (m_PlayerDirection, m_PlayerDirection.Yaw());
        Body!.Position = NextPosition;
        Body.Rotation = Rotations.FromAngles(Movement.xRot, yRotation, 0);
    }

    protected void ChangeLane(SwipeDirection direction)
    {
        m_MovingLeft = direction == SwipeDirection.Left;
        checkSides = true;
        Movement.m_TargetTilt += m_MovingLeft ? -RacerMovement.LaneWidth : RacerMovement.LaneWidth;
    }

    /// <summary>From the ground, a coin below is out of reach.</summary>
    protected bool Reaches(Coin coin, Vector3 position) =>
        coin.IsActive
        && IsWithin(position, coin.Position, new(GameConstants.CoinPickupDistance) { Y = GameConstants.CoinPickupDistanceY })
        && (!IsOnGround() || position.Y <= coin.Position.Y);

    protected void CarryParticles(Vector3 angles = default)
    {
        if (particleHolder is null) return;

        particleHolder.SetParent(Body);
        particleHolder.LocalPosition = Vector3.Zero;
        particleHolder.Angles = angles;
    }

    protected void ResetBody()
    {
        (canSpring, inPipe) = (true, false);
        NextPosition = m_PreviousPositionForCoinCalc = Vector3.Zero;
        Movement.Halt();
        Movement.m_TargetTilt = 0;
        currentPlayerState = PlayerState.Running;
        m_InputManager.ClearSwipeData();
        TempData.ResetData();
    }
}
