using static Pellory.Content.Models.Palette;

namespace Pellory.Content.Models.Cats;

/// <summary>The eight cats.</summary>
public static class Coats
{
    public static Coat Ginger { get; } = new(Pattern.Tabby, Fur: 0xFFA23E, Mark: 0xE56A22, Pale: 0xFFF4E0, Iris: 0x5FD36A, Scarf: Teal);

    public static Coat Tuxedo { get; } = new(Pattern.Tuxedo, Fur: 0x45425E, Mark: 0x45425E, Pale: White, Iris: 0xC4E84A, Scarf: Red);

    public static Coat Calico { get; } = new(Pattern.Calico, Fur: 0xFFF8EE, Mark: 0xF7963A, Pale: White, Iris: 0xF5B02E, Scarf: Berry);

    public static Coat Pointed { get; } = new(Pattern.Points, Fur: 0xFBE8CC, Mark: 0x7A5548, Pale: 0xFFF6E6, Iris: 0x4FC3FF, Scarf: Blue);

    public static Coat Silver { get; } = new(Pattern.Tabby, Fur: 0xB4BDD2, Mark: 0x66708F, Pale: White, Iris: 0xFFC23D, Scarf: Sunny);

    public static Coat Snow { get; } =
        new(Pattern.Plain, Fur: 0xFFFAF7, Mark: 0xFFFAF7, Pale: White, Iris: 0x4FC3FF, Scarf: Violet, RightIris: 0xFFC23D);

    public static Coat Spotted { get; } = new(Pattern.Spots, Fur: 0xF2C56B, Mark: 0x8A5630, Pale: 0xFFF2D4, Iris: 0x35C9A0, Scarf: Coral);

    public static Coat Midnight { get; } =
        new(Pattern.Plain, Fur: 0x4A3D6E, Mark: 0x4A3D6E, Pale: 0x65578F, Iris: 0xFFD23D, Scarf: 0xFF9A3D);

    public static IReadOnlyList<Coat> All { get; } = [Ginger, Tuxedo, Calico, Pointed, Silver, Snow, Spotted, Midnight];
}
