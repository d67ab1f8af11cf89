using Pellory.Engine.Physics;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;

namespace Pellory.Game.Run.Track;

// Placing obstacles, and speaking to all of them at once.
public sealed partial class GameManager
{
    private const float TouchRadius = 0.001f;

    public void InitializeTileObstacles(stCell cell)
    {
        if (cell.HasInitializedObstacles) return;
        CreateObstacles(cell);
        cell.HasInitializedObstacles = true;
    }

    public void CreateObstacles(stCell cell)
    {
        if (TempData.CurrentSubTheme == CellSubTheme.Tutorial) return;
        foreach (var definition in cell.TileDefinition?.Obstacles ?? [])
        {
            if (CreateMeshForObstacleType(definition.Type) is not { } mesh) continue;
            cell.m_ObstacleList.Add(new(mesh, definition, cell));
            foreach (var offset in definition.CoinLocations) CreateCoinsFromObstacle(cell, mesh.gameObject, offset);
        }
    }

    public QVManagedGameObject? CreateMeshForObstacleType(PLObstacleType type) =>
        Obstacles[type] is { } template ? PoolingManager.Create(template) : null;

    /// <summary>The object of the solid collider in which the point lies, if any.</summary>
    public SceneObject? CheckIfCollides(Vector3 point)
    {
        // The cells are asked first because they nearly always say no, and far more cheaply than a search of all colliders.
        foreach (var cell in m_cells)
        {
            if (cell.CheckIfCollideWithAnObstacle(point) is { } hit) return Colliders.AnyWithin(point, TouchRadius) ? hit : null;
        }
        return null;
    }

    public void StopObstacleSounds() => m_cells.ForEach(cell => cell.StopSounds());

    public void StopObstacleMovement() => m_cells.ForEach(cell => cell.StopMovement());

    public void PauseObstacleAudio(bool paused) => m_cells.ForEach(cell => cell.Pause(paused));
}
