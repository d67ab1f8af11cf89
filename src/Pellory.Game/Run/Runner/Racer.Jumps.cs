using Pellory.Engine.Physics;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

// Leaving the ground, and coming back to it.
public abstract partial class Racer
{
    private const float GroundReach = 0.56f;
    private const float SlideSurfaceReach = 0.75f;

    public float timeInAir { get; protected set; }

    public float JumpStartTime { get; private set; }

    /// <summary>The body has been high enough for its landing to be heard.</summary>
    public bool canJumpLand { get; internal set; }

    public bool canDoubleJump { get; protected set; } = true;

    public bool canSpring { get; protected set; } = true;

    /// <summary>The ground below is a slide.</summary>
    public bool onSlide { get; private set; }

    /// <summary>Newest last.</summary>
    protected List<QueueableAction> m_ActionQueue { get; } = [];

    public virtual bool IsOnGround() =>
        Movement.m_GroundRayCast.Distance - BaseHeight <= (ShouldInstaDrop() ? SlideSurfaceReach : GroundReach);

    /// <summary>Whether the body is to be pressed onto the ground, so that it keeps to a slide.</summary>
    public virtual bool ShouldInstaDrop() => onSlide = Movement.m_GroundRayCast.Object?.Tag == TrackTags.Slide;

    public abstract void ApplyJumpForce(bool doubleJump, float jumpMod);

    /// <summary>Called in every sub-step in which the body touches the ground.</summary>
    public abstract void OnJumpLanded(SceneObject rayTran, RayHit hit);

    public void resetTime() => (timeInAir, JumpStartTime) = (0, Clock.Time);

    protected void CountTimeInAir()
    {
        if (!IsOnGround()) timeInAir += Clock.Delta;
    }

    protected void TakeOff(float velocity)
    {
        resetTime();
        Movement.m_PlayerJumpVelocity = velocity;
        Movement.OnJump();
        AudioManager.PlayVariant("Jump", 3);
    }

    protected void EndFlight() => (canJumpLand, timeInAir) = (false, 0);

    protected void QueueJumpIfFalling()
    {
        if (Movement.m_PlayerJumpVelocity < 0) m_ActionQueue.Add(new(QueueableAction.QueueableActionType.JUMP, Clock.Time));
    }

    protected bool TakeQueuedJump()
    {
        if (m_ActionQueue.Count == 0) return false;

        m_ActionQueue.RemoveAt(m_ActionQueue.Count - 1);
        ApplyJumpForce(doubleJump: false, 1);
        return true;
    }

    /// <summary>False when the last bounce still bars another.</summary>
    protected bool TryBounce()
    {
        if (!canSpring) return false;

        AudioManager.PlayVariant("Spring Pad", 3);
        ApplyJumpForce(doubleJump: false, GameConstants.SpringMultiplyer);
        canSpring = false;
        return true;
    }
}
