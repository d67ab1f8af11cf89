/*
 * Answers the main menu's buttons. Most side buttons go through Open, which has
 * AnimatedHideWithBottomPanel slide the menu away and only then displays the next screen and logs
 * the press. TapToPlayOnClick keeps its own path, since it also destroys the cat's model, and ends
 * at the run popup; OnContinue then starts the game. BindSideButtons connects the handlers.
 */
using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Platform.Consent;

namespace Pellory.Game.Menus.Screens;

// The way into a run, and the side buttons, each of which opens a screen over this one.
public sealed partial class MenuMain
{
    private FernhollowMoreGamesManager? _fhMoreGames;

    public required Button tapToPlayButton { get; init; }

    public required Button moreGamesButton { get; init; }

    public required Button settingsButton { get; init; }

    public required Button missionsButton { get; init; }

    public required Button spinMenuButton { get; init; }

    public required Button weeklyChallengeButton { get; init; }

    public required Button shopButton { get; init; }

    public required Button characterAdvertisementButton { get; init; }

    /// <summary>
    /// Needs at least one advert, a finished location lookup, and consent where it applies: a
    /// player inside the EEA, or whose place is unknown, must have picked, while one known to be
    /// outside need not. A null manager gives false.
    /// </summary>
    private bool HasMoreGames => _fhMoreGames is { adverts.Count: > 0 }
        && ConsentForm.downloadedEEALocation && (ConsentForm.HasPickedConsent || !ConsentForm.isInEEAOrUnknown);

    public void TapToPlayOnClick()
    {
        if (_animating) return;
        // This also clears createdCharacter, so the next CreateCharacterModels builds a new model
        // instead of placing one that is gone.
        DestroyCharacter();
        fromEndScreen = true;
        bottomPanelAnimation.Hide();
        AnimatedHide(() =>
        {
            LogButton("PlayGame");
            MenuManager.DisplayRunPopup();
        });
    }

    /// <summary>For the popup that comes before a run.</summary>
    public void OnContinue() => MenuManager.PlayGame();

    public void SettingsButtonOnClick() => Open(MenuManager.DisplaySettingsMenu, "Settings");

    public void MissionsButtonOnClick() => Open(MenuManager.DisplayMissionsMenu, "DailyWord");

    public void SpinningWheelOnClick() => Open(MenuManager.DisplaySpinWheel, "SpinningWheel");

    public void WeeklyChallengesButtonOnClick() => Open(MenuManager.DisplayWeeklyChallengeMenu, "WeeklyChallenges");

    public void ShopButtonOnClick() => Open(MenuManager.DisplayShopMenu, "Shop");

    public void MoreGamesClick()
    {
        if (_animating) return;
        // Tested first, so that an offline player is told the cause and not the general failure
        // below.
        if (!Host.Current.Network.IsReachable)
        {
            MessageBox.Show("You Are Offline", "Please connect your device to the internet to continue", MsgBoxType.OK);
        }
        else if (HasMoreGames) Open(MenuManager.DisplayMoreGames, "MoreGames");
        else MessageBox.Show("Failed", "Currently Unavailable. Please try again later.", MsgBoxType.OK);
    }

    public void CharacterAdOnClick()
    {
        if (!_animating) characterAdvertisementMenu?.Show();
    }

    public void AnimatedHideWithBottomPanel(Action finishAction)
    {
        if (_animating) return;
        // With the bottom panel already away, the action runs at once, without a slide.
        if (!bottomPanelAnimation.IsShowing)
        {
            finishAction();
            return;
        }
        bottomPanelAnimation.Hide();
        AnimatedHide(finishAction);
    }

    /// <summary>
    /// The press is logged after the screen is displayed, and not at all if the guard drops it
    /// during a slide.
    /// </summary>
    private void Open(Action display, string buttonName) => AnimatedHideWithBottomPanel(() =>
    {
        display();
        LogButton(buttonName);
    });

    private void BindSideButtons()
    {
        // Plain assignment replaces the handler, so binding again still leaves one call for each
        // press.
        tapToPlayButton.Clicked = TapToPlayOnClick;
        moreGamesButton.Clicked = MoreGamesClick;
        settingsButton.Clicked = SettingsButtonOnClick;
        missionsButton.Clicked = MissionsButtonOnClick;
        spinMenuButton.Clicked = SpinningWheelOnClick;
        weeklyChallengeButton.Clicked = WeeklyChallengesButtonOnClick;
        shopButton.Clicked = ShopButtonOnClick;
        characterAdvertisementButton.Clicked = CharacterAdOnClick;
    }
}
