namespace Pellory.Content.Models.Tiles;

/// <summary>What a tile shows of its district.</summary>
public enum TileKind
{
    Start,
    Straight,
    Crossroad,
    GateToCity,
    GateToPark,
}
