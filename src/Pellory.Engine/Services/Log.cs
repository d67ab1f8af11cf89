namespace Pellory.Engine.Services;

/// <summary>The engine's log. Any thread may write to it, and listeners hear of a line on the thread that wrote it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Alert(string message) => Written?.Invoke(new(LogLevel.Alert, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));
}
