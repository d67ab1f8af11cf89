/*
 * Pays out the coins that the ring still holds in one pass, without closing it first, and returns
 * them to their pool.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Run.Pickups;

public sealed partial class CoinCircleGenerator
{
    /// <summary>Credits the ring's coins at once.</summary>
    public void CollectAllCoins()
    {
        foreach (var coin in coins.Where(Holds))
        {
            coin.Credit();
            TempData.PlayerCurrentCell?.m_Coins.Remove(coin);
            (m_CoinManager ?? GameCoinManager.GetInstance())?.DestroyCoin(coin, CoinDestroyReason.PLAYER_PICKUP);
            // One sound serves the whole ring, and none plays if its last coin has already left.
            if (coin == coins[^1]) AudioManager.PlayCoin(raisePitch: false);
        }
        MenuManager.UpdateCoinDisplay();
        active = false;
    }
}
