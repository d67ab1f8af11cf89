namespace Pellory.Game.Run.Track;

/// <summary>The way in which a cell, the runner or the chaser is heading.</summary>
/// <remarks>North is +z and East is +x.</remarks>
public enum CellDirection
{
    North,
    East,
    West,
    South,
    NorthSouth,
    EastWest,
    None,
}
