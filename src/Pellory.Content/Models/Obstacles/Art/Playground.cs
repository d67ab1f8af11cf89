/*
 * Builds a cloth tunnel with a cat's face round its entrance, and a slide with stairs, a deck and
 * a chute. Tunnel sweeps one arch along z in bands, and CatFace joins three arches into a rim.
 * Slide sets four corners as (z, height), gives the stretches between them to Stairs, Floor and
 * Chute, then edges them with Walls and Rails from Ramps. Both are centred on z = 0, with the way
 * in at the negative end.
 */
using static Pellory.Content.Models.Obstacles.Art.Signage;
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>The tunnel and the slide.</summary>
internal static class Playground
{
    /// <summary>
    /// CatFace joins arches point by point, so they need equal numbers of points, and this shared
    /// count sees to that.
    /// </summary>
    private const int ArchSteps = 8;

    public static void Tunnel(MeshBuilder mesh, Vector3 size)
    {
        const int Bands = 5;
        var bore = Arch(size.X - 0.06, size.Y);
        for (int band = 0; band < Bands; band++)
        {
            var cloth = band % 2 == 0 ? Fade(0x0C9AA8, 0x2FD8C8) : Fade(0xFF9A14, 0xFFD23F);
            // The scale makes one band of end, which is 0 or 1. Band 0 starts at -0.5 of the
            // length and band 4 at 0.3; without the cast, whole division would put each band at
            // the start.
            using var stretch = mesh.At(V(0, 0, size.Z * (band / (float)Bands - 0.5)), scale: V(1, 1, size.Z / Bands));
            mesh.Grid(bore.Length - 1, 1, cloth.Lit(0.25), (i, end) => (bore[i] + V(0, 0, end), Outward(bore[i])));
            var lining = cloth with { Low = cloth.Low * 0.9f, High = cloth.Low * 0.7f };
            // The same arch again, with its normals turned inwards so that it is lit as the
            // inside.
            mesh.Grid(bore.Length - 1, 1, lining, (i, end) => (bore[i] + V(0, 0, end), -Outward(bore[i])));
        }
        using (mesh.At(V(0, 0, -size.Z / 2))) CatFace(mesh, size);
        mesh.ShadowAlong(size.Z);
    }

    public static void Slide(MeshBuilder mesh)
    {
        const float Length = SlideSteps + SlideDeck + SlideChute;
        Vector2 foot = P(-Length / 2, 0), top = foot + P(SlideSteps, SlideHeight), lip = top + P(SlideDeck, 0), end = P(Length / 2, 0);
        Stairs(mesh, foot, top);
        mesh.Floor(top, lip, Flat(Teal).Lit(0.5));
        using (mesh.Flatten(top.Y + 0.01)) mesh.StarMark(V(0, top.X + SlideDeck / 2, 0), 0.48, Chalk);
        Chute(mesh, lip, end);
        foreach (var (from, to) in new[] { (foot, top), (top, lip), (lip, end) })
        {
            // Raised by 0.1, the walls stand above the floor as a low edge, and the rails run
            // along their tops.
            mesh.Walls(from + P(0, 0.1), to + P(0, 0.1), Fade(0x0C8A9A, 0x2FD0C0).Lit(0.25));
            mesh.Rails(from + P(0, 0.1), to + P(0, 0.1), Scarlet.Lit(0.2));
        }
        foreach (int side in Sides)
        {
            mesh.Pennant(V(side * 0.64, top.Y, top.X), side, Sunny);
            mesh.Pennant(V(side * 0.64, lip.Y, lip.X), side, Berry);
        }
        mesh.ShadowAlong(Length);
    }

    private static Vector3[] Arch(double width, double height)
    {
        var outline = Outlines.Arch(width, height, ArchSteps);
        // Points are joined only to their neighbours in the list, so moving the first to the end
        // leaves the edge between points 0 and 1 open. Adding half the height stands the centred
        // outline on the ground.
        return [.. outline[1..].Append(outline[0]).Select(point => V(point.X, point.Y + height / 2, 0))];
    }

