/*
 * Drives a run from start to finish. StartNewGame clears the last run's state, creates the player
 * and sets the state to Playing, which lets Tick step the runner, chaser, cells and lorry each
 * frame. EndGame puts the chaser and shield away, swaps the theme and lays fresh cells for the
 * menus to stand before. Much of the state is shared through the static TempData and SaveData, so
 * the order of resets matters.
 */
using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Run.Chaser;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Run.Track;

/// <summary>The run loop: it starts and ends runs, steps them once a frame, and keeps the track laid ahead of the runner.</summary>
public sealed partial class GameManager : Component
{
    private const int SweetieIndex = 7;
    private const float RestingShieldScale = 0.25f;

    /// <summary>
    /// It is static and so outlives the scene. While it is set, Instance gives null even though its
    /// backing field still holds the old object.
    /// </summary>
    private static bool applicationIsQuitting;

    /// <summary>None outside the main scene.</summary>
    public static GameManager Instance { get => applicationIsQuitting ? null! : field; private set; } = null!;

    public required PlayerController m_GamePlayer { get; init; }

    public required AIChase aiChase { get; init; }

    public required GameCoinManager m_CoinManager { get; init; }

    public required RainbowWall RainbowObject { get; init; }

    public required UIRect UICanvas { get; init; }

    public required PlimsollThemePack HollywoodPack { get; init; }

    public required Powerups PowerupPrefabs { get; init; }

    public required PlimsollObstacles Obstacles { get; init; }

    public void StartNewGame()
    {
        // Stopping first leaves just one pair of timers once StartTimedSpawns runs below.
        StopTimedSpawns();
        _powerupLockout = 0;
        TempData.ResetData();
        Assets.ReleaseUnused();
        CreatePlayer();

        TempData.GameState = GameState.Playing;
        SaveData.PlayCount++;
        if (SaveData.CurrentCharacter == SweetieIndex) Mission.AddProgressToMissions(MissionType.RunAsSweetie, 1);
        Run(m_GamePlayer.SlowStart());
        StartTimedSpawns();
    }

    /// <summary>
    /// The chaser is created only when TempData.aiChase is set, the same flag that StepRun checks
    /// before updating it. The runner's values are reset after it has been created.
    /// </summary>
    public void CreatePlayer()
    {
        Log.Info("RAT: CREATE PLAYER OUTSIDE");
        if (TempData.aiChase)
        {
            Log.Info("RAT: CREATE PLAYER INSIDE");
            aiChase.CreatePlayer();
        }
        m_GamePlayer.CreatePlayer();
        m_GamePlayer.ResetGameValues();
    }

    /// <summary>Ends the run, and lays the start of the next one behind the menus.</summary>
    public void EndGame()
    {
        // Tests for the chaser itself and not for TempData.aiChase, so it is put away whatever
        // that flag says by now.
        if (aiChase.Exists())
        {
            aiChase.StopRoutines();
            aiChase.DisableChase();
        }
        StopShieldEffect();
        // This must come before ResetData, because DetermineSubTheme sets it to true again while
        // the main tutorial is unfinished.
        TempData.firstRun = false;

        // While a sprint is on, only empty filler is laid.
        TempData.CoinSprintEnabled = false;
        LeaveThemeFor(CellTheme.NewYork);
        // Picks the sub-theme and clears the segments and distance before CreateCells lays the new
        // track.
        ResetData();
        CreateCells();
        StopRoutines();
    }

    public void ResetData()
    {
        DetermineSubTheme();
        TempData.DistanceThisRun = 0;
        PLSegmentManager.ResetData();
    }

    /// <summary>
    /// The main tutorial takes precedence over the shopping one, so a player who has finished
    /// neither gets Tutorial. The speed override is lifted only when both are done.
    /// </summary>
    public void DetermineSubTheme()
    {
        if (!SaveData.TutorialCompleted)
        {
            TempData.firstRun = true;
            TempData.CurrentSubTheme = CellSubTheme.Tutorial;
        }
        else if (!SaveData.ShoppingTutorialComplete)
        {
            TempData.CurrentSubTheme = CellSubTheme.ShoppingTutorial;
        }
        else
        {
            TempData.speedOverride = false;
            TempData.CurrentSubTheme = Dice.Index(100) < 50 ? CellSubTheme.Park1 : CellSubTheme.Default;
        }
    }

    /// <summary>
    /// A pause skips only StepRun, so the HUD is still refreshed and cells are still checked.
    /// Outside the Playing state nothing happens.
    /// </summary>
    protected override void Tick()
    {
        if (TempData.GameState != GameState.Playing) return;
        if (!TempData.IsPaused) StepRun();
        _hud.UpdateHUD();
        CreateNewCellsIfNeeded(ForceCreate: false);
    }

    private void StepRun()
    {
        // Segments are not advanced until the main tutorial is complete.
        if (SaveData.TutorialCompleted) PLSegmentManager.Update();
        m_GamePlayer.OnUpdate();
        if (TempData.aiChase) aiChase.OnUpdate();
        foreach (var cell in m_cells) cell.OnUpdate();
        PLTrashDumperManager.OnUpdate();
    }

    /// <summary>
    /// Puts the shield ring back to its resting scale of 0.25 and silences it, so that a shield
    /// still on at the end does not show in the next run.
    /// </summary>
    private void StopShieldEffect()
    {
        m_GamePlayer.invincibilityCircle.StopAndClear();
        m_GamePlayer.invincibilityCircle.Owner.LocalScale = new(RestingShieldScale);
        AudioManager.StopSound("Shield");
    }

    /// <summary>
    /// The environment is unloaded by the old theme's value, so CurrentTheme may change only after
    /// that.
    /// </summary>
    private void LeaveThemeFor(CellTheme theme)
    {
        DestroyAllCells();
        EnvironmentManager.Instance.UnloadEnvironment(TempData.CurrentTheme);
        TempData.CurrentTheme = theme;
    }
}
