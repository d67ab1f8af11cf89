/*
 * Tick takes one branch a frame, in a fixed order: pause, resume, a change of run speed, then the
 * tutorial's speed. It passes the order on through the shared static AnimationPauseList, whose
 * entries act on their own clips. The two fields remember what was last passed on, so pausing,
 * resuming and slowing go out once for each change.
 */
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Runner;

/// <summary>Freezes the clips of every <see cref="AnimationSpeed"/> while the game is paused, and slows them with the run.</summary>
public sealed partial class AnimationSpeedController : Component
{
    private bool paused;
    private float currentSpeed = 1;

    /// <summary>
    /// List.ForEach throws if the list changes under it, so an entry must not join or leave during
    /// one of Tick's calls.
    /// </summary>
    public static List<AnimationSpeed> AnimationPauseList { get; } = [];

    protected override void Tick()
    {
        if (TempData.GameState == GameState.Pause)
        {
            if (!paused) AnimationPauseList.ForEach(static clips => clips.PauseAnimations());
            paused = true;
        }
        else if (paused)
        {
            paused = false;
            AnimationPauseList.ForEach(static clips => clips.ResumeAnimations());
        }
        else if (TempData.UpdateTimeMultiplier != currentSpeed)
        {
            currentSpeed = TempData.UpdateTimeMultiplier;
            AnimationPauseList.ForEach(static clips => clips.SlowMoAnimations());
        }
        else if (!SaveData.TutorialCompleted)
        {
            if (TempData.TutorialSpeed != 1) AnimationPauseList.ForEach(static clips => clips.UpdateTutorialSpeed());
            else AnimationPauseList.ForEach(static clips => clips.UpdateNormalSpeed());
        }
    }
}
