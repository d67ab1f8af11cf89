/*
 * Collects vertices and the triangles that index them, until Finish renumbers the used vertices in
 * the order in which faces first name them.
 */
namespace Pellory.Engine.Graphics;

/// <summary>A mesh while it is being built.</summary>
internal sealed class MeshDraft
{
    public List<Vertex> Vertices { get; } = [];

    public List<(int A, int B, int C)> Faces { get; } = [];

    /// <summary>Leaves out the vertices that no face uses.</summary>
    public Mesh Finish()
    {
        List<Vertex> used = [];
        int[] places = new int[Vertices.Count];
        Array.Fill(places, -1);
        List<int> indices = new(Faces.Count * 3);
        foreach (var (a, b, c) in Faces) indices.AddRange(PlaceOf(a), PlaceOf(b), PlaceOf(c));
        return new([.. used], [.. indices]);

        // Faces (5, 9, 7) and (9, 5, 2) become indices 0, 1, 2, 1, 0, 3; -1 marks a vertex without
        // a place, as 0 is a real one.
        int PlaceOf(int index)
        {
            if (places[index] >= 0) return places[index];
            used.Add(Vertices[index]);
            return places[index] = used.Count - 1;
        }
    }
}
