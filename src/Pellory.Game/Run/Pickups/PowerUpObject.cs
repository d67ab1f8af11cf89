using Pellory.Game.Foundation.Pooling;

namespace Pellory.Game.Run.Pickups;

/// <summary>A pickup that stands on a cell.</summary>
public sealed class PowerUpObject(QVManagedGameObject mesh, PowerUpType type)
{
    /// <summary>None once it has been released.</summary>
    public QVManagedGameObject? mesh { get; private set; } = mesh;

    public PowerUpType type { get; } = type;

    public void Release()
    {
        PoolingManager.Recycle(mesh);
        mesh = null;
    }
}
