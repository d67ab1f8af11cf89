/*
 * CalculateForwardCollisionForPosition tests one position for what lies ahead. A protected cat
 * looks only for slides to get onto; otherwise LookForObstacles finds an object and
 * CheckFrontRayTran sorts it: TryRide for springs, pipes and slides, then a crash for a head-on
 * hit or a stumble for a graze. Strike records the sound that Crash plays, so it has to run first.
 * A stumble is an effect of its own, which UpdateStumble fades out over the following frames.
 */
using Pellory.Engine.Physics;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Run.Track;
using static Pellory.Game.Run.LevelData.PLObstacleDefinition;
using static Pellory.Game.Run.Track.TrackLayers;

namespace Pellory.Game.Run.Runner;

// What the cat runs into, and whether that is a ride, a stumble or a crash.
public sealed partial class PlayerController
{
    private const float ChangingLaneBeyond = 0.15f;
    private const float PipeMouthDistance = 0.1f;
    private const float CrashVibrationSeconds = 0.25f;
    private const float StumbleSeconds = 0.5f;
    private const float StumbleShakeDegrees = 3;
    private const float StumbleShakeRate = 15;

    /// <summary>
    /// Layers left out here are ignored while the cat slides, so an obstacle on Slidable does not
    /// stop it.
    /// </summary>
    private static readonly int m_SlidingCollisionMask = Layers.AllBut(UI, Breakable, Ground, Slidable, Spring, Ramp, GrindSide);
    private static readonly Vector3 LaneChangeLookAhead = new(0, 0, 0.9f);

    private float stumbleRot;

    /// <summary>Falls from 1 to 0 over a stumble.</summary>
    public float m_Stumble { get; private set; }

    public AnimationType deathAnim { get; private set; } = AnimationType.DEFAULT;

    public HitSound obsHitSound { get; private set; }

    private bool IsProtected =>
        currentPlayerState is PlayerState.SuperBoost or PlayerState.DeathRocket
        || TempData.IsInvincible || TempData.SprintTimeRemaining > 0;

    public static void PlayObstacleHitSound(HitSound sound)
    {
        Vibrator.Vibrate(CrashVibrationSeconds);
        switch (sound)
        {
            case HitSound.POND: AudioManager.PlaySound("Crash - Pond"); break;
            case HitSound.BIRDS: AudioManager.PlaySound("Crash - Birds"); break;
            case HitSound.WATER: AudioManager.PlaySound("Crash - Hydrant"); break;
            case HitSound.METAL: AudioManager.PlayVariant("Crash - Metal", 2); break;
            case HitSound.WOOD: AudioManager.PlayVariant("Crash - Wood", 2); break;
            // HitSound.DEFAULT ends here, which Strike sets for an obstacle without an
            // ObstacleOverride.
            default: AudioManager.PlayVariant("Crash - Bunting", 2); break;
        }
    }

    /// <param name="leftOrRight">True for the left.</param>
    public void Stumble(bool leftOrRight, bool playAnim)
    {
        (stumbleRot, m_Stumble) = (0, 1);
        // Without the animation, the stumble still shakes the camera through UpdateStumble.
        if (playAnim) playerAnim.Stumble(leftOrRight);
    }

    protected override void OnSideWall(bool left) => Stumble(left, playAnim: true);

    /// <summary>
    /// The tag is on the parent of the object touched. Null gives false, so the result of an empty
    /// search can be passed straight in.
    /// </summary>
    private static bool IsSlideStart(SceneObject? touched) => touched?.Parent?.Tag == TrackTags.SlideStart;

    private void CalculateForwardCollisionForPosition(Vector3 position)
    {
        // A crashed cat stays against its obstacle until it has been revived, and must not hit it again.
        if (TempData.IsSuperBoosting || TempData.reviveInvincibility) return;

        int layerMask = playerMovement.m_PlayerSlide > 0 ? m_SlidingCollisionMask : m_ForwardCollisionMask;
        if (IsProtected) LookForSlideStart(position + PLAYER_RAY_OFFSET + ProbeLift, layerMask);
        else LookForObstacles(position, layerMask);
        // Skipped by the early return, so this remains the last position that was really tested.
        previousPlayerPos = position;
    }

