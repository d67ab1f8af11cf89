/*
 * Checks the geometry of built models: which way faces and normals point, and what the bounds take
 * in.
 */
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Tests.Engine.Graphics;

public sealed class MeshBuilderTests
{
    private const int White = 0xFFFFFF;

    /// <summary>
    /// Each shape must be convex and have the origin inside it, because the test takes the
    /// direction away from the origin as outwards.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> ConvexShapes = new()
    {
        ["box"] = mesh => mesh.RoundedBox(V(0), V(1, 2, 3), 0.2, White),
        ["ellipsoid"] = mesh => mesh.Ellipsoid(V(0), V(1, 2, 3), White),
        ["cone"] = mesh => mesh.Cone(V(0, -0.5, 0), 1, 2, White),
        ["capsule"] = mesh => mesh.Capsule(V(-1, 0, 0), V(1, 0, 0), 0.3, White),
        ["slab"] = mesh => mesh.Slab(V(0), Outlines.Arch(1, 2, 4), 0.3, White),
    };

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Faces_and_normals_point_outwards_also_in_a_mirror(int side) => Assert.All(ConvexShapes, shape =>
    {
        var solid = new Model(mesh =>
        {
            // A side of -1 mirrors the shape, which reverses the winding of its triangles unless
            // the builder turns them back. The uneven scale also tilts normals differently from
            // positions.
            using (mesh.At(V(0), yaw: 30, scale: V(side * 2, 1, 1))) shape.Value(mesh);
        }).Solid;

        // Without this, a shape that built nothing would pass the loop below unchecked.
        Assert.NotEqual(0, solid.TriangleCount);
        foreach (int[] face in solid.Indices.ToArray().Chunk(3))
        {
            Vertex a = solid.Vertices[face[0]], b = solid.Vertices[face[1]], c = solid.Vertices[face[2]];
            // The cross product is the face's own normal by its winding. A triangle without area
            // gives 0 and fails as well.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Position) > 0);
            Assert.True(Vector3.Dot(a.Normal, a.Position) > 0);
        }
    });

    [Fact]
    public void Bounds_take_in_shadows_and_leave_out_what_was_trimmed()
    {
        var model = new Model(mesh =>
        {
            mesh.Plate(V(0, 1, 0), Outlines.Rectangle(2, 2), White);
            mesh.Plate(V(0, 9, 0), Outlines.Rectangle(2, 2), White);
            mesh.Shadow(V(0), 3, 4);
            // Trim comes last so that it sees all the corners. It keeps the plate spanning heights
            // 0 to 2 and drops the one from 8 to 10.
            mesh.Trim((corner, _, _) => corner.Y < 5);
        });

        // Two triangles each remain for the plate and the shadow, and the shadow alone sets the
        // bounds in x and z.
        Assert.Equal((4, V(-3, 0, -4), V(3, 2, 4)), (model.TriangleCount, model.Bounds.Min, model.Bounds.Max));
    }
}
