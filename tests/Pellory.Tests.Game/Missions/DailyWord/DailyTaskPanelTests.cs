/*
 * Checks what the daily-word panel shows: the row of day tiles, the prize, the word and the
 * countdown to the next date. Tests of the real panel set the streak or word first and then go
 * through OpenDailyWord, which taps its way there from the home screen, before they read labels
 * and colours. One test builds a bare panel by hand and calls its methods directly, to see how it
 * copes with a tile that has no parts.
 */
using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.DailyWord;

namespace Pellory.Tests.Game.Missions.DailyWord;

public sealed class DailyTaskPanelTests
{
    /// <summary>
    /// Found through the Missions screen at each use, so it follows the current launch.
    /// </summary>
    private static DailyTaskPanel Panel => MenuManager.MenuMissions.dailyTaskPanel;

    /// <summary>
    /// Day and tile ids count from zero. An open day shows its own prize; a finished one is greyed
    /// as well and shows the next day's. With day 1 finished, tiles 0 and 1 are grey and the prize
    /// is day 3's 1,050. After the fifth day the prize goes round to the first day's 500.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Today|Day 2|Day 3|Day 4|Day 5", "", "Win:", "500", 0)]
    [InlineData(2, false, "Day 1|Day 2|Today|Day 4|Day 5", "01", "Win:", "1,050", 2)]
    [InlineData(1, true, "Day 1|Today|Day 3|Day 4|Day 5", "01", "Come back and win:", "1,050", 2)]
    [InlineData(4, true, "Day 1|Day 2|Day 3|Day 4|Today", "01234", "Come back and win:", "500", 0)]
    public void The_day_row_greys_the_days_done_and_shows_the_prize_to_play_for(
        int day, bool finished, string texts, string greyed, string caption, string prize, int picture) =>
        Playtest.Launch((day, finished, texts, greyed, caption, prize, picture), static (game, c) =>
        {
            game.StartAsReturningPlayer();
            game.SetDailyStreak(c.day, "CAT", lettersFound: 1);
            if (c.finished) game.FinishDailyWord();
            OpenDailyWord(game);

            var tiles = Panel._dayList;
            Assert.Equal(c.texts, string.Join('|', tiles.Select(tile => tile._dayText!.Text)));
            Assert.Equal(c.greyed, string.Concat(tiles.Where(IsGrey).Select(tile => tile.id)));
            Assert.Equal((c.caption, c.prize), (Panel.rewardTitleText.Text, Panel.prizeText.Text));
            // Pairs each prize picture with its index and keeps the active ones, so the check
            // fails if none or more than one is showing.
            Assert.Equal([c.picture], Panel.rewards.Children.Select((each, i) => (each, i)).Where(pair => pair.each.Active).Select(pair => pair.i));
            Assert.Equal(c.finished, game.Sees("Come back tomorrow for a new word.") && !game.Sees("CAT"));
            Assert.All(tiles, tile => Assert.Equal(1, tile._images[0].Color.A));
        });

