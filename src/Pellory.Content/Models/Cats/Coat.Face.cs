/*
 * Paints the eyes, brows, freckles and mouth as lists of dabs, where a later dab covers an earlier
 * one, so their order is part of the drawing. Eye gives the markings of one eye in the eye's
 * space, while Features and Smile yield dabs in the head's space for Head to add last. The choices
 * come from Face, and the colours around the mouth follow MuzzleAndSocks.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Cats;

// The eyes and the mouth are painted on.
public sealed partial record Coat
{
    private const int TonguePink = 0xFF8CA3;

    /// <summary>
    /// A dark muzzle needs darker lips: Midnight's pale has a red of 0x75, about 0.46, and gets the
    /// first colour, while Ginger's 0xFF gets the second.
    /// </summary>
    private int Lips => Color.Hex(MuzzleAndSocks).R < 0.6f ? 0x1C1024 : 0x8E3A4A;

    // Both pupils sit towards the nose, and the highlights are on the same side in both eyes.
    public Markings Eye(int side) => new(Ink,
    [
        new(side < 0 ? Iris : RightIris ?? Iris, V(0, -0.004, 0), V(0.046, 0.051, 1), Glow: 0.7),
        new(Cream, V(0, -0.045, 0), V(0.026, 0.014, 1), Softness: 0.7, Opacity: 0.45, Glow: 0.7),
        new(Ink, V(0, 0.045, 0), V(0.06, 0.04, 1), Softness: 0.6, Opacity: 0.6 * Face.Pupils, Glow: 0.7),
        new(Ink, V(side * -0.005, 0.004, 0), V(0.036 * Face.Pupils, 0.043, 1), Glow: 0.7),
        new(White, V(0.013, 0.022 - Face.Lids * 0.07, 0), V(0.015, 0.016, 1), Glow: 1),
        new(White, V(-0.017, -0.018, 0), V(0.007, 0.007, 1), Glow: 1),
        .. Lid(),
    ]);

    /// <summary>
    /// Comes last in Eye, so it covers pupil and highlights.
    /// </summary>
    private IEnumerable<Dab> Lid()
    {
        // Without this, a fully open eye would still show the dark rim along its top.
        if (Face.Lids == 0) yield break;
        // Goes from the top of the eye at 0 to the bottom, -0.059, at 1. Tuxedo's 0.36 gives
        // 0.0165.
        double edge = 0.059 - 0.118 * Face.Lids;
        yield return new(0x1C1024, V(0, edge + 0.093, 0), V(0.4, 0.1, 1), Glow: 0.7);
        // Lies 0.007 higher than the dark dab of the same size, which leaves that much of it as a
        // rim. Both are far wider than the eye, so the edge looks nearly straight.
        yield return new(HasPoints ? Mark : Fur, V(0, edge + 0.1, 0), V(0.4, 0.1, 1));
    }

    private IEnumerable<Dab> Features()
    {
        if (Face.Brows is { } brows) yield return new(brows, V(0.078, 0.085, 0.15), V(0.03, 0.011, 0.06), Mirror: true, Roll: -14);
        // Ends only the freckles; the brows above are already out.
        if (!Face.HasFreckles) yield break;
        foreach (var (x, y) in (IEnumerable<(double, double)>)[(0.108, -0.078), (0.13, -0.088), (0.142, -0.068)])
        {
            yield return new(Mark, V(x, y, 0.13), V(0.0055, 0.0055, 0.06), Mirror: true, Glow: 0.4);
        }
    }

    // What is in the mouth; then two dark ovals, of which two more leave only the lower rims; then the line up to the nose.
    private Dab[] Smile() =>
    [
        .. InsideOfMouth(),
        .. Face.Fangs.Select(side => Spot(White, side * 0.026, -0.079, 0.0075, 0.021)),
        Spot(Lips, 0.027, -0.06, 0.031, 0.022) with { Mirror = true },
        Spot(MuzzleAndSocks, 0.029, -0.055, 0.031, 0.0215) with { Mirror = true, Glow = 0.5 },
        Spot(Lips, 0, -0.057, 0.0024, 0.016),
        .. Moustache(),
    ];

    /// <summary>
    /// The dark opening comes first and the tongue over it. Smile then lays the muzzle over the
    /// upper part, so mainly what is below shows. Closed and Moustache add nothing here.
    /// </summary>
    private Dab[] InsideOfMouth() => Face.Mouth switch
    {
        Mouth.Open => [Spot(Lips, 0, -0.078, 0.025, 0.033), Spot(TonguePink, 0, -0.099, 0.016, 0.01)],
        Mouth.Laughing => [Spot(Lips, 0, -0.076, 0.046, 0.046), Spot(TonguePink, 0, -0.108, 0.026, 0.012)],
        Mouth.Tongue =>
            [Spot(Lips, 0, -0.082, 0.019, 0.027), Spot(TonguePink, 0, -0.082, 0.0165, 0.0245), Spot(Lips, 0, -0.08, 0.001, 0.014)],
        _ => [],
    };

    /// <summary>
    /// Added last in Smile, in the colour of the fur, so it covers the upper lip.
    /// </summary>
    private Dab[] Moustache() => Face.Mouth != Mouth.Moustache ? [] :
    [
        Spot(Fur, 0.032, -0.058, 0.033, 0.0125) with { Mirror = true, Roll = -14 },
        Spot(Fur, 0.07, -0.06, 0.022, 0.006) with { Mirror = true, Roll = 32 },
    ];

    /// <summary>
    /// Reaches from z = 0.09 to 0.27, so it colours the front of the head and can't show on the
    /// back.
    /// </summary>
    private static Dab Spot(int color, double x, double y, double halfWidth, double halfHeight) =>
        new(color, V(x, y, 0.18), V(halfWidth, halfHeight, 0.09), Glow: 0.8);
}
