/*
 * Carries a crash through to a revive, a prompt or the death menu. KillPlayer stops the cat and
 * starts PlayDeathAnimation, which waits and then hands over to ReviveOrEnd; that choice leads to
 * OnMenuResurrect, OpenResurrectionPrompt or SendToDeathMenu. TempData.reviveInvincibility marks a
 * death under way and keeps a second one from starting until the revive clears it. The routine is
 * held in _fate, so that a forced death can stop it.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Run.Chaser;

namespace Pellory.Game.Run.Runner;

// From a crash to the end of the run.
public sealed partial class PlayerController
{
    private const float DeathSeconds = 1.6f;
    private const int EarlyDeathDistance = 100;
    private const float SinkSpeed = 3;

    /// <summary>The death or the revive that is under way.</summary>
    private Routine? _fate;

    public bool m_IsInResurrectionMenu { get; private set; }

    /// <summary>A cat that is dying already cannot die again, but a forced death still clears it away.</summary>
    /// <param name="forceDeath">Removes the cat at once, and leaves it to the caller what follows.</param>
    /// <param name="hitObject">This and <paramref name="instantKill"/> make no difference.</param>
    public void KillPlayer(bool forceDeath, SceneObject? hitObject = null, bool instantKill = false)
    {
        bool isDying = TempData.reviveInvincibility;
        // Comes before the mission test below, because it banks the distance of the unfinished
        // cell, which can take the run past 100.
        if (!isDying) ComeToAStop();

        if (forceDeath) AbandonRun();
        else if (!isDying)
        {
            if (TempData.DistanceThisRun <= EarlyDeathDistance) Mission.AddProgressToMissions(MissionType.DieBefore100, 1);
            _fate = Run(PlayDeathAnimation());
        }
    }

    public void SendToDeathMenu()
    {
        if (AIChase.instance.Exists())
        {
            AIChase.instance.StopRoutines();
            AIChase.instance.DisableChase();
        }

        gameManager.StopObstacleSounds();
        // One-run missions are reset before PlayGame is counted, and the saves follow both, so
        // that they store the final progress.
        Mission.ResetOneRunMissions();
        ResetPlayerData();
        TempData.GameState = GameState.Death;
        CleanupPlayerObjects();

        Mission.AddProgressToMissions(MissionType.PlayGame, 1);
        Mission.SaveAll();
        DailyTaskManager.Manager?.Save();
        SaveData.SaveAll();

        if (ChallengeMenu.ChallengeModeEnabled) MenuManager.DisplayChallengeEndMenu();
        else MenuManager.OnDeathMenuShow();
    }

    public void ResetPlayerData()
    {
        boostMult = TempData.HelicopterMod = 1;
        TempData.IsInvincible = TempData.IsSuperBoosting = TempData.IsResurrectionActive = TempData.IsSuperResurrectionActive = false;
        TempData.BoostTimeRemaining = TempData.InvincibilityTimeRemaining = TempData.MagnetTimeRemaining = 0;
        TempData.SprintTimeRemaining = TempData.CoinMultiplierTimeRemaining = TempData.ScoreMultiplierTimeRemaining = 0;
        TempData.CoinSprint = TempData.BoughtResurrectionsThisRun = TempData.FreeResurrectionsThisRun = TempData.ChavTilesRemaining = 0;
        TempData.ChavTimeUntilAvailable = 10;
        TempData.PlayerRunSpeed = GameConstants.MinSpeed;
        TempData.TileForceSpawnList.Clear();

        timeRunning = m_Stumble = 0;
        playerMovement.Halt();
        m_IsInResurrectionMenu = false;
        currentPlayerState = PlayerState.Dead;
    }

    public void OpenResurrectionPrompt()
    {
        m_IsInResurrectionMenu = true;
        MenuManager.OpenResurrectionMenu();
    }

    /// <summary>Stands still on the pause screen, and ends early with the run.</summary>
    private static Wait WhileInRun(float seconds)
    {
        // The wait also finishes when the run ends, so callers must test TempData.IsInRun before
        // they go on. A length of zero or less takes no frame.
        return Wait.For(Count());

        IEnumerable<Wait> Count()
        {
            while (seconds > 0 && TempData.IsInRun)
            {
                yield return Wait.NextFrame;
                if (TempData.GameState != GameState.Pause) seconds -= Clock.Delta;
            }
        }
    }

    private void ComeToAStop()
    {
        TempData.speedOverride = true;
        TempData.PlayerRunSpeed = 0;
        TempData.reviveInvincibility = true;
        ShelterParticles();
        // Pays for the unfinished cell: at a PlayerTimer of 0.5 the run gains half of
        // DistancePerTile, cut to a whole number. The revive sets the timer to 0, so that part is
        // not paid twice.
        if (playerObject is not null) TempData.AddDistanceToRun((int)(TempData.PlayerTimer * GameConstants.DistancePerTile));
    }

    private void AbandonRun()
    {
        // Otherwise the waiting death or revive would wake and act on a cat that is gone.
        _fate?.Stop();
        Mission.ResetOneRunMissions();
        ResetPlayerData();
        DailyTaskManager.Manager?.Save();
        CleanupPlayerObjects();
    }

    private IEnumerable<Wait> PlayDeathAnimation()
    {
        m_PlayerShadow?.Active = false;
        currentPlayerState = PlayerState.Dead;
        playerAnim.PlayDeathAnim(deathAnim);
        gameManager.StopObstacleMovement();

        yield return WhileInRun(DeathSeconds);
        if (TempData.IsInRun) ReviveOrEnd();
    }

    private void ReviveOrEnd()
    {
        // A resurrection already held goes first, even in the tutorial.
        if (IsResurrecting)
        {
            // UpdateDistance looks for this mark when the cat leaves the cell, then counts the
            // resurrection and ends it.
            TempData.PlayerCurrentCell?.RezUsedOnCell = true;
            OnMenuResurrect(fromTutorial: false);
        }
        else if (TempData.IsInTutorial || !GameConstants.UsingGems) SendToDeathMenu();
        else OpenResurrectionPrompt();
    }

    // The ground is sought a step back, so that the cat does not come to rest on what it hit.
    private void SettleOnGround()
    {
        var position = ModelPosition;
        var ground = GroundBelow(new(position.X, position.Y + RAY_HEIGHT, playerPosition.Z - 1));
        // The cat sinks by 3 units a second and stops at BaseHeight above the ground: from 2, a
        // frame of 0.1 seconds would take it to 1.7, but a floor of 1.9 holds it there. With no
        // ground found it keeps its height.
        if (ground.IsHit) position.Y = MathF.Max(position.Y - SinkSpeed * Clock.Delta, ground.Point.Y + BaseHeight);
        (Body!.Position, Body.Rotation) = (position, Quaternion.Identity);
    }
}
