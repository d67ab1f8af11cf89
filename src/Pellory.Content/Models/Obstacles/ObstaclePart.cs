using Pellory.Engine.Physics;
using Pellory.Game.Run.Track;

namespace Pellory.Content.Models.Obstacles;

/// <summary>One collider of an obstacle: a box, which may be pitched to make a slope.</summary>
public sealed record ObstaclePart(string Name, int Layer, Vector3 Centre, Vector3 Size)
{
    public string Tag { get; init; } = "";

    /// <summary>In degrees; a way down has a positive pitch.</summary>
    public float Pitch { get; init; }

    public static ObstaclePart Block(string name, int layer, Vector3 size, float z = 0, float foot = 0) =>
        new(name, layer, new(0, foot + size.Y / 2, z), size);

    /// <summary>A lane's width of surface between two points, given as (z, height). It is solid down to the ground.</summary>
    public static ObstaclePart Slope(string name, Vector2 from, Vector2 to, int layer = TrackLayers.Ground)
    {
        var along = Vector2.Normalize(to - from);
        float thickness = MathF.Max(from.Y, to.Y);
        var centre = (from + to) / 2 + new Vector2(along.Y, -along.X) * (thickness / 2);
        return new(name, layer, new(0, centre.Y, centre.X), new(ObstacleSizes.OneLane, thickness, Vector2.Distance(from, to)))
        {
            Pitch = float.RadiansToDegrees(-MathF.Asin(along.Y)),
        };
    }

    internal SceneObject AddTo(SceneObject root)
    {
        var part = new SceneObject(Name, root) { Layer = Layer, Tag = Tag, LocalPosition = Centre, LocalAngles = new(Pitch, 0, 0) };
        return part.Add(new BoxCollider { Size = Size }).Owner;
    }
}
