using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Rewards;

namespace Pellory.Game.Menus.Motion;

/// <summary>Announces a reward in the middle of a run.</summary>
public sealed class AnimateReward : Singleton<AnimateReward>
{
    public static void Show(RewardType rewardType, int value, float duration) => Log.Info($"{value} {rewardType}, for {duration} s");
}
