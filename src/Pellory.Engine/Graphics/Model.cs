using Pellory.Engine.Physics;

namespace Pellory.Engine.Graphics;

/// <summary>A shape that is built when first needed, on any thread, and never changes.</summary>
/// <remarks>Reading any property builds it.</remarks>
/// <param name="detail">Multiplies segment counts: 1 on the track, more for close-ups.</param>
public sealed class Model(Action<MeshBuilder> build, int detail = 1)
{
    private readonly Lazy<Parts> _parts = new(() => Build(build, detail));

    public Mesh Solid => _parts.Value.Solid;

    public Mesh Shadows => _parts.Value.Shadows;

    public Mesh Glows => _parts.Value.Glows;

    /// <summary>Around all three meshes, in the model's own space.</summary>
    public Bounds Bounds => _parts.Value.Bounds;

    public int TriangleCount => Solid.TriangleCount + Shadows.TriangleCount + Glows.TriangleCount;

    public void WarmUp() => _ = _parts.Value;

    private static Parts Build(Action<MeshBuilder> build, int detail)
    {
        var builder = new MeshBuilder(detail);
        build(builder);
        Mesh solid = builder.Solid.Finish(), shadows = builder.Shadows.Finish(), glows = builder.Glows.Finish();
        return new(solid, shadows, glows, BoundsOf([solid, shadows, glows]));
    }

    private static Bounds BoundsOf(Mesh[] meshes)
    {
        var filled = meshes.Where(mesh => !mesh.Vertices.IsEmpty).Select(mesh => mesh.Bounds).DefaultIfEmpty();
        return new(filled.Select(bounds => bounds.Min).Aggregate(Vector3.Min), filled.Select(bounds => bounds.Max).Aggregate(Vector3.Max));
    }

    private sealed record Parts(Mesh Solid, Mesh Shadows, Mesh Glows, Bounds Bounds);
}
