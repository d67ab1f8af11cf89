/*
 * Builds clouds, planets, stars, a floating island and a rainbow for the sky. The shapes are seen
 * from -z, so halos are put at a greater z than what they surround, while glints and the waterfall
 * go to a smaller one. Apart from ShiningStar, which takes a position, the methods build about the
 * origin and leave placing to the caller's transform.
 */
using static System.MathF;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Scenery;

/// <summary>What hangs in the sky, each about the origin.</summary>
public static class Heavens
{
    public static void Cloud(this MeshBuilder mesh, Paint paint, int segments) => mesh.Clump(V(0, -0.4, 0), 0.6f, paint, () =>
    {
        mesh.Ellipsoid(V(0, 0.25, 0.3), V(0.95, 0.85, 0.9), paint, segments + 2, 4);
        mesh.Ellipsoid(V(-0.95, -0.05, -0.1), V(0.62, 0.52, 0.6), paint, segments, 4);
        mesh.Ellipsoid(V(0.9, 0, 0), V(0.75, 0.6, 0.7), paint, segments, 3);
        mesh.Ellipsoid(V(-0.1, -0.15, -0.6), V(0.7, 0.48, 0.6), paint, segments, 3);
    });

    public static void Planet(this MeshBuilder mesh, int color)
    {
        mesh.Ellipsoid(V(0), V(0.8), Soft(color).Lit(0.3), 18, 4);
        // The scale flattens the ring's tube and the pitch tips it. Its inner edge at 1.08 clears
        // the planet's radius of 0.8.
        using (mesh.At(V(0), pitch: -22, scale: V(1, 0.3, 1))) mesh.Torus(V(0), 1.25, 0.17, Flat(0xFFE0A8).Lit(0.6), 16, 4);
        mesh.Glow(V(0, 0, 1), 2, color, 0.5);
    }

    public static void ShiningStar(this MeshBuilder mesh, Vector3 at, double radius, Paint paint, int halo)
    {
        mesh.Slab(at, Outlines.Star(radius, radius * 0.54), 0.02, paint, radius * 0.3);
        mesh.Glow(at + V(0, 0, 0.1), radius * 3.4, halo, 0.85);
    }

    /// <summary>Its lawn is at y = 0, and a waterfall of light hangs from it.</summary>
    public static void FloatingIsland(this MeshBuilder mesh)
    {
        mesh.Lathe(V(0), Fade(0x6A45C4, 0xE89AD0).Lit(0.4), 9, P(0, -1.9), P(0.6, -1.3), P(1.3, -0.7), P(1.5, -0.2));
        // The turf's edge reaches 1.68, past the rock's 1.5, and so covers the rock's open top.
        mesh.Lathe(V(0), Fade(0x3FD0A8, 0xA8F5B8).Lit(0.5), 12, P(1.4, -0.32), P(1.68, -0.18), P(1.5, 0), P(0, 0.06));
        // The fall spans y from -2.15 to -0.05, and the glow marks its foot.
        mesh.Plate(V(-0.45, -1.1, -1.66), Outlines.Arch(0.36, 2.1, 3), Fade(0xE8B8F5, 0x8AE8FF).Lit(1));
        mesh.Glow(V(-0.45, -2.1, -1.7), 0.8, 0xB8F0FF, 0.9);
    }

    /// <summary>Half a ring that stands on y = 0, red outermost.</summary>
    public static void Rainbow(this MeshBuilder mesh, double innerRadius, double width, int steps)
    {
        double band = width / Spectrum.Count;
        foreach (var (i, hue) in Spectrum.Reverse().Index())
        {
            // Reversing the hues puts the first outermost. Band i covers innerRadius + i * band to
            // innerRadius + (i + 1) * band, so neighbours share an edge without a gap. steps must
            // be at least 1.
            mesh.Grid(steps, 1, Flat(hue).Lit(1), (step, edge) =>
                (V(Cos(PI * step / steps), Sin(PI * step / steps), 0) * (float)(innerRadius + (i + edge) * band), -Vector3.UnitZ));
        }
        for (int i = 0; i < 9; i++)
        {
            var outward = V(Cos(PI * (i + 0.5f) / 9), Sin(PI * (i + 0.5f) / 9), 0);
            // Sparkles stand every 20 degrees from 10 to 170, by turns on the inner and the outer
            // edge.
            var place = outward * (float)(innerRadius + i % 2 * width) + V(0, 0, -0.1);
            mesh.Glow(place, 0.6, White, 1, BlobShape.Sparkle);
        }
    }
}
