/*
 * Checks the tools around the game: the frame rate label, the cheats, the weekend sale clock and
 * the build time stamp. Frame length, clock, time zone and culture are set by the tests, which
 * makes the expected texts exact. The cheat tests go through RunShortcut and then look at
 * SaveData, TempData or the running course, so those that act on a run start a course first. The
 * stamp tests work on a path in the data folder and rely on the CompileTimeChecker constructor to
 * do the check and the writing.
 */
using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using static Pellory.Game.Foundation.Utilities.CheatManager.Cheat;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class DeveloperToolsTests
{
    [Theory]
    [InlineData(60, 1, "60 FPS", "white")]
    [InlineData(20, 1, "20 FPS", "dark red")]
    [InlineData(5, 1, "5 FPS", "red")]
    [InlineData(60, 0.25, "15 FPS", "dark red")]
    [InlineData(60, 0.5, "30 FPS", null)]
    public void The_frame_rate_label_averages_over_half_a_second_scaled_by_the_game_speed(int rate, float scale, string text, string? colour) =>
        Playtest.Launch((rate, scale, text, colour), static (game, c) =>
        {
            // Gives each frame a fixed length. The label shows the rate times the game's speed: 60
            // frames at a scale of 0.25 read as 15.
            game.FrameSeconds = 1f / c.rate;
            Clock.Scale = c.scale;
            var label = new UIRect("Frame rate").Add(new Label());
            label.Owner.Add(new FPSCount());

            float refreshedAfter = game.WaitUntil(() => label.Text != "");

            // Allows one and a half frames either way: 0.475 to 0.525 seconds at 60 frames, but
            // 0.2 to 0.8 at 5. The scale has no part in it, so a slowed game refreshes its label
            // just as often.
            Assert.InRange(refreshedAfter, 0.5f - 1.5f / c.rate, 0.5f + 1.5f / c.rate);
            Assert.Equal(c.text, label.Text);
            // Thirty frames a second lies on the line between two colours, where rounding decides.
            if (c.colour is not null) Assert.Equal(Colours[c.colour], label.Color);
        });

    [Fact]
    public void Each_window_of_the_frame_rate_label_starts_afresh() => Playtest.Launch(static game =>
    {
        var label = new UIRect("Frame rate").Add(new Label());
        label.Owner.Add(new FPSCount());
        game.WaitUntil(() => label.Text == "60 FPS");

        game.FrameSeconds = 1f / 20;
        float refreshedAfter = game.WaitUntil(() => label.Text != "60 FPS");

        // The first new text must be 20 at once. An average that still held the earlier fast
        // frames would show a number between 20 and 60.
        Assert.InRange(refreshedAfter, 0.5f - 1.5f / 20, 0.5f + 1.5f / 20);
        Assert.Equal(("20 FPS", Colours["dark red"]), (label.Text, label.Color));
    });

    [Fact]
    public void A_frame_rate_counter_without_a_label_says_so_and_switches_itself_off() => Playtest.Launch(static game =>
    {
        var counter = new SceneObject("Counter").Add(new FPSCount());
        game.Step(2);

        // The counter is switched off, and the log names both the object and the component so that
        // it can be found.
        Assert.False(counter.IsEnabled);
        Assert.Contains("Counter (FPSCount): a text label component is required.", game.LogLines);
    });

    [Theory]
    [InlineData(CheatType.Coins, 2.5, 2, 0)]
    [InlineData(CheatType.Coins, 3.5, 4, 0)]
    [InlineData(CheatType.Gems, 2.5, 0, 2)]
    [InlineData(CheatType.Gems, -1.5, 0, -2)]
    public void A_money_cheat_adds_its_value_rounded_to_even(CheatType type, float value, int coins, int gems) =>
        Playtest.Launch((type, value, coins, gems), static (game, c) =>
        {
            game.StartAsReturningPlayer(coins: 100, gems: 10);
            // A half goes to the even neighbour: 2.5 adds 2, 3.5 adds 4 and -1.5 takes away 2. The
            // starting balances keep the result above zero in each row.
            new CheatManager.Cheat { type = c.type, value = c.value }.RunShortcut();
            Assert.Equal((100 + c.coins, 10 + c.gems), (SaveData.Coins, SaveData.Gems));
        });

    [Fact]
    public void The_run_cheats_change_the_run_as_their_labels_say() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.Wait(1);

        Cheat(CheatType.Invincibility);
        Assert.True(TempData.IsInvincible);
        // The same cheat switches back, so the second call ends what the first began.
        Cheat(CheatType.Invincibility);
        Assert.False(TempData.IsInvincible);

        Cheat(CheatType.Highscore, 1234);
        Cheat(CheatType.CoinSprint, 2.5f);
        Assert.Equal((1234, 2), (SaveData.BestScore, TempData.CoinSprint));

        // The speed cheat is a switch too, so the override has to be off for the first call to
        // turn it on. The second call turns it off although it carries the same value.
        TempData.speedOverride = false;
        Cheat(CheatType.Speed, 25);
        Assert.Equal((true, 25), (TempData.speedOverride, TempData.PlayerRunSpeed));
        Cheat(CheatType.Speed, 25);
        Assert.False(TempData.speedOverride);

        Cheat(CheatType.ShoppingItem, 2);
        Assert.Equal(1, SaveData.GetShoppingItemCurrent(1));
        GameLoop.SetPaused(true);
        // While the game is paused this cheat does nothing, so the count must still be 1
        // afterwards.
        Cheat(CheatType.ShoppingItem, 2);
        GameLoop.SetPaused(false);
        Assert.Equal(1, SaveData.GetShoppingItemCurrent(1));

        Cheat(CheatType.TimeScale, 0.5f);
        Assert.Equal(0.5f, Clock.Scale);

        // Comes last because it ends the run that the other cheats need.
        Cheat(CheatType.InstaDeath);
        game.WaitUntil(() => !Courses.IsAlive);
    });

    [Fact]
    public void The_death_cheat_plays_out_the_crash_to_the_offer_of_a_revive() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.Wait(1);

        Cheat(CheatType.InstaDeath);

        // A forced death would clear the cat away and leave the run where it stands.
        game.WaitUntil(() => !Courses.IsAlive);
        // The crash can end in either place: the revive menu, or the death state when it has gone
        // past that.
        game.WaitUntil(() => Courses.Cat.m_IsInResurrectionMenu || TempData.GameState == GameState.Death);
    });

    [Fact]
    public void A_cheat_is_labelled_with_its_type() =>
        Assert.Equal(["Coins", "Speed"], new[] { CheatType.Coins, CheatType.Speed }.Select(type => new CheatManager.Cheat { type = type }.label));

    [Theory]
    [InlineData("2030-03-10T22:30:05", true, "0 DAYS 01:29:55", "5 DAYS 01:29:55")]
    [InlineData("2030-03-09T10:00:00", true, "1 DAYS 14:00:00", "6 DAYS 14:00:00")]
    [InlineData("2030-03-04T00:00:00", false, "7 DAYS 00:00:00", "5 DAYS 00:00:00")]
    [InlineData("2030-03-08T23:59:59", false, "2 DAYS 00:00:01", "0 DAYS 00:00:01")]
    public void The_sale_runs_through_the_weekend_on_the_UTC_clock(string now, bool saleDay, string untilEnd, string untilNext)
    {
        // The added Z marks the time as UTC. The sale ends on Monday at 00:00 and the next begins
        // on Saturday at 00:00: from Sunday 22:30:05 that is 1:29:55, and five days more.
        using var installation = new Installation { Now = DateTimeOffset.Parse(now + "Z", CultureInfo.InvariantCulture) };
        installation.Launch((saleDay, untilEnd, untilNext), static (game, c) =>
        {
            // Three hours ahead, the local clock would be on another day at both ends of the weekend.
            game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Pellory", TimeSpan.FromHours(3), null, null));
            // On a sale day the next sale is the one a week later, so its countdown is then the
            // longer one.
            Assert.Equal(c, (SaleManager.IsSaleDay, SaleManager.TimeUntilSaleEnd, SaleManager.TimeUntilNextSale));
        });
    }

    [Fact]
    public void The_build_stamp_is_rewritten_with_the_local_time_in_the_default_form()
    {
        using var installation = new Installation { Culture = CultureInfo.GetCultureInfo("de-DE") };
        installation.Launch(static game =>
        {
            // An offset of 71 minutes changes both hours and minutes, so 10:00 UTC has to appear
            // as 11:11.
            game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Pellory", TimeSpan.FromMinutes(71), null, null));
            string path = Path.Combine(Host.Current.DataFolder, "CurrentCompileTime.cs");
            // Creating the checker already writes the file; the lines below only read it.
            var checker = new CompileTimeChecker(path);

            string[] lines = File.ReadAllLines(checker.TargetCodeFile);
            Assert.Equal("// AUTO GENERATED FILE", lines[1]);
            Assert.Contains("public static class CurrentCompileTime", lines);
            Assert.Contains("    public static readonly string Time = \"04.03.2030 11:11:00\";", lines);
        });
    }

    [Fact]
    public void A_stamp_that_is_current_is_left_alone()
    {
        using var installation = new Installation { Now = new(2015, 4, 20, 10, 27, 40, TimeSpan.Zero) };
        installation.Launch(static game =>
        {
            string path = Path.Combine(Host.Current.DataFolder, "CurrentCompileTime.cs");
            // The object is not needed, because the constructor does the whole check. At this
            // clock time it finds nothing to renew and creates no file.
            _ = new CompileTimeChecker(path);
            Assert.False(File.Exists(path));
        });
    }

    [Fact]
    public void A_stamp_that_cannot_be_written_is_logged_and_gives_no_path() => Playtest.Launch(static game =>
    {
        string path = Path.Combine(Host.Current.DataFolder, "missing", "CurrentCompileTime.cs");
        // Makes the same write fail here to get the system's own message, so the test does not
        // depend on its wording.
        string reason = Assert.Throws<DirectoryNotFoundException>(() => File.WriteAllText(path, "")).Message;
        var checker = new CompileTimeChecker(path);

        Assert.Null(checker.CreateNewBuildVersionClassFile("04/21/2015 09:00:00"));
        // One line comes from the constructor's attempt and one from the direct call above.
        // Neither lets the exception out.
        Assert.Equal(2, game.LogLines.Count(line => line == " threw:\n" + reason));
    });

    private static readonly Dictionary<string, Color> Colours = new()
    {
        ["white"] = new(1, 1, 1, 1),
        ["dark red"] = new(0.5f, 0, 0, 0.5f),
        ["red"] = new(1, 0, 0, 1),
    };

    /// <summary>
    /// Runs a cheat as its shortcut would. The value may be left out for cheats that just switch
    /// something.
    /// </summary>
    private static void Cheat(CheatType type, float value = 0) => new CheatManager.Cheat { type = type, value = value }.RunShortcut();
}
