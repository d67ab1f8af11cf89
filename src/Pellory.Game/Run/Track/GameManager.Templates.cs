using Pellory.Game.Run.LevelData;

namespace Pellory.Game.Run.Track;

// What the scene supplies for dressing the track.
public sealed partial class GameManager
{
    /// <summary>The look of the world around the track.</summary>
    public sealed record PlimsollThemePack(Atmosphere SkyboxMaterial);

    /// <summary>The templates of the pickups.</summary>
    /// <remarks>A slot stays empty rather than take one that is missing.</remarks>
    public sealed class Powerups
    {
        public required Template? MagnetPrefab { get; init; }

        public required Template? ScoreMultiplierPrefab { get; init; }

        public required Template? MonthlyCollectable { get; init; }

        public required Template? MysteryBox { get; init; }

        public required Template? DoubleJump { get; init; }

        public required Template? InvincibilityPrefab { get; init; }

        public required Template? ChestCollectablePrefab { get; init; }

        public required Template? challengeTokenPrefab { get; init; }

        public required Template? rainbowRoad { get; init; }
    }

    /// <summary>One template for each kind of obstacle.</summary>
    public sealed partial class PlimsollObstacles(Func<PLObstacleType, Template?> templateOf)
    {
        private readonly Dictionary<PLObstacleType, Template?> _templates =
            Enum.GetValues<PLObstacleType>().ToDictionary(type => type, templateOf);

        public Template? this[PLObstacleType type] => _templates.GetValueOrDefault(type);
    }
}
