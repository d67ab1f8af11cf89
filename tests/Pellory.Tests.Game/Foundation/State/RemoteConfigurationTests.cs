/*
 * Checks how the game's speeds and challenge switches get their values: from built-in defaults,
 * from values kept on the device, and from a fetch that finishes some frames later. The tests put
 * JSON into the active file (kept values) or the server file (what a fetch returns), launch the
 * game, call Initialise and then let time pass. What is read before that wait comes from the
 * device, and what is read after it includes the result of the fetch. The results land in static
 * fields of GameConstants and RemoteConfiguration.
 */
using System.Globalization;
using Pellory.Desktop.Services;
using Pellory.Game.Foundation.State;

namespace Pellory.Tests.Game.Foundation.State;

public sealed class RemoteConfigurationTests
{
    /// <summary>
    /// Reads the fields anew on each use, so one comparison shows what the latest step left in
    /// them.
    /// </summary>
    private static (float, float, float) Speeds => (GameConstants.MinSpeed, GameConstants.MaxSpeed, GameConstants.TimeTillMaxSpeed);

    [Fact]
    public void A_first_start_has_the_defaults_at_once_after_twenty_parse_errors() => Playtest.Launch(static game =>
    {
        Assert.Equal((0.3f, 0, 340), Speeds);
        Assert.Equal(15, RemoteConfiguration.shoppingItemDelay);

        RemoteConfiguration.Initialise();
        Assert.True(RemoteConfiguration.remoteConfigInitisalised);
        Assert.Equal((0.3f, 0.7f, 200), Speeds);

        game.Wait(1);
        // With nothing kept, each value that cannot be parsed logs one line and takes its default.
        // The count is taken after the wait, so it also shows that the fetch adds no further
        // errors.
        Assert.Equal(20, game.LogLines.Count(line => line.StartsWith("FIREBASE: Parse Error - ")));
    });

    [Fact]
    public void Fetched_values_are_read_alike_in_any_culture_and_are_kept_for_a_start_offline()
    {
        // German uses the dot to group digits, so a parse in the current culture would turn 0.9
        // into 9.
        using var installation = new Installation { Culture = CultureInfo.GetCultureInfo("de-DE") };
        installation.Write(LocalRemoteConfig.ServerFileName, """{ "Max_Speed": 0.9, "Time_To_MaxSpeed": 150.5, "WeeklyChallenge": 2 }""");
        installation.Launch(static game => StartAndCheck(game));

        // A speed of 5 now waits on the server while the game is offline. Reading 0.9 again proves
        // that the value came from the device.
        installation.Write(LocalRemoteConfig.ServerFileName, """{ "Max_Speed": 5 }""");
        installation.Write("settings.json", """{ "online": false }""");
        installation.Launch(static game =>
        {
            StartAndCheck(game);
            Assert.DoesNotContain(game.LogLines, line => line.StartsWith("FIREBASE: Fetch"));
        });
    }

    [Theory]
    [InlineData(" +5e-1 ", 0.5f)]
    [InlineData("0,9", 0.7f)]
    [InlineData("NaN", 0.7f)]
    [InlineData("Infinity", 0.7f)]
    [InlineData("1e99", 0.7f)]
    public void What_is_no_finite_number_gives_the_default_even_after_a_good_value(string text, float expected)
    {
        // The kept 0.9 is a good value that the fetched text then replaces. If the text is
        // unusable the speed becomes the default 0.7 and does not stay at 0.9; 1e99 counts as
        // unusable because it is beyond the range of a float.
        using var installation = new Installation();
        installation.Write(LocalRemoteConfig.ActiveFileName, """{ "Max_Speed": 0.9 }""");
        installation.Write(LocalRemoteConfig.ServerFileName, $$"""{ "Max_Speed": "{{text}}" }""");
        installation.Launch(expected, static (game, expected) =>
        {
            RemoteConfiguration.Initialise();
            Assert.Equal(0.9f, GameConstants.MaxSpeed);
            game.Wait(1);
            Assert.Equal(expected, GameConstants.MaxSpeed);
        });
    }

    [Fact]
    public void No_time_to_the_top_speed_starts_the_run_at_the_top_speed()
    {
        using var installation = new Installation();
        installation.Write(LocalRemoteConfig.ActiveFileName, """{ "Time_To_MaxSpeed": 0 }""");
        installation.Launch(static _ =>
        {
            RemoteConfiguration.Initialise();
            // A ramp of zero length has no slope to follow, so second 0 must already give the full
            // 0.7.
            Assert.Equal(0.7f, GameConstants.RampSpeed(0));
        });
    }

    [Fact]
    public void A_failed_fetch_leaves_the_last_values()
    {
        using var installation = new Installation();
        installation.Write(LocalRemoteConfig.ActiveFileName, """{ "Max_Speed": 0.9, "WeeklyChallenge": 0 }""");
        installation.Write(LocalRemoteConfig.ServerFileName, "{ broken");
        installation.Launch(static game =>
        {
            StartAndCheck(game);
            Assert.Equal(["FIREBASE: Fetch encountered an error.", "FIREBASE: Fetch failed for unknown reason"], game.LogLines.TakeLast(2));
        });
    }

    [Theory]
    [InlineData(nameof(IRemoteConfig.SetDefaults))]
    [InlineData(nameof(IRemoteConfig.Fetch))]
    public void A_service_that_throws_leaves_the_game_on_its_defaults(string failingCall) =>
        Playtest.Launch(failingCall, static (game, failingCall) =>
        {
            // The service has to be swapped before Initialise, which is the first to call it.
            game.Rehost(host => host with { RemoteConfig = new BrokenService(failingCall) });
            RemoteConfiguration.Initialise();
            game.Step();

            Assert.True(RemoteConfiguration.remoteConfigInitisalised);
            Assert.Equal((0.3f, 0.7f, 200), Speeds);
            Assert.Contains("Remote config unavailable: down", game.LogLines);
        });

    /// <summary>
    /// Shared by the tests that expect a speed of 0.9. The time stays at 200 even when 150.5 was
    /// sent, so a fraction is refused there, and a WeeklyChallenge of 2 reads as off, just as 0
    /// does.
    /// </summary>
    private static void StartAndCheck(Playtest game)
    {
        RemoteConfiguration.Initialise();
        game.Wait(1);
        Assert.Equal((0.3f, 0.9f, 200), Speeds);
        Assert.False(RemoteConfiguration.WeeklyChallengeEnabled);
        Assert.True(RemoteConfiguration.ChallengeModeEnabled);
    }

    /// <summary>Fails on every read, and at once on the call that it is given.</summary>
    private sealed class BrokenService(string failingCall) : IRemoteConfig
    {
        public FetchReport LastFetch => default;

        public string GetText(string key) => throw new IOException("down");

        public Task SetDefaults(IReadOnlyDictionary<string, object> defaults) => Answer(nameof(SetDefaults));

        public Task Fetch(TimeSpan cacheAge) => Answer(nameof(Fetch));

        /// <summary>
        /// The method is not async, so the exception reaches the caller directly and not through a
        /// failed task.
        /// </summary>
        private Task Answer(string call) => call == failingCall ? throw new IOException("down") : Task.CompletedTask;

        public Task Activate() => Task.CompletedTask;
    }
}
