using Pellory.Engine.Physics;

namespace Pellory.Engine.Graphics;

/// <summary>Triangles that never change.</summary>
/// <remarks>Seen from the front, their corners run clockwise.</remarks>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    /// <summary>Around the vertices; a point at the origin when there are none.</summary>
    public Bounds Bounds { get; } = BoundsOf(vertices);

    private static Bounds BoundsOf(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new(min, max);
    }
}
