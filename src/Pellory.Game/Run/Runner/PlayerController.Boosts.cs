/*
 * StartRainbow starts a shield, and UpdateSuperBoost turns the flag TempData.IsSuperBoosting into
 * a ride. A ride sets the player state, the basket and TempData.SuperBoostTime, then starts
 * EndSuperBoost, which counts that time down in two stages: out of the basket at 2 seconds, back
 * to Running at 0. The time is shared, so a further boost lengthens the ride by adding to it.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

// What the player sets off: the shield, and the super boost with its ride in the basket.
public sealed partial class PlayerController
{
    private const string ShieldLessonSuffix = "Invincibility";
    private const float helicopterSpeed = 5;
    private const float FirstBoostSeconds = 15;
    private const float FurtherBoostSeconds = 5;
    private const float SuperBoostEaseRate = 0.3f;
    private const float SlowsWithSecondsLeft = 7;
    private const float AlightsWithSecondsLeft = 2;
    private const float BasketHeight = 0.64f;

    private static bool IsInBasket => TempData.SuperBoostTime > AlightsWithSecondsLeft;

    /// <summary>
    /// A first boost of 15 seconds is fast until fewer than 7 remain, so for about 8 seconds; after
    /// that, and with no boost at all, the factor is 1.
    /// </summary>
    private static float SuperBoostMultiplier => TempData.SuperBoostTime < SlowsWithSecondsLeft ? 1 : helicopterSpeed;

    /// <summary>Spends a shield. The tile that teaches it gives one for nothing, once.</summary>
    public void StartRainbow()
    {
        if (ChallengeMenu.ChallengeModeEnabled || TempData.InvincibilityTimeRemaining > 0 || TempData.SuperBoostTime > 0 || IsDead) return;

        if (TempData.PlayerCurrentCell?.TileDefinition is { } tile && tile.Name.EndsWith(ShieldLessonSuffix, StringComparison.Ordinal))
        {
            // While the first lessons are being taught, skipping ahead would leave them stuck.
            if (SaveData.TutorialCompleted) TempData.tutorialSection = ShieldLesson + 1;
            TempData.tutorialLock = false;
            tile.Name = "";
            playerPowerups.StartShield();
        }
        else if (SaveData.Shield > 0 && SaveData.TutorialCompleted)
        {
            SaveData.Shield--;
            playerPowerups.StartShield();
        }
    }

    private void UpdateSuperBoost()
    {
        if (TempData.CurrentTheme == CellTheme.RainbowRoad && TempData.SuperBoostTime > 0) CancelSuperBoost();
        if (!TempData.IsSuperBoosting) return;

        // Cleared as soon as it is seen, so one request does not start or lengthen a ride again
        // next frame.
        TempData.IsSuperBoosting = false;
        if (TempData.SuperBoostLevel != 1)
        {
            // Added, not set: with 12 seconds left this gives 17, and the countdown already
            // running picks it up.
            TempData.SuperBoostTime += FurtherBoostSeconds;
            return;
        }

        currentPlayerState = PlayerState.SuperBoost;
        playerAnim.StartBoost();
        // Must be set before the routine runs, because with no time left both of its countdowns
        // would end at once.
        TempData.SuperBoostTime = FirstBoostSeconds;
        Run(EndSuperBoost());
    }

    private void CancelSuperBoost()
    {
        // Has to come before the change of state, since LeaveBasket does nothing outside
        // SuperBoost. The zeroed time then lets EndSuperBoost run out.
        LeaveBasket();
        (TempData.IsSuperBoosting, TempData.SuperBoostTime, TempData.SuperBoostLevel) = (false, 0, 0);
        currentPlayerState = PlayerState.Running;
    }

    private IEnumerable<Wait> EndSuperBoost()
    {
        yield return Wait.For(RunDownTo(AlightsWithSecondsLeft));
        LeaveBasket();
        yield return Wait.For(RunDownTo(0));
        // A state that was set in the meantime, such as a rocket ride, is kept.
        if (currentPlayerState == PlayerState.SuperBoost) currentPlayerState = PlayerState.Running;

        static IEnumerable<Wait> RunDownTo(float secondsLeft)
        {
            while (TempData.SuperBoostTime > secondsLeft)
            {
                if (!TempData.IsPaused) TempData.SuperBoostTime -= Clock.Delta;
                yield return Wait.NextFrame;
            }
        }
    }

    private void LeaveBasket()
    {
        if (currentPlayerState != PlayerState.SuperBoost) return;

        AudioManager.StopSound("Boost");
        playerAnim.EndBoost();
    }
}
