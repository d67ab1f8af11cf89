namespace Pellory.Game.Run.Track;

/// <summary>One live stretch of the track.</summary>
public sealed class stCell
{
    public CellSubTheme CellSubTheme { get; set; }
}
