using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Menus.Motion;

/// <summary>On an image that covers the screen: hides a change of scenery, and holds the run until the change is made.</summary>
public sealed class TransitionFade : Singleton<TransitionFade>
{
    private Image _image => field ??= Owner.Require<Image>();

    /// <param name="onTransition">Runs while the screen is covered, unless the run has ended by then.</param>
    public void Transition(float beforeDuration, float afterDuration, Action? onTransition) =>
        Run(FadeThrough(beforeDuration, afterDuration, onTransition));

    private IEnumerable<Wait> FadeThrough(float beforeDuration, float afterDuration, Action? onTransition)
    {
        bool staysPaused = TempData.IsPaused;
        bool beganInRun = TempData.IsInRun;
        bool leftRun = false;
        TempData.IsPaused = true;
        foreach (var frame in Fade(0, 1, beforeDuration))
        {
            yield return frame;
            leftRun |= !TempData.IsInRun;
        }

        // Whoever ends the pause screen has decided that play goes on.
        staysPaused &= TempData.GameState != GameState.Pause;
        while (TempData.GameState == GameState.Pause) yield return Wait.NextFrame;

        // A run that has ended meanwhile leaves its pause flag to the menus.
        bool runEnded = beganInRun && (leftRun || !TempData.IsInRun);
        if (!runEnded)
        {
            onTransition?.Invoke();
            TempData.IsPaused = staysPaused || TempData.GameState == GameState.Pause;
        }

        yield return Wait.For(Fade(1, 0, afterDuration));
    }

    private IEnumerable<Wait> Fade(float from, float to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            _image.Color = _image.Color.WithA(Maths.Blend(from, to, elapsed / seconds));
            yield return Wait.NextFrame;
        }
    }
}
