/*
 * Defines the coats as shared, ready-made values and lists them in All. Each gives a pattern and
 * colours, from which Coat works out the markings, and most also give a Face with the proportions
 * and features that CatParts and CatRig build. What a Face leaves out keeps its default.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Cats;

/// <summary>The eight cats.</summary>
public static class Coats
{
    public static Coat Ginger { get; } = new(Pattern.Tabby, Fur: 0xFFA23E, Mark: 0xE56A22, Pale: 0xFFF4E0, Iris: 0x5FD36A, Scarf: Teal);

    /// <summary>
    /// Mark equals Fur because this pattern paints only with Pale: the blaze on the head, besides
    /// the usual belly and socks.
    /// </summary>
    public static Coat Tuxedo { get; } = new(Pattern.Tuxedo, Fur: 0x45425E, Mark: 0x45425E, Pale: White, Iris: 0xC4E84A, Scarf: Red)
    {
        Face = new() { Lids = 0.36, EyeSlant = -5, Brows = White, Mouth = Mouth.Moustache, Ears = P(1, 0.9), Tufts = 1 },
    };

    /// <summary>
    /// Pupils scales the pupil's half-width, here 0.036 * 1.1 = 0.0396.
    /// </summary>
    public static Coat Calico { get; } = new(Pattern.Calico, Fur: 0xFFF8EE, Mark: 0xF7963A, Pale: White, Iris: 0xF5B02E, Scarf: Berry)
    {
        Face = new() { Eyes = P(0.88, 0.86), Pupils = 1.1, Mouth = Mouth.Tongue, Ears = P(1.12, 0.88), TuftLength = 0.058 },
    };

    /// <summary>
    /// The pattern also darkens nose, muzzle, socks, ears and lids through HasPoints and the
    /// switches in Coat. No tufts means that the cheeks stay smooth.
    /// </summary>
    public static Coat Pointed { get; } = new(Pattern.Points, Fur: 0xFBE8CC, Mark: 0x7A5548, Pale: 0xFFF6E6, Iris: 0x4FC3FF, Scarf: Blue)
    {
        Face = new() { Eyes = P(1.1, 0.84), EyeSlant = 20, Pupils = 0.72, Ears = P(1.25, 1.25), Tufts = 0 },
    };

    /// <summary>
    /// Fangs lists sides, so [1] gives a single fang, at positive x.
    /// </summary>
    public static Coat Silver { get; } = new(Pattern.Tabby, Fur: 0xB4BDD2, Mark: 0x66708F, Pale: White, Iris: 0xFFC23D, Scarf: Sunny)
    {
        Face = new() { Lids = 0.15, EyeSlant = 9, Mouth = Mouth.Laughing, Fangs = [1], Ears = P(0.9, 1.2), TuftLength = 0.1 },
    };

    /// <summary>
    /// RightIris gives the right eye its own colour; where it is null, Iris serves both. Four tufts
    /// sit at -1.5, -0.5, 0.5 and 1.5 steps from the middle of the cheek.
    /// </summary>
    public static Coat Snow { get; } =
        new(Pattern.Plain, Fur: 0xFFFAF7, Mark: 0xFFFAF7, Pale: White, Iris: 0x4FC3FF, Scarf: Violet, RightIris: 0xFFC23D)
        {
            Face = new() { Eyes = P(1.04, 1.06), HasLashes = true, Mouth = Mouth.Closed, Ears = P(1, 0.85), Tufts = 4, TuftLength = 0.088 },
        };

    /// <summary>
    /// Mark colours the freckles as well as the spots.
    /// </summary>
    public static Coat Spotted { get; } = new(Pattern.Spots, Fur: 0xF2C56B, Mark: 0x8A5630, Pale: 0xFFF2D4, Iris: 0x35C9A0, Scarf: Coral)
    {
        Face = new() { HasLashes = true, HasFreckles = true, Mouth = Mouth.Laughing, Fangs = Sides, Ears = P(1.15, 0.68), Tufts = 0 },
    };

    /// <summary>
    /// Pupils of 0.42 make slits of half-width 0.015, and also weaken the shadow at the top of the
    /// eye to an opacity of 0.6 * 0.42 = 0.25.
    /// </summary>
    public static Coat Midnight { get; } =
        new(Pattern.Plain, Fur: 0x4A3D6E, Mark: 0x4A3D6E, Pale: 0x7566A3, Iris: 0xFFD23D, Scarf: 0xFF9A3D)
        {
            Face = new() { Eyes = P(1.16, 1.08), Pupils = 0.42, Mouth = Mouth.Closed, Fangs = Sides, Ears = P(1.05, 1.3), Tufts = 3 },
        };

    /// <summary>
    /// Has to stay below the coats: static initialisers run from top to bottom, so higher up it
    /// would collect nulls. A new coat must be added here as well.
    /// </summary>
    public static IReadOnlyList<Coat> All { get; } = [Ginger, Tuxedo, Calico, Pointed, Silver, Snow, Spotted, Midnight];
}
