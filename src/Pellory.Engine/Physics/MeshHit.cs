using System.Diagnostics.CodeAnalysis;

namespace Pellory.Engine.Physics;

/// <summary>Where a picking ray met a mesh collider.</summary>
/// <remarks>The default is a miss: distance 0 and no object.</remarks>
public readonly record struct MeshHit(MeshCollider? Collider, float Distance, Vector3 Point)
{
    [MemberNotNullWhen(true, nameof(Collider), nameof(Object))]
    public bool IsHit => Collider is not null;

    public SceneObject? Object => Collider?.Owner;
}
