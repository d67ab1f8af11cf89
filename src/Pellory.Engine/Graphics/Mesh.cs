namespace Pellory.Engine.Graphics;

/// <summary>Triangles that never change. Seen from the front, their corners run clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;
}
