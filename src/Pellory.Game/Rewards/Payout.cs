using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;

namespace Pellory.Game.Rewards;

/// <summary>The steps of paying a reward, which each screen takes in its own order.</summary>
public static class Payout
{
    private const float TakeOffVibrationSeconds = 0.05f;
    private const float LandingVibrationSeconds = 0.25f;

    /// <summary>Adds to the balance of that kind, and flushes. Kinds without a balance pay nothing.</summary>
    public static void Credit(RewardType type, int amount)
    {
        switch (type)
        {
            case RewardType.Coins: SaveData.Coins += amount; break;
            case RewardType.Gems: SaveData.Gems += amount; break;
            case RewardType.Shield: SaveData.Shield += amount; break;
            case RewardType.Boost: SaveData.SuperBoost += amount; break;
        }
        SaveData.SaveAll();
    }

    /// <summary>Sends the earn-currency event, for the kinds that have a balance.</summary>
    public static void Report(RewardType type, int amount)
    {
        if (CurrencyName(type) is { } currency) FirebaseAnalytics.LogCurrencyEvent(currency, amount);
    }

    /// <summary>Flies the reward to its counter, with a sound and a buzz at each end. Without a flight it arrives at once.</summary>
    public static Wait Celebrate(RewardCollection.Template? flight, Action onArrival)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            Vibrator.Vibrate(TakeOffVibrationSeconds);
            AudioManager.PlaySound("Item Gain");
            if (flight is null)
            {
                onArrival();
                yield break;
            }

            flight.PerformAnimation();
            yield return Wait.Seconds(flight.speed);
            onArrival();
            AudioManager.PlaySound("Token Collection");
            Vibrator.Vibrate(LandingVibrationSeconds);
        }
    }

    private static string? CurrencyName(RewardType type) => type switch
    {
        RewardType.Coins => "coins",
        RewardType.Gems => "gems",
        RewardType.Shield => "shields",
        RewardType.Boost => "boosts",
        _ => null,
    };
}
