using Pellory.Game.Run.Pickups;

namespace Pellory.Game.Run.LevelData;

/// <summary>A slot in which a pickup may stand.</summary>
/// <remarks>Only its position counts: the state of the run decides what it gets.</remarks>
public sealed class QVPowerupDefinition
{
    public const float DefaultChance = 100;

    public PowerUpType Type { get; init; }

    public Vector3 Position { get; init; }

    public float Chance { get; init; } = DefaultChance;

    public bool UseGlobalPowerupChance { get; init; } = true;
}
