namespace Pellory.Game.Foundation.Utilities;

/// <summary>The usual places of a rectangle's pivot.</summary>
public enum PivotPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
