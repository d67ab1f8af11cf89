namespace Pellory.Engine.Graphics;

/// <summary>The outline of a shadow or a glow. The blob shader knows them by number.</summary>
public enum BlobShape
{
    Round,
    Square,
    Sparkle,
    Strip,
}
