/*
 * Brings a dead cat back and times the resurrections. OnMenuResurrect starts WaitForResurrection,
 * which waits half a second, restores the cat on new cells and ends in SlowStart.
 * TempData.speedOverride marks the speed as held until SlowStart hands it back to the ramp.
 * UpdateResurrectionTimers runs a held resurrection out, and OnUsedResurrection starts the
 * cooldown once one is spent.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Run.Runner;

// A second chance: the cat gets up on a fresh track, and gathers speed.
public sealed partial class PlayerController
{
    private const float ReviveSeconds = 0.5f;
    private const float SlowStartSpeed = 0.07f;
    private const float SlowStartGain = 0.02f;
    private const float SlowStartInterval = 0.1f;
    private const float EarlyInCell = 0.3f;

    private static readonly Vector3 RevivedParticleAngles = new(0, 0, 90);

    private static bool IsResurrecting => TempData.IsResurrectionActive || TempData.IsSuperResurrectionActive;

    /// <param name="fromTutorial">The cat sets off at full speed.</param>
    public void OnMenuResurrect(bool fromTutorial)
    {
        TempData.fromTutorial = fromTutorial;
        _fate = Run(WaitForResurrection());
    }

    /// <summary>Brings the speed up from a walk to where the ramp stands.</summary>
    public IEnumerable<Wait> SlowStart()
    {
        TempData.speedOverride = true;
        TempData.PlayerRunSpeed = SlowStartSpeed;
        // If realSpeed were 0.3, twelve steps of 0.02 would take the speed from 0.07 to 0.31 in
        // about 1.2 seconds.
        while (!TempData.fromTutorial && !TempData.reviveInvincibility && TempData.PlayerRunSpeed < TempData.realSpeed)
        {
            yield return Wait.Seconds(SlowStartInterval);
            // The cat may have crashed during the wait; a gain now would set it moving from its
            // standstill.
            if (!TempData.reviveInvincibility) TempData.PlayerRunSpeed += SlowStartGain;
        }

        ReturnToRampSpeed();
    }

    private static void OnUsedResurrection()
    {
        TempData.IsResurrectionActive = TempData.IsSuperResurrectionActive = false;
        (TempData.ResurrectionTimeLeft, TempData.ResurrectionCooldownLeft) = (0, GameConstants.ResurrectionTimeout);
    }

    private static void UpdateResurrectionTimers()
    {
        if (TempData.IsResurrectionActive && (TempData.ResurrectionTimeLeft -= Clock.Delta) <= 0)
        {
            // When time runs out at 0.1 of a cell, the resurrection ends at once; at 0.6 it lasts
            // until the cat leaves the cell, where UpdateDistance spends it.
            if (TempData.PlayerTimer < EarlyInCell) TempData.IsResurrectionActive = false;
            else TempData.PlayerCurrentCell?.RezUsedOnCell = true;
        }

        if (!IsResurrecting) TempData.ResurrectionCooldownLeft -= Clock.Delta;
    }

    private IEnumerable<Wait> WaitForResurrection()
    {
        m_Smoke.Play();
        currentPlayerState = PlayerState.Running;
        yield return WhileInRun(ReviveSeconds);
        if (!TempData.IsInRun) yield break;

        m_IsInResurrectionMenu = false;
        ActivatePaidResurrection();
        AudioManager.PlaySound("Resurrect");
        m_PlayerShadow?.Active = true;

        // Hiding the shadow also put out the circle on it.
        if (TempData.InvincibilityTimeRemaining > 0) invincibilityCircle.Play();

        gameManager.CreateResurrectionCells();
        TempData.PlayerTimer = 0;
        ForgetPath();
        CarryParticles(RevivedParticleAngles);
        // Must come before SlowStart, which would otherwise skip its loop and leave the cat held
        // at 0.07.
        TempData.reviveInvincibility = false;
        Run(SlowStart());
    }

    /// <summary>
    /// Runs for a resurrection already held as well as for a bought one, and needs a current cell
    /// to take the heading from.
    /// </summary>
    private void ActivatePaidResurrection()
    {
        TempData.IsResurrectionActive = true;
        m_PlayerDirection = TempData.PlayerCurrentCell!.CellDirection;
        ResetPlayerHeight();
        playerAnim.m_playerAnimationState = RacerAnimation.AnimationState.RUNNING;
        MenuManager.OnResurrectionUsed();
    }
}
