using Pellory.Engine.Physics;

namespace Pellory.Desktop.Rendering;

/// <summary>What a camera can see in one frame, in a space whose origin is its eye.</summary>
internal readonly struct Viewpoint(Camera camera, float fogEnd)
{
    private readonly Matrix4x4 _clipRows = Matrix4x4.Transpose(camera.EyeRelativeViewProjection);
    private readonly float _reach = MathF.Min(fogEnd, camera.Far);

    public Vector3 Eye { get; } = camera.Owner.Position;

    public Vector3 Right { get; } = camera.Owner.Right;

    public Vector3 Up { get; } = camera.Owner.Up;

    public Matrix4x4 PlacementOf(SceneObject shown) => shown.ToWorld with { Translation = OffsetOf(shown) };

    /// <summary>Whether any of the box may be in view and short of solid fog.</summary>
    /// <param name="distance">To its nearest point.</param>
    public bool Sees(in Bounds box, in Matrix4x4 placement, out float distance)
    {
        var half = box.Size / 2;
        var centre = Vector3.Transform(box.Center, placement);
        var extent = (Vector4.Abs(placement.X * half.X) + Vector4.Abs(placement.Y * half.Y) + Vector4.Abs(placement.Z * half.Z))
            .AsVector3();
        distance = Vector3.Max(Vector3.Abs(centre) - extent, Vector3.Zero).Length();
        return distance < _reach
            && Reaches(_clipRows.W + _clipRows.X) && Reaches(_clipRows.W - _clipRows.X)
            && Reaches(_clipRows.W + _clipRows.Y) && Reaches(_clipRows.W - _clipRows.Y)
            && Reaches(_clipRows.Z);

        bool Reaches(Vector4 side) => Vector4.Dot(side, new(centre, 1)) + Vector3.Dot(Vector3.Abs(side.AsVector3()), extent) >= 0;
    }

    // Far down the track world positions are rounded to a pixel or so, and a cat's eyes would tremble in its head.
    // Summed from the eye instead, the large numbers cancel before the small ones are added.
    private Vector3 OffsetOf(SceneObject shown) => shown.Parent is { } parent
        ? OffsetOf(parent) + Vector3.TransformNormal(shown.LocalPosition, parent.ToWorld)
        : shown.LocalPosition - Eye;
}
