using Pellory.Game.Rewards;

namespace Pellory.Game.Missions.DailyLogin;

/// <summary>The picture of a reward of one kind from an amount on.</summary>
public sealed record Icons(RewardType rewardType, Picture icon, int minValue, float size = 1.5f);