    /// <summary>
    /// Up to OneLane / 2 the normal is level; above that it points away from the axis at that
    /// height. A point with an X of 0 has to lie higher than that, as a zero vector has no
    /// direction.
    /// </summary>
    private static Vector3 Outward(Vector3 onArch) => Vector3.Normalize(onArch with { Y = MathF.Max(onArch.Y - OneLane / 2, 0) });

    // The way in is the wide open mouth of a cat.
    private static void CatFace(MeshBuilder mesh, Vector3 size)
    {
        var fur = Fade(0xE8336E, 0xFF6A8E).Lit(0.3);
        Vector3[][] rings = [Arch(size.X - 0.34, size.Y - 0.36), Arch(size.X - 0.2, size.Y - 0.26), Arch(size.X + 0.06, size.Y + 0.14)];
        mesh.Grid(rings[0].Length - 1, 1, Chalk, (i, ring) => (rings[ring][i] + V(0, 0, -0.1), -Vector3.UnitZ));
        // The outer arch is 0.12 wider than the bore, so the rim wraps round the first band back
        // to z = 0.25.
        mesh.Grid(rings[0].Length - 1, 2, fur, (i, row) => row switch
        {
            0 => (rings[1][i] + V(0, 0, -0.1), -Vector3.UnitZ),
            1 => (rings[2][i] + V(0, 0, -0.08), Outward(rings[2][i]) - Vector3.UnitZ),
            _ => (rings[2][i] + V(0, 0, 0.25), Outward(rings[2][i])),
        });
        mesh.Plate(V(0, size.Y - 0.25, -0.12), [P(0, -0.07), P(0.09, 0.04), P(-0.09, 0.04)], Flat(0xA81848));
        foreach (int side in Sides)
        {
            mesh.Plate(V(side * 0.28, size.Y - 0.11, -0.11), Outlines.Oval(0.095, 0.115, 12), Ink);
            mesh.Disc(V(side * 0.28 - 0.03, size.Y - 0.065, -0.12), 0.038, Chalk, points: 7);
            using var ear = mesh.At(V(side * 0.47, size.Y - 0.08, 0), roll: side * -32);
            mesh.Slab(V(0), [P(-0.22, 0), P(0.22, 0), P(0, 0.4)], 0.08, fur);
            mesh.Plate(V(0, 0.09, -0.05), [P(-0.11, 0), P(0.11, 0), P(0, 0.21)], Flat(0xFFD3E2).Lit(0.7));
        }
    }

    private static void Chute(MeshBuilder mesh, Vector2 lip, Vector2 end)
    {
        mesh.Floor(lip, end, Fade(0x2EA8FF, 0x8CE6FF).Shiny.Lit(0.6));
        // Pitch 90 lays the local y level towards +z, and the added angle tips it down the chute,
        // so y below is the distance from the lip.
        using var slope = mesh.At(V(0, lip.Y + 0.01, lip.X), pitch: 90 + double.RadiansToDegrees(Math.Atan2(SlideHeight, SlideChute)));
        for (int streak = 0; streak < 6; streak++)
        {
            // The remainder runs 0, 2, 4, 1, 3, 0, which keeps neighbouring streaks apart in x.
            mesh.Plate(V((streak * 2 % 5 - 2) * 0.2, 1.2 + streak * 1.15, 0), Outlines.Oval(0.035, 0.9, 6), Flat(White).Lit(0.8));
        }
    }

    // The slope that the cat runs up passes through the middle of each tread.
    private static void Stairs(MeshBuilder mesh, Vector2 foot, Vector2 top)
    {
        var stride = (top - foot) / Spectrum.Count;
        for (int step = 1; step <= Spectrum.Count; step++)
        {
            // Half a stride forward and one rise up: step 1 has its tread from 0.5 to 1.5 strides,
            // with its middle on the slope.
            var nose = foot + stride * P(step - 0.5, step);
            var paint = Flat(Spectrum[step - 1]);
            var riser = new Paint(paint.Low * paint.Low * 0.85f, paint.Low * 0.93f);
            mesh.Floor(nose - P(0, stride.Y), nose, riser.Lit(0.5));
            // The last tread would run half a stride into the deck, so it is cut at top.X.
            mesh.Floor(nose, nose with { X = MathF.Min(nose.X + stride.X, top.X) }, paint.Lit(0.7));
        }
    }
}
