namespace Pellory.Engine.Services;

/// <summary>One line of the log; the text form of an exception's line includes its stack.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}
