/*
 * Compares the drawn triangles of each obstacle kind with its declared shape and its colliders.
 * ForEachKind opens a scene with one obstacle and hands the check its kind, shape and world-space
 * triangles. Depths then acts as a ray test on those triangles, looking along z from ahead or,
 * with axes swapped, straight down. The tests use it to ask whether a place looks blocked and how
 * high the drawn surface lies.
 */
using Pellory.Content.Models.Obstacles;
using Pellory.Engine.Physics;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using static Pellory.Game.Run.LevelData.PLObstacleType;
using static Pellory.Game.Run.Track.ObstacleOverride;

namespace Pellory.Tests.Content.Models.Obstacles;

public sealed class ObstacleArtTests
{
    [Fact]
    public void Each_is_cheap_and_keeps_to_its_lanes() => Playtest.Launch(static game => ForEachKind(game, (kind, shape, art) =>
    {
        Assert.InRange(art.Count, 50, 520);
        float reach = art.SelectMany(corners => corners).Max(corner => MathF.Abs(corner.X));
        // Art may stop 0.1 short of the shape's side or stick out by 0.42, and branches by 0.65.
        Assert.InRange(reach - shape.Size.X / 2, -0.1f, kind is TREE_BRANCH or TREE_BRANCH_FLIPPED ? 0.65f : 0.42f);
    }));

    [Fact]
    public void From_ahead_what_is_solid_looks_solid_and_the_way_through_looks_clear() => Playtest.Launch(static game =>
        ForEachKind(game, (kind, shape, art) =>
        {
            // The comparison relies on the order of the enum: types after DUCKORJUMP are left to
            // the surface test below.
            if (kind == POND || shape.Type > ObstacleType.DUCKORJUMP) return;
            var (solid, clear) = shape.Type switch
            {
                ObstacleType.JUMP => (Heights(0.1f, shape.Size.Y), Heights(0.85f, 1.8f)),
                ObstacleType.LARGE => (Heights(0.1f, shape.Size.Y), []),
                ObstacleType.DUCKORJUMP => (Heights(0.6f, shape.Size.Y), Heights(0.05f, 0.55f)),
                _ when kind == TUNNEL => (Heights(1.1f, shape.Size.Y), Heights(0.05f, 0.95f)),
                _ => (Heights(ObstacleSizes.OverheadGap, shape.Size.Y), Heights(0.05f, ObstacleSizes.OverheadGap - 0.05f)),
            };
            // The centre of the outermost lane. A shape three lanes wide gives one lane's width,
            // and one lane or less gives 0, so the middle is then tested twice.
            float lastLane = MathF.Max(shape.Size.X - ObstacleSizes.OneLane, 0) / 2;
            foreach (float lane in new[] { -lastLane, lastLane })
            {
                Assert.DoesNotContain(clear, height => Blocks(lane, height));
                // Half of the twelve heights is enough, so art with gaps still counts as solid.
                Assert.InRange(solid.Count(height => Blocks(lane, height)), solid.Length / 2, solid.Length);
            }

            // Three nearby points are tried, so a thin part slightly off the lane's centre still
            // blocks.
            bool Blocks(float lane, float height) =>
                new[] { -0.2f, 0, 0.2f }.Any(flank => Depths(art, new(lane + flank, height), corner => corner).Any());
        }));

    [Fact]
    public void The_cat_runs_on_the_surface_that_is_drawn() => Playtest.Launch(static game => ForEachKind(game, (kind, shape, art) =>
    {
        if (shape.Size.Y < 0.5f || shape.Type <= ObstacleType.DUCKORJUMP) return;
        for (float z = 0.5f - shape.Size.Z / 2; z < shape.Size.Z / 2; z += 0.7f)
        {
            // The ray runs from height 9 down to -1 and meets only the ground and ramp layers.
            var ground = Colliders.Cast(new(0.1f, 9, z), -Vector3.UnitY, 10, 1 << TrackLayers.Ground | 1 << TrackLayers.Ramp);
            // Swapping y and z makes Depths look down, so its depths are heights and the largest
            // is the top surface. Max throws if nothing is drawn there, which fails the test too.
            float drawn = Depths(art, new(0.1f, z), corner => new(corner.X, corner.Z, corner.Y)).Max();
            Assert.Equal(ground.Point.Y, drawn, tolerance: kind == SLIDE ? 0.12f : 0.03f);
        }
    }));

    /// <summary>
    /// The end is not reached: from 0.1 to 1.3 the samples are 0.1, 0.2 and so on up to 1.2.
    /// </summary>
    private static float[] Heights(float from, float to) => [.. Enumerable.Range(0, 12).Select(step => float.Lerp(from, to, step / 12f))];

    // The z of each triangle that covers a point, once its corners are turned to be seen along z.
    private static IEnumerable<float> Depths(List<Vector3[]> art, Vector2 point, Func<Vector3, Vector3> turn)
    {
        foreach (var corners in art)
        {
            Vector3 a = turn(corners[0]), b = turn(corners[1]), c = turn(corners[2]);
            // Each weight is the signed area opposite a corner. Dividing by the sum cancels the
            // winding: -1, -1, -2 becomes 0.25, 0.25, 0.5. A point is covered if no weight is
            // negative. An edge-on triangle sums to 0, and the resulting NaN or negative infinity
            // fails the comparison.
            var weights = new Vector3(Area(b, c), Area(c, a), Area(a, b));
            weights /= Vector3.Sum(weights);
            if (Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero)) yield return Vector3.Dot(weights, new(a.Z, b.Z, c.Z));
        }

        float Area(Vector3 from, Vector3 to) => Vector2.Cross(from.AsVector2() - point, to.AsVector2() - point);
    }

    /// <summary>
    /// Assert.All goes on after a failure and reports all the kinds that failed.
    /// </summary>
    private static void ForEachKind(Playtest game, Action<PLObstacleType, ObstacleShape, List<Vector3[]>> check) =>
        Assert.All(Enum.GetValues<PLObstacleType>(), kind =>
        {
            game.Open(() => ObstacleTemplates.For(kind).Instantiate());
            check(kind, ObstacleShapes.Of(kind), [.. ModelRenderer.Live.SelectMany(Triangles)]);
        });

    private static IEnumerable<Vector3[]> Triangles(ModelRenderer renderer)
    {
        var mesh = renderer.Model.Solid;
        return mesh.Indices.ToArray().Select(index => renderer.Owner.PointToWorld(mesh.Vertices[index].Position)).Chunk(3);
    }
}
