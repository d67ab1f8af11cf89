/*
 * Launches the game and checks the daily-word task: the streak, the letters placed on the track,
 * the rewards and what lasts from one launch to the next. A test usually puts the manager into a
 * chosen state with SetDailyStreak or SetDailyWord, makes a few calls and reads back state, log
 * lines or analytics. The launch callbacks are static and can't capture, so each theory hands its
 * case over as one tuple. Tests of a restart run two launches on one Installation, where the
 * second finds what the first stored.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;

namespace Pellory.Tests.Game.Missions.DailyWord;

public sealed class DailyTaskManagerTests
{
    /// <summary>
    /// Looks the manager up again at each use, so after a second launch it gives that launch's
    /// manager. Use it only inside a launch callback; with no manager, the first member access
    /// throws.
    /// </summary>
    private static DailyTaskManager Daily => DailyTaskManager.Manager!;

    /// <summary>
    /// The outcome follows from days since the start against days done. Equal counts (2 and 2)
    /// leave the day open, one more done than elapsed (2 and 3) closes it, and fewer done than
    /// elapsed (3 and 2) restarts the streak. Five and five restarts too, although the counts are
    /// equal, because a streak has five days.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true, false)]      // the first date of a streak
    [InlineData(2, 2, 2, true, false)]      // day 3, still open
    [InlineData(2, 3, 3, false, false)]     // day 3, done today
    [InlineData(3, 2, 0, true, true)]       // a date was missed
    [InlineData(4, 5, 5, false, false)]     // the fifth day, done today
    [InlineData(5, 5, 0, true, true)]       // the date after the fifth day
    [InlineData(-1, 0, 0, false, false)]    // the device's date is before the streak's start
    public void The_streak_check_keeps_restarts_or_closes_the_day(int daysAgo, int daysDone, int dayAfter, bool letters, bool restarted) =>
        Playtest.Launch((daysAgo, daysDone, dayAfter, letters, restarted), static (game, c) =>
        {
            game.StartAsReturningPlayer();
            string word = Daily.m_CurrentWord;
            // A daysAgo of -1 puts the start on tomorrow. Letters are switched on beforehand, so a
            // false afterwards can only come from the check.
            var start = Clock.UtcNow.AddDays(-c.daysAgo);
            (Daily.CurrentDay, Daily.DateOfStartingTaskStreak, DailyTaskManager.SpawningLetters) = (c.daysDone, start, true);

            Daily.CheckForStreakReset();

            Assert.Equal((c.dayAfter, c.letters), (Daily.CurrentDay, DailyTaskManager.SpawningLetters));
            // This compares exact times, not dates, so the game's clock must not move between the
            // check and this line.
            Assert.Equal(c.restarted ? Clock.UtcNow : start, Daily.DateOfStartingTaskStreak);
            Assert.Equal(c.restarted ? 0 : c.daysAgo, Daily.DaysSinceStarting);
            // A restart is held only to letter index 0, with no claim about the word; a streak
            // that goes on must keep the very same word.
            if (c.restarted) Assert.Equal(0, Daily.m_WordLetterIndex);
            else Assert.Equal(word, Daily.m_CurrentWord);
        });

    /// <summary>
    /// The day counts from zero, so 4 is the fifth day, which pays a chest and no coins.
    /// </summary>
    [Theory]
    [InlineData(0, 500, "500 coin reward!", 0)]
    [InlineData(1, 750, "750 coin reward!", 0)]
    [InlineData(2, 1050, "1050 coin reward!", 0)]
    [InlineData(3, 1500, "1500 coin reward!", 0)]
    [InlineData(4, 0, "Mega gift box reward!", 1)]
    public void The_last_letter_pays_the_day_of_the_streak_and_marks_its_tile(int day, int coins, string message, int chests) =>
        Playtest.Launch((day, coins, message, chests), static (game, c) =>
        {
            game.StartCourse();
            // Emptied after the course starts, so the balance read later is the reward alone.
            SaveData.Coins = 0;
            // With two of the three letters found, a single award completes the word.
            game.SetDailyStreak(c.day, "CAT", lettersFound: 2);

            Daily.AwardLetter();

            Assert.Equal((c.coins, c.chests), (SaveData.Coins, ChestManager.instance!.UltimateChestCount));
            // These checks must come before the wait below: the word is empty only until the next
            // menu tick draws another.
            Assert.Equal((c.day + 1, false, ""), (Daily.CurrentDay, DailyTaskManager.SpawningLetters, Daily.m_CurrentWord));
            // For day 2 the count is 3, so the tiles of the earlier days count along with the one
            // just closed.
            Assert.Equal(c.day + 1, Daily.dailyTaskPanel._dayList.Count(tile => tile.Completed));
            Assert.Equal(Clock.UtcNow, Daily.LastDateClaimed);
            Assert.Contains($"DailyWord Completed=Day_{c.day + 1}", game.AnalyticsEvents);
            // The events are joined into one text because this looks for part of an entry, while
            // the line above needs a whole entry to match. The fifth day still reports coins, with
            // the value 0.
            Assert.Contains($"currency=coins value={c.coins}", string.Join('\n', game.AnalyticsEvents));
            game.WaitForText(c.message);
            Assert.Equal("Daily Task Complete", MenuManager.HUDMenu.notificationTitle.Text);

            // The next menu tick draws tomorrow's word, whose letters wait for tomorrow.
            Assert.NotEqual("", Daily.m_CurrentWord);
            Assert.False(DailyTaskManager.SpawningLetters);
        });

    [Fact]
    public void A_word_of_three_letters_gives_two_letter_drop_downs_and_then_the_completion() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.SetDailyWord("CAT", lettersFound: 0);
        Daily.AwardLetter();
        Daily.AwardLetter();
        Assert.Equal("CA", Daily.GetCurrentProgress());
        Daily.AwardLetter();
        game.WaitForText("Daily Task Complete");
        // Keeps what follows "Title: " in each log line. The log ends a title with a full stop, so
        // a letter's empty title reads as "." here.
        var titles = game.LogLines.Where(line => line.Contains("Displaying Notification", StringComparison.Ordinal)).Select(line => line.Split("Title: ")[1]);
        // The first mission set contains "Complete a daily word.", so a mission notice can turn up
        // among these and is filtered out.
        Assert.Equal([".", ".", "Daily Task Complete."], titles.Where(title => title != "Mission Complete."));
        // Reading the flag clears it, so the second call answers false with no new letter in
        // between.
        Assert.True(Daily.LettersCollectedSinceLastCheck());
        Assert.False(Daily.LettersCollectedSinceLastCheck());
    });

    [Theory]
    [InlineData(CellDirection.North, 180)]
    [InlineData(CellDirection.East, 270)]
    [InlineData(CellDirection.West, 90)]
    [InlineData(CellDirection.South, 0)]
    [InlineData(CellDirection.NorthSouth, 0)]
    public void A_letter_stands_one_unit_up_at_seven_tenths_turned_to_its_cell_and_shows_the_next_letter(CellDirection direction, float turn) =>
        Playtest.Launch((direction, turn), static (game, c) =>
        {
            game.StartAsReturningPlayer();
            // With two letters of "paws" found, the next one is index 2, the "w".
            game.SetDailyWord("paws", lettersFound: 2);
            var cell = new stCell(new(0, 0, 400), c.direction, CellType.Run, previous: null);
            // Taken before the spawn, to compare with the material afterwards.
            var picture = Daily.letterMat.MainTexture;

            DailyTaskManager.SpawnLetter(cell, new(1, 0, 415));
            // One letter stands at a time, so this second call must do nothing. The checks below
            // find the first position, (1, 0, 415) raised by one to (1, 1, 415), and a single
            // pickup in the cell.
            DailyTaskManager.SpawnLetter(cell, new(-1, 0, 420));

            var letter = DailyTaskManager.LetterObject!.transform;
            Assert.Equal((new Vector3(1, 1, 415), new Vector3(0.7f)), (letter.Position, letter.LocalScale));
            Assert.Equal(c.turn, letter.LocalAngles.Y, 0.01);
            Assert.Equal([PowerUpType.DailyTaskLetter], cell.PowerUps.Select(pickup => pickup.type));
            // The word keeps its case, and there is no picture of a small letter: the last one stays.
            Assert.Null(Assets.Load<Texture>("Letters/w"));
            Assert.Same(picture, Daily.letterMat.MainTexture);
            Assert.Contains("Daily Task Manager (DailyTaskManager): Released Daily Letter - \"w\".", game.LogLines);
        });

    [Fact]
    public void A_letter_dropped_with_its_cell_comes_again_and_none_comes_once_the_word_is_done() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // One letter of "TUNA" is found, so "U" is due and stays due until it is awarded.
        game.SetDailyWord("TUNA", lettersFound: 1);
        var cell = new stCell(new(0, 0, 400), CellDirection.North, CellType.Run, previous: null);
        DailyTaskManager.SpawnLetter(cell, new(0, 0, 415));
        var first = DailyTaskManager.LetterObject!;
        // Releasing the cell takes its letter along: the reference is cleared and the object
        // switched off, but the letter index does not move.
        cell.Release();
        Assert.Null(DailyTaskManager.LetterObject);
        Assert.False(first.gameObject.Active);

        DailyTaskManager.SpawnLetter(cell, new(0, 0, 415));
        Assert.Same(Assets.Load<Texture>("Letters/U"), Daily.letterMat.MainTexture);
        Assert.Equal(1, Daily.m_WordLetterIndex);

        // The standing letter has to go first. If it stayed, LetterObject would not be null at the
        // end even when the last spawn was refused.
        DailyTaskManager.KillLetter();
        DailyTaskManager.SpawningLetters = false;
        DailyTaskManager.SpawnLetter(cell, new(0, 0, 415));
        Assert.Null(DailyTaskManager.LetterObject);
    });

    [Fact]
    public void The_word_and_its_letters_last_the_UTC_date_and_a_restart_and_the_next_date_draws_another()
    {
        // One hour before UTC midnight: the 50 minutes added in the second launch stay within the
        // date, and the 10 after them cross it.
        using var device = new Installation { Now = new(2030, 3, 4, 23, 0, 0, TimeSpan.Zero) };
        device.Launch(static game =>
        {
            // The tag is lowered before the game starts, so finding it raised shows that drawing
            // the word raised it.
            game.StartAsReturningPlayer(prepare: () => SaveData.ShowingNewDailyMissionTag = false);
            Assert.Contains(Daily.m_CurrentWord, Pellory.Game.Rewards.Characters.CharacterManager.GameProfile.dailyWords);
            Assert.Equal((0, 0, 0, true), (Daily.CurrentDay, Daily.DaysSinceStarting, Daily.m_WordLetterIndex, DailyTaskManager.SpawningLetters));
            Assert.True(SaveData.ShowingNewDailyMissionTag);
            // Kept in the device's preferences because a static callback can't pass a local on to
            // the next launch.
            Preferences.SetText("Remembered", Daily.m_CurrentWord);
            Daily.AwardLetter();
            // Save is not called here, so the awarded letter has to reach the store without it.
            game.Step();
        });
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            game.Calendar.Advance(TimeSpan.FromMinutes(50));
            game.Wait(0.5f);
            Assert.Equal((Preferences.GetText("Remembered"), 1), (Daily.m_CurrentWord, Daily.m_WordLetterIndex));

            game.Calendar.Advance(TimeSpan.FromMinutes(10));
            game.Wait(0.5f);
            // Day 1 was not completed, so the new date starts the streak again.
            Assert.Equal((0, 0, 0, true), (Daily.m_WordLetterIndex, Daily.CurrentDay, Daily.DaysSinceStarting, DailyTaskManager.SpawningLetters));
            Assert.Equal(Clock.UtcNow.Date, Daily.DateOfStartingTaskStreak.Date);
        });
    }

    [Fact]
    public void An_unreadable_time_of_last_check_draws_a_new_word_at_the_start()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            // Two letters found make the redraw visible: on the same date a readable time would
            // keep them, so index 0 later means that a new word was drawn.
            game.SetDailyWord("PAWS", lettersFound: 2);
            Daily.Save();
        });
        device.Launch(static game =>
        {
            // Spoils the stored time after the first launch has saved it and before the second one
            // reads it.
            game.StartAsReturningPlayer(prepare: () => Preferences.SetText("TimeOfLastCheck", "not a date"));
            Assert.Equal(0, Daily.m_WordLetterIndex);
            Assert.Equal(Clock.UtcNow.Date, Daily.TimeOfLastCheck.Date);
        });
    }
}
