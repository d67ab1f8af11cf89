namespace Pellory.Engine.Services;

/// <summary>How grave a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something that the player must know of, and can put right.</summary>
    Alert,
    Exception,
}
