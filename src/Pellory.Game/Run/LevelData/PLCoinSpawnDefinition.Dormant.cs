namespace Pellory.Game.Run.LevelData;

/// <summary>A row of coins that appears by chance.</summary>
public sealed record PLCoinSpawnDefinition(bool Curved, bool Diagonal, Vector3 StartLocation, float SpawnChance = 100);
