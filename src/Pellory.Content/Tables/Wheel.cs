/*
 * Lists the prizes for each of the wheel's four tiers. Each tier method builds a fresh array
 * through Prize, which looks up the picture and fills in the reward, so callers do not share the
 * arrays.
 */
using Pellory.Content.Kit;
using Pellory.Game.Rewards;
using static Pellory.Game.Rewards.RewardType;
using SpinReward = Pellory.Game.Rewards.Wheel.MenuWheelSpin.SpinReward;

namespace Pellory.Content.Tables;

/// <summary>The prizes of the wheel's four tiers.</summary>
/// <remarks>A spin costs one video, so even the common prizes are worth a run or two.</remarks>
public static class Wheel
{
    /// <summary>
    /// Shield and rocket are drawn at 85 percent of the scale that the coin piles get by default.
    /// </summary>
    public static SpinReward[] Common() =>
    [
        Prize(Coins, 250, "coin-pile-2"),
        Prize(Coins, 500, "coin-pile-3"),
        Prize(Shield, 1, "shield", 0.85f),
        Prize(Boost, 1, "rocket", 0.85f),
    ];

    public static SpinReward[] Rare() =>
    [
        Prize(Coins, 1_000, "coin-pile-4"),
        Prize(Gems, 3, "gem-pile-2"),
        Prize(Shield, 3, "shield", 0.85f),
        Prize(Boost, 2, "rocket", 0.85f),
    ];

    public static SpinReward[] Legendary() =>
    [
        Prize(Coins, 2_500, "coin-pile-5"),
        Prize(Gems, 10, "gem-pile-4"),
        Prize(CharacterToken, 1, "character-token"),
    ];

    /// <summary>
    /// The 10,000 coins reuse the picture of the legendary 2,500, drawn a tenth larger.
    /// </summary>
    public static SpinReward[] Priceless() =>
    [
        Prize(CharacterToken, 1, "character-token"),
        Prize(Gems, 25, "gem-pile-5"),
        Prize(Coins, 10_000, "coin-pile-5", 1.1f),
    ];

    /// <summary>
    /// The amount counts units of the type: Gems with 3 is three gems. The scale sets only the
    /// sprite's size and leaves the reward alone.
    /// </summary>
    private static SpinReward Prize(RewardType type, int amount, string picture, float scale = 1) => new()
    {
        rewardType = type,
        rewardValue = amount,
        rewardSprite = Pictures.Named(picture),
        spriteScale = new(scale),
    };
}
