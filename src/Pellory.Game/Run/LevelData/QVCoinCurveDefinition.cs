using Pellory.Game.Run.Pickups;

namespace Pellory.Game.Run.LevelData;

/// <summary>An arc of coins over a jump, a spring or a ramp.</summary>
public sealed class QVCoinCurveDefinition
{
    public CoinCurveGenerator.JumpType JumpType { get; init; }

    public Vector3 Position { get; init; }

    public int MinCoins { get; init; }

    public int MaxCoins { get; init; }

    /// <summary>Whether <see cref="Position"/> is the middle of the arc, and not its start.</summary>
    public bool FromCenter { get; init; }
}
