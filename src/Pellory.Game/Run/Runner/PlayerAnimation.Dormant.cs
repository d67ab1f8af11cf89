/*
 * Adds the helmet hit, the look back and the upkeep of the rocket ride, which work through the
 * same animation state and clips as the rest of the class.
 */
namespace Pellory.Game.Run.Runner;

public sealed partial class PlayerAnimation
{
    private const float LookBackSeconds = 15;

    /// <summary>No rail is ever ground along, so this only goes back to false.</summary>
    private bool startedGrind { get; set; }

    public void HelmetHit() => Show(AnimationState.HELMET_HIT, HELMET_HIT);

    public void StopHelicopter() => m_playerAnimationState = AnimationState.RUNNING;

    public IEnumerable<Wait> LookBack()
    {
        while (m_PlayerObject.Exists())
        {
            yield return Wait.Seconds(LookBackSeconds);
            // Turns, jumps and slides are not interrupted. HEAD_TURN is one of the Strides, so the
            // run returns once it is over.
            if (IsPlaying(RUN)) PlayPlayerAnimation(HEAD_TURN, crossFade: true);
        }
    }

    private void KeepRidingRocket()
    {
        // The ride clip takes over when the start clip has run out, and is not restarted while a
        // rocket clip plays.
        if (m_playerAnimationState == AnimationState.RIDE_DEATH_ROCKET && !IsPlaying(RocketClips)) playerAnimations.Play(RIDE_DEATH_ROCKET);
    }
}
