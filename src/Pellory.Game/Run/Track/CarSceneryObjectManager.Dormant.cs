using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Track;

// Putting cars on a cell, which nothing in a run does.
public sealed partial class CarSceneryObjectManager
{
    private const float CarSpeed = 0.3f;

    /// <summary>Spreads <paramref name="count"/> cars evenly across <paramref name="cell"/>, which then gives them back when it is recycled.</summary>
    public void OnConstruct(int count, stCell cell)
    {
        Release();
        Unlink();
        if (cell.CarManager is { } previous && previous != this) previous.Release();
        (CurrentCell, cell.CarManager) = (cell, this);
        var facing = Rotations.FromAngles(0, cell.CellDirection is CellDirection.North or CellDirection.South ? 270 : 180, 0);
        m_CarMeshes = new CarSceneryObject[count];
        for (int i = 0; i < count; i++)
        {
            m_CarMeshes[i] = new(PoolingManager.Create(CarMeshPrefab, cell.CellPosition, facing)) { Speed = CarSpeed, Timer = i / (float)count };
        }
        OnUpdate();
    }

    public void OnUpdate()
    {
        foreach (var car in m_CarMeshes)
        {
            car.Timer += car.Speed * Clock.Delta;
            SetCarPosition(car);
            if (car.Timer >= 1) car.Timer = 0;
        }
    }

    /// <summary>Across the track: along x on a cell that runs north or south, along z on one that runs east or west.</summary>
    public void SetCarPosition(CarSceneryObject car)
    {
        if (CurrentCell is not { } cell) return;
        float across = car.Timer * GameConstants.CellSpacing - GameConstants.CellSpacing / 2;
        var axis = cell.CellDirection is CellDirection.North or CellDirection.South ? Vector3.UnitX : Vector3.UnitZ;
        car.Mesh.transform.Position = cell.CellPosition + axis * across;
    }

    /// <summary>The cell that it leaves must not give back cars that are now on another.</summary>
    private void Unlink()
    {
        if (CurrentCell is { } left && left.CarManager == this) left.CarManager = null;
        CurrentCell = null;
    }
}
