namespace Pellory.Editor;

/// <summary>One line of the engine's log, as the editor keeps it.</summary>
public sealed record RELog(LogLevel LType, string Message);
