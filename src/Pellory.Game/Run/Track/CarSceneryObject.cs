using Pellory.Game.Foundation.Pooling;

namespace Pellory.Game.Run.Track;

/// <summary>One car crossing a cell.</summary>
public sealed class CarSceneryObject(QVManagedGameObject mesh)
{
    public QVManagedGameObject Mesh => mesh;

    /// <summary>Crossings a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How far across it is, from 0 to 1.</summary>
    public float Timer { get; set; }
}
