using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>How a text looks.</summary>
/// <remarks>Sizes in use: 144, 104, 80, 64, 56, 48 and, at the least, 40.</remarks>
public readonly record struct TextStyle(float Size, Lettering Lettering, Color Color)
{
    public Vector2 Alignment { get; init; } = Anchors.Centre;

    public TextStyle Left => this with { Alignment = Anchors.Left };

    public TextStyle Right => this with { Alignment = Anchors.Right };

    /// <summary>Ink, for text on cream.</summary>
    public static TextStyle Body(float size = 56) => new(size, Lettering.Plain, UIColors.Ink);

    /// <summary>Cocoa, for what matters less.</summary>
    public static TextStyle Caption(float size = 48) => new(size, Lettering.Plain, UIColors.Cocoa);

    /// <summary>White with an ink outline, for text on colour or scenery.</summary>
    public static TextStyle Outlined(float size = 64) => new(size, Letterings.Outlined, Color.White);

    /// <summary>For headlines, coins and multipliers.</summary>
    public static TextStyle Gold(float size = 144) => new(size, Letterings.Gold, Color.White);

    public TextStyle In(Color color) => this with { Color = color };
}
