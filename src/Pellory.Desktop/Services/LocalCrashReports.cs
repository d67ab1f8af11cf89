/*
 * Once started, listens to the engine's log and appends each entry that carries an exception to a
 * journal, headed by the product, version and device.
 */
namespace Pellory.Desktop.Services;

/// <summary>Writes each logged exception to a file.</summary>
/// <remarks>Nothing is sent anywhere.</remarks>
public sealed class LocalCrashReports(string folder, TimeProvider time) : ICrashReports, IDisposable
{
    public const string FileName = "crashes.log";

    private readonly Journal _journal = new(Path.Combine(folder, FileName), time);
    private int _started;

    public Task<DependencyStatus> CheckDependencies() =>
        Task.FromResult(Directory.Exists(folder) ? DependencyStatus.Available : DependencyStatus.Unavailable);

    public void Start()
    {
        // The exchange lets only the first call subscribe; a second subscription would write each
        // crash twice.
        if (Interlocked.Exchange(ref _started, 1) == 0) Log.Written += Report;
    }

    public void Dispose()
    {
        // Unsubscribing first stops new entries before the journal closes.
        Log.Written -= Report;
        _journal.Dispose();
    }

    private void Report(LogEntry entry)
    {
        if (entry.Exception is { } exception) _journal.Append($"{Host.ProductName} {Host.Version} on {Host.DeviceModel}\n{exception}");
    }
}
