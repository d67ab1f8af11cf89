namespace Pellory.Engine.Physics;

/// <summary>The front faces of a model's solid mesh, which picking rays can hit while it is live.</summary>
/// <remarks>It moves, turns and scales with its object.</remarks>
public sealed class MeshCollider : Component
{
    private Bounds _bounds;
    private Matrix4x4 _toLocal;
    private bool _isFlat;
    private int? _placedAtVersion;

    public required Model Model { get; init; }

    /// <summary>Around the mesh as it stands in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return _bounds;
        }
    }

    /// <summary>The nearest front face that the ray meets beyond its origin and within its length.</summary>
    internal bool IsHitBy(in Ray ray, float length, out float distance)
    {
        Refresh();
        distance = length;
        if (_isFlat || !_bounds.IsCrossedBy(ray, length)) return false;

        // In the mesh's own space the ray keeps its measure: a point at distance t along it is still the point at t.
        var origin = Vector3.Transform(ray.Origin, _toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, _toLocal);
        var mesh = Model.Solid;
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        bool isHit = false;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            if (!IsFrontHit(origin - a, direction, vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a, out float at)
                || at > distance) continue;
            (distance, isHit) = (at, true);
        }
        return isHit;
    }

    protected override void Activated() => Colliders.LiveMeshes.Add(this);

    protected override void Deactivated() => Colliders.LiveMeshes.Remove(this);

    // Corners that run clockwise as the ray sees them face it; the others are backs, which are not drawn either.
    private static bool IsFrontHit(Vector3 fromCorner, Vector3 direction, Vector3 edge, Vector3 otherEdge, out float distance)
    {
        distance = 0;
        var across = Vector3.Cross(direction, otherEdge);
        float facing = Vector3.Dot(edge, across);
        if (facing <= 0) return false;
        float u = Vector3.Dot(fromCorner, across) / facing;
        if (u is < 0 or > 1) return false;
        var up = Vector3.Cross(fromCorner, edge);
        float v = Vector3.Dot(direction, up) / facing;
        if (v < 0 || u + v > 1) return false;
        distance = Vector3.Dot(otherEdge, up) / facing;
        return distance > 0;
    }

    private void Refresh()
    {
        if (_placedAtVersion == Owner.PoseVersion) return;
        ref readonly var toWorld = ref Owner.ToWorld;
        var local = Model.Solid.Bounds;
        var half = local.Size / 2;
        var centre = Vector3.Transform(local.Center, toWorld);
        var reach = Vector3.Abs(toWorld.X.AsVector3() * half.X) + Vector3.Abs(toWorld.Y.AsVector3() * half.Y)
            + Vector3.Abs(toWorld.Z.AsVector3() * half.Z);
        _bounds = Bounds.Around(centre, reach);

        // A mesh scaled to nothing along an axis has no front to hit.
        _isFlat = !Matrix4x4.Invert(toWorld, out _toLocal);
        _placedAtVersion = Owner.PoseVersion;
    }
}
