/*
 * Ties the parts of the in-run screen together. Show prepares the panels and slides them in,
 * UpdateHUD refreshes the challenge, the figures and the gem timer while the screen is active, and
 * pausing slides everything out before the pause menu is asked for. Show also runs when a run goes
 * on after a pause or revive, so InitialiseHUD resets the values of a run only while its distance
 * is still 0.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Menus.Hud;

/// <summary>The screen that lies over the track during a run.</summary>
public sealed partial class HUDMenu : SlidingMenu
{
    public required UIPopup pauseButtonAnimation { get; init; }

    public required Button pauseButton { get; init; }

    /// <summary>The corner that holds the score.</summary>
    public UIPopup topRightAnimation => mainPanelAnimation;

    private static PlayerController _playerObject => PlayerController.Instance;

    /// <summary>
    /// Built on first use and then kept, which works because the popups are set only at
    /// initialisation. A new panel has to be added here to be hidden with the rest.
    /// </summary>
    private UIPopup[] OtherPanels =>
        field ??= [pauseButtonAnimation, coinBoostAnimation, boostBarAnimation, powerUpsAnimation, boostButtonAnimation];

    /// <summary>At the start of a run, and again after each pause and revive.</summary>
    public override void Show()
    {
        base.Show();
        InitialiseHUD();
        FirebaseAnalytics.LogScreenEvent("MenuPlay", "inGame");
        // Drops news from before the pause, so that it does not come down over the resumed run.
        ClearDropDowns();
        InitialiseChallengeModeHud();
        UpdateCoinDisplay();
        UpdateMultiplier();
        // A countdown may have been cut off before its last word disabled the label.
        resumeCountdownLabel.IsEnabled = false;
        AnimatedShow();
    }

    public override void Hide()
    {
        // Resets the panels at once, where SlideOut hides them with the popup's own Hide.
        foreach (var popup in OtherPanels) popup.ResetToHide();
        ParticleSystemManager.Stop(SprintParticles);
        base.Hide();
    }

    public override void OnBackButtonPressed() => PauseButtonOnClick();

    public void UpdateHUD()
    {
        if (!Active) return;

        if (!MenuManager.MenuResurrection.isClosing) UpdateChallengeMode();
        UpdateStats();
        UpdateGemTimer();
        // A dialog pauses the run just as the button does, and under the same conditions.
        if (MessageBox.IsShowingDialog()) PauseButtonOnClick();
    }

    protected override void Started()
    {
        pauseButton.Clicked = PauseButtonOnClick;
        superBoostButton.Clicked = SuperBoostButtonOnClick;
        DressShoppingIcons();
    }

    protected override void SlideIn()
    {
        base.SlideIn();
        pauseButtonAnimation.Show();
        // This is what brings the button back after an early pause: boosts must be left, the level
        // below 3 and the distance at most 30.
        if (CanSuperBoost && TempData.SuperBoostLevel < TopSuperBoostLevel) boostButtonAnimation.Show();
    }

    protected override void SlideOut()
    {
        base.SlideOut();
        foreach (var popup in OtherPanels) popup.Hide();
    }

    private static void LogButton(string name) => FirebaseAnalytics.LogEvent("InGameButtons", "ButtonClicked", name);

    private void InitialiseHUD()
    {
        // Beyond the start, the gem timer, the gem count and the boost panels carry on as they
        // were.
        if (TempData.DistanceThisRun != 0) return;

        if (!IsTeaching) tutorialHUD.Active = false;
        InitialiseGemTimer();
        boostButtonAnimation.SetShown(CanSuperBoost && SaveData.ShoppingTutorialComplete);
        if (TempData.SuperBoostLevel == 0) boostBarAnimation.Hide();
    }

    private void PauseButtonOnClick()
    {
        // Refuses a pause while the screen is sliding, while the run stands still or once the
        // player is dead.
        if (_animating || !TempData.IsRunMoving || _playerObject.currentPlayerState == PlayerState.Dead) return;

        // Set before the slide, so the run counts as paused while the panels are still leaving.
        TempData.IsPaused = true;
        AnimatedHide(static () =>
        {
            LogButton("Pause");
            MenuManager.DisplayPauseMenu();
        });
    }
}
