/*
 * Computes loops of corner points, anticlockwise while y points up, whose closing edge from last
 * point to first is left implicit.
 */
using static System.MathF;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Engine.Graphics;

/// <summary>Anticlockwise outlines about the origin, for plates and slabs.</summary>
public static class Outlines
{
    public static Vector2[] Oval(double radiusX, double radiusY, int points) =>
        [.. Enumerable.Range(0, points).Select(i => P(radiusX * Cos(Tau * i / points), radiusY * Sin(Tau * i / points)))];

    public static Vector2[] Rectangle(double width, double height) =>
        [P(-width / 2, -height / 2), P(width / 2, -height / 2), P(width / 2, height / 2), P(-width / 2, height / 2)];

    /// <summary>
    /// Quarters run from the top right corner anticlockwise, each giving steps + 1 points. Width 4,
    /// height 2 and radius 0.5 start at (2, 0.5). Steps must be at least 1, as 0 / 0f is NaN.
    /// </summary>
    public static Vector2[] RoundedRectangle(double width, double height, double radius, int steps) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, steps + 1)
           let corner = P(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1) * P(width / 2 - radius, height / 2 - radius)
           select corner + OnCircle(radius, (quarter + step / (float)steps) * PI / 2),
    ];

    /// <summary>
    /// The half circle is centred (height - width) / 2 above the middle, so that its crown meets
    /// height / 2: width 2 and height 3 give 0.5 + 1 = 1.5.
    /// </summary>
    public static Vector2[] Arch(double width, double height, int steps) =>
    [
        P(-width / 2, -height / 2),
        P(width / 2, -height / 2),
        .. Enumerable.Range(0, steps + 1).Select(i => P(0, (height - width) / 2) + OnCircle(width / 2, PI * i / steps)),
    ];

    /// <summary>
    /// Five tips on even turns, 72 degrees apart, the first pointing straight up.
    /// </summary>
    public static Vector2[] Star(double outer, double inner) =>
        [.. Enumerable.Range(0, 10).Select(i => OnCircle(i % 2 == 0 ? outer : inner, PI / 2 + Tau * i / 10))];

    private static Vector2 OnCircle(double radius, float radians) => P(radius * Cos(radians), radius * Sin(radians));
}
