/*
 * Holds the fixed lists behind the store: one of products with type, description and price, and
 * two of packs with amount and picture for the screen. The lists meet only through the product
 * ids, and each amount is written out as text in both, so a change to a pack has to be made in
 * both places.
 */
using Pellory.Game.Platform.Device;
using Pellory.Game.Rewards.Shop;

namespace Pellory.Content.Tables;

/// <summary>What the store lists: the packs of coins and gems, and the weekly VIP subscription.</summary>
/// <remarks>Its prices are the store's own texts.</remarks>
public static class Store
{
    /// <summary>
    /// The other ids in Products come from MenuPurchases.
    /// </summary>
    public const string VipId = "trevalovip";

    /// <summary>
    /// Packs are consumable, so they can be bought again, while VIP is a subscription. Each larger
    /// coin pack gives more per dollar, from about 6,060 coins in the first to about 10,000 in the
    /// last.
    /// </summary>
    public static IReadOnlyList<Product> Products { get; } =
    [
        new(MenuPurchases.Coins1, ProductType.Consumable, "6,000 coins", "$0.99"),
        new(MenuPurchases.Coins2, ProductType.Consumable, "40,000 coins", "$4.99"),
        new(MenuPurchases.Coins3, ProductType.Consumable, "85,000 coins", "$9.99"),
        new(MenuPurchases.Coins4, ProductType.Consumable, "175,000 coins", "$19.99"),
        new(MenuPurchases.Coins5, ProductType.Consumable, "495,000 coins", "$49.99"),
        new(MenuPurchases.Coins6, ProductType.Consumable, "1,000,000 coins", "$99.99"),
        new(MenuPurchases.Gems1, ProductType.Consumable, "25 gems", "$0.99"),
        new(MenuPurchases.Gems2, ProductType.Consumable, "125 gems", "$4.99"),
        new(MenuPurchases.Gems3, ProductType.Consumable, "350 gems", "$9.99"),
        new(MenuPurchases.Gems4, ProductType.Consumable, "750 gems", "$19.99"),
        new(VipId, ProductType.Subscription, "a week of VIP", "$2.99"),
    ];

    /// <summary>The packs in the order of the screen, with the pile that pictures each.</summary>
    public static (string Id, string Amount, string Pile)[] CoinPacks { get; } =
    [
        (MenuPurchases.Coins1, "6,000", "coin-pile-1"),
        (MenuPurchases.Coins2, "40,000", "coin-pile-2"),
        (MenuPurchases.Coins3, "85,000", "coin-pile-3"),
        (MenuPurchases.Coins4, "175,000", "coin-pile-4"),
        (MenuPurchases.Coins5, "495,000", "coin-pile-5"),
        (MenuPurchases.Coins6, "1,000,000", "chest-premium"),
    ];

    /// <inheritdoc cref="CoinPacks"/>
    public static (string Id, string Amount, string Pile)[] GemPacks { get; } =
    [
        (MenuPurchases.Gems1, "25", "gem-pile-2"),
        (MenuPurchases.Gems2, "125", "gem-pile-3"),
        (MenuPurchases.Gems3, "350", "gem-pile-4"),
        (MenuPurchases.Gems4, "750", "gem-pile-5"),
    ];
}
