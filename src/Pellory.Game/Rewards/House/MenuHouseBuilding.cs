using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Cameras;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Rewards.House;

/// <summary>The screen on which the house is furnished: a double tap on a piece of furniture offers its variants, to buy or to place.</summary>
public sealed partial class MenuHouseBuilding : SlidingMenu
{
    /// <summary>In place of a room's index.</summary>
    public const int CurrentRoom = -1;

    private HouseBuildingButton? _buildingButton;
    private SceneObject? _previewObject;
    private SceneObject? _currentObject;
    private bool _hasWatchedAd;

    public required UIPopup homeButtonPopup { get; init; }

    /// <summary>Holds the buy button.</summary>
    public required UIPopup bottomButtonsPopup { get; init; }

    /// <summary>Holds the variant slots. Its slide time is that of the screen's own sequence.</summary>
    public UIPopup upgradeButtonsPopup => mainPanelAnimation;

    public required UIPopup itemButtonsPopup { get; init; }

    public required UIPopup roomNamePopup { get; init; }

    public required UIPopup roomChangePopup { get; init; }

    /// <summary>The item buttons write their hints on it; the main menu puts it away.</summary>
    public required UIPopup doubleClickPopup { get; init; }

    /// <summary>A slot's background when chosen and not bought, as are the next three when neither, bought, and both.</summary>
    public Color selectedColor { get; init; }

    public Color unselectedColor { get; init; }

    public Color unlockedColor { get; init; }

    public Color unlockedSelectedColor { get; init; }

    public required Button backButton { get; init; }

    /// <summary>Its label is the first text under it.</summary>
    public required Button buyButton { get; init; }

    public required Button exitRoomChangeButton { get; init; }

    /// <summary>One for each room, in the rooms' order.</summary>
    public required RoomButton[] roomButtons { get; init; }

    public required Dropdown roomDropdown { get; init; }

    /// <summary>Choosing a slot puts the variant in the room to be seen. Buying needs it.</summary>
    public bool showSelectedItem { get; init; }

    public required Label itemTitle { get; init; }

    /// <summary>As many as every item offers variants, besides a starter.</summary>
    public required Upgrade[] upgrades { get; init; }

    public required Label doubleClickTitle { get; init; }

    public required Label doubleClickDescription { get; init; }

    public required HouseBuilding houseBuilder { get; init; }

    /// <summary>The seconds for which the room's name stays once it has slid in.</summary>
    public float roomNameDuration { get; init; } = 1.5f;

    public Picture? coinSprite { get; init; }

    public Picture? gemSprite { get; init; }

    public Picture? adSprite { get; init; }

    /// <summary>The item button whose item the slots show; none after a room change.</summary>
    public HouseBuildingButton? CurrentActiveButton => _buildingButton;

    public override void Show()
    {
        base.Show();
        FirebaseAnalytics.LogScreenEvent("HouseBuildingMenu");
        GameManager.Instance.ApplyInstantCameraTransform(CutsceneCameraTransform.PLQ7_HOUSE, useCoroutine: true);
        PlaceCat();

        HouseBuilding.Enabled = true;
        houseBuilder.Owner.Active = true;
        houseBuilder.Initialise(this);
        houseBuilder.CheckRoomLocks();

        // However the screen was left, it opens with nothing chosen.
        _buildingButton = null;
        upgradeButtonsPopup.ResetToHide();
        roomChangePopup.ResetToHide();

        Animate(AnimatedRoomName());
        SetDropdownValues();
        ResetUpgradeButtons();
        SetBannerPosition();

        // The latest sequence is the one that holds the buttons back.
        Animate(AnimatedShow());

        MenuManager.MenuMain.fromEndScreen = false;
        if (!MenuManager.MenuMain.bottomPanelAnimation.IsShowing) MenuManager.ShowBottomButtons();
        TouchCamera.ConnectCamera();
    }

    public override void Hide() => AnimatedHide(HidePanel);

    public override void GemClick() => NotEnoughMoney();

    public override void CoinClick() => NotEnoughMoney();

    /// <summary>Puts everything away at once, and then runs <paramref name="finishAction"/>.</summary>
    public new void AnimatedHide(Action? finishAction)
    {
        AudioManager.PlaySound("Menu Back");
        StopRoutines();
        ResetObjects();
        _buildingButton?.ButtonActive = false;
        _buildingButton = null;
        foreach (var popup in (UIPopup[])[homeButtonPopup, roomNamePopup, bottomButtonsPopup, itemButtonsPopup, upgradeButtonsPopup])
        {
            popup.ResetToHide();
        }
        finishAction?.Invoke();
        panel.Active = false;
        StopRoutines();
    }

    protected override void Started()
    {
        for (int i = 0; i < upgrades.Length; i++)
        {
            int slot = i;
            upgrades[i].button.Clicked = () => UpgradeOnClick(slot);
        }
        exitRoomChangeButton.Clicked = ExitRoomChangeMenu;
        backButton.Clicked = ExitButtonOnClick;
        for (int i = 0; i < roomButtons.Length; i++)
        {
            int index = i;
            roomButtons[i].Initialise(i);
            roomButtons[i].buttonObject.Clicked = () => RoomChanged(index);
        }
    }

    private void PlaceCat()
    {
        var menu = MenuManager.MenuMain;
        if (menu.previewedCharacter is null) menu.CreateCharacterModels();
        if (menu.previewedCharacter is not { } cat) return;
        var room = houseBuilder.GetCurrentRoom();
        (cat.Position, cat.LocalAngles, cat.LocalScale) = (room.position, room.rotation, room.scale);
    }

    private void HidePanel() => panel.Active = false;

    private IEnumerable<Wait> AnimatedShow()
    {
        bottomButtonsPopup.ResetToHide();
        yield return Wait.Seconds(upgradeButtonsPopup.speed);
    }

    private IEnumerable<Wait> AnimatedRoomName()
    {
        roomNamePopup.Show();
        yield return Wait.Seconds(roomNamePopup.speed + roomNameDuration);
        if (Active) roomNamePopup.Hide();
    }
}
