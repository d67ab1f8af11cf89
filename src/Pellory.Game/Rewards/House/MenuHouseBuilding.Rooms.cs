using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Run.Cameras;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Rewards.House;

// Leaving an item, and going from room to room.
public sealed partial class MenuHouseBuilding
{
    private Label? _roomText;

    /// <summary>The room's name, on the banner that slides in.</summary>
    public string RoomText
    {
        set => (_roomText ??= roomNamePopup.Owner.FindInChildren<Label>(includeInactive: true)!).Text = value;
    }

    /// <summary>The back button: lets go of the item and its preview.</summary>
    public void ExitButtonOnClick()
    {
        if (_animating) return;
        homeButtonPopup.ResetToHide();
        roomNamePopup.ResetToHide();
        if (upgradeButtonsPopup.IsShowing)
        {
            upgradeButtonsPopup.Hide();
            bottomButtonsPopup.Hide();
        }
        _buildingButton?.ButtonActive = false;
        _buildingButton = null;
        ResetObjects();
        StopRoutines();
    }

    /// <summary>The door's double tap. The buy button, the chosen item and its preview go too, as the item goes out of sight.</summary>
    public void RoomButtonOnClick()
    {
        if (_animating) return;
        upgradeButtonsPopup.Hide();
        bottomButtonsPopup.Hide();
        ResetObjects();
        _buildingButton?.ButtonActive = false;
        _buildingButton = null;
        foreach (var button in roomButtons) button.UpdateButton();
        roomChangePopup.Show();
        TouchCamera.DisconnectCamera();
    }

    /// <summary>Connecting levels the view, so the house's own view follows, as when the screen shows.</summary>
    public void ExitRoomChangeMenu()
    {
        roomChangePopup.Hide();
        TouchCamera.ConnectCamera();
        GameManager.Instance.ApplyInstantCameraTransform(CutsceneCameraTransform.PLQ7_HOUSE, useCoroutine: true);
    }

    /// <summary>Enters an open room other than this one; the slots then hold its first item, out of sight.</summary>
    public void RoomChanged(int roomIndex)
    {
        if (roomIndex == houseBuilder.RoomIndex || !houseBuilder.rooms[roomIndex].Unlocked) return;
        houseBuilder.RoomIndex = roomIndex;
        SetHouseButtons(CurrentRoom);
        houseBuilder.Initialise(null);
        MenuManager.MenuMain.SetCharacterPosition();
        if (Active) Animate(AnimatedRoomName());
        ResetUpgradeButtons();
        SetNewItem(houseBuilder.GetCurrentRoom().items[0].name, null);
        ExitRoomChangeMenu();
        upgradeButtonsPopup.ResetToHide();
    }

    /// <summary>Only that room's item buttons answer; <see cref="CurrentRoom"/> stands for the current one.</summary>
    public void SetHouseButtons(int roomIndex)
    {
        int shown = roomIndex == CurrentRoom ? houseBuilder.RoomIndex : roomIndex;
        for (int i = 0; i < houseBuilder.rooms.Count; i++) houseBuilder.rooms[i].canvas?.Active = i == shown;
    }

    /// <summary>An open room's option loses its padlock.</summary>
    public void SetDropdownValues()
    {
        var rooms = houseBuilder.rooms;
        for (int i = 0; i < rooms.Count && i < roomDropdown.Options.Count; i++)
        {
            roomDropdown.Options[i].Text = rooms[i].name;
            if (rooms[i].Unlocked) roomDropdown.Options[i].Picture = null;
        }
        roomDropdown.Value = houseBuilder.RoomIndex;
    }

    /// <summary>Keeps the slots clear of a banner, when one shows.</summary>
    public void SetBannerPosition()
    {
        if (!BannerManager.Showing) return;
        float y = BannerManager.BannerEndPosition.Y;
        upgradeButtonsPopup.showPosition = upgradeButtonsPopup.showPosition with { Y = y };
        upgradeButtonsPopup.hidePosition = upgradeButtonsPopup.hidePosition with { Y = y };
    }
}
