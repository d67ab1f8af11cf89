using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Tests.Game.Rewards.Chests;

/// <summary>The chests' screen and manager as the chest tests reach them, and the way there.</summary>
internal static class ChestTab
{
    public static MenuChests Screen => MenuManager.MenuChests;

    public static ChestManager Manager => ChestManager.instance!;

    public static void OpenChestsTab(Playtest game)
    {
        game.Tap("Chests");
        game.Settle();
        Assert.True(Screen.Active);
    }

    /// <summary>The gems among the three prizes that the reveal has drawn.</summary>
    public static int GemsWon() =>
        new[] { Screen.thisReward, Screen.thisReward2, Screen.thisReward3 }
            .Select((row, i) => row!.SubRewards[new[] { Screen.subRewardChance, Screen.subRewardChance2, Screen.subRewardChance3 }[i]])
            .Where(prize => prize.thisReward == ChestReward.SubReward.SubRewardType.Gems)
            .Sum(prize => prize.RewardValue);
}
