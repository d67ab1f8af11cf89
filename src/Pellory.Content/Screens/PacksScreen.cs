/*
 * Builds the shop's packs from the store's tables and returns the MenuPurchases that answers for
 * them. Build lays out the coin packs, then the gem packs, with AddPack making a card and a
 * StoreButton for each, and connects the buttons to the menu once it exists.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Platform.Device;
using Pellory.Game.Rewards.Shop;
using StoreTable = Pellory.Content.Tables.Store;

namespace Pellory.Content.Screens;

/// <summary>The packs of coins and gems, each on a card with the store's own button, and the ways to the VIP offer and the coin shop.</summary>
public static class PacksScreen
{
    private const float Inner = 1232, Gap = 32, CardHeight = 440;
    private const float CoinsHeadingTop = 184, CoinsTop = CoinsHeadingTop + 88;
    /// <summary>
    /// The gems start below exactly two rows of coin cards: heading at 1232, cards from 1320 to
    /// 1760. A seventh coin pack would begin a third row at 1216 and run into them.
    /// </summary>
    private const float GemsHeadingTop = CoinsTop + 2 * CardHeight + Gap + 48, GemsTop = GemsHeadingTop + 88;

    public static MenuPurchases Build(UIRect layer)
    {
        var (root, page) = layer.AddScreen("Packs");
        page.AddWallpaper(Tone.Violet);
        var back = page.AddIconButton(At.TopLeft(48, 44, 144), "back", Tone.Berry).Named("Back");
        var panel = page.AddPanel(At.Top(360, 1376, 2168));
        panel.AddCatRibbon("Packs");

        panel.AddHeading(At.Top(CoinsHeadingTop, Inner, 64), "Coins");
        float coinWidth = (Inner - 2 * Gap) / 3;
        // Whole-number division gives the row and the remainder the column: pack 4 goes to column
        // 1 of row 1. ToList makes the cards here and once only, as each pass over the query would
        // add them again.
        var buttons = StoreTable.CoinPacks.Select((pack, i) =>
            AddPack(panel, At.TopLeft(72 + i % 3 * (coinWidth + Gap), CoinsTop + i / 3 * (CardHeight + Gap), coinWidth, CardHeight), pack, Tone.Gold)).ToList();

        panel.AddHeading(At.Top(GemsHeadingTop, Inner, 64), "Gems");
        float gemWidth = (Inner - 3 * Gap) / 4;
        // Gem packs have a single row, four to its width; a fifth would start at 1336, almost at
        // the panel's edge.
        buttons.AddRange(StoreTable.GemPacks.Select((pack, i) =>
            AddPack(panel, At.TopLeft(72 + i * (gemWidth + Gap), GemsTop, gemWidth, CardHeight), pack, Tone.Pink)));

        float half = (Inner - Gap) / 2;
        var vip = panel.AddButton(At.BottomLeft(72, 96, half, 192), "VIP", Tone.Violet, "hat-crown");
        var shop = panel.AddButton(At.BottomRight(72, 96, half, 192), "Shop", Tone.Blue, "shop");

        var menu = root.Add(new MenuPurchases
        {
            panel = page,
            showTopBar = true,
            mainPanelAnimation = panel.SlidesFromBelow(),
            back = back,
            shopButton = shop,
            vipButton = vip,
        });
        // The menu is made after the buttons, so its handlers can be attached only now, to coin
        // and gem packs alike.
        foreach (var button in buttons) (button.onPurchaseComplete, button.onPurchaseFailed) = (menu.OnPurchaseComplete, menu.OnPurchaseFailed);
        return menu;
    }

    private static StoreButton AddPack(UIRect panel, Place place, (string Id, string Amount, string Pile) pack, Tone tone)
    {
        var card = panel.AddCard(place);
        card.AddText(At.Top(20, card.Size.X - 32, 72), pack.Amount, TextStyle.Body(56));
        card.AddSunburst(At.Top(100, 184), tone, pack.Pile);
        var buy = card.AddButton(At.Bottom(24, card.Size.X - 40, 144), "", Tone.Green, textSize: 56).Named(pack.Id);
        // The price goes on the buy button itself, whose caption starts empty.
        return card.Add(new StoreButton { productId = pack.Id, button = buy, priceText = buy.Caption });
    }
}
