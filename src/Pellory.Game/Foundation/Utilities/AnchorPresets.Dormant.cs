namespace Pellory.Game.Foundation.Utilities;

/// <summary>The usual ways to hang a rectangle from its parent.</summary>
public enum AnchorPresets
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
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}
