using Pellory.Editor.Records;
using Pellory.Game.Run.Track;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one tile record in the scene and keeps its children in step with it.</summary>
public class RETileInstance : REBaseInstance
{
    public RETileInstance(RETileData data)
    {
        this.data = data;
        data.SubscribedTiles.Add(this);
    }

    public RETileData data { get; }

    /// <summary>The segment that the tile belongs to, or none for a tile that stands alone in the workspace.</summary>
    public RESegmentInstance? CurrentParent { get; set; }

    public override void _SetDirty() => data.IsDirty = true;

    public virtual void OnTileTypeChanged(CellType type) { }

    public virtual void OnCoinCreated(RECoinData coin) { }

    public virtual void OnCoinRemoved(RECoinData coin) { }

    public virtual void OnCoinSetCreated(RECoinSetData coinRow) { }

    public virtual void OnCoinSetRemoved(RECoinSetData coinRow) { }

    public virtual void OnCoinCurveCreated(RECoinCurveData coinArc) { }

    public virtual void OnCoinCurveRemoved(RECoinCurveData coinArc) { }

    public virtual void OnObstacleCreated(REObstacleData obstacle) { }

    public virtual void OnObstacleRemoved(REObstacleData obstacle) { }

    public virtual void OnPowerupCreated(REPowerupData powerup) { }

    public virtual void OnPowerupRemoved(REPowerupData powerup) { }

    /// <summary>The copy is made by the record, which tells this tile.</summary>
    public virtual void Duplicate(REObstacleData obstacle) => data.DuplicateObstacle(obstacle);

    /// <summary>In the next frame the record loses the obstacle, and the selection the obstacle.</summary>
    public virtual void RemoveFromTile(REObstacleInstance obstacle) => REMain.Instance?.PendingGUIOperations.Add(() =>
    {
        data.RemoveObstacle(obstacle.Data);
        REMain.Instance?.UnselectObjectIfSelected(obstacle);
    });
}
