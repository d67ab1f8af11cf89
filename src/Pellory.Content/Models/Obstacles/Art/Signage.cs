using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>The colours, marks and fittings that tell the player what to do, the same on every obstacle.</summary>
internal static class Signage
{
    public static readonly Paint Scarlet = Fade(0xE02A3C, 0xFF5A4A).Shiny;
    public static readonly Paint Yellow = Soft(Sunny).Lit(0.55);
    public static readonly Paint Chalk = Flat(Cream).Lit(0.75);

    public static void DownArrow(this MeshBuilder mesh, Vector3 at, double size)
    {
        using (mesh.At(at, roll: 180)) mesh.ArrowMark(V(0), size, Flat(Red).Lit(0.7));
    }

    /// <summary>It points up.</summary>
    public static void Chevron(this MeshBuilder mesh, Vector3 at, double width, double height, Paint paint) => mesh.Plate(
        at,
        [.. new[] { P(0, 0), P(1, -1), P(1, 0), P(0, 1), P(-1, 0), P(-1, -1) }.Select(point => point * P(width, height) / 2)],
        paint);

    /// <summary>Lays the marks that are built in its scope on the ground, with their tops towards +z.</summary>
    public static MeshBuilder.Scope Flatten(this MeshBuilder mesh, double height) => mesh.At(V(0, height, 0), pitch: 90);

    /// <summary>A flat face between two edges; a fading paint runs from the lowest corner to the highest.</summary>
    public static void Face(this MeshBuilder mesh, (Vector3 A, Vector3 B) from, (Vector3 A, Vector3 B) to, Vector3 normal, Paint paint) =>
        mesh.Grid(1, 1, paint, (column, row) => (row == 0 ? (column == 0 ? from.A : from.B) : (column == 0 ? to.A : to.B), normal));

    /// <summary>A rod in bands of a colour and white.</summary>
    public static void StripedRod(this MeshBuilder mesh, Func<float, Vector3> curve, double radius, int bands, int color, int segments = 6)
    {
        foreach (int band in Enumerable.Range(0, bands))
        {
            var paint = Flat(band % 2 == 0 ? color : White).Lit(0.3);
            mesh.Tube(t => curve((band + t) / bands), _ => radius, paint, segments, steps: 1, capRings: 0);
        }
    }

    /// <summary>Shows that something hangs over this stretch of road.</summary>
    public static void ShadowAcross(this MeshBuilder mesh, double width) =>
        mesh.Shadow(V(0.08, 0, 0.1), width / 2 + 0.2, 0.5, strength: 0.75, softness: 0.45, BlobShape.Square);
}
