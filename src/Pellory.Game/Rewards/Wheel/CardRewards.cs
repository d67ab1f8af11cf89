using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Rewards.Wheel;

/// <summary>A card prize and how often it is drawn.</summary>
public sealed class CardRewards(CardRewards.RewardType reward, float chance) : WeightedInterface
{
    /// <summary>The prizes a card can hold; what each pays is told by its name.</summary>
    public enum RewardType
    {
        coins5k = 0,
        coins2k = 1,
        coins500 = 2,
        coins100 = 3,
        gems5 = 4,
        gems3 = 5,
        gems50 = 6,
        shield = 7,
        superBoost = 8,
    }

    private float chance = chance;

    public float Chance
    {
        get => chance;
        set => chance = value;
    }

    public RewardType Reward { get; set; } = reward;
}
