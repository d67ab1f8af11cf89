/*
 * Exercises the developer aids and the sale clock: the frame rate label, the cheats, the weekend
 * sale and the build stamp file. The bodies run inside a launched game as static lambdas, which
 * cannot capture, so a theory hands its case over as a tuple. Tests that depend on a particular
 * moment create an Installation with Now set before they launch. The run cheats go through the
 * private Cheat helper, which takes the same RunShortcut path as the money cheats.
 */
using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Tests.Game.Run;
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
            // A frame lasts 1 / rate seconds and the label shows the rate times the scale, so 60
            // frames at a scale of 0.25 read as 15 FPS.
            game.FrameSeconds = 1f / c.rate;
            Clock.Scale = c.scale;
            var label = new UIRect("Frame rate").Add(new Label());
            label.Owner.Add(new FPSCount());

            float refreshedAfter = game.WaitUntil(() => label.Text != "");

            // The tolerance is one and a half frames, since the label can only change on a frame.
            // At 5 frames a second that allows 0.2 to 0.8 seconds, at 60 only 0.475 to 0.525.
            Assert.InRange(refreshedAfter, 0.5f - 1.5f / c.rate, 0.5f + 1.5f / c.rate);
            Assert.Equal(c.text, label.Text);
            // Thirty frames a second lies on the line between two colours, where rounding decides.
            if (c.colour is not null) Assert.Equal(Colours[c.colour], label.Color);
        });

    [Fact]
    public void A_frame_rate_counter_without_a_label_says_so_and_switches_itself_off() => Playtest.Launch(static game =>
    {
        // The counter is put on an object that has no Label, and stepping the game gives it the
        // chance to notice.
        var counter = new SceneObject("Counter").Add(new FPSCount());
        game.Step(2);

        Assert.False(counter.IsEnabled);
        Assert.Contains("Counter (FPSCount): a text label component is required.", game.LogLines);
    });

    /// <summary>
    /// The halves show the rounding: 2.5 gives 2 but 3.5 gives 4, and -1.5 takes two gems away,
    /// from 10 to 8. The other currency must stay as it was.
    /// </summary>
    [Theory]
    [InlineData(CheatType.Coins, 2.5, 2, 0)]
    [InlineData(CheatType.Coins, 3.5, 4, 0)]
    [InlineData(CheatType.Gems, 2.5, 0, 2)]
    [InlineData(CheatType.Gems, -1.5, 0, -2)]
    public void A_money_cheat_adds_its_value_rounded_to_even(CheatType type, float value, int coins, int gems) =>
        Playtest.Launch((type, value, coins, gems), static (game, c) =>
        {
            game.StartAsReturningPlayer(coins: 100, gems: 10);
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
        Cheat(CheatType.Invincibility);
        Assert.False(TempData.IsInvincible);

        Cheat(CheatType.Highscore, 1234);
        Cheat(CheatType.CoinSprint, 2.5f);
        Assert.Equal((1234, 2), (SaveData.BestScore, TempData.CoinSprint));

        // The speed cheat is a toggle, so the override is cleared first to make sure that the
        // first call turns it on and the second turns it off.
        TempData.speedOverride = false;
        Cheat(CheatType.Speed, 25);
        Assert.Equal((true, 25), (TempData.speedOverride, TempData.PlayerRunSpeed));
        Cheat(CheatType.Speed, 25);
        Assert.False(TempData.speedOverride);

        // The cheat's value counts from one while the item index counts from zero, so 2 raises
        // item 1. Used again while the game is paused, it must leave the count at 1.
        Cheat(CheatType.ShoppingItem, 2);
        Assert.Equal(1, SaveData.GetShoppingItemCurrent(1));
        GameLoop.SetPaused(true);
        Cheat(CheatType.ShoppingItem, 2);
        GameLoop.SetPaused(false);
        Assert.Equal(1, SaveData.GetShoppingItemCurrent(1));

        Cheat(CheatType.TimeScale, 0.5f);
        Assert.Equal(0.5f, Clock.Scale);

        // Ending the run comes last, because the cheats before it are checked against a live run.
        Cheat(CheatType.InstaDeath);
        game.WaitUntil(() => !Courses.IsAlive);
    });

    [Fact]
    public void A_cheat_is_labelled_with_its_type() =>
        Assert.Equal(["Coins", "Speed"], new[] { CheatType.Coins, CheatType.Speed }.Select(type => new CheatManager.Cheat { type = type }.label));

    /// <summary>
    /// The sale lasts from Saturday 00:00 to Monday 00:00. On Sunday 10 March at 22:30:05 it has
    /// 1:29:55 left, and the next one begins on Saturday 16 March, five days after that midnight.
    /// Outside the sale the end counted to is that of the coming weekend, so on a Monday at 00:00
    /// it is seven days off.
    /// </summary>
    [Theory]
    [InlineData("2030-03-10T22:30:05", true, "0 DAYS 01:29:55", "5 DAYS 01:29:55")]
    [InlineData("2030-03-09T10:00:00", true, "1 DAYS 14:00:00", "6 DAYS 14:00:00")]
    [InlineData("2030-03-04T00:00:00", false, "7 DAYS 00:00:00", "5 DAYS 00:00:00")]
    [InlineData("2030-03-08T23:59:59", false, "2 DAYS 00:00:01", "0 DAYS 00:00:01")]
    public void The_sale_runs_through_the_weekend_on_the_UTC_clock(string now, bool saleDay, string untilEnd, string untilNext)
    {
        // The added Z makes the parsed time UTC whatever the zone of the machine.
        using var installation = new Installation { Now = DateTimeOffset.Parse(now + "Z", CultureInfo.InvariantCulture) };
        installation.Launch((saleDay, untilEnd, untilNext), static (_, c) =>
            Assert.Equal(c, (SaleManager.IsSaleDay, SaleManager.TimeUntilSaleEnd, SaleManager.TimeUntilNextSale)));
    }

    [Fact]
    public void The_build_stamp_is_rewritten_with_the_local_time_in_the_default_form() => Playtest.Launch(static _ =>
    {
        string path = Path.Combine(Host.Current.DataFolder, "CurrentCompileTime.cs");
        // Creating the checker is enough to write the file; the test only reads it afterwards.
        var checker = new CompileTimeChecker(path);

        string[] lines = File.ReadAllLines(checker.TargetCodeFile);
        Assert.Equal("// AUTO GENERATED FILE", lines[1]);
        Assert.Contains("public static class CurrentCompileTime", lines);
        Assert.Contains("    public static readonly string Time = \"03/04/2030 10:00:00\";", lines);
    });

    [Fact]
    public void A_stamp_that_is_current_is_left_alone()
    {
        // With the clock at this moment the checker finds nothing to renew, which shows as no file
        // being created at the given path.
        using var installation = new Installation { Now = new(2015, 4, 20, 10, 27, 40, TimeSpan.Zero) };
        installation.Launch(static game =>
        {
            string path = Path.Combine(Host.Current.DataFolder, "CurrentCompileTime.cs");
            _ = new CompileTimeChecker(path);
            Assert.False(File.Exists(path));
        });
    }

    [Fact]
    public void A_stamp_that_cannot_be_written_is_logged_and_gives_no_path() => Playtest.Launch(static game =>
    {
        // The folder "missing" is never created, so writing fails. Creating the checker already
        // tries once and the direct call below tries again, hence two logged exceptions.
        var checker = new CompileTimeChecker(Path.Combine(Host.Current.DataFolder, "missing", "CurrentCompileTime.cs"));

        Assert.Null(checker.CreateNewBuildVersionClassFile("04/21/2015 09:00:00"));
        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith(" threw:\n", StringComparison.Ordinal)));
    });

    /// <summary>
    /// Attribute arguments must be constants, so the cases name their colours and this table turns
    /// the names into values.
    /// </summary>
    private static readonly Dictionary<string, Color> Colours = new()
    {
        ["white"] = new(1, 1, 1, 1),
        ["dark red"] = new(0.5f, 0, 0, 0.5f),
        ["red"] = new(1, 0, 0, 1),
    };

    private static void Cheat(CheatType type, float value = 0) => new CheatManager.Cheat { type = type, value = value }.RunShortcut();
}
