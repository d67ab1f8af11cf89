using Pellory.Game.Foundation.Pooling;

namespace Pellory.Game.Run.Track;

/// <summary>The cars that cross a cell, from one side of the track to the other.</summary>
public sealed partial class CarSceneryObjectManager : Component
{
    public required Template CarMeshPrefab { get; init; }

    public CarSceneryObject[] m_CarMeshes { get; private set; } = [];

    public stCell? CurrentCell { get; private set; }

    /// <summary>Gives the cars back to the pool.</summary>
    public void Release()
    {
        foreach (var car in m_CarMeshes) PoolingManager.Recycle(car.Mesh);
        m_CarMeshes = [];
    }
}