    private void LookForSlideStart(Vector3 front, int layerMask)
    {
        // The long ray is cast only if nothing is touched already.
        var ahead = gameManager.CheckIfCollides(front) ?? Colliders.Cast(front, Vec3Forward, LongRay, layerMask).Object;
        if (IsSlideStart(ahead)) playerMovement.OnSlide(playerAnim, onBelly: true);
    }

    private void LookForObstacles(Vector3 position, int layerMask)
    {
        if (FindAhead(position, layerMask) is { } touched) CheckFrontRayTran(touched, canHarm: true, hitBoth: !IsDodging(position));
        if (playerMovement.m_PlayerSlide <= 0) return;

        // A sliding cat is swept for again with the forward mask, because the sliding mask leaves
        // layers out. Anything but a pipe is ignored here.
        if (Sweep(position, Vector3.Zero, m_ForwardCollisionMask, PipeMouthDistance) is { } mouth && IsPipe(mouth)) EnterPipe(mouth);
    }

    /// <summary>Whether the cat is changing lane, with the way clear on the side to which it moves.</summary>
    private bool IsDodging(Vector3 position)
    {
        // With the tilt within 0.15 of its target the cat counts as keeping its lane, and a hit is
        // head-on.
        if (MathF.Abs(playerMovement.m_tilt - playerMovement.m_TargetTilt) <= ChangingLaneBeyond) return false;

        var side = m_MovingLeft ? PLAYER_RAY_OFFSET_LEFT : PLAYER_RAY_OFFSET_RIGHT;
        // If the side is blocked as well, the cat is not getting clear, and the hit is head-on
        // after all.
        return gameManager.CheckIfCollides(position + side + LaneChangeLookAhead + ProbeLift) is null;
    }

    /// <param name="hitBoth">Head-on, not a graze.</param>
    private void CheckFrontRayTran(SceneObject touched, bool canHarm, bool hitBoth)
    {
        // TryRide comes before the test for the harmless tag, so an object with that tag can still
        // be ridden.
        bool harms = !TryRide(touched) && canHarm;
        if (touched.Tag == TrackTags.HarmlessObstacle) return;

        // Rides are struck too: a head-on spring still gets its OnHit, although it does no harm.
        if (hitBoth) Strike(touched.Parent);
        if (!harms) return;

        // A Grind object crashes the cat head-on, but grazing it has no effect.
        if (hitBoth) Crash(touched);
        else if (touched.Tag != TrackTags.Grind) Stumble(leftOrRight: true, playAnim: true);
    }

    private bool TryRide(SceneObject touched)
    {
        if (touched.Tag == TrackTags.Spring) Bounce();
        else if (IsOnGround() && IsPipe(touched)) EnterPipe(touched);
        else if (IsSlideStart(touched)) playerMovement.OnSlide(playerAnim, onBelly: true);
        else return false;

        return true;
    }

    private void Strike(SceneObject? obstacle)
    {
        obstacle?.Find<SmashObstacle>()?.OnHit(smash: true);
        var traits = obstacle?.Find<ObstacleOverride>();
        // Without traits the defaults are written, so nothing is left over from the obstacle
        // before.
        deathAnim = traits?.animationToPlay ?? AnimationType.DEFAULT;
        obsHitSound = traits?.hitSoundToPlay ?? HitSound.DEFAULT;
    }

    private void Crash(SceneObject obstacle)
    {
        PlayObstacleHitSound(obsHitSound);
        Mission.AddProgressToMissions(MissionType.Crash, 1);
        KillPlayer(forceDeath: false, obstacle);
    }

    private void UpdateStumble()
    {
        if (m_Stumble <= 0) return;

        // A frame of 0.02 seconds takes off 0.02 / 0.5 = 0.04, so a stumble lasts about 25 such
        // frames.
        m_Stumble = MathF.Max(m_Stumble - Clock.Delta / StumbleSeconds, 0);
        // The range narrows with the stumble: 3 degrees either way at first, 1.5 at the halfway
        // point.
        float shake = Dice.Range(-StumbleShakeDegrees * m_Stumble, StumbleShakeDegrees * m_Stumble);
        stumbleRot = (shake - stumbleRot) * Maths.Clamp01(StumbleShakeRate * Clock.Delta);
        Camera.Main?.Owner.TurnAbout(Vector3.UnitY, stumbleRot);
    }
}
