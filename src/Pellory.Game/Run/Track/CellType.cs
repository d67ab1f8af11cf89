namespace Pellory.Game.Run.Track;

/// <summary>The kind of a tile, and of the cell made from it.</summary>
public enum CellType
{
    StartTile,
    Run,
    CrossRoad,
    AreaTransition,
    CoinBurst,
}
