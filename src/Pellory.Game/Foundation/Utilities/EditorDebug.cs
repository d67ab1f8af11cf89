/*
 * Forwards messages to the engine's log at three levels, each with an object, a text and a format
 * overload that all end in the text one. Assertions take the same shapes but are dropped.
 */
using EngineLog = Pellory.Engine.Services.Log;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Writes objects, texts and composite formats to the log.</summary>
public static class EditorDebug
{
    /// <summary>
    /// Interpolation makes a string, so this reaches the text overload instead of calling itself;
    /// null becomes empty text.
    /// </summary>
    public static void Log(object? message) => Log($"{message}");

    public static void Log(string message) => EngineLog.Info(message);

    public static void Log(string format, params object?[] args) => Log(string.Format(format, args));

    public static void LogWarning(object? message) => LogWarning($"{message}");

    public static void LogWarning(string message) => EngineLog.Warning(message);

    public static void LogWarning(string format, params object?[] args) => LogWarning(string.Format(format, args));

    public static void LogError(object? message) => LogError($"{message}");

    public static void LogError(string message) => EngineLog.Error(message);

    public static void LogError(string format, params object?[] args) => LogError(string.Format(format, args));

    // Assertions are not written anywhere.
    public static void LogAssertion(object? message) { }

    public static void LogAssertion(string message) { }

    /// <summary>
    /// The text is still formatted before being dropped, so a malformed format throws here too.
    /// </summary>
    public static void LogAssertion(string format, params object?[] args) => LogAssertion(string.Format(format, args));
}
