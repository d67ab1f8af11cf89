using Pellory.Engine.Physics;
using Pellory.Game.Run.Track;
using static Pellory.Game.Run.Track.ObstacleOverride;

namespace Pellory.Game.Run.Chaser;

/// <summary>What the rat last saw ahead in one lane.</summary>
public sealed class LaneProbe(string name, Vector3 offset)
{
    public const int Blocked = 1;
    public const int Passable = 2;
    public const int Clear = 3;
    public const int WorthClimbing = 4;
    public const int HasCoins = 5;

    private const float Sight = 15;

    public string Name => name;

    public float X => offset.X;

    /// <summary>Higher is better.</summary>
    public int Rating { get; set; }

    public bool CanJump { get; private set; }

    public bool CanSlide { get; private set; }

    /// <summary>A miss is at distance 0, so whatever waits for it to come near happens at once.</summary>
    public RayHit Ahead { get; private set; }

    /// <summary>Only the left lane's coins draw the rat.</summary>
    private bool MindsCoins => X < 0;

    public static RayHit Look(Vector3 from, Vector3 forward) => Colliders.Cast(from, forward, Sight, AIController.m_ForwardCollisionMask);

    /// <summary>Rates the lane from a point of the centre line. Returns whether a ramp lies ahead.</summary>
    public bool Rate(Vector3 from, Vector3 forward)
    {
        Ahead = Look(from + offset, forward);
        if (Ahead.Object is not { } thing || IsNoHindrance(thing))
        {
            (Rating, CanJump, CanSlide) = (Clear, false, false);
            return false;
        }

        var type = thing.FindInParents<ObstacleOverride>()?.Type;
        (Rating, CanJump, CanSlide) = type switch
        {
            ObstacleType.DUCK => (Clear, false, true),
            ObstacleType.JUMP => (Passable, true, false),
            ObstacleType.DUCKORJUMP => (Passable, false, true),
            ObstacleType.RAMP or ObstacleType.RAMP_START => (Clear, false, false),
            ObstacleType.RAMP_END or ObstacleType.RAMP_MIDDLE => (Blocked, CanJump, CanSlide),
            ObstacleType.COIN => (MindsCoins ? HasCoins : Rating, CanJump, CanSlide),
            _ => (Blocked, false, false),
        };
        return type is ObstacleType.RAMP or ObstacleType.RAMP_START;
    }

    private static bool IsNoHindrance(SceneObject thing) =>
        thing.Tag is TrackTags.Spring or TrackTags.Pipe or TrackTags.SlideStart or TrackTags.HarmlessObstacle or TrackTags.Grind
        || thing.Parent?.Tag == TrackTags.Pipe;
}
