namespace Pellory.Game.Run.LevelData;

/// <summary>A coin that moves along nodes.</summary>
public sealed record CoinDefinition(Vector3[] PositionNodes, WrapMode NodeWrapMode, float MovementSpeed, float ActivationDistance);
