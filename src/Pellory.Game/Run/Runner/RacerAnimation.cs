/*
 * Drives the ClipPlayer that the constructor requires on the model, and remembers a state beside
 * it. Show sets that state and starts its clip together, whereas PlayPlayerAnimation starts a clip
 * and leaves the state as it was. IsPlaying asks the player itself, so its answer can differ from
 * what the state suggests.
 */
using Pellory.Engine.Animation;

namespace Pellory.Game.Run.Runner;

/// <summary>Chooses the clips of one model.</summary>
public abstract class RacerAnimation(SceneObject model)
{
    protected const float FadeSeconds = 0.3f;

    public enum AnimationState
    {
        RUNNING, RAMP_RUNNING, JUMPING, DOUBLE_JUMPING, FALLING, SLIDING, HIT_LARGE, HIT_MOVING, HIT_JUMP, HIT_DUCK,
        STUMBLE_LEFT, STUMBLE_RIGHT, HELMET_HIT, RAMP_JUMP, SUPER_BOOST, RIDE_DEATH_ROCKET,
    }

    public AnimationState m_playerAnimationState { get; set; }

    protected SceneObject m_PlayerObject { get; } = model;

    protected ClipPlayer playerAnimations { get; } = model.Require<ClipPlayer>();

    protected bool playedStartRun { get; set; }

    /// <summary>As of the last frame.</summary>
    protected PlayerState currentPlayerState { get; set; } = PlayerState.Running;

    public bool IsPlaying(params ReadOnlySpan<string> anyOf)
    {
        foreach (string clip in anyOf)
        {
            if (playerAnimations.IsPlaying(clip)) return true;
        }

        return false;
    }

    /// <summary>
    /// Without crossFade the duration is ignored and the fade lasts 0 seconds.
    /// </summary>
    public void PlayPlayerAnimation(string clip, bool crossFade, float duration = FadeSeconds) =>
        playerAnimations.CrossFade(clip, crossFade ? duration : 0);

    protected void Show(AnimationState state, string clip, float fadeSeconds = 0)
    {
        m_playerAnimationState = state;
        playerAnimations.CrossFade(clip, fadeSeconds);
    }
}
