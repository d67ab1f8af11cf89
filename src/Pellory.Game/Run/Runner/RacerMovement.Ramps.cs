/*
 * Levels the body's pitch, and launches the body when the ground falls away after a ramp.
 * AngleBike has to run before CheckRampJump in a frame, because it measures the distance that
 * GroundHasDroppedAway reads. CheckRampJump compares that with jumped and wasOnRamp, which it
 * saved on its previous call, so one drop gives one launch.
 */
using Pellory.Engine.Physics;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

// Two probes, before and behind the body, notice the end of a ramp.
public abstract partial class RacerMovement
{
    private const float frontOffset = 0.5f;
    private const float backOffset = 0.1f;
    private const float upOffset = 0.4f;
    private const float bikeRotSpeed = 15;
    private const float inAirMod = 0.1f;
    private const float PitchRecoveryRate = 5;
    private const float DroppedAwayAbove = 1;
    private const float LaunchVelocity = 5;

    private RayHit m_RampCheckRayCast;
    private Vector3 frontWheelHit;
    private Vector3 backWheelHit;
    private float rampDistanceToGround;
    private float rotMod = 1;
    private bool wasOnRamp;
    private bool jumped;

    /// <summary>The body's pitch in degrees, which eases back to level.</summary>
    public float xRot { get; set; }

    private bool GroundHasDroppedAway => rampDistanceToGround > DroppedAwayAbove;

    protected virtual void OnRampJump() { }

    private float ClearanceAt(Vector3 position, float ahead, ref Vector3 wheelHit)
    {
        m_RampCheckRayCast = Racer.GroundBelow(position + new Vector3(0, upOffset * 1.5f, ahead));
        // A miss adds nothing towards a launch, and leaves wheelHit at the last point found.
        if (!m_RampCheckRayCast.IsHit) return 0;

        wheelHit = m_RampCheckRayCast.Point;
        // The ray starts 0.6 up and 0.4 is taken off, so ground level with the position reads 0.2,
        // and both probes together 0.4, well under DroppedAwayAbove.
        return m_RampCheckRayCast.Distance - upOffset;
    }

    private void AngleBike(float dTime, Vector3 position)
    {
        rampDistanceToGround = ClearanceAt(position, frontOffset, ref frontWheelHit) + ClearanceAt(position, -backOffset, ref backWheelHit);
        // In the air the pitch levels at a rate of 15 * 0.1 = 1.5; near the ground the factor
        // eases back towards 1.
        rotMod = GroundHasDroppedAway ? inAirMod : Maths.Blend(rotMod, 1, PitchRecoveryRate * dTime);
        xRot = Maths.Blend(xRot, 0, bikeRotSpeed * rotMod * dTime);
    }

    private void CheckRampJump(SceneObject ground)
    {
        if (GroundHasDroppedAway && !jumped && wasOnRamp)
        {
            m_PlayerJumpVelocity = LaunchVelocity;
            OnRampJump();
            Racer.resetTime();
        }

        jumped = GroundHasDroppedAway;
        wasOnRamp = ground.Tag is TrackTags.Ramp or TrackTags.MegaRamp;
    }
}
