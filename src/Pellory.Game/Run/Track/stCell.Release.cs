/*
 * Empties a cell's lists, handing each item to the release routine of its kind. Release clears the
 * whole cell, RemoveObstacles what can be hit or collected, and RemoveObstaclesIfPastRainbow just
 * what lies beyond a point. The lists go through GiveBack, which takes each released item out of
 * its list, so that a later call does not release it again.
 */
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Run.Pickups;

namespace Pellory.Game.Run.Track;

// Giving things back to their pools. The links stay, so that whoever is still on a released cell finds the way on.
public sealed partial class stCell
{
    public void Release()
    {
        ReleaseCellSets();
        RemoveObstacles();
        foreach (var scenery in (ReadOnlySpan<List<QVManagedGameObject>>)[m_deco, m_Chavs, m_Cables, m_Clouds])
        {
            GiveBack(scenery, PoolingManager.Recycle);
        }
        PoolingManager.Recycle(CellModel);
        // The model now belongs to the pool, which may hand it to another cell, so this one must
        // not hold on to it.
        CellModel = null;
        HasInitialized = HasInitializedObstacles = false;
    }

    /// <summary>Leaves only the model and the clouds.</summary>
    public void RemoveObstacles()
    {
        GiveBack(PowerUps, ReleasePickup);
        CarManager?.Release();
        GiveBack(m_ObstacleList, ReleaseObstacle);
        GiveBack(m_CoinCircles, ring => ring.Release());
        GiveBack(m_Coins, ReleaseCoin);
    }

    /// <summary>
    /// Compares Z alone, and strictly: with the wall at 100, a coin at 100 stays and one at 100.5
    /// goes. A pickup without a mesh compares as false and stays.
    /// </summary>
    public void RemoveObstaclesIfPastRainbow(Vector3 wall)
    {
        GiveBack(m_ObstacleList, ReleaseObstacle, obstacle => obstacle.m_CachedTransform.Position.Z > wall.Z);
        GiveBack(m_Coins, ReleaseCoin, coin => coin.Position.Z > wall.Z);
        GiveBack(PowerUps, ReleasePickup, pickup => pickup.mesh?.transform.Position.Z > wall.Z);
    }

    private static void GiveBack<T>(List<T> items, Action<T> release, Predicate<T>? only = null)
    {
        // Going from the end, a removal shifts just the items already visited. Taking out index 1
        // of three moves the last item to 1, and the loop goes on to 0.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (only is not null && !only(items[i])) continue;
            release(items[i]);
            items.RemoveAt(i);
        }
    }

    private static void ReleaseObstacle(PLObstacle obstacle) => obstacle.Release();

    private static void ReleaseCoin(Coin coin) => GameCoinManager.RecycleCoin(coin, CoinDestroyReason.RECYCLING_TILE);

    private static void ReleasePickup(PowerUpObject pickup)
    {
        if (pickup.type == PowerUpType.DailyTaskLetter) DailyTaskManager.KillLetter();
        pickup.Release();
    }
}
