using System.Runtime.InteropServices;
using static System.MathF;

namespace Pellory.Engine.Graphics;

// Changes to what has been built already.
public sealed partial class MeshBuilder
{
    private static readonly Vector3 ContactShade = new(0.80f, 0.77f, 0.88f);

    /// <summary>Shades several primitives as one lump: their normals lean away from its centre, and they share one fade.</summary>
    /// <param name="unity">From 0, each on its own, to 1.</param>
    public void Clump(Vector3 centre, float unity, Paint paint, Action buildParts)
    {
        int first = Solid.Vertices.Count;
        buildParts();
        var heights = Solid.Vertices.Skip(first).Select(vertex => vertex.Position.Y).ToList();
        float bottom = heights.Min(), height = heights.Max() - bottom;
        centre = Vector3.Transform(centre, _placement);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Solid.Vertices)[first..])
        {
            vertex = vertex with
            {
                Normal = Vector3.Normalize(Vector3.Lerp(vertex.Normal, Maths.Direction(vertex.Position - centre), unity)),
                Color = Vector3.Lerp(vertex.Color, paint.At((vertex.Position.Y - bottom) / height), unity),
            };
        }
    }

    /// <summary>Bakes contact shading into all that is built so far, from y = 0 up to <paramref name="height"/>.</summary>
    public void DarkenNearGround(float height = 0.45f)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Solid.Vertices))
        {
            float amount = Maths.Clamp01(1 - vertex.Position.Y / height) * (1 - Max(vertex.Normal.Y, 0)) * (1 - vertex.Finish.Y);
            vertex = vertex with { Color = vertex.Color * Vector3.Lerp(Vector3.One, ContactShade, amount) };
        }
    }

    /// <summary>Gives each solid vertex built so far the colour that <paramref name="colorOf"/> chooses for it.</summary>
    public void Repaint(Func<Vertex, Vector3> colorOf)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Solid.Vertices)) vertex = vertex with { Color = colorOf(vertex) };
    }

    /// <summary>Drops the solid triangles built so far that no camera will see.</summary>
    /// <param name="isSeen">Is given a triangle's corners in the model's space.</param>
    public void Trim(Func<Vector3, Vector3, Vector3, bool> isSeen) => Solid.Faces.RemoveAll(face =>
        !isSeen(Solid.Vertices[face.A].Position, Solid.Vertices[face.B].Position, Solid.Vertices[face.C].Position));
}
