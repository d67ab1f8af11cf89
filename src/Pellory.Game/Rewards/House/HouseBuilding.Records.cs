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
    }
}
