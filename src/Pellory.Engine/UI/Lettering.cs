namespace Pellory.Engine.UI;

/// <summary>The manner in which a label's letters are drawn.</summary>
/// <remarks>Measures are shares of the font size unless they say otherwise.</remarks>
public sealed record Lettering
{
    private const float SmallSize = 64;

    public static Lettering Plain { get; } = new() { Fattening = 0.05f, Tracking = 0.03f };

    /// <summary>The width of a stroke around each letter in its own colour.</summary>
    public float Fattening { get; init; }

    /// <summary>A thinner stroke for small sizes, at which the full one would close the letters' holes.</summary>
    public float? SmallFattening { get; init; }

    /// <summary>Added between letters.</summary>
    public float Tracking { get; init; }

    /// <summary>On each side.</summary>
    public float Outline { get; init; }

    /// <summary>The thinnest and the thickest outline, in canvas units.</summary>
    public (float Min, float Max) OutlineLimits { get; init; } = (0, float.MaxValue);

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the letters their outline is drawn a second time.</summary>
    public float Drop { get; init; }

    /// <summary>Colours from the top of a capital to its foot, in place of the label's colour.</summary>
    public IReadOnlyList<Color>? Gradient { get; init; }

    public static Lettering Outlined(Color outline) => new()
    {
        Fattening = 0.08f,
        SmallFattening = 0.06f,
        Tracking = 0.05f,
        Outline = 0.1f,
        OutlineLimits = (6, 14),
        OutlineColor = outline,
        Drop = 0.07f,
    };

    internal float FatteningAt(float size) => size < SmallSize ? SmallFattening ?? Fattening : Fattening;

    internal float OutlineAt(float size) => Outline > 0 ? Maths.Clamp(Outline * size, OutlineLimits.Min, OutlineLimits.Max) : 0;

    /// <summary>How far ink may lie outside a letter's line and advance.</summary>
    internal float ReachAt(float size) => OutlineAt(size) + size * (FatteningAt(size) + Drop + 0.1f);
}
