namespace Pellory.Engine.Services;

/// <summary>The engine's log.</summary>
/// <remarks>Any thread may write to it, and listeners hear of a line on the thread that wrote it.</remarks>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Alert(string message) => Write(new(LogLevel.Alert, message));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    private static void Write(LogEntry entry)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                // A listener that fails on exceptions would be told of its own for ever.
                if (entry.Level != LogLevel.Exception) Exception(exception);
            }
        }
    }
}
