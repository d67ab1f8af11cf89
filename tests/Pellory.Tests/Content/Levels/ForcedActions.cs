using Pellory.Content.Models.Obstacles;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using static Pellory.Game.Run.Track.ObstacleOverride;

namespace Pellory.Tests.Content.Levels;

/// <summary>Where a segment leaves the cat no lane to run on, so that it must jump or slide.</summary>
public static class ForcedActions
{
    private const float CatSpeedPerRunSpeed = 40;
    private const float HalfLane = ObstacleSizes.LaneSpacing / 2;

    /// <summary>A lane is no way past an obstacle if something stands in it this near, as the cat could not leave it in time.</summary>
    private const float LaneChangeRoom = 3;

    private static readonly float[] Lanes = [-ObstacleSizes.LaneSpacing, 0, ObstacleSizes.LaneSpacing];

    /// <summary>Their places along the segment, from the centre of its first tile.</summary>
    public static List<float> Of(PLSegmentManager.PLSegment segment)
    {
        var met = segment.Definitions.SelectMany((tile, i) => tile.Obstacles!.Select(obstacle => Meet(obstacle, i))).ToList();
        var forced = met.Where(one => one.IsAction && Lanes.All(lane => IsTaken(lane, one, met))).Select(one => one.Z).Order();

        // The obstacles of one row are one action.
        List<float> actions = [];
        foreach (float z in forced)
        {
            if (actions.Count == 0 || z - actions[^1] > LaneChangeRoom) actions.Add(z);
        }
        return actions;
    }

    private static bool IsTaken(float lane, Met at, List<Met> met) => met.Any(other =>
        other.Stops && MathF.Abs(other.X - lane) < other.HalfSize.X + HalfLane
        && MathF.Abs(other.Z - at.Z) < other.HalfSize.Y + at.HalfSize.Y + LaneChangeRoom);

    /// <summary>Where the obstacle stands, and how it is turned, when the cat reaches it.</summary>
    private static Met Meet(PLObstacleDefinition obstacle, int tile)
    {
        var (from, to) = (obstacle.PositionNodes[0], obstacle.PositionNodes[^1]);
        var place = from;
        if (obstacle.MovementActivationDistance > 0 && from != to)
        {
            // The cat comes within reach of it at the activation distance; both then move at the run speed's pace.
            var way = Vector3.Normalize(to - from);
            float meeting = obstacle.MovementActivationDistance / (CatSpeedPerRunSpeed - way.Z * obstacle.MovementSpeed);
            float travelled = obstacle.MovementSpeed * meeting;
            place = meeting > 0 && travelled < Vector3.Distance(from, to) ? from + way * travelled : to;
        }

        var (turn, turned) = (obstacle.RotationNodes[0].Y, obstacle.RotationNodes[^1].Y);
        float turning = obstacle.RotationSpeed * obstacle.RotationActivationDistance / CatSpeedPerRunSpeed;
        float yaw = obstacle.RotationActivationDistance > 0 && turning >= MathF.Abs(turned - turn) ? turned : turn;

        var shape = ObstacleShapes.Of(obstacle.Type);
        var (cos, sin) = (MathF.Abs(MathF.Cos(float.DegreesToRadians(yaw))), MathF.Abs(MathF.Sin(float.DegreesToRadians(yaw))));
        var half = new Vector2(cos * shape.Size.X + sin * shape.Size.Z, sin * shape.Size.X + cos * shape.Size.Z) / 2;
        return new(place.X, tile * GameConstants.CellSpacing + place.Z, half, shape.Type, obstacle.Type);
    }

    /// <param name="HalfSize">Across and along the track.</param>
    private sealed record Met(float X, float Z, Vector2 HalfSize, ObstacleType Type, PLObstacleType Kind)
    {
        /// <summary>A jump or a slide gets the cat past it. A tunnel is run through.</summary>
        public bool IsAction => Type is ObstacleType.JUMP or ObstacleType.DUCK or ObstacleType.DUCKORJUMP && Kind != PLObstacleType.TUNNEL;

        /// <summary>The cat cannot run on past it in its lane.</summary>
        public bool Stops => IsAction || Type == ObstacleType.LARGE;
    }
}
