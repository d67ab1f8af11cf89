namespace Pellory.Engine.Storage;

/// <summary>Writes one state of the store at a time on a worker thread.</summary>
/// <remarks>Of those waiting only the newest matters.</remarks>
internal sealed class PreferenceWriter(PreferenceFile file)
{
    private const float RetrySeconds = 2;
    private const int QuitAttempts = 5;
    private static readonly TimeSpan QuitRetryPause = TimeSpan.FromMilliseconds(200);

    private Dictionary<string, Preference>? _waiting;
    private (Dictionary<string, Preference> Entries, Task Task)? _writing;
    private float _retryTime;

    public void Submit(Dictionary<string, Preference> entries) => _waiting = entries;

    /// <summary>Called once a frame; never blocks.</summary>
    public void Advance()
    {
        if (_writing is { Task.IsCompleted: true }) AwaitWrite();
        if (_writing is null && Clock.RealTime >= _retryTime) BeginWrite();
    }

    /// <summary>Blocks until the newest state is written. A brief fault of the disk is waited out, a lasting one is not.</summary>
    public bool Finish()
    {
        AwaitWrite();
        for (int attempt = 0; attempt < QuitAttempts && _waiting is not null; attempt++)
        {
            if (attempt > 0) Thread.Sleep(QuitRetryPause);
            BeginWrite();
            AwaitWrite();
        }
        return _waiting is null;
    }

    private void BeginWrite()
    {
        if (_waiting is not { } entries) return;
        _waiting = null;
        _writing = (entries, WriteOnWorker(entries));
    }

    // A thread of its own, because loading art may keep the pool's threads busy for seconds.
    private Task WriteOnWorker(Dictionary<string, Preference> entries) =>
        Task.Factory.StartNew(() => file.Write(entries), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private void AwaitWrite()
    {
        if (_writing is not var (entries, task)) return;
        _writing = null;
        try
        {
            task.GetAwaiter().GetResult();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Alert($"The game could not be saved: {exception.Message}");
            _waiting ??= entries;
            _retryTime = Clock.RealTime + RetrySeconds;
        }
    }
}
