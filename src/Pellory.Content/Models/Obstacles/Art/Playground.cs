using static Pellory.Content.Models.Obstacles.Art.Signage;
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>The tunnel and the slide.</summary>
internal static class Playground
{
    private const int ArchSteps = 6;
    private const int Steps = 7;

    public static void Tunnel(MeshBuilder mesh, Vector3 size)
    {
        const int Bands = 6;
        var outline = Outlines.Arch(size.X - 0.08, size.Y - 0.04, ArchSteps);
        Vector3[] arch = [.. outline[1..].Append(outline[0]).Select(point => V(point.X, point.Y + size.Y / 2 - 0.02, 0))];
        for (int band = 0; band < Bands; band++)
        {
            var cloth = band % 2 == 0 ? Fade(0xFF9A14, 0xFFD23F) : Fade(0x0C9AA8, 0x2FD8C8);
            using var stretch = mesh.At(V(0, 0, size.Z * (band / (float)Bands - 0.5)), scale: V(1, 1, size.Z / Bands));
            mesh.Grid(arch.Length - 1, 1, cloth.Lit(0.25), (i, end) => (arch[i] + V(0, 0, end), Outward(arch[i])));
            var lining = cloth with { Low = cloth.Low * 0.85f, High = cloth.Low * 0.7f };
            mesh.Grid(arch.Length - 1, 1, lining, (i, end) => (arch[i] + V(0, 0, end), -Outward(arch[i])));
        }
        foreach (int end in Sides)
        {
            mesh.Grid(arch.Length - 1, 3, Scarlet.Lit(0.2), (i, turn) =>
            {
                var normal = Outward(arch[i]) * -MathF.Cos(turn * MathF.Tau / 3 + 0.5f) + V(0, 0, end * MathF.Sin(turn * MathF.Tau / 3 + 0.5f));
                return (arch[i] + V(0, 0, end * size.Z / 2) + normal * 0.1f, normal);
            });
        }
        foreach (int side in Sides)
        {
            using var ear = mesh.At(V(side * 0.44, size.Y - 0.16, -size.Z / 2), roll: side * -32);
            mesh.Slab(V(0), [P(-0.21, 0), P(0.21, 0), P(0, 0.36)], 0.08, Scarlet.Lit(0.2));
            mesh.Plate(V(0, 0.07, -0.05), [P(-0.1, 0), P(0.1, 0), P(0, 0.19)], Flat(Blush).Lit(0.7));
        }
        mesh.ShadowAlong(size.Z);

        Vector3 Outward(Vector3 point) => Vector3.Normalize(point with { Y = MathF.Max(point.Y - size.Y + size.X / 2, 0) });
    }

    public static void Slide(MeshBuilder mesh)
    {
        const float Length = SlideSteps + SlideDeck + SlideChute;
        Vector2 foot = P(-Length / 2, 0), top = foot + P(SlideSteps, SlideHeight), lip = top + P(SlideDeck, 0), end = P(Length / 2, 0);
        Stairs(mesh, foot, top);
        mesh.Floor(top, lip, Flat(Teal).Lit(0.5));
        mesh.Floor(lip, end, Fade(0xFFB81F, 0xFFE45A).Shiny.Lit(0.6));
        foreach (var (from, to) in new[] { (foot, top), (top, lip), (lip, end) })
        {
            mesh.Walls(from, to, Fade(0x0C8A9A, 0x2FD0C0).Lit(0.25));
            mesh.Rails(from + P(0, 0.06), to + P(0, 0.06), Scarlet.Lit(0.2));
        }
        foreach (int side in Sides)
        {
            mesh.Pennant(V(side * 0.64, top.Y, top.X), side, Sunny);
            mesh.Pennant(V(side * 0.64, lip.Y, lip.X), side, Berry);
            using var wall = mesh.At(V(side * (OneLane / 2 - 0.018), 0.5, top.X + SlideDeck / 2), yaw: side * -90);
            mesh.Plate(V(0), [.. Outlines.Arch(0.8, 1, ArchSteps).Select(point => point * P(2, 1))], Yellow);
        }
        mesh.ShadowAlong(Length);
    }

    // The slope that the cat runs up passes through the middle of each tread.
    private static void Stairs(MeshBuilder mesh, Vector2 foot, Vector2 top)
    {
        var stride = (top - foot) / Steps;
        for (int step = 1; step <= Steps; step++)
        {
            var nose = foot + stride * P(step - 0.5, step);
            var paint = Flat(Spectrum[(step - 1) % Spectrum.Count]);
            mesh.Floor(nose - P(0, stride.Y), nose, (paint with { Low = paint.Low * paint.Low }).Lit(0.5));
            mesh.Floor(nose, nose with { X = MathF.Min(nose.X + stride.X, top.X) }, paint.Lit(0.6));
        }
    }
}
