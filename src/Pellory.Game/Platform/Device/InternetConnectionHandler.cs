/*
 * Polls the connection in a routine that Constructor starts, and raises OnInternetChange with the
 * new status when it differs from the last one seen. Listeners come and go through static methods
 * that reach the singleton, and do nothing once Quitting is set. The static properties ask the
 * network afresh, so they can be ahead of the event by a polling interval.
 */
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Platform.Device;

/// <summary>Looks at the device's connection every few seconds and tells its listeners when that has changed.</summary>
public sealed class InternetConnectionHandler : Singleton<InternetConnectionHandler>
{
    private const float WatchSeconds = 4;

    private NetworkReachability lastInternetStatus;

    public event Action<NetworkReachability>? OnInternetChange;

    /// <summary>A desktop's connection, when it has one, is its local network.</summary>
    public static NetworkReachability internetStatus =>
        Host.Current.Network.IsReachable ? NetworkReachability.ViaLocalAreaNetwork : NetworkReachability.NotReachable;

    public static bool HasInternet => internetStatus != NetworkReachability.NotReachable;

    public static void AddListener(Action<NetworkReachability> listener)
    {
        if (!Quitting) Instance.OnInternetChange += listener;
    }

    public static void RemoveListener(Action<NetworkReachability> listener)
    {
        if (!Quitting) Instance.OnInternetChange -= listener;
    }

    public static void RemoveAllListeners()
    {
        if (!Quitting) Instance.OnInternetChange = null;
    }

    protected override void Constructor()
    {
        Owner.Name = nameof(InternetConnectionHandler);
        Owner.SurvivesSceneLoads = true;
        // Taken before the watch begins, so the starting status raises no event; a listener that
        // needs it must read internetStatus.
        lastInternetStatus = internetStatus;
        // Must come before Run, or it would stop the new watcher as well.
        StopRoutines();
        Run(WatchReachability());
    }

    private IEnumerable<Wait> WatchReachability()
    {
        while (true)
        {
            // Read once per round, so the comparison, log, event and stored value agree. A
            // connection lost and regained between two looks goes unreported.
            var status = internetStatus;
            if (status != lastInternetStatus)
            {
                FileLogger.LogToFile($"Internet changed to: {status}");
                OnInternetChange?.Invoke(status);
                lastInternetStatus = status;
            }
            yield return Wait.Seconds(WatchSeconds);
        }
    }
}
