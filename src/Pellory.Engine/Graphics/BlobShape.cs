namespace Pellory.Engine.Graphics;

/// <summary>The outline of a shadow or a glow.</summary>
/// <remarks>The blob shader knows them by number.</remarks>
public enum BlobShape
{
    Round,
    Square,
    Sparkle,
    Strip,
}
