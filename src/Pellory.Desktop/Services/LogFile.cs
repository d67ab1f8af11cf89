/*
 * Copies each entry of the engine's log to a journal and then to an optional listener, from
 * construction until Dispose.
 */
namespace Pellory.Desktop.Services;

/// <summary>Keeps the engine's log in the data folder.</summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "game.log";

    private readonly Journal _journal;
    private readonly Action<LogEntry>? _echo;

    public LogFile(string folder, TimeProvider time, Action<LogEntry>? echo)
    {
        _journal = new Journal(Path.Combine(folder, Name), time);
        _echo = echo;
        // Subscribed last, once the journal and echo that Write uses are set.
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _journal.Dispose();
    }

    private void Write(LogEntry entry)
    {
        _journal.Append(entry.ToString());
        _echo?.Invoke(entry);
    }
}
