/*
 * Picks the rat's clip from the game state: AIChase.OnUpdate asks for one while the rat is
 * enabled, and gets the scurry during play and the default clip otherwise. LieOnTrack plays the
 * fall, after Flee has cleared aiEnabled.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Run.Chaser;

/// <summary>Chooses the rat's clips: it scurries until it trips.</summary>
public sealed partial class AIAnimation(SceneObject model) : RacerAnimation(model)
{
    public const string RUN_MOUSE = "Walk";
    public const string FALL_MOUSE = "Die";

    private const float ScurrySpeed = 1.8f;

    public void CheckRightAnimationPlaying(bool isOnGround, PlayerState state)
    {
        currentPlayerState = state;
        if (TempData.GameState == GameState.Playing) PlayMouseRun();
        else playerAnimations.PlayDefault();
    }

    public void PlayMouseRun()
    {
        // A tripped rat has aiEnabled cleared, so a late call cannot replace its fall with the
        // scurry.
        if (!TempData.aiEnabled) return;

        playerAnimations.SetSpeed(RUN_MOUSE, ScurrySpeed);
        Show(AnimationState.RUNNING, RUN_MOUSE, FadeSeconds);
    }

    public void PlayMouseFall()
    {
        playerAnimations.SetSpeed(FALL_MOUSE, 1);
        PlayPlayerAnimation(FALL_MOUSE, crossFade: true);
    }
}
