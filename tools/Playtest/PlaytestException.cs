namespace Pellory.Playtesting;

/// <summary>The game did not let the script do what a player should be able to.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
