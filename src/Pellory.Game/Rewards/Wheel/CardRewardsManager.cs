using Pellory.Game.Foundation.Utilities;
using static Pellory.Game.Rewards.Wheel.CardRewards.RewardType;

namespace Pellory.Game.Rewards.Wheel;

/// <summary>The weighted table of card prizes, and a draw from it.</summary>
public sealed class CardRewardsManager
{
    public CardRewardsManager() => Instance = this;

    public static CardRewardsManager? Instance { get; private set; }

    /// <summary>The weights total 45.</summary>
    public CardRewards[] cardRewards { get; } =
    [
        new(coins100, 10),
        new(coins500, 7.5f),
        new(coins5k, 2.5f),
        new(gems3, 5),
        new(gems5, 2.5f),
        new(shield, 10),
        new(superBoost, 7.5f),
    ];

    public CardRewards? GetRandomCardReward() => GetRandomFromWeightedList.GetRandomItem<WeightedInterface>(cardRewards) as CardRewards;
}
