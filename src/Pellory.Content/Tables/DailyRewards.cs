using Pellory.Content.Kit;
using Pellory.Game.Missions.DailyLogin;
using Pellory.Game.Rewards;

namespace Pellory.Content.Tables;

/// <summary>The login week: six fixed days, and a seventh drawn from the weekly list.</summary>
public static class DailyRewards
{
    public static List<DailyReward> Days() =>
    [
        Day(RewardType.Coins, 100),
        Day(RewardType.Shield, 1),
        Day(RewardType.Coins, 250),
        Day(RewardType.Gems, 3),
        Day(RewardType.Coins, 500),
        Day(RewardType.Shield, 2),
        // A stand-in: the seventh day pays what is drawn from the weekly list at every show.
        Day(RewardType.Coins, 0),
    ];

    public static List<WeeklyReward> Weekly() =>
    [
        new(RewardType.Coins, 1_000),
        new(RewardType.Coins, 1_500),
        new(RewardType.Gems, 10),
        new(RewardType.Shield, 3),
    ];

    /// <summary>The piles grow with the amount; the first entry of each kind starts at nothing.</summary>
    public static List<Icons> Icons() =>
    [
        Icon(RewardType.Coins, "coin-pile-1", 0),
        Icon(RewardType.Coins, "coin-pile-2", 200),
        Icon(RewardType.Coins, "coin-pile-3", 400),
        Icon(RewardType.Coins, "coin-pile-4", 900),
        Icon(RewardType.Coins, "coin-pile-5", 1_200),
        Icon(RewardType.Gems, "gem-pile-1", 0),
        Icon(RewardType.Gems, "gem-pile-2", 4),
        Icon(RewardType.Gems, "gem-pile-3", 9),
        Icon(RewardType.Shield, "shield", 0),
    ];

    private static DailyReward Day(RewardType type, int value) => new() { rewardType = type, rewardValue = value };

    private static Icons Icon(RewardType type, string picture, int minValue) => new(type, Pictures.Named(picture), minValue, size: 1);
}
