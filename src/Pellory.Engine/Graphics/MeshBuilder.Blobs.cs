using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Engine.Graphics;

// Shadows and glows: one quad each, shaped by the shader.
public sealed partial class MeshBuilder
{
    private const double ShadowLift = 0.012;
    private const int Untinted = 0xFFFFFF;

    /// <summary>A soft patch on the ground, in the atmosphere's shadow colour.</summary>
    public void Shadow(
        Vector3 centre, double radiusX, double radiusZ, double strength = 0.8, double softness = 0.6, BlobShape shape = BlobShape.Round) =>
        AddBlob(Shadows, centre + V(0, ShadowLift, 0), V(radiusX, 0, 0), V(0, 0, radiusZ), new(Untinted, strength, softness, shape));

    /// <summary>The same on a wall that faces -z, under eaves and awnings.</summary>
    public void WallShadow(Vector3 centre, double radiusX, double radiusY) =>
        AddBlob(Shadows, centre, V(radiusX, 0, 0), V(0, radiusY, 0), new(Untinted, Strength: 0.55, Softness: 0.45, BlobShape.Square));

    /// <summary>A halo or sparkle that faces along z.</summary>
    public void Glow(Vector3 centre, double radius, int color, double strength, BlobShape shape = BlobShape.Round, double softness = 1) =>
        AddBlob(Glows, centre, V(radius, 0, 0), V(0, radius, 0), new(color, strength, softness, shape));

    /// <summary>A flat band of light that runs along +z.</summary>
    public void GlowStrip(Vector3 start, double halfWidth, double length, int color, double strength)
    {
        var halfway = V(0, 0, length / 2);
        AddBlob(Glows, start + halfway, V(halfWidth, 0, 0), halfway, new(color, strength, Softness: 1, BlobShape.Strip));
    }

    // A blob's vertex carries its corner and softness in place of a normal, and its strength and shape in place of a finish.
    private void AddBlob(MeshDraft mesh, Vector3 centre, Vector3 across, Vector3 along, BlobLook look)
    {
        int first = mesh.Vertices.Count;
        foreach (var corner in Outlines.Rectangle(2, 2))
        {
            mesh.Vertices.Add(new(
                Vector3.Transform(centre + across * corner.X + along * corner.Y, _placement),
                V(corner.X, corner.Y, look.Softness),
                Color.Hex(look.Color).Rgb,
                P(look.Strength, (int)look.Shape)));
        }
        mesh.Faces.AddRange((first, first + 1, first + 2), (first, first + 2, first + 3));
    }

    private readonly record struct BlobLook(int Color, double Strength, double Softness, BlobShape Shape);
}
