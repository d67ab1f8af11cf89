using Pellory.Engine.Audio;
using static Pellory.Game.Run.LevelData.PLObstacleDefinition;
using static Pellory.Game.Run.Track.ObstacleOverride;

namespace Pellory.Content.Models.Obstacles;

/// <summary>All of an obstacle but its looks.</summary>
/// <param name="Size">Width, height and length of the whole, for its art to fill.</param>
/// <param name="Parts">Only the first is asked whether a point lies inside the obstacle.</param>
public sealed record ObstacleShape(ObstacleType Type, Vector3 Size, params ObstaclePart[] Parts)
{
    public string RootTag { get; init; } = "";

    public AnimationType Fall { get; init; } = AnimationType.HIT_LARGE;

    public HitSound CrashSound { get; init; } = HitSound.STANDARD;

    /// <summary>Whether a crash takes its colliders away, so that the fallen cat is not left standing on it.</summary>
    public bool GivesWay { get; init; }

    /// <summary>Heard where a tile gives the obstacle an idle sound.</summary>
    public SoundClip? IdleLoop { get; init; }

    /// <summary>A jump pad's factors for the force of the jump and for the run speed.</summary>
    public (float Height, float Speed)? Pad { get; init; }
}
