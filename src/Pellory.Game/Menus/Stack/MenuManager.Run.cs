/*
 * Takes a run from the start popup through play, pause and death, keeping GameManager, TempData
 * and the menu stack in step. DisplayRunPopup leads to PlayGame, directly or by way of the
 * shopping list, and PlayGame puts the HUD on the stack. Pausing pushes MenuPause over it, and
 * losing the app's focus does the same.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Menus.Stack;

// How a run starts, pauses and ends, as the menus see it.
public sealed partial class MenuManager
{
    /// <summary>
    /// True on a first run whose shopping tutorial is switched off, or when the shopping list or
    /// daily rewards are already open, so that play starts the run instead of pushing the list
    /// again.
    /// </summary>
    private bool SkipsRunPopup => (!SaveData.TutorialCompleted && !RemoteConfiguration.DisplayShoppingTutorialFirstRun)
        || shoppingListPopup.ActiveInHierarchy || dailyRewardsPopup.ActiveInHierarchy;

    public static void DisplayRunPopup()
    {
        if (instance.SkipsRunPopup)
        {
            PlayGame();
            return;
        }
        PushMenu(instance.shoppingListPopup);
        instance.shoppingListPopup.mainPanelAnimation.Show();
        FirebaseAnalytics.LogScreenEvent("Start_Popup", "Shopping_List_Popup");
    }

    public static void PlayGame()
    {
        HideBottomButtons();
        GameManager.Instance.StartNewGame();
        FirebaseAnalytics.LogEvent("run_started");
        // The hat can change the run's coins and multipliers, so it is applied before the two
        // displays are refreshed.
        DetectHat();
        UpdateCoinDisplay();
        UpdateMultiplyerDisplay();
        DisplayPlayMenu();
        HUDMenu.StartRun();
        // TotalRuns is read after StartNewGame, and only a value of exactly 1 lays the tutorial.
        if (!SaveData.ShoppingTutorialComplete && SaveData.TotalRuns == 1) LayShoppingTutorial();
    }

    public static void DisplayPlayMenu()
    {
        TempData.IsPaused = false;
        PushMenu(HUDMenu);
    }

    public static void DisplayPauseMenu()
    {
        AudioManager.StopSound("Boost");
        AudioManager.StopSound("Magnet");
        AudioManager.StopSound("Shield");
        TempData.IsPaused = true;
        PushMenu(MenuPause);
    }

    public static void ResumeGame()
    {
        PopMenu();
        // Run on the HUD, so the routine belongs to that screen and not to the manager. IsPaused
        // is not cleared in this method.
        HUDMenu.Run(HUDMenu.WaitForPauseResume());
    }

    /// <summary>Leaves the stack to the caller.</summary>
    public static void EndGame()
    {
        CharacterManager.Instance.EndCharacterTrial();
        GameManager.Instance.EndGame();
        TempData.GameState = GameState.MainMenu;
    }

    public static void OpenResurrectionMenu() => PushMenu(MenuResurrection);

    public static void OnResurrectionUsed() { }

    public static void OnDeathMenuShow()
    {
        // The menu beneath is not asked to show, because DeathMenu covers it at once.
        PopMenu(showNextMenu: false);
        PushMenu(DeathMenu);
    }

    public static void DisplayChallengeEndMenu()
    {
        // Checked before anything is reset, so without an end screen the run goes on untouched.
        if (!instance._challengeEndMenu.Exists()) return;
        TempData.ResetData();
        PlayerController.Instance.KillPlayer(forceDeath: true);
        EndGame();
        PushMenu(instance._challengeEndMenu);
    }

    protected override void AppPauseChanged(bool paused)
    {
        // Only going into the background saves; coming back does nothing here. The saves come
        // before the pause menu is opened.
        if (!paused) return;
        Mission.SaveAll();
        DailyTaskManager.Manager?.Save();
        SaveData.SaveAll();
        AppFocusChanged(focused: false);
    }

    protected override void AppFocusChanged(bool focused)
    {
        // Once the pause menu is on top, Top is no longer the HUD, so a pause followed by a loss
        // of focus does not push it twice.
        if (!focused && TempData.GameState == GameState.Playing && Top == HUDMenu && !MenuResurrection.IsShowing) DisplayPauseMenu();
    }

    private static void LayShoppingTutorial()
    {
        // The queued tiles and the theme are set before the track is rebuilt, so that the rebuild
        // starts from them.
        TempData.TileSpawnList.Clear();
        TempData.CurrentSubTheme = CellSubTheme.City1;
        GameManager.Instance.DestroyAndCreate(endTutorial: true, fromCoinSprint: false);
    }
}
