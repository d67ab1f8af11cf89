/*
 * Brings in remote values in up to three passes. Initialise assigns what the service has at once
 * and registers the defaults; their registration leads to a second pass and, with a network, a
 * fetch; a successful fetch is activated and assigned in a third. A step that fails leaves the
 * values of the last pass in place.
 */
namespace Pellory.Game.Foundation.State;

// The exchange with the service: defaults, one fetch for each launch, activation.
public static partial class RemoteConfiguration
{
    public static bool remoteConfigInitisalised { get; private set; }

    private static IRemoteConfig Service => Host.Current.RemoteConfig;

    public static void Initialise()
    {
        AssignRemoteConfigValues();
        // Set before any reply arrives, so LoadGame, whose loop waits for this flag, is not held
        // up by the network.
        remoteConfigInitisalised = true;
        Start(static () => Service.SetDefaults(Keys.ToDictionary(key => key.Name, key => key.Default))
            .ThenOnMainThread(OnDefaultsRegistered));
    }

    /// <summary>A service that fails before it hands back a task leaves the game on the values that it has.</summary>
    private static void Start(Action request)
    {
        // Catches what is thrown while the request is being made. A task that fails later is dealt
        // with by the callback that receives it.
        try
        {
            request();
        }
        catch (Exception exception)
        {
            Log.Warning($"Remote config unavailable: {exception.Message}");
        }
    }

    private static void OnDefaultsRegistered(Task registration)
    {
        if (!registration.IsCompletedSuccessfully) return;
        AssignRemoteConfigValues();
        // A cache age of zero keeps a recent copy from standing in for a new request.
        if (Host.Current.Network.IsReachable) Start(static () => Service.Fetch(cacheAge: TimeSpan.Zero).ThenOnMainThread(OnFetched));
    }

    private static void OnFetched(Task fetch)
    {
        Log.Info(fetch.Status switch
        {
            TaskStatus.Canceled => "FIREBASE: Fetch canceled.",
            TaskStatus.Faulted => "FIREBASE: Fetch encountered an error.",
            _ => "FIREBASE: Fetch completed successfully!",
        });

        var report = Service.LastFetch;
        // Activation depends on the service's own report. The task's status above is only logged.
        if (report.Status == FetchStatus.Success) Service.Activate().ThenOnMainThread(OnActivated);
        Log.Info(report.Status switch
        {
            FetchStatus.Success => $"FIREBASE: Remote data loaded and ready (last fetch time {report.Time}).",
            FetchStatus.Pending => "FIREBASE: Latest Fetch call still pending.",
            FetchStatus.Throttled => $"FIREBASE: Fetch throttled until {report.ThrottledUntil}",
            _ => "FIREBASE: Fetch failed for unknown reason",
        });
        remoteConfigInitisalised = true;
    }

    private static void OnActivated(Task activation)
    {
        // Fetched values can be read only once activated, hence this further pass.
        if (activation.IsCompletedSuccessfully) AssignRemoteConfigValues();
    }
}
