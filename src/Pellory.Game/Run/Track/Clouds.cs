using Pellory.Game.Foundation.Pooling;

namespace Pellory.Game.Run.Track;

/// <summary>Hangs clouds over the track.</summary>
public sealed class Clouds : Component
{
    private const int Columns = 3;
    private const float Spacing = 17.5f;
    private const float Scatter = 2.5f;
    private const float LowestHeight = 24;
    private const float HeightRange = 5;

    private static Clouds? m_Instance;

    public required IReadOnlyList<Template> CloudObjects { get; init; }

    /// <summary>Slots count in rows of three, from behind the cell's centre on the left. A scene without clouds gives none.</summary>
    public static QVManagedGameObject? SpawnCloud(Vector3 cellCenter, Quaternion rotation, int slot)
    {
        if (!m_Instance.Exists()) return null;
        var (row, column) = Math.DivRem(slot, Columns);
        float x = (column - 1) * Spacing + Dice.Range(-Scatter, Scatter);
        float z = (row - 1) * Spacing + Dice.Range(-Scatter, Scatter);
        float y = LowestHeight + Dice.Range(0, HeightRange);
        return PoolingManager.Create(Dice.Pick(m_Instance.CloudObjects), cellCenter + new Vector3(x, y, z), rotation);
    }

    protected override void Created() => m_Instance = this;
}
