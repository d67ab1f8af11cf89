/*
 * Checks that crash reporting starts once, after a delay, when its dependencies are available, and
 * otherwise logs one error. CountedReports stands in for the service and counts the starts.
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
            game.Wait(1.4f);
            Assert.Equal(0, reports.Starts);

            // The component's scene is replaced by an empty one before the delay is over, and the
            // start or the error must still come.
            game.Open(() => { });
            game.Wait(3);
            Assert.Equal((c.starts, c.errors), (reports.Starts, game.LogEntries.Count(entry => entry.Level == LogLevel.Error)));
        });

    /// <param name="status">None for a check that fails with an exception.</param>
    private sealed class CountedReports(DependencyStatus? status) : ICrashReports
    {
        public int Starts { get; private set; }

        /// <summary>
        /// The exception arrives through a failed task, not from the call itself, so the code that
        /// awaits the result has to handle it.
        /// </summary>
        public Task<DependencyStatus> CheckDependencies() =>
            status is { } known ? Task.FromResult(known) : Task.FromException<DependencyStatus>(new IOException("down"));

        public void Start() => Starts++;
    }
}
