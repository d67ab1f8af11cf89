/*
 * Edits to a tile's children go through its record: Duplicate and RemoveFromTile ask the record
 * for the change, and the Created and Removed handlers then bring this tile's lists and scene
 * objects into step. A tile builds its own instance for a child, even when several tiles show the
 * same record. The typed methods supply the list, position and subscriber list of a kind, while
 * the private helpers hold the shared steps. m_SelectNextCreatedObject carries the request to
 * select a copy from DuplicateWith to Created.
 */
using Pellory.Editor.Records;

namespace Pellory.Editor.SceneObjects;

// Each kind of child is copied, taken away, made and forgotten alike; the record tells every tile that shows it.
public partial class RETileInstance
{
    public void Duplicate(RECoinData coin) => DuplicateWith(() => data.DuplicateCoin(coin));

    public override void Duplicate(RECoinSetData coinRow) => DuplicateWith(() => data.DuplicateCoinSet(coinRow));

    public override void Duplicate(RECoinCurveData coinArc) => DuplicateWith(() => data.DuplicateCoinCurve(coinArc));

    public void Duplicate(REObstacleData obstacle) => DuplicateWith(() => data.DuplicateObstacle(obstacle));

    public void Duplicate(REPowerupData powerup) => DuplicateWith(() => data.DuplicatePowerup(powerup));

    public void RemoveFromTile(RECoinInstance coin) => RemoveWith(coin, () => data.RemoveCoin(coin.Data));

    public void RemoveFromTile(RECoinSetInstance coinRow) => RemoveWith(coinRow, () => data.RemoveCoinSet(coinRow.Data));

    public void RemoveFromTile(RECoinCurveInstance coinArc) => RemoveWith(coinArc, () => data.RemoveCoinCurve(coinArc.Data));

    public void RemoveFromTile(REObstacleInstance obstacle) => RemoveWith(obstacle, () => data.RemoveObstacle(obstacle.Data));

    public void RemoveFromTile(REPowerupInstance powerup) => RemoveWith(powerup, () => data.RemovePowerup(powerup.Data));

    public virtual void OnCoinCreated(RECoinData coin) =>
        Created(EditorCoins, new RECoinInstance(this, coin), coin.Position);

    public virtual void OnCoinRemoved(RECoinData coin) =>
        Removed(EditorCoins, child => child.Data == coin, child => coin.SubscribedEditorCoins.Remove(child));

    public virtual void OnCoinSetCreated(RECoinSetData coinRow) =>
        Created(EditorCoinSets, new RECoinSetInstance(this, coinRow), coinRow.Position);

    public virtual void OnCoinSetRemoved(RECoinSetData coinRow) =>
        Removed(EditorCoinSets, child => child.Data == coinRow, child => coinRow.SubscribedEditorCoinSets.Remove(child));

    public virtual void OnCoinCurveCreated(RECoinCurveData coinArc) =>
        Created(EditorCoinCurves, new RECoinCurveInstance(this, coinArc), coinArc.Position);

    public virtual void OnCoinCurveRemoved(RECoinCurveData coinArc) =>
        Removed(EditorCoinCurves, child => child.Data == coinArc, child => coinArc.SubscribedEditorCoinSets.Remove(child));

    /// <summary>
    /// An obstacle is placed by its StartPosition, the same point that _AddToScene uses when the
    /// whole tile is built.
    /// </summary>
    public virtual void OnObstacleCreated(REObstacleData obstacle) =>
        Created(EditorObstacles, new REObstacleInstance(this, obstacle), obstacle.StartPosition);

    public virtual void OnObstacleRemoved(REObstacleData obstacle) =>
        Removed(EditorObstacles, child => child.Data == obstacle, child => obstacle.SubscribedObstacles.Remove(child));

    public virtual void OnPowerupCreated(REPowerupData powerup) =>
        Created(EditorPowerups, new REPowerupInstance(this, powerup), powerup.Position);

    public virtual void OnPowerupRemoved(REPowerupData powerup) =>
        Removed(EditorPowerups, child => child.Data == powerup, child => powerup.SubscribedPowerups.Remove(child));

    private void DuplicateWith(Action duplicate)
    {
        // Set before the copy is made, because Created reads the flag when the new child arrives.
        // The flag belongs to this tile, so other tiles that show the record are not asked to
        // select theirs.
        m_SelectNextCreatedObject = true;
        duplicate();
    }

    // Taken out of the record first, out of the selection after.
    private static void RemoveWith(REBaseInstance child, Action remove)
    {
        if (REMain.Instance is not { } main) return;
        // Queued until the start of the next frame, since shrinking a list while _DrawExpandedGUI
        // walks it would break the foreach.
        main.PendingGUIOperations.Add(() =>
        {
            remove();
            main.UnselectObjectIfSelected(child);
        });
    }

    /// <summary>
    /// A tile out of the scene only lists the child, and _AddToScene places it later with the rest.
    /// The flag is cleared after the first child, so one request never selects two.
    /// </summary>
    private void Created<T>(List<T> children, T child, Vector3 position) where T : REBaseInstance
    {
        children.Add(child);
        if (TileMesh is not null) child._AddToScene(TileMesh, position);
        if (m_SelectNextCreatedObject) SelectChildObject(child);
        m_SelectNextCreatedObject = false;
    }

    /// <summary>
    /// A record that no child here shows changes nothing, so a repeated notice is ignored. The
    /// child must leave the scene before it leaves the list, because the tile's own
    /// _RemoveFromScene reaches only listed children.
    /// </summary>
    private static void Removed<T>(List<T> children, Predicate<T> shows, Action<T> unsubscribe) where T : REBaseInstance
    {
        int index = children.FindIndex(shows);
        if (index < 0) return;
        var child = children[index];
        child._RemoveFromScene();
        unsubscribe(child);
        children.RemoveAt(index);
    }
}
