using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Rewards.House;

public sealed partial class HouseBuilding
{
    /// <summary>A room of the house, in unlock order.</summary>
    public sealed class Room
    {
        public string name { get; set; } = "";

        /// <summary>How many items of the room before must have a variant bought before this one opens.</summary>
        public int unlocksRequired { get; set; }

        /// <summary>Holds the room's item buttons; only the current room's is active.</summary>
        public SceneObject? canvas { get; set; }

        /// <summary>Where the menu's cat stands in this room, in degrees for the angles.</summary>
        public Vector3 position { get; set; }

        public Vector3 rotation { get; set; }

        public Vector3 scale { get; set; } = Vector3.One;

        public List<Item> items { get; init; } = [];

        public int ItemsUnlocked => items.Count(item => item.Unlocked);

        /// <summary>Each time it is opened, even again, the opening is logged.</summary>
        public bool Unlocked
        {
            get => SaveData.GetBoolSecure(Key);
            set
            {
                SaveData.SetBoolSecure(Key, value);
                if (value) FirebaseAnalytics.LogEvent("HouseBuildingMenu", "Room_Unlocked", name.ReplaceWhitespace("_"));
            }
        }

        private string Key => $"HouseBuilding+Room: {name}";

        /// <summary>None when the room has no item of that name.</summary>
        public Item? GetItem(string itemName)
        {
            var item = items.Find(item => item.name == itemName);
            if (item is null) Log.Error($"HouseBuilding+Room: The following item could not be found: {itemName}.");
            return item;
        }
    }

    /// <summary>A piece of furniture, bought in one of its variants.</summary>
    public sealed class Item
    {
        public string name { get; set; } = "";

        public string roomName { get; set; } = "";

        /// <summary>How a variant's picture is laid out in a slot of the house screen.</summary>
        public Vector3 position { get; set; } = new(0, 15.7f, 0);

        public Vector3 rotation { get; set; }

        public Vector3 scale { get; set; } = new(0.12f);

        /// <summary>Variant 0 is free, always owned and never offered in a slot.</summary>
        public bool hasStarterItem { get; set; }

        /// <summary>What stands in the room for this item, if anything.</summary>
        public SceneObject? currentItem { get; set; }

        public List<ItemData> data { get; init; } = [];

        /// <summary>Whether any variant is owned. The first owned one ends the search.</summary>
        public bool Unlocked => data.Exists(variant => variant.Unlocked);

        /// <summary>The variant that stands in the room; setting it also marks that variant owned. One that no longer exists reads as 0.</summary>
        public int CurrentItemIndex
        {
            get => SaveData.GetIntSecure(Key, 0) is var index && index >= 0 && index < data.Count ? index : 0;
            set
            {
                SaveData.SetIntSecure(Key, value);
                data[value].Unlocked = true;
            }
        }

        /// <summary>Slot i of the house screen shows variant i + this.</summary>
        public int StarterOffset => hasStarterItem ? 1 : 0;

        private string Key => $"HouseBuilding+Item: {roomName} - Item {name} - Current Index";
    }

    /// <summary>One variant of an item, with its price.</summary>
    public sealed class ItemData
    {
        public string name { get; set; } = "";

        public string roomName { get; set; } = "";

        /// <summary><see cref="RewardType.Coins"/>, <see cref="RewardType.Gems"/> or <see cref="RewardType.Ad"/>; any other cannot be bought.</summary>
        public RewardType currencyType { get; set; } = RewardType.Coins;

        public int price { get; set; } = 100;

        public Picture? sprite { get; set; }

        /// <summary>Placed in the room as it stands: its own transform is its place in the room.</summary>
        public Template? template { get; set; }

        /// <summary>The default until the player's own state is read; then the last state read or written.</summary>
        public bool unlocked { get; set; }

        /// <summary>Reading it refreshes <see cref="unlocked"/>, which is also its default.</summary>
        public bool Unlocked
        {
            get => unlocked = SaveData.GetBoolSecure(Key, unlocked);
            set => SaveData.SetBoolSecure(Key, unlocked = value);
        }

        private string Key => $"HouseBuilding+ItemData: {roomName} - {name} Unlocked";
    }
}
