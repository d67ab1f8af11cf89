namespace Pellory.Content.Kit;

/// <summary>The colours of one plump thing: its face fades from top to base, above a darker lip.</summary>
public sealed record Tone(Color Top, Color Base, Color Lip)
{
    /// <summary>Play, buy, done.</summary>
    public static Tone Green { get; } = Hex(0x9CEC4E, 0x45BF3A, 0x27853A);

    /// <summary>Rewards, levels and what is selected.</summary>
    public static Tone Gold { get; } = Hex(0xFFE252, 0xFFAA1F, 0xCF6E0F);

    /// <summary>Neutral actions and progress.</summary>
    public static Tone Blue { get; } = Hex(0x66D8FF, 0x2C9BF0, 0x1E62BE);

    /// <summary>What carries an icon over scenery.</summary>
    public static Tone Milk { get; } = Hex(0xFFFDF6, 0xFADFA8, 0xD9A566);

    /// <summary>Offers, the multiplier, tabs and settings.</summary>
    public static Tone Violet { get; } = Hex(0xB88FFF, 0x8456E8, 0x5632AE);

    /// <summary>Ribbons, alerts and the way back.</summary>
    public static Tone Berry { get; } = Hex(0xFF8496, 0xF2476B, 0xB02552);

    /// <summary>Gems.</summary>
    public static Tone Pink { get; } = Hex(0xFFB0E4, 0xFF5CC0, 0xB72697);

    /// <summary>What is disabled.</summary>
    public static Tone Grey { get; } = Hex(0xD6CFDE, 0xB2A8C0, 0x8A7E9C);

    private static Tone Hex(int top, int middle, int lip) => new(Color.Hex(top), Color.Hex(middle), Color.Hex(lip));
}
