namespace Pellory.Game.Foundation.Utilities;

/// <summary>The logger of the utilities.</summary>
/// <remarks>It knows what a log file would be called, but every line goes to the engine's log.</remarks>
public static partial class FileLogger
{
    public static bool LogToFile(string message) => Write(Log.Info, message);

    public static bool LogToFile(string format, params object?[] args) => LogToFile(string.Format(format, args));

    public static bool LogWarningToFile(string message) => Write(Log.Warning, message);

    public static bool LogWarningToFile(string format, params object?[] args) => LogWarningToFile(string.Format(format, args));

    public static bool LogErrorToFile(string message) => Write(Log.Error, message);

    public static bool LogErrorToFile(string format, params object?[] args) => LogErrorToFile(string.Format(format, args));

    private static bool Write(Action<string> log, string message)
    {
        log(message);
        return true;
    }
}
