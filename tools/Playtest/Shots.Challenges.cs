using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;

namespace Pellory.Playtesting;

// The challenge list: fresh, with a row chosen, part done, at its first chest, and further down where the rows are locked.
public static partial class Shots
{
    private static IEnumerable<Shot> Challenges =>
    [
        new("challenges-fresh", game => OpenChallenges(game)),
        new("challenges-selected", game =>
        {
            OpenChallenges(game);
            game.Tap("Challenge 2");
            game.Wait(1);
        }),
        new("challenges-some-done", game =>
        {
            OpenChallenges(game, completed: 3, starsOfNext: 2);
            game.Tap("Challenge 5");
            game.Wait(1);
        }),
        new("challenges-chest", game =>
        {
            OpenChallenges(game, completed: 9);
            ScrollDown(game, notches: 12);
        }),
        new("challenges-locked", game =>
        {
            OpenChallenges(game, completed: 4);
            ScrollDown(game, notches: 12);
        }),
    ];

    private static ChallengeMenu ChallengeList => MenuManager.ChallengeMenu;

    /// <summary>Opens the tab after completing so many challenges from the first, and winning some stars of the one after.</summary>
    private static void OpenChallenges(Playtest game, int completed = 0, int starsOfNext = 0)
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36);
        foreach (var challenge in ChallengeList.challenges.Take(completed)) challenge!.Completed = true;
        if (starsOfNext > 0) ChallengeList.challenges[completed]!.Stars = starsOfNext;
        game.Tap("Challenges");
        game.Settle();
    }

    private static void ScrollDown(Playtest game, int notches)
    {
        game.MoveMouse(Display.Size / 2);
        game.TurnWheel(-notches);
        game.Wait(0.5f);
    }
}
