namespace Pellory.Engine.UI;

/// <summary>How an image that is only partly filled is cut.</summary>
public enum FillKind
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From left to right, ending in a half circle.</summary>
    Rounded,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
