using System.Diagnostics.CodeAnalysis;

namespace Pellory.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
/// <remarks>The default is a miss: distance 0 and no object.</remarks>
public readonly record struct RayHit(BoxCollider? Collider, float Distance, Vector3 Point, Vector3 Normal)
{
    [MemberNotNullWhen(true, nameof(Collider), nameof(Object))]
    public bool IsHit => Collider is not null;

    public SceneObject? Object => Collider?.Owner;
}
