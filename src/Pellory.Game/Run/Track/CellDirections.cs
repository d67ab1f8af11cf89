/*
 * Carries offsets, angles and axes from a north-facing layout over to a cell's own heading. Turn
 * and Yaw each list the quarter turns and have to agree, since TurnAngles relies on Yaw while
 * Forward and Right rely on Turn. A change to one without the other would make things face one way
 * and move another.
 */
namespace Pellory.Game.Run.Track;

/// <summary>Turns what was laid out for a cell that runs north.</summary>
/// <remarks>Anything but a compass point counts as north.</remarks>
public static class CellDirections
{
    /// <summary>
    /// East takes (1, 0, 2) to (2, 0, -1): what lay 2 ahead now lies 2 along +x.
    /// </summary>
    public static Vector3 Turn(this CellDirection direction, Vector3 offset) => direction switch
    {
        CellDirection.East => new(offset.Z, offset.Y, -offset.X),
        CellDirection.West => new(-offset.Z, offset.Y, offset.X),
        CellDirection.South => new(-offset.X, offset.Y, -offset.Z),
        _ => offset,
    };

    public static Vector3 TurnAngles(this CellDirection direction, Vector3 angles) => angles with { Y = angles.Y + direction.Yaw() };

    public static float Yaw(this CellDirection direction) => direction switch
    {
        CellDirection.East => 90,
        CellDirection.South => 180,
        CellDirection.West => 270,
        _ => 0,
    };

    public static Vector3 Forward(this CellDirection direction) => direction.Turn(Vector3.UnitZ);

    public static Vector3 Right(this CellDirection direction) => direction.Turn(Vector3.UnitX);

    /// <summary>
    /// Values that count as north, such as None, give South.
    /// </summary>
    public static CellDirection Opposite(this CellDirection direction) => direction switch
    {
        CellDirection.East => CellDirection.West,
        CellDirection.West => CellDirection.East,
        CellDirection.South => CellDirection.North,
        _ => CellDirection.South,
    };
}
