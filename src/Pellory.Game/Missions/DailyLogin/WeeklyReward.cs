using Pellory.Game.Rewards;

namespace Pellory.Game.Missions.DailyLogin;

/// <summary>One of the rewards that the seventh day may pay.</summary>
public sealed record WeeklyReward(RewardType rewardType, int value);
