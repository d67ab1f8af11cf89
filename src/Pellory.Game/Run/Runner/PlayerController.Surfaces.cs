/*
 * Finds what lies under the cat and gives speed lanes and jump pads their effect. ShadowUpdate
 * casts the shadow, keeps the surface it finds in _surface and, through StepsOnto, sets off one
 * effect for it. ObstaclePowerUpDisable then blocks further effects until _surface no longer
 * matches, which works because ShadowUpdate renews that field before its early return. Zoom starts
 * the timed change of speed that lanes and pads share.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

// The shadow, and the lanes and pads that its ray finds under the cat.
public sealed partial class PlayerController
{
    private const float SpeedLaneFactor = 1.3f;
    private const float SlowLaneFactor = 0.75f;
    private const float LaneSeconds = 2;
    private const float JumpPadSeconds = 0.8f;
    private const float SurfaceCheckSeconds = 0.1f;

    private SceneObject? _surface;

    /// <summary>The cat is still on a surface that has had its effect.</summary>
    public bool obstaclePowerupDisabled { get; private set; }

    public void SpeedLaneFunction(float speed) => Zoom(speed, LaneSeconds);

    public void JumpPadFunction(float height, float speed)
    {
        Zoom(speed, JumpPadSeconds);
        ApplyJumpForce(doubleJump: false, height);
    }

    /// <param name="speedTime">Counted in whole seconds, on a count that all changes share.</param>
    public IEnumerable<Wait> TemporarilyChangeSpeed(float speed, float speedTime, bool persistUntilGrounded)
    {
        TempData.speedOverride = true;
        // The old speed is not stored; ReturnToRampSpeed lifts the hold at the end instead.
        TempData.PlayerRunSpeed *= speed;
        speedLineParticles.Play();
        // With no other change on the count, a speedTime of 0.8 lasts one whole second and 2 lasts
        // two.
        for (TempData.speedTime = 0; TempData.speedTime < speedTime; TempData.speedTime++) yield return Wait.Seconds(1);
        while (persistUntilGrounded && !IsOnGround()) yield return Wait.NextFrame;

        speedLineParticles.StopEmitting();
        ReturnToRampSpeed();
    }

    private void ShadowUpdate()
    {
        invincibilityCircle.Owner.Position = m_PlayerShadow!.Position with { Y = 0 };
        _surface = CastShadow(Vector3.One, lift: 0);
        if (obstaclePowerupDisabled || SurfaceIs("collider") || SurfaceIs("GameObject") || !IsOnGround()) return;

        if (StepsOnto(TrackTags.SpeedLane)) SpeedLaneFunction(SpeedLaneFactor);
        else if (StepsOnto(TrackTags.SlowLane)) SpeedLaneFunction(SlowLaneFactor);
        else if (StepsOnto(TrackTags.JumpPad) && _surface!.Find<JumpPadClass>() is { } pad) JumpPadFunction(pad.height, pad.speed);
    }

    /// <summary>
    /// Looks in the object's name, not its Tag, and minds upper and lower case.
    /// </summary>
    private bool SurfaceIs(string partOfName) => _surface is not null && _surface.Name.Contains(partOfName);

    /// <summary>
    /// A match has a side effect: it starts the block on further effects, even if a pad then proves
    /// to have no JumpPadClass.
    /// </summary>
    private bool StepsOnto(string type)
    {
        if (!SurfaceIs(type)) return false;

        Run(ObstaclePowerUpDisable(type));
        return true;
    }

    private IEnumerable<Wait> ObstaclePowerUpDisable(string type)
    {
        obstaclePowerupDisabled = true;
        while (SurfaceIs(type)) yield return Wait.Seconds(SurfaceCheckSeconds);
        obstaclePowerupDisabled = false;
    }

    private void Zoom(float speed, float seconds)
    {
        feetCloudParticle.Play();
        AudioManager.PlaySound("Zoom");
        Run(TemporarilyChangeSpeed(speed, seconds, persistUntilGrounded: false));
    }
}
