using Pellory.Game.Run.Track;

namespace Pellory.Playtesting;

/// <summary>Notes each tile's models as it is laid, with all that stands on it, and finds the most triangles on five in a row.</summary>
internal sealed class TileTriangles
{
    private const int TilesInARow = 5;
    private const float GlidedRound = 0.01f;

    private readonly List<Model[]> _tiles = [];
    private int _lastNoted = -1;

    /// <summary>Counted only when asked, since counting builds a model that nothing has drawn yet.</summary>
    public int Most
    {
        get
        {
            int[] counts = [.. _tiles.Select(models => models.Sum(model => model.TriangleCount))];
            return Enumerable.Range(0, counts.Length).Select(first => counts.Skip(first).Take(TilesInARow).Sum()).DefaultIfEmpty().Max();
        }
    }

    /// <summary>Notes the tiles dressed since the last look. They are dressed in the order in which they are laid.</summary>
    public void Look()
    {
        // Until the camera has glided round from the menu to look down the track, the start tile keeps the menu's terrace.
        if (Camera.Main?.Owner is not { } eye || MathF.Abs(eye.Forward.X) > GlidedRound) return;
        foreach (var cell in GameManager.Instance.m_cells)
        {
            if (cell.id <= _lastNoted) continue;
            if (!cell.HasInitialized) return;
            _tiles.Add(ModelsOn(cell));
            _lastNoted = cell.id;
        }
    }

    // A hidden obstacle counts, since it is shown before the cat reaches it; what is switched off inside a model does not.
    private static Model[] ModelsOn(stCell cell)
    {
        HashSet<ModelRenderer> parts = [];
        foreach (var thing in ThingsOn(cell)) parts.UnionWith(thing.FindAllInChildren<ModelRenderer>());
        return [.. parts.Where(part => part.IsEnabled).Select(part => part.Model)];
    }

    private static IEnumerable<SceneObject> ThingsOn(stCell cell)
    {
        if (cell.CellModel is { } model) yield return model.gameObject;
        foreach (var obstacle in cell.m_ObstacleList) yield return obstacle.m_CachedTransform;
        foreach (var coin in cell.m_Coins) yield return coin.Owner;
        foreach (var pickup in cell.PowerUps)
        {
            if (pickup.mesh is { } mesh) yield return mesh.gameObject;
        }
    }
}
