using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Menus.Hud;

// The count that ends a pause.
public sealed partial class HUDMenu
{
    private const float FigureDelay = 0.5f;
    private const float FigureSeconds = 0.7f;
    private const float GoVibrationSeconds = 0.5f;

    public required Label resumeCountdownLabel { get; init; }

    public IEnumerable<Wait> WaitForPauseResume()
    {
        for (int figure = 3; figure > 0; figure--)
        {
            Run(CountDown($"{figure}", "Countdown", FigureSeconds, disable: false));
            yield return Wait.Seconds(1);
        }
        Run(CountDown("GO!", "Countdown Go", FigureSeconds, disable: true));
        yield return Wait.Seconds(FigureSeconds);

        // Answering the consent form can take the player to the main menu meanwhile.
        if (!Active) yield break;

        (TempData.IsPaused, TempData.GameState) = (false, GameState.Playing);
        GameManager.Instance.PauseObstacleAudio(false);
    }

    private IEnumerable<Wait> CountDown(string value, string audio, float duration, bool disable)
    {
        yield return Wait.Seconds(FigureDelay);
        var label = resumeCountdownLabel;
        (label.IsEnabled, label.Text) = (true, value);
        AudioManager.PlaySound(audio);
        if (disable) Vibrator.Vibrate(GoVibrationSeconds);

        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            label.Color = label.Color.WithA(1 - Maths.Clamp01(elapsed / duration));
            yield return Wait.NextFrame;
        }
        if (disable) label.IsEnabled = false;
    }
}
