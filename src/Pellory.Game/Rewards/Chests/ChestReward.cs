namespace Pellory.Game.Rewards.Chests;

/// <summary>One row of a chest's table: a kind of prize, its weight, and the prizes of that kind.</summary>
public sealed class ChestReward
{
    /// <summary>Two rows of one kind count as the same kind when a chest draws several.</summary>
    public enum RewardType
    {
        Coins,
        Gems,
        Shields,
        HeadStarts,
        CharacterToken1,
        CharacterToken2,
        CharacterToken3,
    }

    public RewardType thisReward { get; init; }

    /// <summary>The draw does not look at it.</summary>
    public bool isAvailable { get; init; } = true;

    public float RewardChance { get; init; }

    /// <summary>A row without any never wins.</summary>
    public List<SubReward> SubRewards { get; init; } = [];

    public Picture? RewardIcon { get; init; }

    /// <summary>One concrete prize, and its weight among those of its row.</summary>
    public readonly record struct SubReward(SubReward.SubRewardType thisReward, float SubRewardTypeChance, int RewardValue)
    {
        public enum SubRewardType
        {
            Coins,
            Gems,
            Shields,
            HeadStarts,
            CharacterToken1,
        }
    }
}
