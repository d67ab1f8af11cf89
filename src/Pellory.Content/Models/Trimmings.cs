using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models;

/// <summary>Small parts that pickups and obstacles share.</summary>
/// <remarks>Marks are flat and face -z.</remarks>
public static class Trimmings
{
    /// <summary>An outline whose radius swings between two values, <paramref name="lobes"/> times round.</summary>
    public static Vector2[] Scallops(double outer, double inner, int lobes, int pointsPerLobe) =>
    [
        .. Outlines.Oval(1, 1, lobes * pointsPerLobe).Select((point, i) =>
            point * (float)double.Lerp(inner, outer, Math.Abs(Math.Sin(Math.PI * i / pointsPerLobe)))),
    ];

    public static void Disc(this MeshBuilder mesh, Vector3 at, double radius, Paint paint, int points = 10) =>
        mesh.Plate(at, Outlines.Oval(radius, radius, points), paint);

    public static void StarMark(this MeshBuilder mesh, Vector3 at, double radius, Paint paint) =>
        mesh.Emblem(at, Outlines.Star(radius, radius * 0.52), paint);

    public static void PawMark(this MeshBuilder mesh, Vector3 at, double radius, Paint paint)
    {
        mesh.Plate(at + V(0, -0.36 * radius, 0), Outlines.Oval(0.56 * radius, 0.44 * radius, 8), paint);
        foreach (var (x, y) in new[] { (-0.76, 0.12), (-0.29, 0.52), (0.29, 0.52), (0.76, 0.12) })
        {
            mesh.Plate(at + V(x * radius, y * radius, 0), Outlines.Oval(0.22 * radius, 0.28 * radius, 6), paint);
        }
    }

    /// <summary>It points up.</summary>
    public static void ArrowMark(this MeshBuilder mesh, Vector3 at, double size, Paint paint) => mesh.Emblem(at, Arrow(size), paint);

    /// <summary>A wire spring that stands on <paramref name="foot"/>.</summary>
    public static void Coil(this MeshBuilder mesh, Vector3 foot, double radius, double height, int turns, double wire, Paint paint) =>
        mesh.Tube(t => foot + V(radius * Math.Cos(Math.Tau * turns * t), height * t, radius * Math.Sin(Math.Tau * turns * t)), _ => wire,
            paint, segments: 4, steps: 7 * turns, capRings: 0);

    public static Vector2[] Arrow(double size) =>
    [
        .. new[] { P(0, 0.5), P(-0.48, -0.04), P(-0.2, -0.04), P(-0.2, -0.5), P(0.2, -0.5), P(0.2, -0.04), P(0.48, -0.04) }
            .Select(point => point * (float)size),
    ];

    // Fans out from the middle, so the outline may have notches.
    private static void Emblem(this MeshBuilder mesh, Vector3 at, Vector2[] outline, Paint paint) =>
        mesh.Plate(at, [P(0, 0), .. outline, outline[0]], paint);
}
