/*
 * Brings up the home screen and lets the daily rewards and the scratch card take its place when
 * nothing is in the way. Show fills in the content, starts the slide and the routines, and places
 * the camera; Hide stops the routines again. The two reward routines poll IsInterrupted, then
 * slide the home screen out and open their own menu from the callback. Started binds the buttons,
 * those of the tab bar among them.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Rewards.House;
using Pellory.Game.Run.Cameras;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Menus.Screens;

/// <summary>The home screen, at the bottom of the stack.</summary>
public sealed partial class MenuMain : SlidingMenu
{
    private const float DailyRewardDelay = 1, DailyRewardRetry = 0.5f;

    /// <summary>
    /// Static, so it outlasts this screen object, and the message is logged at most once while the
    /// game runs.
    /// </summary>
    private static bool _hasAnswered;

    /// <summary>
    /// Fetched from the house building menu at the first Hide and kept from then on.
    /// </summary>
    private UIPopup? _doubleClickPopup;

    /// <summary>The tab bar. It lies outside the panel, since it stays for the other tabs' screens.</summary>
    public required UIPopup bottomPanelAnimation { get; init; }

    /// <summary>The advert under the question whether to quit.</summary>
    public SceneObject? exitHouseAd { get; init; }

    public AdRenderer? exitHouseAdRenderer { get; init; }

    /// <summary>Set once a run has been started from the menus. The camera then stands further back.</summary>
    public bool fromEndScreen { get; set; }

    /// <summary>
    /// The story is not covered here; the daily rewards test it separately.
    /// </summary>
    private bool IsInterrupted => _animating
        || MenuManager.AgeVerificationMenu.Active || MenuManager.ConsentForm.Active || MenuManager.MenuShoppingList.Active;

    public override void Show()
    {
        FirebaseAnalytics.LogScreenEvent("MainMenu");
        CreateCharacterModels();
        SetLayout();
        UpdateShieldText();
        CheckChests();
        InitialiseHouseBuilding();
        AnimateBottomButton(HomeTab);
        TouchCamera.DisconnectCamera();
        base.Show();
        // Started on each Show, so the claim is tested again whenever the player comes home.
        Run(ShowDailyRewardsMenu());
        AnimatedShow(() =>
        {
            ReportFirstAnswer();
            Run(UpdateWeeklyChallengeTimer());
        });
        PluginInterface.AdsInstance.Banner.Hide();
        MoveCamera(fromEndScreen ? CutsceneCameraTransform.PLQ7_MAINMENU_FIXED : CutsceneCameraTransform.PLQ7_MAINMENU);
    }

    public override void Hide()
    {
        base.Hide();
        // Show starts its routines afresh, so none of them has to outlive the visit.
        StopRoutines();
        HouseBuilding.Enabled = false;
        _doubleClickPopup ??= MenuManager.MenuHouseBuilding.doubleClickPopup;
        if (_doubleClickPopup is { IsShowing: true }) _doubleClickPopup.ResetToHide();
    }

    public override void OnBackButtonPressed()
    {
        if (MessageBox.IsShowingDialog() || ConsentForm.Showing) return;
        // The advert needs a connection and both of its parts. Without them the question is asked
        // alone.
        if (VideoRewardManager.IsOnline && exitHouseAd is not null && exitHouseAdRenderer is not null)
        {
            exitHouseAdRenderer.Enable();
            exitHouseAd.Active = true;
        }
        // Saved before the question, so that the save does not depend on the answer.
        SaveData.SaveAll();
        MessageBox.Show("Are You Sure?", "Are you sure you want to quit?", MsgBoxType.YES_NO, answer =>
        {
            if (answer == MsgBoxResponse.YES) GameLoop.RequestQuit();
            else exitHouseAd?.Active = false;
        });
    }

    /// <summary>
    /// Whether there is something to claim is tested once, before the wait. After 1 second the
    /// interruptions are tested every 0.5 seconds, so one that ends at 1.2 seconds is noticed at
    /// 1.5.
    /// </summary>
    public IEnumerable<Wait> ShowDailyRewardsMenu()
    {
        if (!MenuManager.DailyRewardsPopup.Exists()) yield break;
        if (!MenuManager.DailyRewardsPopup.CanClaim || !RemoteConfiguration.DailyRewardsEnabled) yield break;
        yield return Wait.Seconds(DailyRewardDelay);
        while (IsInterrupted || StoryMode.IsShowing) yield return Wait.Seconds(DailyRewardRetry);
        AnimatedHide(MenuManager.DisplayDailyRewardsMenu);
    }

    /// <summary>
    /// This looks again each frame and does not wait for the story. If the home screen is not up
    /// when the way is clear, the card opens without a slide.
    /// </summary>
    public IEnumerable<Wait> DisplayScratchCard()
    {
        while (IsInterrupted) yield return Wait.NextFrame;
        if (Active) AnimatedHide(MenuManager.DisplayScratchCardMenu);
        else MenuManager.DisplayScratchCardMenu();
    }

    protected override void Started()
    {
        TopBar.UpdateCoins();
        TopBar.ShowGems();
        _fhMoreGames = Stage.Find<FernhollowMoreGamesManager>();
        BindSideButtons();
        BindTabs();
        BindShieldOffer();
        UpdateShieldText();
    }

    protected override void SlideIn()
    {
        mainPanelAnimation.Show();
        bottomPanelAnimation.Show();

        // Another screen may have stopped it half-way.
        shieldWindowPopup.SetShown(shieldWindowPopup.IsShowing);
    }

    protected override void SlideOut() => mainPanelAnimation.Hide();

    // How soon a player can use the game is timed from outside, through the log.
    private static void ReportFirstAnswer()
    {
        if (_hasAnswered) return;
        _hasAnswered = true;
        // The text is read from outside to time the start, so changing it would break that
        // measurement.
        Log.Info("Main menu answers");
    }

    private static void MoveCamera(CutsceneCameraTransform preset) =>
        GameManager.Instance.ApplyInstantCameraTransform(preset, useCoroutine: true);

    private static void LogButton(string name) => FirebaseAnalytics.LogEvent("MainMenu", "ButtonClicked", name);
}
