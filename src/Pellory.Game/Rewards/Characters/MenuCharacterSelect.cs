using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.House;
using Pellory.Game.Run.Cameras;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Rewards.Characters;

/// <summary>The screen on which cats are chosen, bought and tried, with the viewed one standing in front of the house.</summary>
public sealed partial class MenuCharacterSelect : SlidingMenu
{
    private CharacterManager? _characterManager;

    /// <summary>The sliding panel of the screen.</summary>
    public UIPopup topCenterPanelAnimation => mainPanelAnimation;

    public UIPopup? bottomCenterPanelAnimation { get; init; }

    public UIPopup? bottomPanelAnimation { get; init; }

    /// <summary>The buttons of the cats are made on it afresh at every showing.</summary>
    public required UIRect characterScrollArea { get; init; }

    public required Picture checkMark { get; init; }

    public required Button purchaseButton { get; init; }

    public required Button selectedButton { get; init; }

    /// <summary>Its parent is what shows or hides.</summary>
    public required Button trialButton { get; init; }

    public required Button customiseButton { get; init; }

    public required Button playButton { get; init; }

    public required Button backButton { get; init; }

    public required Label characterNameText { get; init; }

    public required Label characterDescriptionText { get; init; }

    public required Label characterPriceText { get; init; }

    public required Image currencyImage { get; init; }

    /// <summary>It hangs on the camera, so the cat stands in the same place in the frame whichever view is taken.</summary>
    public required SceneObject characterHolder { get; init; }

    /// <summary>The model of the viewed cat, which the hat screen dresses.</summary>
    public SceneObject? _previewedCharacter { get; private set; }

    public int _characterIndex { get; private set; } = -1;

    private CharacterManager Manager => _characterManager ??= CharacterManager.Instance;

    public override void Show()
    {
        base.Show();
        MenuManager.ShowBottomButtons();
        Manager.characterSelectionMenu ??= this;
        _characterIndex = SaveData.CurrentCharacter;
        FirebaseAnalytics.LogScreenEvent("MenuCharacterSelect", "");

        DestroyPreviewedCharacter();
        SetUpCharacterButtons();
        SetCharacter(_characterIndex);
        AnimatedShow();
        AssignCheckMarks();
        StartCameraTransition();

        HouseBuilding.Enabled = false;
        if (MenuManager.MenuHouseBuilding is { } house) house.houseBuilder.Owner.Active = true;
        CharacterManager.ShowHouseButtons(false);
        SpeechBubble.Hide();
    }

    public override void Hide()
    {
        base.Hide();
        CharacterManager.ShowHouseButtons(true);
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public override void GemClick() => NotEnoughMoney();

    public override void CoinClick() => NotEnoughMoney();

    public override void StartCameraTransition() => GameManager.Instance.ApplyInstantCameraTransform(
        MenuManager.MenuMain.fromEndScreen ? CutsceneCameraTransform.PLQ7_CHARACTERSCREEN : CutsceneCameraTransform.PLQ7_HOUSE,
        useCoroutine: true);

    public void DestroyPreviewedCharacter()
    {
        _previewedCharacter?.Destroy();
        _previewedCharacter = null;
    }

    public void DestroyCharacter()
    {
        characterHolder.Active = false;
        DestroyPreviewedCharacter();
    }

    protected override void SlideIn()
    {
        characterHolder.Active = true;
        base.SlideIn();
    }

    protected override void Started()
    {
        _characterManager ??= CharacterManager.Instance;
        backButton.Clicked = BackButtonOnClick;
        trialButton.Clicked = WatchVidForTrialRun;
        customiseButton.Clicked = GoToCustomisation;
        playButton.Clicked = PlayGame;
        purchaseButton.Clicked = BuyClick;
    }
}
