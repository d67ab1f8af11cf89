/*
 * Reaches the daily word in two ways. OpenDailyWord sets the streak and word from the menu and
 * then opens the tab, while the track shot starts a run and places a letter ahead of the runner
 * itself.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Run.Runner;

namespace Pellory.Playtesting;

// The daily word's tab through a streak, and a letter of the word on the track.
public static partial class Shots
{
    private const float LetterLead = 18;

    private static IEnumerable<Shot> DailyWord =>
    [
        new("daily-word-open", game => OpenDailyWord(game, day: 0, "WHISKER", lettersFound: 3)),
        new("daily-word-day-3", game => OpenDailyWord(game, day: 2, "CATNIP", lettersFound: 1)),
        new("daily-word-today-complete", game => OpenDailyWord(game, day: 1, "PURR", lettersFound: 3, finish: true)),
        new("daily-word-day-5-complete", game => OpenDailyWord(game, day: 4, "TUNA", lettersFound: 3, finish: true)),
        new("daily-word-letter-on-track", game =>
        {
            game.StartAsReturningPlayer(coins: 12_480, gems: 36);
            game.StartRun();
            game.SetDailyWord("WHISKER", lettersFound: 3);
            game.Wait(1);
            // One lane to the side of x = 0, and 18 units further along the track than the player.
            var ahead = new Vector3(-RacerMovement.LaneWidth, 0, TempData.PlayerPosition.Z + LetterLead);
            // Needs a current cell with another after it, so the run must be under way.
            DailyTaskManager.SpawnLetter(TempData.PlayerCurrentCell!.GetNextCell()!, ahead);
            game.Wait(0.6f);
        }),
    ];

    private static void OpenDailyWord(Playtest game, int day, string word, int lettersFound, bool finish = false)
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36);
        // Days count from zero, so day 2 is the picture named day-3. It is set before the tab
        // opens, and before FinishDailyWord, which completes this word.
        game.SetDailyStreak(day, word, lettersFound);
        if (finish) game.FinishDailyWord();
        game.Tap("Missions");
        game.Settle();
        game.Wait(0.6f);
        game.Tap("Daily word");
        game.Wait(0.6f);
    }
}
