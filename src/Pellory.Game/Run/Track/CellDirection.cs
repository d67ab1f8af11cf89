namespace Pellory.Game.Run.Track;

/// <summary>The way in which a cell, the runner or the chaser is heading. North is +z and East is +x.</summary>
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
