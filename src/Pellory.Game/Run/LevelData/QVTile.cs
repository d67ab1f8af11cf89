using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.LevelData;

/// <summary>One authored tile, from which cells are made.</summary>
/// <remarks>Its positions are offsets from the cell's centre.</remarks>
public sealed partial class QVTile
{
    /// <summary>The filler. Having no arrays at all, it does not even count towards the pickups' lock-out.</summary>
    public static QVTile StraightEmpty { get; } = new() { Name = "Straight empty", Type = CellType.Run };

    public required string Name { get; set; }

    public CellType Type { get; init; }

    public Vector3[]? CoinLocations { get; init; }

    public QVCoinCurveDefinition[]? CoinCurves { get; init; }

    public QVPowerupDefinition[]? Powerups { get; init; }

    public PLObstacleDefinition[]? Obstacles { get; init; }
}
