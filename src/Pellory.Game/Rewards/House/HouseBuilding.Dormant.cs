namespace Pellory.Game.Rewards.House;

public sealed partial class HouseBuilding
{
    /// <summary>For the editor: every room and variant locked, every selection 0, and the rooms' names written into their items.</summary>
    public void DeleteSaves()
    {
        RoomIndex = 0;
        foreach (var room in rooms)
        {
            room.Unlocked = false;
            foreach (var item in room.items)
            {
                item.roomName = room.name;
                item.CurrentItemIndex = 0;
                foreach (var variant in item.data)
                {
                    variant.roomName = room.name;
                    variant.Unlocked = false;
                }
            }
        }
    }
}
