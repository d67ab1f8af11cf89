using Pellory.Engine.Physics;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Playtesting.Steering;

/// <summary>A collider as the bot sees it: what it is, where it stands, and how its top slopes.</summary>
/// <param name="Near">The front edge of its top, as (z, height).</param>
/// <param name="Far">The back edge.</param>
/// <param name="Drift">Its speed along the track.</param>
internal readonly record struct Sighting(Feature Feature, float Left, float Right, Vector2 Near, Vector2 Far, float Drift)
{
    public static Sighting Of(BoxCollider box, float drift)
    {
        var (one, other) = (TopEdge(box, -1), TopEdge(box, 1));
        var (near, far) = one.X <= other.X ? (one, other) : (other, one);
        return new(FeatureOf(box.Owner), box.Bounds.Min.X, box.Bounds.Max.X, near, far, drift);
    }

    public bool Spans(float x, float margin = 0) => x >= Left - margin && x <= Right + margin;

    public bool Reaches(float z, float margin = 0) => z >= Near.X - margin && z <= Far.X + margin;

    public float TopAt(float z) => Near.Y == Far.Y ? Near.Y : Maths.Blend(Near.Y, Far.Y, (z - Near.X) / (Far.X - Near.X));

    /// <summary>All the road that it will cover between two moments from now.</summary>
    public Sighting Between(float from, float to) => this with
    {
        Near = Near with { X = Near.X + MathF.Min(Drift * from, Drift * to) },
        Far = Far with { X = Far.X + MathF.Max(Drift * from, Drift * to) },
    };

    private static Vector2 TopEdge(BoxCollider box, float end)
    {
        var point = box.Owner.PointToWorld(box.Center + box.Size / 2 * new Vector3(0, 1, end));
        return new(point.Z, point.Y);
    }

    private static Feature FeatureOf(SceneObject part) => (part.Tag, part.Layer, part.Parent?.Tag) switch
    {
        (TrackTags.Water, _, _) => Feature.Water,
        (TrackTags.Spring, _, _) => Feature.Spring,
        (TrackTags.Ramp, _, _) => Feature.Launcher,
        (TrackTags.Slide, _, _) => Feature.Chute,
        (_, TrackLayers.Obstacle, TrackTags.Pipe) => Feature.Tunnel,
        (_, TrackLayers.Obstacle, TrackTags.SlideStart) => Feature.SlideGate,
        (_, TrackLayers.Obstacle, _) => Feature.Wall,
        (_, TrackLayers.Slidable, _) => Feature.Bar,
        _ => part.Find<JumpPadClass>() is null ? Feature.Floor : Feature.Spring,
    };
}
