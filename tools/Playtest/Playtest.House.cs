using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.House;

namespace Pellory.Playtesting;

// The ways around the house.
public sealed partial class Playtest
{
    public MenuHouseBuilding Menu => MenuManager.MenuHouseBuilding;

    /// <summary>Takes the house back to its tutorial, as for a player whose first run has just ended, and ends on the main menu.</summary>
    public void AskForTheTable()
    {
        HouseBuilding.TutorialCompleted = false;
        MenuManager.ClearToMainMenu();
        Settle();
    }

    /// <summary>Double taps a button in the room, and waits for its slots to slide in.</summary>
    public void OpenItem(string buttonName)
    {
        Tap(buttonName);
        Tap(buttonName);
        Wait(MenuManager.MenuHouseBuilding.upgradeButtonsPopup.speed);
    }

    /// <summary>Owns and places the last variant of every item in that room, and stands in it.</summary>
    public void Furnish(int roomIndex)
    {
        var house = HouseBuilding.instance;
        foreach (var item in house.rooms[roomIndex].items) item.CurrentItemIndex = item.data.Count - 1;
        house.CheckRoomLocks();
        house.RoomIndex = roomIndex;
        SaveData.SaveAll();
        MenuManager.ClearToMainMenu();
        Settle();
        Tap("House");
        Wait(0.6f);
    }
}
