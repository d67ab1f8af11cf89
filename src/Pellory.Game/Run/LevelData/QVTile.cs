namespace Pellory.Game.Run.LevelData;

/// <summary>One authored tile, from which cells are made.</summary>
public sealed class QVTile;
