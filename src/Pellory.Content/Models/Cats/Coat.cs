/*
 * Describes a cat by a few colours, a pattern and a face, and turns them into markings for each
 * part on request. Each method starts from a base colour and lists dabs in the space of that
 * part's mesh, from the pattern up to the details on top. CatRig asks for them while it builds,
 * and CatParts reads the nose, scarf and face for its meshes. Moving or resizing a mesh there
 * means moving its dabs here.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Cats;

/// <summary>A cat's colours, and the markings that they make on each of its parts.</summary>
/// <param name="Mark">Stripes, patches, spots or points.</param>
/// <param name="Pale">Muzzle, bib and socks.</param>
public sealed partial record Coat(Pattern Pattern, int Fur, int Mark, int Pale, int Iris, int Scarf, int? RightIris = null)
{
    /// <summary>
    /// Laid on at low opacity, so it tints the fur beneath instead of replacing it.
    /// </summary>
    private const int Shade = 0x8A3A48;

    /// <summary>
    /// A coat that sets none, such as Ginger, gets the defaults of Face.
    /// </summary>
    public Face Face { get; init; } = new();

    /// <summary>
    /// Built into the nose's mesh by CatParts, not painted on as a marking.
    /// </summary>
    public int Nose => HasPoints ? 0x4A3038 : 0xFF7C96;

    private bool HasPoints => Pattern == Pattern.Points;

    /// <summary>
    /// A pointed cat is dark where others are pale; its Pale still colours the belly.
    /// </summary>
    private int MuzzleAndSocks => HasPoints ? Mark : Pale;

    // The belly goes over the shading beneath, and is half self-lit like the muzzle, so that it stays cream when it faces the camera.
    public Markings Body() => new(Fur,
    [
        .. BodyPattern(),
        new(Shade, V(0, -0.11, -0.20), V(0.15, 0.10, 0.12), Softness: 0.7, Opacity: 0.3),
        new(Shade, V(0, -0.15, -0.07), V(0.17, 0.10, 0.15), Softness: 0.6, Opacity: 0.32),
        new(Pale, V(0, -0.13, 0.07), V(0.105, 0.10, 0.24), Softness: 0.04, Glow: 0.5),
        new(Shade, V(0, 0.02, 0.23), V(0.2, 0.2, 0.1), Softness: 0.6, Opacity: 0.2),
        new(Scarf, V(0, 0.13, 0.1), V(0.135, 0.085, 0.058)),
    ]);

    // A pale muzzle is half self-lit, or it turns into a grey beard.
    public Markings Head() => new(Fur,
    [
        .. HeadPattern(),
        new(Shade, V(0, -0.17, -0.10), V(0.26, 0.115, 0.17), Softness: 0.75, Opacity: 0.34),
        new(MuzzleAndSocks, V(0, -0.125, 0.14), V(HasPoints ? 0.07 : 0.175, 0.094, 0.16), Softness: 0.04, Glow: 0.5),
        new(0xFF8C9C, V(0.14, -0.072, 0.125), V(0.034, 0.021, 0.06), Mirror: true, Softness: 0.45, Opacity: 0.75, Glow: 0.6),
        .. Features(),
        .. Smile(),
    ]);

    /// <summary>
    /// The tip's dab goes over the pattern, around the end of the shared curve, and both halves of
    /// the tail receive the same list.
    /// </summary>
    public Markings Tail()
    {
        int tip = Pattern switch { Pattern.Calico => Soot, Pattern.Points or Pattern.Spots => Mark, _ => Pale };
        return new(Fur, [.. TailPattern(), new(tip, CatParts.TailCurve(1), V(0.125), Glow: 0.2)]);
    }

    /// <summary>
    /// The sock covers the lower end of the pattern. The pads are shifted to the arm's longer
    /// reach: -0.145 - 0.091 = -0.236, exactly the underside of its paw.
    /// </summary>
    public Markings Arm() => new(Fur,
    [
        .. ArmPattern(),
        new(MuzzleAndSocks, V(0, -0.23, 0.01), V(0.12, 0.085, 0.14), Glow: 0.2),
        new(0x9A6A6E, V(0.018, -0.21, 0.076), V(0.003, 0.02, 0.024), Mirror: true, Opacity: 0.5),
        .. Pads(V(0, -0.091, -0.014)),
    ]);

    /// <summary>
    /// No sock or shading here, so a plain or tuxedo coat gives bare fur.
    /// </summary>
    public Markings Haunch() => new(Fur, [.. HaunchPattern()]);

    /// <summary>
    /// Pads are written for this part, so they need no offset.
    /// </summary>
    public Markings Foot() => new(Fur,
    [
        new(MuzzleAndSocks, V(0, -0.14, 0.01), V(0.13, 0.10, 0.15), Glow: 0.2),
        .. Pads(V(0)),
    ]);

    public Markings Ear(int side)
    {
        // The arm with the condition must come first, or both ears of a calico would get Mark. As
        // it stands, the left is Soot and the right Mark.
        int fur = Pattern switch { Pattern.Calico when side < 0 => Soot, Pattern.Calico or Pattern.Points => Mark, _ => Fur };
        // The first dab darkens the ear's tip for tabby and spotted coats; for others it repeats
        // the base colour and doesn't show.
        return new(fur,
        [
            new(Pattern is Pattern.Tabby or Pattern.Spots ? Mark : fur, V(0, 0.14, -0.02), V(0.12, 0.075, 0.06), Softness: 0.3),
            new(Blush, V(0, 0.015, 0.055), V(0.05, 0.09, 0.052), Glow: 0.3),
            new(0xF0708F, V(0, 0, 0.055), V(0.028, 0.055, 0.04), Softness: 0.6, Opacity: 0.7),
        ]);
    }

    /// <summary>
    /// One large pad, a middle toe, and an outer toe that is mirrored. Mirroring is about x = 0, so
    /// the offset should have no x, as in both calls.
    /// </summary>
    private static Dab[] Pads(Vector3 offset) =>
    [
        new(Blush, offset + V(0, -0.145, 0), V(0.027, 0.025, 0.023)),
        new(Blush, offset + V(0, -0.138, 0.05), V(0.012, 0.025, 0.013)),
        new(Blush, offset + V(0.029, -0.136, 0.036), V(0.011, 0.025, 0.012), Mirror: true),
    ];
}
