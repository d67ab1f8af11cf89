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

    /// <summary>Double taps a button in the room, turning the view first if it is out of sight, and waits for its slots to slide in.</summary>
    public void OpenItem(string buttonName)
    {
        LookFor(buttonName);
        Tap(buttonName);
        Tap(buttonName);
        Wait(MenuManager.MenuHouseBuilding.upgradeButtonsPopup.speed);
    }

    /// <summary>Drags the view one way and then the other, as far as it turns, until the button can be tapped.</summary>
    public void LookFor(string buttonName)
    {
        var middle = Display.Size / 2;
        foreach (float side in (float[])[1, -1, -1])
        {
            if (CanTap(buttonName)) return;
            var sweep = new Vector2(side * Display.Width * 0.3f, 0);
            Drag(middle - sweep, middle + sweep);
        }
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
