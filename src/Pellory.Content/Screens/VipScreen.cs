/*
 * Lays out the subscription offer and connects it to the store. Build stacks the picture, the
 * perks, the price and the buttons down one panel, makes the VIPPopup, and then adds a StoreButton
 * that reports success or failure to it. Popup and store button share the price label, which
 * starts empty.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Platform.Device;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Rewards.Shop;
using StoreTable = Pellory.Content.Tables.Store;

namespace Pellory.Content.Screens;

/// <summary>The weekly VIP offer: what it gives, the store's button with its price, and the small print.</summary>
public static class VipScreen
{
    /// <summary>
    /// Inner leaves 72 units free on each side of the panel: 1280 - 2 * 72 = 1136.
    /// </summary>
    private const float Width = 1280, Height = 1920, Inner = 1136;

    public static VIPPopup Build(UIRect layer, RewardFlights rewards)
    {
        var (root, page) = layer.AddScreen("VIP");
        page.AddDim();
        var panel = page.AddPanel(At.Centre(Width, Height).Moved(0, -40));
        panel.AddRibbon("VIP club", Tone.Violet, width: 760);
        var close = panel.AddCloseButton();

        var tile = panel.AddSunburst(At.Top(176, 440), Tone.Violet, radius: 48);
        // The roster's order matters here: a character appended to it takes over the picture and
        // the name in this offer. An empty roster throws.
        var rarest = CharacterManager.Characters[^1];
        tile.AddIcon(At.Fill(24), rarest.portrait);
        tile.AddIcon(At.TopRight(-40, -56, 200), "hat-crown", tilt: 12);
        panel.AddText(At.Top(640, Inner, 80), "Join the club, and get:", TextStyle.Caption(52));

        // Rows are 200 high and start 224 apart, leaving gaps of 24. The last ends at 1384, and
        // the price begins at 1920 - 424 - 88 = 1408.
        var gems = AddPerk(panel, 736, Pictures.Named("gem-pile-3"), Tone.Pink, "20 gems", "the moment you join");
        AddPerk(panel, 960, rarest.portrait, Tone.Violet, rarest.ID, "our rarest cat, yours to keep");
        AddPerk(panel, 1184, Pictures.Named("gem"), Tone.Pink, "5 gems a day", "when you open the club");

        var price = panel.AddText(At.Bottom(424, Inner, 88), "", TextStyle.Body(72));
        var join = panel.AddButton(At.Bottom(224, 760, 192), "Join", Tone.Green, "hat-crown").Named("Join");
        var terms = panel.AddButton(At.BottomLeft(72, 72, 520, 144), "Terms", Tone.Blue, "info", textSize: 56);
        var privacy = panel.AddButton(At.BottomRight(72, 72, 520, 144), "Privacy", Tone.Blue, "privacy", textSize: 56);

        var popup = root.Add(new VIPPopup
        {
            panel = page,
            showTopBar = true,
            mainPanelAnimation = panel.SlidesFromBelow(),
            closeButton = close,
            touButton = terms,
            privacyButton = privacy,
            price = price,
            gemTemplate = rewards.Gems(from: gems),
        });
        // Comes after the popup because both purchase callbacks are the popup's methods.
        panel.Add(new StoreButton
        {
            productId = StoreTable.VipId,
            button = join,
            priceText = price,
            onPurchaseComplete = popup.OnSubscribeSuccess,
            onPurchaseFailed = popup.OnSubscribeFailure,
        });
        return popup;
    }

    /// <summary>
    /// Returns the picture's tile, not the card, so that the gem flight can start from the picture.
    /// </summary>
    private static UIRect AddPerk(UIRect panel, float top, Picture icon, Tone tone, string title, string line)
    {
        var card = panel.AddCard(At.Top(top, Inner, 200));
        var tile = card.AddSunburst(At.Left(20, 160), tone);
        tile.AddIcon(At.Fill(10), icon);
        card.AddText(At.TopLeft(212, 24, Inner - 240, 80), title, TextStyle.Body(64).Left);
        card.AddText(At.TopLeft(212, 104, Inner - 240, 64), line, TextStyle.Caption(48).Left);
        return tile;
    }
}
