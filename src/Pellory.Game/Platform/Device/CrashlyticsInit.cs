/*
 * Waits 1.5 seconds after the component starts, then has the crash reporter check its
 * dependencies. The result is handled on the main thread, and reporting starts only when the
 * status is Available.
 */
namespace Pellory.Game.Platform.Device;

/// <summary>Starts crash reporting shortly after the game has started.</summary>
public sealed class CrashlyticsInit : Component
{
    private const float DelaySeconds = 1.5f;

    protected override void Started()
    {
        Owner.SurvivesSceneLoads = true;
        Run(CrashLyticsDelay());
    }

    private static IEnumerable<Wait> CrashLyticsDelay()
    {
        yield return Wait.Seconds(DelaySeconds);
        Host.Current.CrashReports.CheckDependencies().ThenOnMainThread(StartIfAvailable);
    }

    private static void StartIfAvailable(Task<DependencyStatus> check)
    {
        // Reading Result of a failed or cancelled task would throw, so both count as Unavailable
        // and end in the error log.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status == DependencyStatus.Available) Host.Current.CrashReports.Start();
        else Log.Error($"Crash reporting could not start. Its dependencies are: {status}.");
    }
}
