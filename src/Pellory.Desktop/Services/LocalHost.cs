using Pellory.Engine.Storage;

namespace Pellory.Desktop.Services;

/// <summary>One data folder, held by one copy of the game, with local stand-ins for the services of a phone.</summary>
public sealed class LocalHost : IDisposable
{
    private readonly FolderLock _lock;
    private readonly LogFile _log;
    private readonly LocalAnalytics _analytics;
    private readonly LocalCrashReports _crashReports;
    private readonly HttpNetwork _network;

    /// <param name="echo">Hears every line of the log.</param>
    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game has it.</exception>
    public LocalHost(string folder, TimeProvider time, int seed, IBrowser browser, Action<LogEntry>? echo = null)
    {
        _lock = new FolderLock(folder);
        _log = new LogFile(folder, time, echo);
        _analytics = new LocalAnalytics(folder, time);
        _crashReports = new LocalCrashReports(folder, time);
        var settings = SettingsFile.Read(folder);
        _network = new HttpNetwork(settings.Online);
        Host = new Host
        {
            Time = time,
            Seed = seed,
            DataFolder = folder,
            Preferences = new PreferenceFile(folder, Disk.Real),
            Settings = settings,
            Network = _network,
            RemoteConfig = new LocalRemoteConfig(folder, time),
            Analytics = _analytics,
            CrashReports = _crashReports,
            Ads = new LocalAds(),
            Vibrator = new LocalVibrator(),
            Browser = browser,
            Notifications = new LocalNotifications(),
            Purchasing = new LocalPurchasing(),
            NativeBridge = new LocalNativeBridge(),
        };
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Host.ProductName);

    public Host Host { get; }

    public void Dispose()
    {
        _network.Dispose();
        _crashReports.Dispose();
        _analytics.Dispose();
        _log.Dispose();
        _lock.Dispose();
    }
}
