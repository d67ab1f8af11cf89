using static System.MathF;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Engine.Graphics;

// Spun and swept primitives.
public sealed partial class MeshBuilder
{
    // The step over which the slope of a shape or a curve is measured.
    private const float Nudge = 0.01f;

    /// <summary>The poles lie along z, so the outline seen down the track has all the segments and the rings can be few.</summary>
    public void Ellipsoid(Vector3 centre, Vector3 radii, Paint paint, int segments = 12, int rings = 5) =>
        Sculpt(centre, direction => direction * radii, paint, segments, rings);

    /// <summary>A unit sphere pushed into any smooth shape.</summary>
    public void Sculpt(Vector3 centre, Func<Vector3, Vector3> shape, Paint paint, int segments, int rings)
    {
        segments *= Detail;
        rings *= Detail;
        Grid(segments, rings, paint, (segment, ring) =>
        {
            float around = Tau * segment / segments, along = PI * ring / rings;
            var direction = V(Sin(around) * Sin(along), Cos(around) * Sin(along), -Cos(along));
            var sideways = V(Cos(around), -Sin(around), 0) * Nudge;
            return (centre + shape(direction), Vector3.Cross(Slope(sideways), Slope(Vector3.Cross(direction, sideways))));

            Vector3 Slope(Vector3 step) => shape(Vector3.Normalize(direction + step)) - shape(Vector3.Normalize(direction - step));
        });
    }

    /// <summary>Spins a profile of (radius, height) points, listed bottom to top, about y. Repeat a point for a crease.</summary>
    public void Lathe(Vector3 foot, Paint paint, int segments, params Vector2[] profile)
    {
        segments *= Detail;
        int last = profile.Length - 1;
        Grid(segments, last, paint, (segment, row) =>
        {
            var point = profile[row];
            var tangent = Tangent(profile[Math.Max(row - 1, 0)], point, profile[Math.Min(row + 1, last)]);
            var (sin, cos) = SinCos(Tau * segment / segments);
            return (foot + V(point.X * cos, point.Y, point.X * sin), V(tangent.Y * cos, -tangent.X, tangent.Y * sin));
        });
    }

    /// <summary>Its underside is open.</summary>
    public void Cylinder(Vector3 foot, double radius, double height, Paint paint, int segments = 10)
    {
        double bevel = Math.Min(radius, height) / 4;
        Lathe(foot, paint, segments, P(radius, 0), P(radius, height - bevel), P(radius - bevel, height), P(0, height));
    }

    /// <summary>Plump, with a blunt tip and a tucked-under hem.</summary>
    public void Cone(Vector3 foot, double radius, double height, Paint paint, int segments = 10) =>
        Lathe(foot, paint, segments, P(0, 0), P(radius * 0.9, 0), P(radius, height * 0.1), P(radius * 0.14, height * 0.94), P(0, height));

    public void Capsule(Vector3 from, Vector3 to, double radius, Paint paint, int segments = 8) =>
        Tube(Curve(from, to), _ => radius, paint, segments, steps: 1, capRings: 2);

    /// <summary>An open-ended post or rail: the cheapest round thing.</summary>
    public void Rod(Vector3 from, Vector3 to, double radius, Paint paint, int segments = 6) =>
        Tube(Curve(from, to), _ => radius, paint, segments, steps: 1, capRings: 0);

    /// <summary>Lies flat.</summary>
    public void Torus(Vector3 centre, double radius, double thickness, Paint paint, int segments = 14, int sides = 6)
    {
        segments *= Detail;
        sides *= Detail;
        Grid(segments, sides, paint, (segment, side) =>
        {
            var outward = V(Cos(Tau * segment / segments), 0, Sin(Tau * segment / segments));
            var normal = outward * Cos(Tau * side / sides) + Vector3.UnitY * Sin(Tau * side / sides);
            return (centre + outward * (float)radius + normal * (float)thickness, normal);
        });
    }

    /// <summary>Sweeps a circle along a curve; <paramref name="capRings"/> rounds the ends, and 0 leaves them open.</summary>
    public void Tube(Func<float, Vector3> curve, Func<float, double> radius, Paint paint, int segments, int steps, int capRings)
    {
        segments *= Detail;
        capRings *= Detail;
        if (steps > 1) steps *= Detail;
        var frames = FramesAlong(curve, steps);
        Grid(segments, steps + 2 * capRings, paint, (segment, ring) =>
        {
            int step = Math.Clamp(ring - capRings, 0, steps);
            float t = step / (float)steps, overEnd = capRings == 0 ? 0 : (ring - capRings - step) * PI / 2 / capRings;
            var (forward, across) = frames[step];
            var outward = across * Cos(Tau * segment / segments) + Vector3.Cross(forward, across) * Sin(Tau * segment / segments);
            var normal = outward * Cos(overEnd) + forward * Sin(overEnd);
            return (curve(t) + normal * (float)radius(t), normal);
        });
    }

    // Each frame turns as little as it can from the last, so that the tube does not twist. The first guess lies along no axis.
    private static (Vector3 Forward, Vector3 Across)[] FramesAlong(Func<float, Vector3> curve, int steps)
    {
        var frames = new (Vector3, Vector3)[steps + 1];
        var across = V(0.98, 0.13, 0.11);
        for (int step = 0; step <= steps; step++)
        {
            float t = step / (float)steps;
            var forward = Vector3.Normalize(curve(t + Nudge) - curve(t - Nudge));
            across = Vector3.Normalize(across - forward * Vector3.Dot(across, forward));
            frames[step] = (forward, across);
        }
        return frames;
    }

    private static Vector2 Tangent(Vector2 before, Vector2 point, Vector2 after)
    {
        return Unit(Unit(point - before) + Unit(after - point));

        static Vector2 Unit(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);
    }
}
