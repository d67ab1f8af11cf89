/*
 * Runs the cat's frame. OnUpdate publishes the model's position and calls UpdatePlayer, which cuts
 * the frame into sub-steps through the inherited CalculateStep; that calls back into
 * IterativeUpdate, which moves the body and the camera. After the steps, UpdateCollisions walks
 * the path just covered through Sample, then runs the powerup timers. Created must have set
 * Instance, and Started must have found the camera follower, before the first update.
 */
using Pellory.Engine.Particles;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Cameras;

namespace Pellory.Game.Run.Runner;

/// <summary>The cat during a run.</summary>
/// <remarks>The run loop steps it while the run moves.</remarks>
public sealed partial class PlayerController : Racer
{
    private const int CameraSettlesAtDistance = 30;
    private const float CameraLeanShare = 0.9f;

    private csSmoothFollow m_CameraSmoothFollow = null!;
    private GameCamera? _cameraRig;
    private float lerpCameraX;

    public PlayerController() => playerMovement = new(this);

    public static PlayerController Instance { get; private set; } = null!;

    public required ParticleSystem sparkle { get; init; }

    public required ParticleSystem cloudBlast { get; init; }

    public required ParticleSystem invincibilityCircle { get; init; }

    public required ParticleSystem betterCoinParticles { get; init; }

    public required ParticleSystem heartParticles { get; init; }

    public required ParticleSystem cardGainParticle { get; init; }

    public required ParticleSystem feetCloudParticle { get; init; }

    public required ParticleSystem speedLineParticles { get; init; }

    public required ParticleSystem m_Smoke { get; init; }

    public required IReadOnlyList<ParticleSystem> SplashParticles { get; init; }

    public required IReadOnlyList<ParticleSystem> SwimParticles { get; init; }

    public PlayerMovement playerMovement { get; private set; }

    public PlayerPowerups playerPowerups { get; private set; } = null!;

    public PlayerAnimation playerAnim { get; private set; } = null!;

    /// <summary>On the centre line, between sub-steps.</summary>
    public Vector3 playerPosition => NextPosition;

    internal override float BaseHeight => GameConstants.PlayerBaseHeight;

    protected override RacerMovement Movement => playerMovement;

    private bool IsDead => currentPlayerState == PlayerState.Dead;

    public void OnUpdate()
    {
        if (playerObject is null) return;

        if (TempData.DistanceThisRun >= CameraSettlesAtDistance)
        {
            m_CameraSmoothFollow.rotationDamping = GameConstants.CameraEndDamping;
            m_CameraSmoothFollow.distanceDamping = GameConstants.CameraDistanceEndDamping;
        }

        // Published before the steps, so readers see where the model stood at the end of the last
        // frame.
        TempData.PlayerPosition = ModelPosition;
        UpdatePlayer();
        m_CameraSmoothFollow.TargetDistance = GameConstants.CameraNormalDistance;
        playerAnim.CheckRightAnimationPlaying(IsOnGround(), currentPlayerState);
        // The state is read after UpdatePlayer, so a cat that died in this frame lays no more
        // rings.
        if (!IsDead && TempData.CoinSprintTime > 0) CreateCoinRings();
    }

    /// <summary>
    /// CalculateStep passes at most 1/60 s at a time: a frame of 0.04 s gives two full steps and
    /// one of about 0.007 s.
    /// </summary>
    public override void IterativeUpdate(float dT)
    {
        UpdateRunSpeed(dT);
        UpdatePosition(dT);
    }

    protected override void Created()
    {
        base.Created();
        Instance = this;
    }

    protected override void Started()
    {
        m_CameraSmoothFollow = Camera.Main!.Owner.Require<csSmoothFollow>();
        m_InputManager.TouchSwipe += OnSwipeReceived;
        m_InputManager.TouchTap += OnTapReceived;
        m_InputManager.TouchDoubleTap += OnDoubleTap;
        lerpCameraX = playerPosition.X;
    }

    /// <summary>
    /// Coins and pickups come before the forward collision, so whatever lies at the point of a
    /// crash is still taken.
    /// </summary>
    protected override void Sample(Vector3 position)
    {
        UpdateCoins(position);
        if (SaveData.TutorialCompleted) UpdateCoinRings(position);
        playerPowerups.UpdatePowerUpCollisions(position);
        CalculateForwardCollisionForPosition(position);
    }

    private void UpdatePlayer()
    {
        CountTimeInAir();
        // A dead cat takes no steps and skips UpdateCollisions, which also holds its powerup
        // timers still.
        if (IsDead)
        {
            SettleOnGround();
            return;
        }

        if (TempData.aiCatch) TryCatchRat();
        CalculateStep();
        // CheckInPipe can clear inPipe but not set it, so the cat stays in the pipe only if both
        // points are inside its bounds.
        if (inPipe)
        {
            CheckInPipe(previousPlayerPos);
            CheckInPipe(ModelPosition);
        }

        UpdateCollisions();
        playerAnim.UpdateAnimationSpeeds(PlayerUpdateTimeMultiplier);
        UpdateStumble();
        UpdateResurrectionTimers();
        ShadowUpdate();
    }

    private void UpdatePosition(float dT)
    {
        var point = PointOfRun();
        // Every sub-step starts again from the centre line; the movement then adds to that point.
        // The clamp keeps Z from falling behind the start.
        NextPosition = point with { Z = MathF.Max(point.Z, GameConstants.StartPosZ) };
        playerMovement.UpdatePlayerMovement(dT);
        // Comes after the movement, so the basket's height wins over that of a jump.
        if (IsInBasket) NextPosition = NextPosition with { Y = BasketHeight };
        PlaceModel();

        // The model has been placed and keeps its sideways offset; playerPosition goes back to the
        // centre for the camera and later readers.
        NextPosition = NextPosition with { X = 0 };
        _cameraRig!.UpdatePosition(
            playerPosition, Body!.Rotation, IsOnGround(), playerMovement.m_PlayerSlide, dT,
            currentPlayerState, m_CameraSmoothFollow, inPipe, onSlide);
        UpdateLeanCamera(dT);
        UpdateSuperBoost();
    }

    private void UpdateLeanCamera(float dTime)
    {
        // The share counts twice, here and in the shift below: a steady tilt of 1 blends towards
        // 0.9 and moves the camera by 0.81.
        lerpCameraX = Maths.Blend(lerpCameraX, playerMovement.m_tilt * CameraLeanShare, GameConstants.CameraXLevelDamping * dTime);
        _cameraRig!.Translate(new(lerpCameraX * CameraLeanShare, 0, 0));
        if (!checkSides) return;

        // Probes from where this sub-step put the model. A wall nearer than TouchDistance turns
        // the lane change back and clears checkSides, which ends the probing.
        if (m_MovingLeft) CheckLeft(ModelPosition);
        else CheckRight(ModelPosition);
    }

    private void UpdateCollisions()
    {
        // Sampling comes before the timers, so a powerup taken in this frame already loses this
        // frame's time.
        SamplePath();
        playerPowerups.UpdatePowerups(Clock.Delta);
        UpdateDistance();
    }
}
