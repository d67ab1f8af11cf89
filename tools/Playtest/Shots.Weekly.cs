using Pellory.Content.Screens;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;

namespace Pellory.Playtesting;

// The weekly ladder: a new week, a week with tiers to claim, one half claimed, the chest tiers, the bottom of the list,
// a week in its last hours, and a week that runs out while the screen is open; and the older ladder, which no screen opens.
public static partial class Shots
{
    private static IEnumerable<Shot> Weekly =>
    [
        new("weekly-new", game => OpenWeekly(game, 0)),
        new("weekly-old-ladder", game =>
        {
            game.StartAsReturningPlayer(prepare: () => SaveData.WeeklyScore = 1_000);
            OldWeeklyRows.Build(UICanvas.Create("Old weekly", sortOrder: 100));
            game.Wait(1);
        }),
        new("weekly-claimable", game => OpenWeekly(game, 950)),
        new("weekly-claimed", game =>
        {
            OpenWeekly(game, 1_300);
            game.Tap("Claim tier 1");
            game.Tap("Claim tier 2");
            game.Wait(0.4f);
        }),
        new("weekly-chests", game =>
        {
            OpenWeekly(game, 6_300);
            ScrollWeekly(game, 3);
            game.Wait(1.5f);
        }),
        new("weekly-bottom", game =>
        {
            OpenWeekly(game, 2_100);
            ScrollWeekly(game, 8);
            game.Wait(1.5f);
        }),
        new("weekly-late", game =>
        {
            OpenWeekly(game, 4_200);
            game.Calendar.Advance(TimeSpan.FromDays(6.9));
            game.Wait(1);
        }),
        new("weekly-over", game =>
        {
            OpenWeekly(game, 4_200);
            game.Calendar.Advance(TimeSpan.FromDays(7));
            game.Wait(1);
        }),
    ];

    private static void ScrollWeekly(Playtest game, int drags)
    {
        for (int i = 0; i < drags; i++) game.Drag(Display.Size * new Vector2(0.5f, 0.2f), Display.Size * new Vector2(0.5f, 0.55f));
    }

    private static void OpenWeekly(Playtest game, int coinsThisWeek)
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36, prepare: () => SaveData.CoinsThisWeek = coinsThisWeek);
        game.Tap("Weekly");
        game.Settle();
        if (coinsThisWeek > 0) SaveData.CoinsThisWeek = coinsThisWeek;
        Game.Menus.Stack.MenuManager.WeeklyChallengeMenu.InitialiseClaims();
        Game.Menus.Stack.MenuManager.WeeklyChallengeMenu.UpdateCoinBar();
        game.Step();
    }
}
