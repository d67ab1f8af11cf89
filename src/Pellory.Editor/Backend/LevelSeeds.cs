namespace Pellory.Editor.Backend;

/// <summary>The shipped tiles and segments documents, from which a new store starts.</summary>
/// <remarks>The editor cannot reach the shipped files itself, so whoever starts the back end hands them in.</remarks>
public sealed record LevelSeeds(string Tiles, string Segments);
