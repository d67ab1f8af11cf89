/*
 * Keeps a record for each clip of the object's player, with the speed to restore and whether it is
 * paused. Started takes the clips and joins the controller's list, and Destroyed leaves it. The
 * other methods write clip speeds, and all of them rely on prevSpeed being the speed before any
 * tutorial scaling.
 */
using Pellory.Engine.Animation;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Runner;

/// <summary>Puts the clips of its object under the <see cref="AnimationSpeedController"/>, which freezes them during a pause.</summary>
public sealed partial class AnimationSpeed : Component
{
    private readonly List<InternalAnimationStates> animationStates = [];

    private ClipPlayer m_Animation => field ??= Owner.Require<ClipPlayer>();

    public void PauseAnimations()
    {
        foreach (var clip in animationStates)
        {
            // A second pause would otherwise save the frozen speed of 0.
            if (clip.animationPaused) continue;

            clip.animationPaused = true;
            // Under a tutorial speed of 0.5 a clip of speed 1 runs at 0.5; saving that would lose
            // the real speed.
            if (TempData.TutorialSpeed == 1) clip.prevSpeed = clip.state.Speed;
            clip.state.Speed = 0;
        }
    }

    public void ResumeAnimations()
    {
        foreach (var clip in animationStates)
        {
            if (clip.animationPaused) (clip.animationPaused, clip.state.Speed) = (false, clip.prevSpeed);
        }
    }

    public void SlowMoAnimations()
    {
        foreach (var clip in animationStates)
        {
            // Saved for paused clips too, so that they resume in slow motion. Clips standing at 0
            // stay there.
            clip.prevSpeed = TempData.UpdateTimeMultiplier;
            if (!clip.animationPaused && clip.state.Speed != 0) clip.state.Speed = clip.prevSpeed;
        }
    }

    public void UpdateTutorialSpeed()
    {
        // Scales the saved speed and not the current one, so repeated calls do not compound.
        foreach (var clip in animationStates) clip.state.Speed = clip.prevSpeed * TempData.TutorialSpeed;
    }

    /// <summary>Holds each clip at the first speed at which it was seen to move.</summary>
    public void UpdateNormalSpeed()
    {
        foreach (var clip in animationStates)
        {
            // A saved speed of 0 means that the clip has not been seen moving yet.
            if (clip.prevSpeed != 0) clip.state.Speed = clip.prevSpeed;
            else clip.prevSpeed = clip.state.Speed;
        }
    }

    protected override void Started()
    {
        animationStates.AddRange(m_Animation.States.Select(state => new InternalAnimationStates(state)));
        AnimationSpeedController.AnimationPauseList.Add(this);
    }

    protected override void Destroyed() => AnimationSpeedController.AnimationPauseList.Remove(this);

    /// <summary>One clip, and the speed to give back to it.</summary>
    private sealed partial record InternalAnimationStates(ClipState state)
    {
        public float prevSpeed { get; set; }

        public bool animationPaused { get; set; }
    }
}
