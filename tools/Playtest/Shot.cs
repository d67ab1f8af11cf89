namespace Pellory.Playtesting;

/// <summary>A picture of the game: <paramref name="Arrange"/> plays a fresh launch up to the moment at which it is taken.</summary>
public sealed record Shot(string Name, Action<Playtest> Arrange)
{
    /// <summary>For a sheet that has a size of its own, whatever is asked for.</summary>
    public (int Width, int Height)? Size { get; init; }
}
