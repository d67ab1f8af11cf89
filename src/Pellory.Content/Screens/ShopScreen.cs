/*
 * Builds the shop from top to bottom: a row of offers, two boosts and four upgrades, each section
 * placed by offsets worked out from the one above. The Add methods make one button or card apiece
 * and return the parts that change during play, such as buttons, captions and lamps. Build gathers
 * them into a MenuShop on the root, which does the selling. The free buttons must exist before
 * that, since their rects are where the reward flights start.
 */
using System.Globalization;
using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;
using Pellory.Game.Rewards.Shop;

namespace Pellory.Content.Screens;

/// <summary>The coin shop: the video offers and the packs along the top, then the boosts, then the four upgrades with their levels.</summary>
public static class ShopScreen
{
    /// <summary>
    /// A height changed here moves all that lies below it through the sums that follow, but the
    /// panel's own height of 2168 is fixed and must be checked by hand.
    /// </summary>
    private const float Inner = 1232, Gap = 32, OfferHeight = 208, BoostHeight = 368, UpgradeHeight = 232;
    /// <summary>
    /// With these numbers the boosts' heading comes at 200 + 208 + 48 = 456 and the boosts at 552.
    /// </summary>
    private const float OffersTop = 200, BoostsHeadingTop = OffersTop + OfferHeight + 48, BoostsTop = BoostsHeadingTop + 96;
    /// <summary>
    /// The upgrades' heading comes at 552 + 368 + 48 = 968 and the first card at 1064. Four cards
    /// of 232 with gaps of 24 end at 2064, which leaves 104 at the panel's foot.
    /// </summary>
    private const float UpgradesHeadingTop = BoostsTop + BoostHeight + 48, UpgradesTop = UpgradesHeadingTop + 96;
    private const int Levels = 5;
    private const float LampGap = 10;

    public static MenuShop Build(UIRect layer, RewardFlights rewards)
    {
        var (root, page) = layer.AddScreen("Shop");
        page.AddWallpaper(Tone.Blue);
        var back = page.AddIconButton(At.TopLeft(48, 44, 144), "back", Tone.Berry).Named("Back");
        var panel = page.AddPanel(At.Top(360, 1376, 2168));
        panel.AddCatRibbon("Shop");

        // The video offers are switched off while ads are, and the packs then take the whole row.
        var offers = panel.AddGroup("Offers", At.Top(OffersTop, Inner, OfferHeight));
        // The three buttons are all placed at the centre, and EvenRow is what spreads them out.
        // Take it away and they would lie on top of each other.
        offers.Add(new EvenRow { Gap = Gap });
        float offerWidth = (Inner - 2 * Gap) / 3;
        var freeCoins = AddOffer(offers, offerWidth, "Free coins", "coin-pile-2", Tone.Blue);
        var freeGems = AddOffer(offers, offerWidth, "Free gems", "gem-pile-2", Tone.Blue);
        var packs = offers.AddButton(At.Centre(offerWidth, OfferHeight), "Packs", Tone.Violet, "gem-pile-4");

        panel.AddHeading(At.Top(BoostsHeadingTop, Inner, 64), "Boosts");
        // This gives (1232 - 32) / 2 = 600, and with side margins of 72 the two cards and their
        // gap fill the panel's 1376.
        float boostWidth = (Inner - Gap) / 2;
        var shield = AddBoost(panel, At.TopLeft(72, BoostsTop, boostWidth, BoostHeight), "Shield", "shield", MenuShop.ShieldPrice);
        var boost = AddBoost(panel, At.TopRight(72, BoostsTop, boostWidth, BoostHeight), "Super boost", "rocket", MenuShop.BoostPrice);

        panel.AddHeading(At.Top(UpgradesHeadingTop, Inner, 64), "Upgrades");
        // Names and icons are paired by position, and the same order becomes that of MenuShop's
        // upgrades, so all three must be reordered together.
        string[] names = ["Magnet", "Double jump", "Double score", "Coin boost"];
        string[] icons = ["magnet", "double-jump", "multiplier", "coin-sprint"];
        // ToArray runs the query once; AddUpgrade adds a card to the panel, so going through it
        // again would add the cards twice.
        var upgrades = names.Select((name, i) => AddUpgrade(panel, UpgradesTop + i * (UpgradeHeight + 24), name, icons[i])).ToArray();

        return root.Add(new MenuShop
        {
            panel = page,
            showTopBar = true,
            mainPanelAnimation = panel.SlidesFromBelow(),
            back = back,
            purchases = packs,
            freeCoinsButton = freeCoins,
            freeGemButton = freeGems,
            boosts = [shield, boost],
            upgrades = upgrades,
            freeCoinsAnimation = rewards.Coins(from: freeCoins.Rect),
            freeGemsAnimation = rewards.Gems(from: freeGems.Rect),
        });
    }