    [Fact]
    public void A_day_done_stays_done_across_a_restart_and_the_next_date_is_the_second_day()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            game.FinishDailyWord();
        });
        // Moved on between the launches, so the second one starts on the next date.
        device.Now = device.Now.AddDays(1);
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            var daily = DailyTaskManager.Manager!;
            // One day done and one day elapsed are equal, so the streak goes on with its second
            // day open.
            Assert.Equal((1, 1, true), (daily.CurrentDay, daily.DaysSinceStarting, DailyTaskManager.SpawningLetters));
            // The storage keys are spelled out, so a change to a stored name, which would lose a
            // player's progress, fails here.
            Assert.True(Preferences.HasKey("Daily Task Manager (DailyTaskManager): Last Date Claimed"));
            Assert.Equal(1, Preferences.GetInt("DailyTaskPanel+Day: Day Complete 0"));

            OpenDailyWord(game);
            Assert.Equal("0", string.Concat(Panel._dayList.Where(IsGrey).Select(tile => tile.id)));
            Assert.Equal("Today", Panel._dayList[1]._dayText!.Text);
        });
    }

    [Fact]
    public void The_word_shows_its_found_letters_plainly_and_the_rest_faint() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.SetDailyWord("claws", lettersFound: 2);
        OpenDailyWord(game);
        // The word is stored in small letters and shown in capitals. The two found letters stand
        // before the colour tag and the three missing ones inside it.
        Assert.Equal("CL<color=#A021A1A1>AWS</color>", Panel.dailyWord.Text);
        Assert.True(game.Sees("CLAWS") && !game.Sees("Come back tomorrow for a new word."));
    });

    [Fact]
    public void The_countdown_reads_the_time_to_UTC_midnight_and_changes_with_the_seconds() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        OpenDailyWord(game);
        var label = Panel.timeRemainingLabel;
        var now = game.Calendar.GetUtcNow();
        // Leaves 1.9 seconds to midnight once the next frame has run, which is why a frame's
        // length is taken off too. The label drops fractions: 1.9 and 1.1 both read 00:00:01, 0.9
        // reads 00:00:00, and a second later the count to the following midnight reads 23:59:59.
        game.Calendar.Advance(now.Date.AddDays(1) - now - TimeSpan.FromSeconds(1.9 + game.FrameSeconds));
        game.Step();
        Assert.Equal("00:00:01", label.Text);
        game.Wait(0.8f);
        Assert.Equal("00:00:01", label.Text);
        game.Wait(0.2f);
        Assert.Equal("00:00:00", label.Text);
        game.Wait(1);
        Assert.Equal("23:59:59", label.Text);
    });

    [Fact]
    public void The_word_and_its_panel_leave_the_menu_tick_once_destroyed() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        OpenDailyWord(game);
        var daily = DailyTaskManager.Manager!;
        var label = Panel.timeRemainingLabel;
        Assert.NotEqual("", label.Text);

        daily.Destroy();
        Panel.Destroy();
        game.Step();
        // The tick would draw a word for an empty one, and write the time left each second.
        (daily.m_CurrentWord, label.Text) = ("", "");
        // Longer than a second, so a countdown still on the tick would have written to the label
        // by now.
        game.Wait(1.5f);

        Assert.Equal(("", ""), (daily.m_CurrentWord, label.Text));
    });

    [Fact]
    public void A_tile_without_its_labels_or_pictures_is_passed_over() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        var root = new UIRect("Bare Panel", Stage.Find<UICanvas>()!.Owner);
        var days = new UIRect("Days", root);
        // Has neither label nor image, so the panel finds a day tile with nothing to colour or
        // write on.
        _ = new UIRect("Bare Day", days);
        var panel = root.Add(new DailyTaskPanel
        {
            days = days,
            rewards = new UIRect("Rewards", root),
            timeRemainingLabel = LabelOn(root),
            dailyWord = LabelOn(root),
            rewardTitleText = LabelOn(root),
            prizeText = LabelOn(root),
            lettersHold = new UIRect("Letters", root),
            tommorow = new UIRect("Tomorrow", root),
            rewardHold = new UIRect("Prize", root),
        });

        // Tiles are gathered here first; the calls after it then have to get past the bare one,
        // both before and after the day is complete.
        panel.InitialiseDays();
        panel.UpdateTabs();
        panel.SetTodayComplete();
        panel.UpdateTabs();

        Assert.Contains("Bare Panel (DailyTaskPanel): Issue in acquiring daily task, day images and texts.", game.LogLines);
        // The caption has changed over, which shows that the calls carried on past the bare tile.
        Assert.Equal(("", "Come back and win:"), (panel.prizeText.Text, panel.rewardTitleText.Text));
    });

    /// <summary>
    /// A tile is grey only if its images, its day text and its prize text all have exactly this
    /// colour; one part left out makes it false.
    /// </summary>
    private static bool IsGrey(DailyTaskPanel.Day tile) => tile._images.Concat<UIElement>([tile._dayText!, tile._prizeText!]).All(part => part.Color == new Color(0.7f, 0.7f, 0.7f, 1));

    private static Label LabelOn(UIRect root) => new UIRect("Label", root).Add(new Label());

    /// <summary>
    /// Call it from the home screen, after setting the state to be shown. The settle and the wait
    /// give the Missions screen time to open before the tab is tapped.
    /// </summary>
    private static void OpenDailyWord(Playtest game)
    {
        game.Tap("Missions");
        game.Settle();
        game.Wait(0.6f);
        game.Tap("Daily word");
    }
}
