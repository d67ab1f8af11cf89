/*
 * Builds the shots of the shopping list, the results after a death, and the scratch cards. Each
 * entry pairs a name with a delegate that drives a Playtest into position, and building the list
 * runs none of them. The results shots go through ShowResults and the scratch shots through
 * DealCards. Both helpers start the player themselves, so taps and waits particular to one shot
 * come after the call.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;

namespace Pellory.Playtesting;

// The screens before and after a run.
public static partial class Shots
{
    private static IEnumerable<Shot> AroundARun =>
    [
        new("shopping-list", game =>
        {
            game.StartAsReturningPlayer(coins: 12_480, gems: 36);
            // Index() pairs each count with its position: item 0 gets 7, item 1 gets 3, item 2
            // gets 0 and item 3 gets 9.
            foreach (var (id, count) in ((int[])[7, 3, 0, 9]).Index()) SaveData.SetShoppingItemCurrent(id, count);
            game.Tap("Tap to play");
            game.Wait(1);
        }),
        new("death", game => ShowResults(game, seconds: 2.2f)),
        new("death-banner", game =>
        {
            AdsPolicy.Enabled = true;
            ShowResults(game, seconds: 2.2f);
        }),
        new("death-arriving", game => ShowResults(game, seconds: 0.3f)),
        new("death-rate-us", game => ShowResults(game, seconds: 2.2f, earlierRuns: 2)),
        new("death-rate-us-stars", game =>
        {
            ShowResults(game, seconds: 2.2f, earlierRuns: 2);
            game.Tap("Star 4");
            game.Wait(0.4f);
        }),
        new("death-feedback", game =>
        {
            ShowResults(game, seconds: 2.2f);
            MenuManager.DisplayFeedback();
            game.Wait(0.4f);
        }),
        new("death-purchases", game =>
        {
            ShowResults(game, seconds: 0);
            game.Tap("More Coins");
            game.Wait(1);
        }),
        new("scratch-hint", game =>
        {
            TempData.scratchCardFirst = true;
            DealCards(game);
            game.Wait(1);
        }),
        new("scratch-begun", game =>
        {
            DealCards(game);
            // Each stroke starts where the one before it stopped, so the three make a single
            // zigzag on one card.
            game.Scratch(1, new(0.15f, 0.2f), new(0.45f, 0.85f));
            game.Scratch(1, new(0.45f, 0.85f), new(0.55f, 0.25f));
            game.Scratch(1, new(0.55f, 0.25f), new(0.72f, 0.6f));
        }),
        new("scratch-prize", game =>
        {
            DealCards(game);
            game.ScratchOff(1);
            game.Wait(0.9f);
        }),
    ];

    private static void ShowResults(Playtest game, float seconds, int earlierRuns = 0)
    {
        // The 12,153 coins here and the run's 327 add up to 12,480, the balance that the
        // neighbouring shots start with.
        game.StartAsReturningPlayer(coins: 12_153, gems: 36);
        // Set before FinishRun, so the run ends with this count already in place.
        SaveData.TotalRuns = earlierRuns;
        game.FinishRun(coins: 327, distance: 1864, score: 48_210);
        game.Wait(seconds);
    }

    private static void DealCards(Playtest game)
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36, prepare: () => SaveData.ScratchCardTotal = 3);
        game.WaitForCards();
    }
}
