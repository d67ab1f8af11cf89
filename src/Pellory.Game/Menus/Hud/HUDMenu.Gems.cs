using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;

namespace Pellory.Game.Menus.Hud;

// The gem timer: its bars light one by one, and a step after the last it pays a gem.
public sealed partial class HUDMenu
{
    private const float GemVibrationSeconds = 0.25f;

    /// <summary>The seconds of one step, and those that have passed in this one.</summary>
    private Vector2 gemTimer = new(30, 0);

    /// <summary>The most gems that a run pays, and those that this one has.</summary>
    private Vector2 gemCount = new(3, 0);

    public required SceneObject gemTimerPanel { get; init; }

    public required SceneObject[] gemBars { get; init; }

    private bool HasGemsToPay => gemCount.Y < gemCount.X;

    private void InitialiseGemTimer()
    {
        gemCount.Y = SaveData.TutorialCompleted ? 0 : gemCount.X + 1;
        gemTimerPanel.Active = HasGemsToPay;
        ResetGemTimer();
    }

    private void ResetGemTimer()
    {
        foreach (var bar in gemBars) bar.Active = false;
        gemTimer.Y = 0;
    }

    private void UpdateGemTimer()
    {
        if (!HasGemsToPay || (gemTimer.Y += Clock.Delta) < gemTimer.X) return;

        if (Array.Find(gemBars, static bar => !bar.Active) is { } unlit) (unlit.Active, gemTimer.Y) = (true, 0);
        else PayGem();
    }

    private void PayGem()
    {
        ResetGemTimer();
        Vibrator.Vibrate(GemVibrationSeconds);
        ParticleSystemManager.PlayOnce("GemAppear");
        SaveData.Gems++;
        gemCount.Y++;
        gemTimerPanel.Active = HasGemsToPay;
    }
}
