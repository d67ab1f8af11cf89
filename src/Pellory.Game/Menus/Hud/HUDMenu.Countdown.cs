/*
 * Counts 3, 2, 1 and GO! on one shared label, then clears the pause and turns the obstacle audio
 * back on. WaitForPauseResume starts a CountDown routine for each figure, a second apart, and each
 * routine waits, shows its text and fades it out.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Menus.Hud;

// The count that ends a pause.
public sealed partial class HUDMenu
{
    /// <summary>
    /// A figure started at 0 s shows at 0.5 s and is gone by 1.2 s, before the next one shows at
    /// 1.5 s. A fade longer than a second would have two routines writing to the label at once.
    /// </summary>
    private const float FigureDelay = 0.5f;
    private const float FigureSeconds = 0.7f;
    private const float GoVibrationSeconds = 0.5f;
    private const string FigureSound = "Countdown";
    private const string GoSound = "Countdown Go";

    public required Label resumeCountdownLabel { get; init; }

    public IEnumerable<Wait> WaitForPauseResume()
    {
        for (int figure = 3; figure > 0; figure--)
        {
            Run(CountDown($"{figure}", FigureSeconds, isGo: false));
            yield return Wait.Seconds(1);
        }
        Run(CountDown("GO!", FigureSeconds, isGo: true));
        // The GO! routine spends its first 0.5 s in its own delay, so play resumes about 0.2 s
        // after the word appears, while it is still fading.
        yield return Wait.Seconds(FigureSeconds);

        // Answering the consent form can take the player to the main menu meanwhile.
        if (!Active) yield break;

        (TempData.IsPaused, TempData.GameState) = (false, GameState.Playing);
        GameManager.Instance.PauseObstacleAudio(false);
    }

    /// <param name="isGo">For the last word, which buzzes and then goes.</param>
    private IEnumerable<Wait> CountDown(string value, float duration, bool isGo)
    {
        yield return Wait.Seconds(FigureDelay);
        var label = resumeCountdownLabel;
        (label.IsEnabled, label.Text) = (true, value);
        AudioManager.PlaySound(isGo ? GoSound : FigureSound);
        if (isGo) Vibrator.Vibrate(GoVibrationSeconds);

        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            label.Color = label.Color.WithA(1 - Maths.Clamp01(elapsed / duration));
            yield return Wait.NextFrame;
        }
        // A number ends transparent but enabled, since the next one takes over the label.
        if (isGo) label.IsEnabled = false;
    }
}
