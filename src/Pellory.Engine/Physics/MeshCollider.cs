namespace Pellory.Engine.Physics;

/// <summary>The triangles of a mesh, as something that a click can hit. It moves, turns and scales with its object.</summary>
public sealed class MeshCollider : Component
{
    public required Mesh Mesh { get; init; }

    /// <summary>Around the mesh as it stands in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var points = new Vector3[Mesh.Vertices.Length];
            for (int i = 0; i < points.Length; i++) points[i] = Owner.PointToWorld(Mesh.Vertices[i].Position);
            return points.Length == 0
                ? new(Owner.Position, Owner.Position)
                : new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        }
    }
}
