using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.House;

/// <summary>The cat's house: its rooms in the order in which they open, and the furniture placed in the current one.</summary>
public sealed partial class HouseBuilding : Component
{
    private const string TutorialKey = "House Building: Tutorial Complete";

    // Saved games hold it under the name that the house's object gave it.
    private const string RoomIndexKey = "House (HouseBuilding): Room Index";

    private static readonly Quaternion HolderTurn = Rotations.FromAngles(new(0, 90, 0));

    private MenuHouseBuilding? _menu;
    private SceneObject? _roomHolder;

    /// <summary>Whether the buttons on the furniture answer to taps. The tutorial's table always does.</summary>
    public static bool Enabled { get; set; }

    public static HouseBuilding instance { get; private set; } = null!;

    public static bool TutorialCompleted { get => SaveData.GetBoolSecure(TutorialKey); set => SaveData.SetBoolSecure(TutorialKey, value); }

    public List<Room> rooms { get; init; } = [];

    /// <summary>Holds what is placed in the current room, and bears that room's name.</summary>
    public SceneObject? RoomHolder => _roomHolder;

    /// <summary>A stored index past the last room reads as 0.</summary>
    public int RoomIndex
    {
        get => SaveData.GetIntSecure(RoomIndexKey, 0) is var index && index >= 0 && index < rooms.Count ? index : 0;
        set => SaveData.SetIntSecure(RoomIndexKey, value);
    }

    public Room GetCurrentRoom() => rooms[RoomIndex];

    /// <summary>Looks in the current room only.</summary>
    public Item? GetItem(string itemName) => GetCurrentRoom().GetItem(itemName);

    /// <summary>Places the current room's furniture, keeping what stands there already.</summary>
    public void Initialise(MenuHouseBuilding? menu)
    {
        _menu ??= menu;
        var room = GetCurrentRoom();
        rooms[0].Unlocked = true;
        _menu?.RoomText = room.name;

        var holder = _roomHolder ??= new SceneObject("Room");
        holder.SetParent(null);
        holder.ResetTransform();
        if (holder.Name != room.name)
        {
            holder.DestroyChildren();
            holder.Name = room.name;
        }
        foreach (var item in room.items) Place(item, holder);

        holder.SetParent(Owner);
        holder.LocalPosition = Vector3.Zero;
        holder.Rotation = HolderTurn;
    }

    /// <summary>Each room after the first is open exactly while the room before has enough items; it may close again.</summary>
    public void CheckRoomLocks()
    {
        for (int i = 1; i < rooms.Count; i++) rooms[i].Unlocked = rooms[i - 1].ItemsUnlocked >= rooms[i].unlocksRequired;
    }

    protected override void Created() => instance = this;

    protected override void Started() => Initialise(MenuManager.MenuHouseBuilding);

    private static void Place(Item item, SceneObject holder)
    {
        if (item.hasStarterItem) item.data[0].Unlocked = true;
        if (!item.Unlocked) return;
        var variant = item.data[item.CurrentItemIndex];
        if (item.currentItem.Exists() && item.currentItem.Name == variant.name) return;

        item.currentItem?.Destroy();
        item.currentItem = variant.template?.Instantiate(holder);
        item.currentItem?.Name = variant.name;
    }
}
