namespace Pellory.Game.Run.Track;

/// <summary>One live stretch of the track.</summary>
public sealed class stCell
{
    public Vector3 CellPosition { get; init; }

    public CellDirection CellDirection { get; init; }

    public CellSubTheme CellSubTheme { get; set; }
}
