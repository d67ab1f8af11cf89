using Pellory.Content.Models;

namespace Pellory.Playtesting;

/// <summary>A grid of spots before a plain backdrop, seen from so far away that all are seen from the same angle.</summary>
internal sealed class ContactSheet
{
    private const float Distance = 60;

    private readonly SceneObject _camera;
    private readonly Vector3 _topLeft;
    private readonly float _cellSize;

    public ContactSheet(int columns, int rows, float cellSize, float pitch)
    {
        var plain = Color.Hex(0xAEB0E8);
        Atmosphere.Current = Atmospheres.Day with { Zenith = plain, MidSky = plain, Horizon = plain, Overlay = null, FogStart = 99 };
        _camera = new("Camera") { Angles = new(pitch, 0, 0) };
        _camera.Add(new Camera { FieldOfView = float.RadiansToDegrees(rows * cellSize / Distance), Near = Distance / 2 });
        _topLeft = new(-columns * cellSize / 2, rows * cellSize / 2, Distance);
        _cellSize = cellSize;
    }

    /// <summary>The ground near the bottom of a cell.</summary>
    public SceneObject Spot(int column, int row, float yaw = 0) => new("Spot")
    {
        Position = _camera.PointToWorld(_topLeft + new Vector3(column + 0.5f, -row - 0.82f, 0) * _cellSize),
        Angles = new(0, yaw, 0),
    };
}
