using Pellory.Content.Models.House;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.House;

namespace Pellory.Content.Tables;

/// <summary>The rooms of the house with their furniture, prices and item buttons.</summary>
public static class House
{
    /// <summary>Where the house's own object stands in the world; everything below is in its holder's space, turned 90 degrees about y.</summary>
    public static Vector3 Origin { get; } = new(-3, 0, -30);

    /// <summary>Fresh records on every call, since rooms and items keep the state of one house.</summary>
    public static IReadOnlyList<RoomPlan> Plan() => [.. Enumerable.Range(0, 3).Select(Room)];

    // A stand-in until the furniture is modelled.
    private static RoomPlan Room(int index)
    {
        string name = $"Room {index + 1}";
        var room = new HouseBuilding.Room { name = name, unlocksRequired = index == 0 ? 0 : 3 };
        for (int i = 0; i < 5; i++)
        {
            string itemName = index == 0 && i == 0 ? "Table" : $"Item {i + 1}";
            var item = new HouseBuilding.Item { name = itemName, roomName = name };
            for (int v = 0; v < 3; v++)
            {
                item.data.Add(new() { name = $"{itemName} {v + 1}", roomName = name, price = index == 0 && i == 0 && v == 0 ? 0 : 100 * (v + 1), currencyType = RewardType.Coins, template = Furniture.StandIn($"{itemName} {v + 1}", new(i - 2, 0, 0)) });
            }
            room.items.Add(item);
        }
        return new(room, Furniture.StandInShell(name), new(2, 1, 0), [.. room.items.Select((item, i) => new ButtonPlan(item.name, item.name, new(i - 2, 1.2f, 0)))]);
    }
}

/// <summary>A room with what the house screen needs besides its records.</summary>
/// <param name="Shell">Walls, floor and what never changes.</param>
/// <param name="Door">Where the door button floats.</param>
public sealed record RoomPlan(HouseBuilding.Room Room, Template Shell, Vector3 Door, IReadOnlyList<ButtonPlan> Buttons);

/// <summary>An item button floating in a room.</summary>
public sealed record ButtonPlan(string ItemName, string DisplayName, Vector3 At);
