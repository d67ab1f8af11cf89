namespace Pellory.Engine.Graphics;

/// <summary>A colour that fades from the bottom of a primitive to its top, and its finish.</summary>
/// <remarks>Plain colours are written 0xRRGGBB.</remarks>
public readonly record struct Paint(Vector3 Low, Vector3 High, float Gloss = 0, float Glow = 0)
{
    public Paint Shiny => this with { Gloss = 1 };

    public static implicit operator Paint(int color) => Flat(color);

    public static Paint Flat(int color) => Fade(color, color);

    public static Paint Fade(int low, int high) => new(Color.Hex(low).Rgb, Color.Hex(high).Rgb);

    /// <summary>One colour, richer at the bottom and paler at the top.</summary>
    public static Paint Soft(int color)
    {
        var pure = Color.Hex(color).Rgb;
        return new(Vector3.Lerp(pure, pure * pure, 0.35f), Vector3.Lerp(pure, Vector3.One, 0.12f));
    }

    /// <summary>Self-lit by the share <paramref name="glow"/>; at 1 the light does not touch it.</summary>
    public Paint Lit(double glow) => this with { Glow = (float)glow };

    internal Vector3 At(float height) => Vector3.Lerp(Low, High, height);
}
