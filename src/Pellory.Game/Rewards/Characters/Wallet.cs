using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Missions.Ranks;

namespace Pellory.Game.Rewards.Characters;

/// <summary>How the cat and hat screens take their prices: in coins or in gems, and in nothing else.</summary>
internal static class Wallet
{
    public static bool CanPay(RewardType currency, int price) => currency switch
    {
        RewardType.Coins => SaveData.Coins >= price,
        RewardType.Gems => SaveData.Gems >= price,
        _ => false,
    };

    /// <summary>Not flushed: the caller saves once the goods are in place too.</summary>
    public static void Pay(RewardType currency, int price, string item)
    {
        if (currency == RewardType.Coins)
        {
            SaveData.Coins -= price;
            Mission.AddProgressToMissions(MissionType.SpendCoins, price);
        }
        else SaveData.Gems -= price;
        FirebaseAnalytics.LogPurchaseEvent(currency == RewardType.Coins ? "coins" : "gems", price.ToString(System.Globalization.CultureInfo.InvariantCulture), item);
    }
}
