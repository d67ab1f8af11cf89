namespace Pellory.Desktop.Services;

/// <summary>Passes alerts on to standard error; when <paramref name="verbose"/>, the whole log.</summary>
internal sealed class Terminal(bool verbose)
{
    private string? _lastAlert;

    public void Echo(LogEntry entry)
    {
        if (verbose)
        {
            Console.Error.WriteLine(entry.ToString());
        }
        else if (entry.Level == LogLevel.Alert && entry.Message != _lastAlert)
        {
            // A save that keeps failing in the same way is told of once.
            _lastAlert = entry.Message;
            Console.Error.WriteLine(entry.Message);
        }
    }
}
