/*
 * Pictures the login popup with a chosen number of days already collected. OpenDailyRewards stores
 * those days before the game starts, waits for the popup to come up by itself, then rebuilds it
 * for the same count; the scripts go on from there by tapping.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.DailyLogin;

namespace Pellory.Playtesting;

// The login popup: the first day due, the prize on its card, a day already collected, and the hat of the seventh claim.
public static partial class Shots
{
    private static IEnumerable<Shot> DailyRewards =>
    [
        new("daily-rewards", game => OpenDailyRewards(game)),
        new("daily-rewards-prize", game =>
        {
            OpenDailyRewards(game, collected: 2);
            game.Tap("Claim");
            game.Wait(0.3f);
        }),
        new("daily-rewards-collected", game =>
        {
            OpenDailyRewards(game, collected: 3);
            game.Tap("Claim");
            game.Tap("Collect");
            // Waits on the button itself, not a fixed time, as Close can be tapped only after the
            // collecting is over.
            game.WaitUntil(() => game.CanTap("Close"));
            game.Wait(0.5f);
        }),
        new("daily-rewards-hat", game =>
        {
            OpenDailyRewards(game, collected: 6);
            game.Tap("Claim");
            game.Wait(0.3f);
        }),
    ];

    private static DailyRewardsPopup OpenDailyRewards(Playtest game, int collected = 0)
    {
        game.StartAsReturningPlayer(coins: 2_480, gems: 12, prepare: () =>
        {
            // Days count from zero: collected 6 marks days 0 to 5, so the next claim is the
            // seventh.
            for (int day = 0; day < collected; day++) Preferences.SetInt($"Daily Rewards (DailyRewardsPopup): Collected Day {day}", 1);
            Playtest.ForgetLoginClaim();
        });
        game.WaitUntil(() => MenuManager.Top is DailyRewardsPopup);
        game.Settle();
        var popup = (DailyRewardsPopup)MenuManager.Top!;
        // Set before InitialiseDailyRewards, which has to lay out the cards with the new count in
        // place.
        popup.TotalDaysComplete = collected;
        popup.InitialiseDailyRewards();
        game.Wait(0.3f);
        return popup;
    }
}