    // The icon stands over the name, so that three fit across.
    private static Button AddOffer(UIRect row, float width, string name, string icon, Tone tone)
    {
        var button = row.AddBlankButton(At.Centre(width, OfferHeight), name, tone);
        button.Face.AddIcon(At.Top(4, 124), icon);
        button.Face.AddText(At.Bottom(12, button.Rect.Size.X - 40, 64), name, TextStyle.Outlined(52));
        return button;
    }

    /// <summary>
    /// The price is a set number written once, in the invariant culture so that the player's locale
    /// does not alter its form. The owned line starts empty and is returned with the button for the
    /// shop to fill.
    /// </summary>
    private static MenuShop.Boost AddBoost(UIRect panel, Place place, string name, string icon, int price)
    {
        var card = panel.AddCard(place);
        card.AddSunburst(At.TopLeft(24, 24, 160), Tone.Blue, icon);
        card.AddText(At.TopLeft(208, 40, card.Size.X - 232, 72), name, TextStyle.Body(56).Left);
        var owned = card.AddText(At.TopLeft(208, 112, card.Size.X - 232, 60), "", TextStyle.Caption(48).Left);
        var buy = card.AddPriceButton(At.Bottom(24, card.Size.X - 48, 144), price.ToString(CultureInfo.InvariantCulture)).Named(name);
        return new(buy, owned);
    }

    /// <summary>
    /// The price starts empty and its caption is returned beside the button and the lamps, so that
    /// the shop can write a new price and light lamps as levels are bought.
    /// </summary>
    private static MenuShop.Upgrade AddUpgrade(UIRect panel, float top, string name, string icon)
    {
        var card = panel.AddCard(At.Top(top, Inner, UpgradeHeight));
        card.AddSunburst(At.Left(24, 184), Tone.Gold, icon);
        card.AddText(At.TopLeft(232, 28, 520, 72), name, TextStyle.Body(56).Left);
        var lamps = AddLamps(card, At.TopLeft(232, 124, 520, 64));
        var buy = card.AddPriceButton(At.Right(28, 400, 144), "").Named(name);
        return new(buy, lamps, buy.Caption);
    }

    /// <summary>Empty sockets, and over them the group of five lamps that the shop lights one by one.</summary>
    private static UIRect AddLamps(UIRect card, Place place)
    {
        var row = card.AddGroup("Levels", place);
        // The row has one gap fewer than it has lamps, so one gap is added before dividing: (520 +
        // 10) / 5 = 106. A lamp is then 96 wide, and the last ends at 4 * 106 + 96 = 520, flush
        // with the row.
        float pitch = (row.Size.X + LampGap) / Levels;
        for (int i = 0; i < Levels; i++) row.AddImage(Slot(i), GaugeArt.Socket);
        // The lamps get a group of their own, added after the sockets so that it lies over them.
        // The group holds nothing but lamps in order from the left, so a child's index is its
        // level counted from 0.
        var lamps = row.AddGroup("Lamps");
        for (int i = 0; i < Levels; i++) lamps.AddImage(Slot(i), GaugeArt.Pip[Tone.Gold]);
        return lamps;

        Place Slot(int i) => At.Left(i * pitch, pitch - LampGap, row.Size.Y);
    }
}
