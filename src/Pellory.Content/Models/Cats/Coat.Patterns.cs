/*
 * Chooses the dabs that a coat's Pattern puts on each part, in that part's own space. The methods
 * in Coat that make a part's markings spread these in first, so muzzle, socks and shading cover
 * them. A pattern that a switch doesn't name leaves that part plain. Each repeats a dab at listed
 * places, and Spots scatters them over an ellipsoid.
 */
using static System.MathF;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Cats;

// What each pattern puts on each part, under the marks that all cats have.
public sealed partial record Coat
{
    /// <summary>
    /// The second patch colour of a calico, the same whatever the coat's Mark; Tail and Ear use it
    /// too.
    /// </summary>
    private const int Soot = 0x51465A;

    /// <summary>
    /// The radii for Spots are close to those of the body's mesh, so that the dabs land on its
    /// surface. The condition keeps the lowest part of the belly free.
    /// </summary>
    private IEnumerable<Dab> BodyPattern() => Pattern switch
    {
        Pattern.Tabby => Each([-0.15, -0.085, -0.015], z => new(Mark, V(0, 0.15, z), V(0.19, 0.16, 0.021))),
        Pattern.Calico => [new(Mark, V(-0.1, 0.07, 0.03), V(0.13, 0.14, 0.11)), new(Soot, V(0.1, 0.08, -0.02), V(0.12, 0.14, 0.11))],
        Pattern.Spots => Spots(V(0.15, 0.145, 0.228), 26, 0.027, towards => towards.Y > -0.6f),
        _ => [],
    };

    /// <summary>
    /// Spots are allowed on the crown, or lower down only away from the front, which keeps the face
    /// clear: a height of 0.2 with z = 0.8 is refused, with z = 0.3 accepted.
    /// </summary>
    private IEnumerable<Dab> HeadPattern() => Pattern switch
    {
        Pattern.Tabby =>
        [
            new(Mark, V(0, 0.16, 0.1), V(0.017, 0.1, 0.13)),
            new(Mark, V(0.054, 0.16, 0.09), V(0.014, 0.078, 0.12), Mirror: true, Roll: -10),
            new(Mark, V(0.225, 0.018, 0.04), V(0.062, 0.012, 0.12), Mirror: true, Roll: 10),
            new(Mark, V(0, 0.16, -0.11), V(0.021, 0.14, 0.15)),
            new(Mark, V(0.066, 0.14, -0.12), V(0.018, 0.095, 0.12), Mirror: true, Roll: -6),
        ],
        Pattern.Tuxedo => [new(Pale, V(0, -0.03, 0.18), V(0.032, 0.125, 0.08))],
        Pattern.Calico => [new(Mark, V(0.15, 0.1, 0.04), V(0.135, 0.16, 0.24)), new(Soot, V(-0.17, 0.14, 0), V(0.14, 0.125, 0.22))],
        Pattern.Points => [new(Mark, V(0, -0.035, 0.19), V(0.135, 0.105, 0.14), Softness: 0.42)],
        Pattern.Spots => Spots(V(0.215, 0.178, 0.178), 36, 0.02, towards => towards is { Y: > 0.42f } or { Y: > -0.1f, Z: < 0.5f }),
        _ => [],
    };

    /// <summary>
    /// Places are taken from CatParts.TailCurve, so rings and patches follow when the tail is
    /// reshaped.
    /// </summary>
    private IEnumerable<Dab> TailPattern() => Pattern switch
    {
        Pattern.Tabby => TailRings(0.019),
        Pattern.Calico => [new(Mark, CatParts.TailCurve(0.4f), V(0.2))],
        Pattern.Points => [new(Mark, CatParts.TailCurve(1), V(0.34), Softness: 0.3)],
        Pattern.Spots => TailRings(0.014),
        _ => [],
    };

    /// <summary>
    /// The spots step sideways as they go down: y = -0.07 gives x = 0.012, and y = -0.12 gives x =
    /// -0.008.
    /// </summary>
    private IEnumerable<Dab> ArmPattern() => Pattern switch
    {
        Pattern.Tabby => Each([-0.07, -0.115], y => new(Mark, V(0, y, 0.04), V(0.075, 0.011, 0.07))),
        Pattern.Points => [new(Mark, V(0, -0.22, 0), V(0.2, 0.12, 0.2), Softness: 0.45)],
        Pattern.Spots => Each([-0.07, -0.12], y => new(Mark, V(y * 0.4 + 0.04, y, 0.05), V(0.017))),
        _ => [],
    };

    private IEnumerable<Dab> HaunchPattern() => Pattern switch
    {
        Pattern.Tabby => Each([0.01, -0.045], y => new(Mark, V(0.08, y, 0), V(0.06, 0.014, 0.11), Mirror: true)),
        Pattern.Calico => [new(Mark, V(0, 0.03, 0.03), V(0.13, 0.1, 0.12))],
        Pattern.Spots => Spots(V(0.078, 0.1, 0.098), 10, 0.023, _ => true),
        _ => [],
    };

    /// <summary>
    /// Evaluated lazily, when the caller spreads the result into its list.
    /// </summary>
    private static IEnumerable<Dab> Each(double[] places, Func<double, Dab> dabAt) => places.Select(dabAt);

    /// <summary>
    /// The dabs are thin in height only, so they make rings where the tail climbs. The last two
    /// places lie beyond TailBend, on the tip's mesh, which works because both halves share one
    /// space.
    /// </summary>
    private IEnumerable<Dab> TailRings(double halfWidth) =>
        Each([0.37, 0.5, 0.63], t => new(Mark, CatParts.TailCurve((float)t), V(0.14, halfWidth, 0.14)));

    // Spread evenly over one side of an ellipsoid, and mirrored.
    private IEnumerable<Dab> Spots(Vector3 radii, int count, double size, Func<Vector3, bool> isAllowed)
    {
        // In radians, about 137.5 degrees; turning by it each time keeps neighbours from lining up
        // in rows.
        const float GoldenAngle = 2.4f;
        for (int i = 0; i < count; i++)
        {
            // Equal steps in x cut a sphere into bands of equal area, so the spots are evenly
            // dense. With a count of 10, x runs from 0.05 to 0.95, so the root stays real and no
            // spot is centred on the mirror plane.
            float x = (i + 0.5f) / count, ring = Sqrt(1 - x * x);
            var towards = V(x, ring * Cos(i * GoldenAngle), ring * Sin(i * GoldenAngle));
            // Refused places are skipped, not replaced, so count is an upper limit for one side.
            // Sizes cycle through 0.8, 0.95 and 1.1 times the given size.
            if (isAllowed(towards)) yield return new(Mark, towards * radii, V(size * (0.8 + 0.15 * (i % 3))), Mirror: true);
        }
    }
}
