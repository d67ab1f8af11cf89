/*
 * Keeps the clocks of the cat's powerups, most of which live in TempData where the rest of the run
 * can read them. Start must come first, as it supplies the particles that the shield plays. From
 * then on PlayerController calls UpdatePowerups once a frame, after the path has been sampled, and
 * each timer that runs out undoes its own effect. The coin sprint is the exception in how it
 * begins: it starts itself here, once enough has been collected.
 */
using Pellory.Engine.Particles;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

/// <summary>Starts the cat's powerups, and runs their timers down.</summary>
public sealed partial class PlayerPowerups
{
    private const float ShieldCooldownSeconds = 5;

    /// <summary>After the last ring has been laid: the time that it takes to reach it.</summary>
    private const float SprintRunOutSeconds = 2;

    /// <summary>
    /// May be null: the magnet then works without its helmet.
    /// </summary>
    private MagnetController? magnetController;
    private ParticleSystem invincibilityCircle = null!;
    private ParticleSystem cloudBlast = null!;

    public SceneObject? playerObject { get; init; }

    public void Start(MagnetController? magnetController, ParticleSystem invincibilityCircle, ParticleSystem cloudBlast)
    {
        (this.magnetController, this.invincibilityCircle, this.cloudBlast) = (magnetController, invincibilityCircle, cloudBlast);
        TempData.CanDoubleJump = false;
    }

    /// <summary>It never shortens a magnet that is running.</summary>
    public void StartMagnet(float duration)
    {
        AudioManager.PlaySound("Power Up");
        // Times don't add up: 6 s left and a new 10 s give 10, while 12 s left stay 12.
        TempData.MagnetTimeRemaining = MathF.Max(TempData.MagnetTimeRemaining, duration);
        magnetController?.ShowMagnetHelmet();
        AudioManager.PlaySound("Magnet");
        Mission.AddProgressToMissions(MissionType.PickUpMagnet, 1);
    }

    public void StartShield()
    {
        Mission.AddProgressToMissions(MissionType.UseHelmet, 1);
        // Setting the time is what arms the shield; UpdateShield raises IsInvincible on its next
        // call.
        TempData.InvincibilityTimeRemaining = SaveData.InvincibilityTime;
        AudioManager.PlaySound("Shield");
        invincibilityCircle.Play();
        cloudBlast.Play();
    }

    public void UpdatePowerups(float dT)
    {
        UpdateCoinSprint(dT);
        UpdateMagnet(dT);
        if (TempData.BoostTimeRemaining > 0) TempData.BoostTimeRemaining -= dT;
        UpdateShield(dT);
        if (TempData.SprintTimeRemaining > 0) TempData.SprintTimeRemaining -= dT;
        UpdateMultipliers(dT);
        // The test precedes the subtraction, so a timer may end slightly below zero. With 0.01 s
        // left and a frame of 0.02 s, the flag lasts until the next call.
        if (TempData.DoubleJumpTimeRemaining > 0) TempData.DoubleJumpTimeRemaining -= dT;
        else TempData.CanDoubleJump = false;
    }

    private static void UpdateCoinSprint(float dT)
    {
        bool isEarned = TempData.CoinSprint >= TempData.CoinSprintValue && TempData.CurrentTheme != CellTheme.RainbowRoad;
        if (isEarned && !TempData.CoinSprintEnabled) StartCoinSprint();
        // The time falls only while the sprint is on, and runs on past zero. With 8 s set, rings
        // are laid for about 8 s and the sprint ends about 2 s later.
        if (TempData.CoinSprintEnabled && (TempData.CoinSprintTime -= dT) <= -SprintRunOutSeconds) EndCoinSprint();
    }

    private static void StartCoinSprint()
    {
        TempData.CoinSprintEnabled = true;
        GameManager.Instance.CreateNewCellsIfNeeded(ForceCreate: true);
        GameManager.Instance.ShowRainbow();
        // Raises the price of the next sprint: 200, 500, 800, then 1200 from there on. The count
        // itself goes back to 0 when the sprint ends.
        TempData.CoinSprintValue = TempData.CoinSprintValue switch { 200 => 500, 500 => 800, _ => 1200 };
        TempData.CoinSprintTime = SaveData.CoinBoostTimes[SaveData.CoinBoost] * TempData.coinBoostTimeMultiplier;
    }

    private static void EndCoinSprint()
    {
        (TempData.CoinSprint, TempData.CoinSprintEnabled) = (0, false);
        // Remembered before the flag is set below, because DestroyAndCreate still has to know.
        bool endsTutorial = !SaveData.TutorialCompleted;
        if (endsTutorial)
        {
            TempData.CurrentSubTheme = CellSubTheme.Default;
            SaveData.TutorialCompleted = true;
            FirebaseAnalytics.LogEvent("Tutorial_Complete");
        }

        PLSegmentManager.timeSinceTransition = 0;
        GameManager.Instance.DestroyAndCreate(endsTutorial, fromCoinSprint: true);
    }

    private static void UpdateMultipliers(float dT)
    {
        // Without time left the multiplier is put back to 1 on each call, so a bonus must set its
        // time too.
        if (TempData.CoinMultiplierTimeRemaining > 0) TempData.CoinMultiplierTimeRemaining -= dT;
        else TempData.CoinMultiplier = 1;

        if (TempData.ScoreMultiplierTimeRemaining > 0) TempData.ScoreMultiplierTimeRemaining -= dT;
        else if (TempData.HasScorePowerup)
        {
            TempData.InnerScoreMultiplier = 1;
            MenuManager.UpdateMultiplyerDisplay();
        }
    }

    private void UpdateMagnet(float dT)
    {
        if (TempData.MagnetTimeRemaining <= 0) return;

        TempData.MagnetTimeRemaining -= dT;
        // The clean-up runs only in the call that takes the time past zero. Clearing the time
        // elsewhere would leave the helmet and the sound on.
        if (TempData.MagnetTimeRemaining > 0) return;

        magnetController?.HideMagnetHelmet();
        AudioManager.StopSound("Magnet");
    }

    private void UpdateShield(float dT)
    {
        if (TempData.InvincibilityTimeRemaining <= 0)
        {
            // The cooldown runs only while no shield does.
            if (TempData.InvincibilityCooldown > 0) TempData.InvincibilityCooldown -= dT;
            return;
        }

        TempData.InvincibilityTimeRemaining -= dT;
        // Stays true up to the call that uses up the time; that same call ends the effects and
        // starts the cooldown.
        TempData.IsInvincible = TempData.InvincibilityTimeRemaining > 0;
        if (TempData.IsInvincible) return;

        invincibilityCircle.StopEmitting();
        cloudBlast.Play();
        AudioManager.StopSound("Shield");
        TempData.InvincibilityCooldown = ShieldCooldownSeconds;
    }
}
