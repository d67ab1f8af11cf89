using System.Runtime.InteropServices;

namespace Pellory.Engine.Physics;

/// <summary>Questions to the live colliders, as they stand at this moment.</summary>
/// <remarks>A set bit of a mask lets that layer answer.</remarks>
public static class Colliders
{
    private const float LongestRay = 1e6f;

    internal static List<BoxCollider> Live { get; } = [];

    internal static List<MeshCollider> LiveMeshes { get; } = [];

    /// <summary>The nearest hit. A collider that holds the origin is passed over.</summary>
    public static RayHit Cast(Vector3 origin, Vector3 direction, float length = LongestRay, int layerMask = Layers.Touchable)
    {
        var ray = new Ray(origin, Maths.Direction(direction));
        var path = Bounds.Between(origin, ray.At(MathF.Min(length, LongestRay)));
        RayHit nearest = default;
        foreach (var collider in CollectionsMarshal.AsSpan(Live))
        {
            if (!IsNear(collider, path, layerMask) || !collider.Box.IsEnteredBy(ray, out float distance, out var normal)) continue;
            bool isNearest = nearest.IsHit ? distance < nearest.Distance : distance <= length;
            if (isNearest) nearest = new(collider, distance, ray.At(distance), normal);
        }
        return nearest;
    }

    /// <summary>The nearest front face of a mesh collider along the ray. Box colliders are not seen.</summary>
    public static MeshHit Pick(in Ray ray, float length = LongestRay, int layerMask = Layers.Touchable)
    {
        float reach = MathF.Min(length, LongestRay);
        MeshHit nearest = default;
        foreach (var collider in CollectionsMarshal.AsSpan(LiveMeshes))
        {
            if ((layerMask & 1 << collider.Owner.Layer) == 0 || !collider.IsHitBy(ray, reach, out float distance)) continue;
            (nearest, reach) = (new(collider, distance, ray.At(distance)), distance);
        }
        return nearest;
    }

    /// <summary>Whether any collider reaches into the sphere.</summary>
    public static bool AnyWithin(Vector3 center, float radius, int layerMask = Layers.Touchable)
    {
        var around = Bounds.Around(center, new(radius));
        foreach (var collider in CollectionsMarshal.AsSpan(Live))
        {
            if (IsNear(collider, around, layerMask) && collider.Box.DistanceTo(center) <= radius) return true;
        }
        return false;
    }

    private static bool IsNear(BoxCollider collider, in Bounds bounds, int layerMask) =>
        (layerMask & 1 << collider.Owner.Layer) != 0 && collider.Box.LooseBounds.Overlaps(bounds);
}
