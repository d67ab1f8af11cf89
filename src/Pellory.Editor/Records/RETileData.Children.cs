/*
 * Changes a tile's lists of coins, coin rows, coin arcs, obstacles and powerups while it is being
 * edited. The public methods only pick the list, the child and the callback; the private Add and
 * Remove do the work, changing the list first, then calling back for each entry of
 * SubscribedTiles, then setting IsDirty. What a duplicate keeps is decided by the child's copy
 * constructor. CreateFromJSONNode fills the same lists directly, so a tile just read stays clean.
 */
using Pellory.Editor.SceneObjects;

namespace Pellory.Editor.Records;

// Each kind of child is made, copied and taken away alike: the tile's scene objects are told, and the tile is marked dirty.
public sealed partial class RETileData
{
    public void CreateNewCoin() => Add(CoinData, new RECoinData(), static (tile, coin) => tile.OnCoinCreated(coin));

    public void DuplicateCoin(RECoinData source) => Add(CoinData, new RECoinData(source), static (tile, coin) => tile.OnCoinCreated(coin));

    public void RemoveCoin(RECoinData coin) => Remove(CoinData, coin, static (tile, removed) => tile.OnCoinRemoved(removed));

    public void CreateNewCoinSet() => Add(CoinSetData, new RECoinSetData(), static (tile, row) => tile.OnCoinSetCreated(row));

    /// <summary>
    /// The copy keeps the source's position, so both rows lie on the same spot until one is moved.
    /// </summary>
    public void DuplicateCoinSet(RECoinSetData source) =>
        Add(CoinSetData, new RECoinSetData(source), static (tile, row) => tile.OnCoinSetCreated(row));

    public void RemoveCoinSet(RECoinSetData coinRow) =>
        Remove(CoinSetData, coinRow, static (tile, removed) => tile.OnCoinSetRemoved(removed));

    public void CreateNewCoinCurve() => Add(CoinCurveData, new RECoinCurveData(), static (tile, arc) => tile.OnCoinCurveCreated(arc));

    public void DuplicateCoinCurve(RECoinCurveData source) =>
        Add(CoinCurveData, new RECoinCurveData(source), static (tile, arc) => tile.OnCoinCurveCreated(arc));

    public void RemoveCoinCurve(RECoinCurveData coinArc) =>
        Remove(CoinCurveData, coinArc, static (tile, removed) => tile.OnCoinCurveRemoved(removed));

    public void CreateNewObstacle() => Add(Obstacles, new REObstacleData(), static (tile, obstacle) => tile.OnObstacleCreated(obstacle));

    /// <summary>
    /// The copy constructor leaves out scale, rotation speed and coin rows: a source turning at 3
    /// with two rows gives a copy turning at 1 with none.
    /// </summary>
    public void DuplicateObstacle(REObstacleData source) =>
        Add(Obstacles, new REObstacleData(source), static (tile, obstacle) => tile.OnObstacleCreated(obstacle));

    public void RemoveObstacle(REObstacleData obstacle) =>
        Remove(Obstacles, obstacle, static (tile, removed) => tile.OnObstacleRemoved(removed));

    public void CreateNewPowerup() => Add(Powerups, new REPowerupData(), static (tile, powerup) => tile.OnPowerupCreated(powerup));

    /// <summary>
    /// The copy starts with UseGlobalChance false, whatever the source has.
    /// </summary>
    public void DuplicatePowerup(REPowerupData source) =>
        Add(Powerups, new REPowerupData(source), static (tile, powerup) => tile.OnPowerupCreated(powerup));

    public void RemovePowerup(REPowerupData powerup) => Remove(Powerups, powerup, static (tile, removed) => tile.OnPowerupRemoved(removed));

    private void Add<T>(List<T> children, T child, Action<RETileInstance, T> created)
    {
        children.Add(child);
        // The child is already listed when the callbacks run. A callback must not add to or remove
        // from SubscribedTiles, or the loop throws.
        foreach (var tile in SubscribedTiles) created(tile, child);
        IsDirty = true;
    }

    // Dirty even when the child has already gone, as after a second click on its remove button.
    private void Remove<T>(List<T> children, T child, Action<RETileInstance, T> removed)
    {
        // False when the child is not in the list, so scene objects hear of a removal only once.
        if (children.Remove(child))
        {
            foreach (var tile in SubscribedTiles) removed(tile, child);
        }
        IsDirty = true;
    }
}
