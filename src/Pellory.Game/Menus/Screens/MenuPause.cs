/*
 * Runs the pause screen and decides how a paused run goes on or ends. Show marks the game as
 * paused and fills in the missions and the word. From there the player can return to the run
 * through Resume, open the settings or, after a question, give the run up through AbandonRun. Each
 * way hands its next step to the slide out, and the back button does the same as the resume
 * button.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Menus.Screens;

/// <summary>The screen of a paused run: the missions, today's word, and the ways on and out.</summary>
public sealed partial class MenuPause : SlidingMenu
{
    private const string ScreenEvent = "PauseMenu";

    public required MissionPanel missionPanel { get; init; }

    public required UIPopup bottomPanelAnimation { get; init; }

    public required Button resumeButton { get; init; }

    public required Button homeButton { get; init; }

    public required Button settingsButton { get; init; }

    public required Label dailyWord { get; init; }

    /// <summary>Takes the word's place when no more letters can be found today.</summary>
    public required SceneObject wordComplete { get; init; }

    public override void Show()
    {
        base.Show();
        // With the button hidden, an unfinished tutorial cannot be left for the main menu from
        // here.
        homeButton.Owner.Active = SaveData.TutorialCompleted;
        FirebaseAnalytics.LogScreenEvent(ScreenEvent, "");
        TempData.GameState = GameState.Pause;
        GameManager.Instance.PauseObstacleAudio(true);
        AnimatedShow();
        missionPanel.Show();

        // The word and its replacement follow opposite values of one flag, so just one of them
        // shows.
        dailyWord.Owner.Active = DailyTaskManager.SpawningLetters;
        wordComplete.Active = !DailyTaskManager.SpawningLetters;
        if (DailyTaskManager.SpawningLetters) ConstructWord();
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void NotEnoughMoney()
    {
        if (!_animating) AnimatedHide(MenuManager.DisplayPurchasesPopup);
    }

    protected override void Started()
    {
        resumeButton.Clicked = BackButtonOnClick;
        homeButton.Clicked = MainMenuButtonOnClick;
        settingsButton.Clicked = SettingsButtonOnClick;
    }

    private static void LogButton(string name) => FirebaseAnalytics.LogEvent(ScreenEvent, "ButtonClicked", name);

    private static void Resume()
    {
        MenuManager.ResumeGame();
        // Only effects still running get their sound back: a magnet with 2 seconds left is heard
        // again, one with 0 is not.
        if (TempData.MagnetTimeRemaining > 0) AudioManager.PlaySound("Magnet");
        if (TempData.IsSuperBoosting) AudioManager.PlaySound("Boost");
        if (TempData.InvincibilityTimeRemaining > 0) AudioManager.PlaySound("Shield");
    }

    private static void OpenSettings()
    {
        // Logged when the settings open, so a press dropped during a slide leaves no event.
        LogButton("SettingsMenu");
        MenuManager.DisplaySettingsMenu();
    }

    private void ConstructWord()
    {
        // With no manager the label keeps the text it had.
        if (DailyTaskManager.Manager is not { } daily) return;

        // The invariant form keeps the capitals the same in every language setting; Turkish rules
        // would turn an i into a dotted capital.
        dailyWord.Text = DailyWordText.Of(daily.m_CurrentWord.ToUpperInvariant(), daily.m_WordLetterIndex);
    }

    private void BackButtonOnClick() => Leave(Resume);

    private void SettingsButtonOnClick()
    {
        if (!_animating) AnimatedHide(OpenSettings);
    }

    private void MainMenuButtonOnClick()
    {
        if (_animating) return;

        MessageBox.Show("Main Menu", "return to the title screen?", MsgBoxType.YES_NO, answer =>
        {
            // The slide is tested again because one may have begun while the question was up. A
            // message box that lacks one of its parts answers YES at once, and the run is then
            // left without a question.
            if (answer != MsgBoxResponse.NO && !_animating) AnimatedHide(AbandonRun);
        });
    }

    private void AbandonRun()
    {
        TempData.ResetData();
        PlayerController.Instance.KillPlayer(forceDeath: true);
        LogButton("MainMenu");
        CharacterManager.Instance.EndCharacterTrial();
        mainPanelAnimation.ResetToHide();
        bottomPanelAnimation.ResetToHide();
        // Turned off before the two calls below, so that neither finds challenge mode still on.
        ChallengeMenu.ChallengeModeEnabled = false;
        MenuManager.EndGame();
        MenuManager.DisplayMainMenu();
    }
}
