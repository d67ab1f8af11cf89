/*
 * Plays the daily word through the running game, from letters laid on the track to the rewards and
 * the menu that lists them. The streak test goes round one cycle per date: NextDate moves the
 * calendar, CollectWordOnTrack feeds the cat the letters, and the coins and messages are then
 * checked. OpenDailyWord reaches the same state from the menus. The helpers share the game's
 * static managers, so each step builds on what the one before it left behind.
 */
using System.Globalization;
using Pellory.Content.Models.Pickups;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Run.LevelData;

namespace Pellory.Tests.Content;

public sealed class DailyWordTests
{
    private const float Speed = 0.3f;

    /// <summary>
    /// Added to a cell's position, this puts the letter in the middle lane, 15 units further along
    /// the track.
    /// </summary>
    private static readonly Vector3 SlotAhead = new(0, 0, 15);

    private static DailyTaskManager Daily => DailyTaskManager.Manager!;

    [Fact]
    public void The_letters_come_in_order_on_the_track_five_days_running_pay_and_a_missed_day_starts_again() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        (string Message, int Coins)[] days =
            [("500 coin reward!", 500), ("750 coin reward!", 750), ("1050 coin reward!", 1050), ("1500 coin reward!", 1500), ("Mega gift box reward!", 0)];
        for (int day = 0; day < days.Length; day++)
        {
            if (day > 0) NextDate(game, days: 1);
            Assert.Equal((day, true), (Daily.CurrentDay, DailyTaskManager.SpawningLetters));
            // Read before the word is collected, so that the difference is the reward alone. On
            // the fifth day that difference must be 0, as the chest is the whole prize.
            int coins = SaveData.Coins;
            CollectWordOnTrack(game);
            game.WaitForText(days[day].Message);
            Assert.Equal(coins + days[day].Coins, SaveData.Coins);
            Assert.False(DailyTaskManager.SpawningLetters);
        }
        Assert.Equal(1, ChestManager.instance!.UltimateChestCount);
        Assert.Contains("DailyWord Completed=Day_5", game.AnalyticsEvents);

        OpenDailyWord(game);
        Assert.True(game.Sees("Come back and win:") && game.Sees("Come back tomorrow for a new word."));

        // The date after the fifth day starts a new streak, and so does a date that is missed.
        NextDate(game, days: 1);
        Assert.Equal((0, true), (Daily.CurrentDay, DailyTaskManager.SpawningLetters));
        CollectWordOnTrack(game);
        game.WaitForText("500 coin reward!");
        // Two days forward leave out one date. Both counters must then read 0, although a word was
        // completed on the last date played.
        NextDate(game, days: 2);
        Assert.Equal((0, 0, true), (Daily.CurrentDay, Daily.DaysSinceStarting, DailyTaskManager.SpawningLetters));
        OpenDailyWord(game);
        Assert.True(game.Sees("Today") && game.Sees("Win:") && game.Sees("Day 2") && !game.Sees("Come back and win:"));
    });

    [Fact]
    public void Each_day_tile_shows_what_its_day_pays() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        OpenDailyWord(game);
        var tiles = MenuManager.MenuMissions.dailyTaskPanel._dayList;
        Assert.Equal(["500", "750", "1,050", "1,500", "Chest"], tiles.Select(tile => tile.prize));

        // The first four pay their coins; the fifth pays a premium chest and no coins.
        string[] paid = [.. DailyTaskManager.Rewards.Select(coins => coins > 0 ? coins.ToString("N0", CultureInfo.InvariantCulture) : "Chest")];
        Assert.Equal(paid, tiles.Select(tile => tile.prize));
        string[] icons = ["coin-pile-1", "coin-pile-2", "coin-pile-3", "coin-pile-4", "chest-premium"];
        // A tile holds several images, some without a named picture. The last one that has a name
        // is taken as its icon.
        Assert.Equal(icons, tiles.Select(tile => tile._images.Select(image => image.Picture?.Name).Last(name => name is not null)));
    });

    /// <summary>Lays each letter that is left in the cat's lane, and lets the cat run into it.</summary>
    private static void CollectWordOnTrack(Playtest game)
    {
        // The word is kept in a local because the last letter makes the manager draw a new one,
        // which would change the word in the middle of the loop.
        string word = Daily.m_CurrentWord;
        for (int i = Daily.m_WordLetterIndex; i < word.Length; i++)
        {
            var cell = game.RunOnto([QVTile.StraightEmpty, QVTile.StraightEmpty], Speed)[1];
            DailyTaskManager.SpawnLetter(cell, cell.CellPosition + SlotAhead);
            Assert.Same(Assets.Load<Texture>($"Letters/{word[i]}"), LetterTile.Material.MainTexture);
            Assert.Contains($"Released Daily Letter - \"{word[i]}\".", game.LogLines.Last(line => line.Contains("Released", StringComparison.Ordinal)));
            game.WaitUntil(() => DailyTaskManager.LetterObject is null);
            // Once the word is done a new one is drawn at once, whose letters wait for the next date.
            bool last = i == word.Length - 1;
            // The index proves that the letter was counted. In a word of four letters, the first
            // gives (1, true) and the fourth gives (0, false).
            Assert.Equal(last ? (0, false) : (i + 1, true), (Daily.m_WordLetterIndex, DailyTaskManager.SpawningLetters));
        }
    }

    /// <summary>
    /// The run restarts before the date moves, and the step after it gives the game a frame in
    /// which to act on the new date.
    /// </summary>
    private static void NextDate(Playtest game, int days)
    {
        game.RestartRun();
        game.Calendar.Advance(TimeSpan.FromDays(days));
        game.Step();
    }

    private static void OpenDailyWord(Playtest game)
    {
        // Going home only makes sense from a run; otherwise the wait for the main menu below is
        // enough.
        if (TempData.IsInRun) game.GoHome();
        game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);
        game.Settle();
        game.Tap("Missions");
        game.Settle();
        game.Wait(0.6f);
        game.Tap("Daily word");
    }
}
