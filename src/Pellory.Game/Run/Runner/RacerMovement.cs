using Pellory.Engine.Physics;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.Ranks;

namespace Pellory.Game.Run.Runner;

/// <summary>How a body moves across the track and above it, for the length of one run.</summary>
public abstract partial class RacerMovement(Racer racer)
{
    public const float LaneWidth = GameConstants.TiltRange;

    private const float RocketLeanShare = 0.05f;
    private const float SunkBelow = -0.1f;
    private const float HeardLandingHeight = 1;
    private const float SlideLength = 1.5f;
    private const float SlideRenewsBelow = 0.2f;
    private const float SlideDropVelocity = -10;

    /// <summary>How far the body is to the right of the centre line.</summary>
    public float m_tilt { get; set; }

    /// <summary>The lane that it is heading for.</summary>
    public float m_TargetTilt { get; set; }

    /// <summary>The height of its feet in the world.</summary>
    public float m_PlayerJumpHeight { get; set; }

    public float m_PlayerJumpVelocity { get; set; }

    /// <summary>Runs down while the body slides.</summary>
    public float m_PlayerSlide { get; set; }

    public RayHit m_GroundRayCast { get; private set; }

    /// <summary>Where the last ground ray began.</summary>
    public Vector3 playerPosAtJump { get; internal set; }

    protected Racer Racer => racer;

    /// <summary>Multiplies the pace of a flight, without changing its height.</summary>
    protected virtual float FlightPace => GameConstants.JumpSpeedMod;

    /// <summary>Back to the middle of the track, at ground level and at rest.</summary>
    public void Halt() => m_tilt = m_PlayerJumpHeight = m_PlayerJumpVelocity = m_PlayerSlide = 0;

    /// <summary>Begun in the air, a slide drops the body at once.</summary>
    public void OnSlide(PlayerAnimation playerAnim, bool onBelly)
    {
        if (m_PlayerSlide > SlideRenewsBelow) return;

        AudioManager.PlaySound("Slide");
        (m_PlayerSlide, m_PlayerJumpVelocity) = (SlideLength, SlideDropVelocity);
        playerAnim.Slide(onBelly);
        Mission.AddProgressToMissions(MissionType.Slide, 1);
        Mission.AddProgressToMissions(MissionType.JumpSlide, 1);
        ChallengeMenu.Slides++;
    }

    /// <param name="offLane">Added to the lane that the body heads for.</param>
    internal void UpdateLean(float dTime, float offLane = 0)
    {
        m_TargetTilt = Math.Clamp(m_TargetTilt, -LaneWidth, LaneWidth);
        float target = m_TargetTilt + offLane;
        float step = dTime * GameConstants.TiltSpeed * (TempData.PlayerRunSpeed / GameConstants.MinSpeed);
        if (racer.currentPlayerState == PlayerState.DeathRocket) step *= RocketLeanShare;

        if (m_tilt == target) racer.checkSides = false;
        m_tilt = Maths.Clamp(target, m_tilt - step, m_tilt + step);
        racer.NextPosition += racer.Vec3Right * m_tilt;
    }

    /// <summary>Returns how far above the ground the body was; none when there is no ground, and so no falling either.</summary>
    protected float? UpdateJump(float dTime)
    {
        var position = racer.ModelPosition with { Z = racer.NextPosition.Z };
        playerPosAtJump = position + Vector3.UnitY * Racer.RAY_HEIGHT;
        m_GroundRayCast = Racer.GroundBelow(playerPosAtJump);
        if (m_GroundRayCast.Object is not { } ground) return null;

        AngleBike(dTime, position);
        bool isOnGround = racer.IsOnGround();
        CheckRampJump(ground);

        float clearance = m_GroundRayCast.Distance - (Racer.RAY_HEIGHT + racer.BaseHeight);
        if ((clearance <= 0 || isOnGround) && m_PlayerJumpVelocity <= 0) Land(ground);
        else Fly(dTime, ground, clearance);

        racer.NextPosition += Vector3.UnitY * m_PlayerJumpHeight;
        if (clearance > HeardLandingHeight) racer.canJumpLand = true;
        return clearance;
    }

    private void Fly(float dTime, SceneObject ground, float clearance)
    {
        m_PlayerJumpHeight += m_PlayerJumpVelocity * dTime * FlightPace;
        bool hovers = racer.currentPlayerState == PlayerState.DeathRocket && m_PlayerJumpVelocity <= 0;
        if (clearance < SunkBelow || m_PlayerJumpHeight < m_GroundRayCast.Point.Y) Land(ground);
        else if (!hovers) m_PlayerJumpVelocity += GameConstants.PlayerJumpGravity * dTime * FlightPace;
    }

    // A body that meets a slope on its way up goes on rising.
    private void Land(SceneObject ground)
    {
        if (m_PlayerJumpVelocity <= 0) m_PlayerJumpVelocity = racer.ShouldInstaDrop() ? 3 * GameConstants.PlayerFallGravity : 0;
        m_PlayerJumpHeight = m_GroundRayCast.Point.Y;
        racer.OnJumpLanded(ground, m_GroundRayCast);
    }
}
