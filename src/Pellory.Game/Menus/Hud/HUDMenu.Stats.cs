/*
 * Keeps the run's figures on screen up to date. UpdateStats is the regular pass over score, coin
 * sprint, shields and powerups, while coins and the multiplier have public methods of their own,
 * to be called when those values change. The score and shield texts are rewritten only when their
 * number differs from the last one shown, which lastScore and lastShields remember.
 */
using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Motion;

namespace Pellory.Game.Menus.Hud;

// The figures of the run: score, coins, multiplier, coin sprint and shields.
public sealed partial class HUDMenu
{
    private const string SprintParticles = "Boost Bar Particles";
    private const float SprintParticlesTravel = 5;

    /// <summary>
    /// No score equals -1 at the start, so a first score of 0 is still written.
    /// </summary>
    private int lastScore = -1;
    /// <summary>
    /// Can start at 0 because a count of 0 hides the shields and writes no text.
    /// </summary>
    private int lastShields;

    public required Label scoreText { get; init; }

    public required Label coinText { get; init; }

    public required Label scoreMultiplierText { get; init; }

    /// <summary>Holds <see cref="scoreMultiplierText"/>.</summary>
    public required SceneObject multiplierBadge { get; init; }

    public required UIPopup coinBoostAnimation { get; init; }

    public required Image coinBoostBar { get; init; }

    public required SceneObject shields { get; init; }

    public required Label shieldTxt { get; init; }

    public void UpdateCoinDisplay() => coinText.Text = WithSeparators(TempData.CoinsCollectedOnRun);

    public void UpdateMultiplier()
    {
        multiplierBadge.Active = TempData.ScoreMultiplier >= 2;
        if (multiplierBadge.Active) scoreMultiplierText.Text = $"X{TempData.ScoreMultiplier}";
    }

    /// <summary>
    /// The invariant culture gives commas on every device: 1234567 becomes 1,234,567.
    /// </summary>
    private static string WithSeparators(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Twice in each second of the cooldown.</summary>
    private static bool IsBlinkedOut(float cooldown) => cooldown > 0 && cooldown % 1 is < 0.25f or (> 0.5f and < 0.75f);

    private static void PlaySprintParticles(float fraction)
    {
        ParticleSystemManager.Play(SprintParticles);
        if (ParticleSystemManager.GetSystem(SprintParticles)?.gameObject is not { } emitter) return;

        emitter.LocalScale = new(1, 1, fraction);
        // Shifts the emitter as it shrinks: a fraction of 1 puts it at 0, and 0.4 puts it at 5 *
        // (0.4 - 1) = -3.
        emitter.LocalPosition = new(0, SprintParticlesTravel * (fraction - 1), 0);
    }

    private void UpdateStats()
    {
        UpdateScore();
        UpdateCoinSprint();
        UpdateShields();
        UpdatePowerUps();
    }

    private void UpdateScore()
    {
        // The cast drops the fraction, so the text changes only at whole points.
        int score = (int)TempData.ScoreThisRun;
        if (score != lastScore) (lastScore, scoreText.Text) = (score, WithSeparators(score));
    }

    private void UpdateCoinSprint()
    {
        if (TempData.CoinSprintEnabled)
        {
            // During a sprint the bar drains with the time left; otherwise it fills with
            // CoinSprint as a share of CoinSprintValue.
            float fraction = TempData.CoinSprintTime / SaveData.CoinBoostTimes[SaveData.CoinBoost];
            PlaySprintParticles(fraction);
            coinBoostBar.FillAmount = fraction;
        }
        else
        {
            ParticleSystemManager.Stop(SprintParticles);
            coinBoostBar.FillAmount = (float)TempData.CoinSprint / TempData.CoinSprintValue;
        }
    }

    private void UpdateShields()
    {
        WithdrawUnusedSuperBoost();
        int count = SaveData.Shield;
        // A cooldown of 2.6 leaves 0.6, which falls between 0.5 and 0.75, so the shields are
        // hidden at that moment; at 2.4 they show.
        shields.Active = count > 0 && !IsBlinkedOut(TempData.InvincibilityCooldown);
        // The last count survives a spell at 0. If the same count comes back, the label already
        // holds the right text.
        if (count > 0 && count != lastShields) (lastShields, shieldTxt.Text) = (count, $"{count}");
    }
}
