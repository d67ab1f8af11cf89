namespace Pellory.Game.Rewards.Chests;

/// <summary>One kind of chest: its picture, how long it takes to unlock, and what it may hold.</summary>
public sealed class Chest(string name)
{
    /// <summary>Stored as its number.</summary>
    public enum ChestType
    {
        Free,
        Standard,
        Premium,
        Tutorial,
        RateMe,
    }

    public Picture? thisChest { get; init; }

    public ChestType ThisChestType { get; init; }

    /// <summary>Only whether it is zero matters.</summary>
    public int HoursToOpen { get; set; }

    /// <summary>0 or less: the chest needs no unlocking.</summary>
    public int MinutesToOpen { get; set; }

    public List<ChestReward> Rewards { get; init; } = [];

    /// <summary>Whether a draw can find a prize in it.</summary>
    public bool HasRewards => Rewards.Exists(row => row is { SubRewards.Count: > 0 });

    public override string ToString() => $"{name} ({nameof(Chest)})";
}
