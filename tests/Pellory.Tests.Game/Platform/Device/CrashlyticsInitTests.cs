/*
 * Checks that crash reporting looks at its dependencies once, about a second and a half after its
 * object is made, and starts only if they are available. A counting ICrashReports takes the place
 * of the real service and notes the time of the first check.
 */
using Pellory.Game.Platform.Device;

namespace Pellory.Tests.Game.Platform.Device;

public sealed class CrashlyticsInitTests
{
    [Theory]
    [InlineData(DependencyStatus.Available, 1, 0)]
    [InlineData(DependencyStatus.Unavailable, 0, 1)]
    [InlineData(null, 0, 1)]
    public void Crash_reporting_starts_once_after_a_moment_or_says_why_not(DependencyStatus? status, int starts, int errors) =>
        Playtest.Launch((status, starts, errors), static (game, c) =>
        {
            var reports = new CountedReports(c.status);
            game.Rehost(host => host with { CrashReports = reports });
            game.Open(() => new SceneObject().Add(new CrashlyticsInit()));
            float started = Clock.Time;
            game.Wait(1);

            // An empty scene is opened after one of the 1.5 seconds, so the pending check has to
            // outlive the scene it began in.
            game.Open(() => { });
            game.WaitUntil(() => reports.CheckedAt is not null);
            Assert.Equal(1.5, reports.CheckedAt!.Value - started, 2 * game.FrameSeconds);
            // The extra seconds would bring out a second check or start.
            game.Wait(3);
            int errors = game.LogEntries.Count(entry => entry.Level == LogLevel.Error);
            Assert.Equal((1, c.starts, c.errors), (reports.Checks, reports.Starts, errors));
        });

    /// <param name="status">None for a check that fails with an exception.</param>
    private sealed class CountedReports(DependencyStatus? status) : ICrashReports
    {
        public int Checks { get; private set; }

        /// <summary>The game's time at the first check.</summary>
        public float? CheckedAt { get; private set; }

        public int Starts { get; private set; }

        /// <summary>
        /// Repeated checks raise the count but keep the first time. Without a status the returned
        /// task fails, which must end in one logged error and no start.
        /// </summary>
        public Task<DependencyStatus> CheckDependencies()
        {
            (Checks, CheckedAt) = (Checks + 1, CheckedAt ?? Clock.Time);
            return status is { } known ? Task.FromResult(known) : Task.FromException<DependencyStatus>(new IOException("down"));
        }

        public void Start() => Starts++;
    }
}
