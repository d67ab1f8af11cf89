using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Track;

/// <summary>The solid areas that an author has marked on a cell.</summary>
/// <remarks>Only the editor shows them.</remarks>
public sealed class CellCollisionManager : Component
{
    /// <summary>How tall the editor draws each area.</summary>
    public const float BoxHeight = 0.6f;

    public CellCollisionArea[] CollisionAreas { get; set; } = [];

    /// <summary>Turns <paramref name="point"/> about <paramref name="pivot"/>.</summary>
    public static Vector3 RotateAroundPoint(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + Vector3.Transform(point - pivot, rotation);

    /// <summary>Keeps each area on its cell and within the track's width.</summary>
    public void ForceConstraints()
    {
        foreach (var area in CollisionAreas)
        {
            area.LengthStart = Maths.Clamp01(area.LengthStart);
            area.LengthEnd = Maths.Clamp01(area.LengthEnd);
            area.LeanStart = Math.Clamp(area.LeanStart, -CellCollisionArea.LeanLimit, CellCollisionArea.LeanLimit);
            area.LeanEnd = Math.Clamp(area.LeanEnd, -CellCollisionArea.LeanLimit, CellCollisionArea.LeanLimit);
        }
    }

    /// <summary>For drawing in the editor: the eight corners of the area's box, the four on the ground first, turned with this object.</summary>
    public Vector3[] BoxCorners(CellCollisionArea area)
    {
        var pivot = Owner.Position;
        float start = (area.LengthStart - 0.5f) * GameConstants.CellSpacing, end = (area.LengthEnd - 0.5f) * GameConstants.CellSpacing;
        Vector3[] ground =
        [
            new(area.LeanStart, 0, start), new(area.LeanEnd, 0, start), new(area.LeanEnd, 0, end), new(area.LeanStart, 0, end),
        ];
        Vector3[] corners = [.. ground, .. ground.Select(corner => corner with { Y = BoxHeight })];
        return Array.ConvertAll(corners, corner => RotateAroundPoint(pivot + corner, pivot, Owner.Rotation));
    }
}
