/*
 * Handles the cat's take-offs and landings. OnJump decides between a jump, a double jump and a
 * queued one, and passes the first two to ApplyJumpForce. OnJumpLanded goes by the tag of the
 * surface: it bounces the cat, drowns it, or makes a queued jump. They share canDoubleJump, which
 * is spent in the air and given back on landing.
 */
using Pellory.Engine.Physics;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

// The cat's jumps, and what it lands on.
public sealed partial class PlayerController
{
    private const float SpringRestSeconds = 0.5f;

    /// <summary>
    /// Asking has a side effect: when the answer is no, an active trail is ended.
    /// </summary>
    public override bool IsOnGround()
    {
        bool isOnGround = base.IsOnGround();
        if (!isOnGround) EndTrail();
        return isOnGround;
    }

    public override bool ShouldInstaDrop()
    {
        // Read first because the base call may change onSlide; the mission then counts a slide
        // once, on entering it.
        bool wasOnSlide = onSlide;
        if (base.ShouldInstaDrop() && !wasOnSlide) Mission.AddProgressToMissions(MissionType.UseSlides, 1);
        return onSlide;
    }

    /// <summary>A jump asked for just before a landing is made on landing.</summary>
    public void OnJump()
    {
        bool inAir = !IsOnGround();
        if (inAir && !(TempData.CanDoubleJump && canDoubleJump))
        {
            QueueJumpIfFalling();
            return;
        }

        EndTrail();
        if (NoJumpZone.IsInNoJumpZone(ModelPosition)) return;

        ApplyJumpForce(doubleJump: inAir, 1);
        if (inAir) canDoubleJump = false;
        _cameraRig?.jumpUp = true;
        ChallengeMenu.Jumps++;
    }

    /// <summary>It never slows a faster rise.</summary>
    public override void ApplyJumpForce(bool doubleJump, float jumpMod)
    {
        EndTrail();
        // If PlayerJumpForce were 10, a jumpMod of 1.5 would lift a cat rising at 12 to 15 and
        // leave one rising at 18 alone.
        TakeOff(MathF.Max(playerMovement.m_PlayerJumpVelocity, GameConstants.PlayerJumpForce * jumpMod));
        playerMovement.m_PlayerSlide = 0;
        if (doubleJump)
        {
            playerAnim.DoubleJump();
            return;
        }

        playerAnim.Jump();
        Mission.AddProgressToMissions(MissionType.Jumps, 1);
        Mission.AddProgressToMissions(MissionType.JumpSlide, 1);
    }

    public override void OnJumpLanded(SceneObject rayTran, RayHit hit)
    {
        canDoubleJump = true;
        if (currentPlayerState == PlayerState.DeathRocket)
        {
            timeInAir = 0;
            return;
        }

        if (!IsDead) playerAnim.JumpLand();

        if (rayTran.Tag == TrackTags.Spring) Bounce();
        else if (rayTran.Tag == TrackTags.Water && currentPlayerState != PlayerState.SuperBoost) FallInWater(hit.Point);
        else if (!IsDead)
        {
            // A queued jump puts the cat straight back in the air, so EndFlight is skipped.
            if (!inPipe && !onSlide && !NoJumpZone.IsInNoJumpZone(ModelPosition) && TakeQueuedJump()) return;
            if (canJumpLand) PlayLandingSound();
        }

        EndFlight();
    }

    private void EndTrail()
    {
        if (trailEmmiter is { IsActive: true }) trailEmmiter.EndTrail();
    }

    private void Bounce()
    {
        if (TryBounce()) Run(ResetSpring());
    }

    private IEnumerable<Wait> ResetSpring()
    {
        yield return WhileInRun(SpringRestSeconds);
        // Also reached when the run ends early, so that the spring is not left switched off.
        canSpring = true;
    }

    // No shield keeps a cat afloat.
    private void FallInWater(Vector3 surface)
    {
        if (TempData.reviveInvincibility) return;

        // Set before KillPlayer, whose routine reads it to pick the animation.
        deathAnim = PLObstacleDefinition.AnimationType.SWIM;
        KillPlayer(forceDeath: false, instantKill: true);
        foreach (var splash in SplashParticles)
        {
            splash.Owner.Position = surface;
            splash.Play();
        }
    }
}
