namespace Pellory.Game.Run.LevelData;

/// <summary>An obstacle of a tile: its kind, the nodes along which it moves and turns, and the coins that go with it.</summary>
public sealed class PLObstacleDefinition
{
    /// <summary>How the cat falls when it hits the obstacle.</summary>
    public enum AnimationType { HIT_LARGE, HIT_MOVING, HIT_DUCK, HIT_JUMP, DEFAULT, HIT_BANANA, SWIM }

    public enum HitSound { DEFAULT, POND, BIRDS, WATER, STANDARD, METAL, WOOD }

    public enum IdleSound { DEFAULT, BUS_STATIONARY, BUS_MOVING }

    public PLObstacleType Type { get; init; }

    /// <summary>Offsets from the cell's centre.</summary>
    public Vector3[] PositionNodes { get; init; } = [];

    /// <summary>Angles in degrees.</summary>
    public Vector3[] RotationNodes { get; init; } = [];

    public WrapMode NodeWrapMode { get; init; } = WrapMode.Once;

    public float MovementSpeed { get; init; }

    public float RotationSpeed { get; init; }

    public float MovementActivationDistance { get; init; }

    public float RotationActivationDistance { get; init; }

    /// <summary>Offsets from the obstacle.</summary>
    public Vector3[] CoinLocations { get; init; } = [];

    public AnimationType animationToPlay { get; init; } = AnimationType.DEFAULT;

    public HitSound hitSoundToPlay { get; init; }

    public IdleSound idleSoundToPlay { get; init; }
}
