/*
 * Builds the shots of the coin shop, the packs, the VIP offer and the free-gems panel. The helpers
 * form a chain that follows the player's own path: OpenShop starts the game and taps through to
 * the shop, and OpenPacks and OpenVip call it and then tap further in. Each step settles before
 * the next tap. A shot that needs other saved state hands it down as the prepare callback, which
 * ends up in StartAsReturningPlayer.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Device;
using Pellory.Game.Rewards.Shop;

namespace Pellory.Playtesting;

// The coin shop, the packs and the store's question, the VIP offer, and the free-gems gift.
public static partial class Shots
{
    private static IEnumerable<Shot> Shop =>
    [
        new("shop", game => OpenShop(game, coins: 12_480)),
        new("shop-levels-bought", game =>
        {
            // Shield and SuperBoost get their levels from the save, while the loops below buy the
            // other upgrades by tapping: five of one, three of another and one of the last.
            OpenShop(game, coins: 60_000, prepare: () => (SaveData.Shield, SaveData.SuperBoost) = (3, 1));
            for (int i = 0; i < 5; i++) game.Tap("Double score");
            for (int i = 0; i < 3; i++) game.Tap("Magnet");
            game.Tap("Double jump");
            game.Wait(0.3f);
        }),
        new("shop-short-of-coins", game =>
        {
            OpenShop(game, coins: 120);
            game.Tap("Shield");
            game.Wait(0.6f);
        }),
        new("packs", game => OpenPacks(game)),
        new("packs-store-asks", game =>
        {
            OpenPacks(game);
            game.Tap(MenuPurchases.Coins3);
            game.Wait(0.5f);
        }),
        new("packs-store-fails", game =>
        {
            OpenPacks(game);
            // Set once the packs are open and before Buy is tapped, so the purchase meets the
            // failure.
            StandInStore.Instance!.failsWith = PurchaseFailureReason.PaymentDeclined;
            game.Tap(MenuPurchases.Gems2);
            game.Wait(0.5f);
            game.Tap("Buy");
            game.Wait(0.2f);
        }),
        new("packs-offline", game =>
        {
            // The network is swapped before OpenPacks starts the player, so the screens open with
            // it already unreachable. The with expression leaves the rest of the host as it was.
            game.Rehost(host => host with { Network = new Offline() });
            OpenPacks(game);
            game.Wait(0.5f);
        }),
        new("vip", game => OpenVip(game)),
        new("vip-gem-gift", game =>
        {
            OpenVip(game, prepare: () => VIPPopup.AdsRemoved = true);
            game.Wait(1.3f);
        }),
        new("free-gems", game =>
        {
            game.StartAsReturningPlayer(coins: 12_480, gems: 36);
            // Pushes the panel straight onto the menu stack, with no taps to reach it.
            MenuManager.PushMenu(Stage.Find<MenuFreeGemsInfoPanel>()!);
            game.Wait(1);
        }),
    ];

    private static void OpenShop(Playtest game, int coins, Action? prepare = null)
    {
        game.StartAsReturningPlayer(coins: coins, gems: 36, prepare);
        game.Tap("Shop");
        game.Settle();
    }

    private static void OpenPacks(Playtest game)
    {
        OpenShop(game, coins: 12_480);
        game.Tap("Packs");
        game.Settle();
        game.Wait(0.2f);
    }

    private static void OpenVip(Playtest game, Action? prepare = null)
    {
        OpenShop(game, coins: 12_480, prepare);
        game.Tap("Packs");
        game.Settle();
        game.Tap("VIP");
        game.Settle();
        game.Wait(0.2f);
    }

    private sealed class Offline : INetwork
    {
        public bool IsReachable => false;

        /// <summary>
        /// Answers with a finished task that carries an error, so a caller gets a failed reply at
        /// once and no exception.
        /// </summary>
        public Task<WebReply> Send(WebRequest request) => Task.FromResult(new WebReply { Error = "offline" });
    }
}
