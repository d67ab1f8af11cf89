namespace Pellory.Engine.Graphics;

/// <summary>Builds a model from painted primitives.</summary>
/// <remarks>Triangles are wound to match their normals, so mirrored placements are safe.</remarks>
public sealed partial class MeshBuilder
{
    private const float ShortestEdge = 2e-5f;

    private Matrix4x4 _placement = Matrix4x4.Identity;

    internal MeshBuilder(int detail) => Detail = detail;

    /// <summary>Multiplies segment counts: 1 on the track, more for close-ups.</summary>
    public int Detail { get; }

    internal MeshDraft Solid { get; } = new();

    internal MeshDraft Shadows { get; } = new();

    internal MeshDraft Glows { get; } = new();

    /// <summary>Places all that is built until the scope is disposed. Angles are degrees, as in <see cref="Rotations"/>.</summary>
    public Scope At(Vector3 position, double yaw = 0, double pitch = 0, double roll = 0, Vector3? scale = null)
    {
        var scope = new Scope(this, _placement);
        _placement = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles((float)pitch, (float)yaw, (float)roll))
            * Matrix4x4.CreateTranslation(position)
            * _placement;
        return scope;
    }

    /// <summary>Any sheet of quads. A texture is stretched once over it, with its bottom left corner at column 0, row 0.</summary>
    /// <param name="pointAt">From column and row to position and normal.</param>
    public void Grid(int columns, int rows, Paint paint, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        List<SurfacePoint> points = [];
        List<(int, int, int)> faces = [];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int here = points.Count, above = here + columns + 1;
                var (position, normal) = pointAt(column, row);
                points.Add(new(position, normal, new(column / (float)columns, row / (float)rows)));
                if (column < columns && row < rows) faces.AddRange((here, here + 1, above), (here + 1, above + 1, above));
            }
        }
        AddSurface(points, faces, paint);
    }

    private void AddSurface(List<SurfacePoint> points, IEnumerable<(int, int, int)> faces, Paint paint)
    {
        Matrix4x4.Invert(_placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        float bottom = points.Min(point => point.Position.Y);
        float height = MathF.Max(points.Max(point => point.Position.Y) - bottom, Maths.TinyLength);
        int first = Solid.Vertices.Count;
        foreach (var (position, normal, texturePoint) in points)
        {
            Solid.Vertices.Add(new(
                Vector3.Transform(position, _placement),
                Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement)),
                paint.At((position.Y - bottom) / height),
                new(paint.Gloss, paint.Glow),
                texturePoint));
        }
        foreach (var (a, b, c) in faces) AddFace(first + a, first + b, first + c);
    }

    private void AddFace(int first, int second, int third)
    {
        Vertex a = Solid.Vertices[first], b = Solid.Vertices[second], c = Solid.Vertices[third];
        Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position;
        if (ab.Length() < ShortestEdge || ac.Length() < ShortestEdge || (ac - ab).Length() < ShortestEdge) return;
        bool isBackwards = Vector3.Dot(Vector3.Cross(ab, ac), a.Normal + b.Normal + c.Normal) < 0;
        Solid.Faces.Add(isBackwards ? (first, third, second) : (first, second, third));
    }

    /// <summary>Ends a placement.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder._placement = outer;
    }

    private readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, Vector2 TexturePoint);
}
