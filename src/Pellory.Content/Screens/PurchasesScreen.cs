/*
 * Builds the popup with two cards side by side, one for coins and one for gems, each with a tip
 * and a button that offers a free amount. AddSource makes a card's content and returns its button.
 * Build passes that button to PurchasesPopup and also uses its rect as the place where the
 * reward's flight to the top bar starts.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>Tells a player who is short where coins and gems come from.</summary>
public static class PurchasesScreen
{
    public static PurchasesPopup Build(UIRect layer, RewardFlights rewards)
    {
        var (root, page) = layer.AddScreen("Purchases");
        page.AddDim();
        var panel = page.AddPanel(At.Centre(1280, 1480).Moved(0, 80));
        panel.AddCatRibbon("Need more?", width: 880);
        // The amount on the button is read from PurchasesPopup, so the label follows a change to
        // that value.
        var coins = AddSource(panel.AddCard(At.TopLeft(72, 184, 552, 920)), "Coins", "coin-pile-4", Tone.Gold,
            "Scoop them up\nas you run, and\nwin them in chests.", $"+{PurchasesPopup.FreeCoins}");
        var gems = AddSource(panel.AddCard(At.TopRight(72, 184, 552, 920)), "Gems", "gem-pile-4", Tone.Pink,
            "Run far, catch\nthe rat, and try\nyour scratch cards.", $"+{PurchasesPopup.FreeGems}");

        return root.Add(new PurchasesPopup
        {
            panel = page,
            mainPanelAnimation = panel.SlidesFromBelow(),
            showTopBar = true,
            back = panel.AddButton(At.Bottom(112, 640, 192), "Back", Tone.Berry, "back"),
            freeCoinsButton = coins,
            freeGemsButton = gems,
            freeCoinsAnimation = rewards.Coins(from: coins.Rect),
            freeGemsAnimation = rewards.Gems(from: gems.Rect),
        });
    }

    // The video button lies over the foot of the picture, so that the card looks whole without it.
    private static Button AddSource(UIRect card, string name, string pile, Tone tone, string advice, string offer)
    {
        // The picture runs from 24 to 528 and the button from 400 to 544, so the button covers the
        // picture's last 128 units and ends 8 above the name at 552. Move one of the three and the
        // others must follow.
        var tile = card.AddSunburst(At.Top(24, 504), tone);
        tile.AddIcon(At.Fill(36), pile);
        tile.AddSparkles(size: 80, (176, -168), (-184, -96));
        card.AddText(At.Top(552, 504, 104), name, TextStyle.Body(80));
        card.AddText(At.Top(660, 512, 208), advice, TextStyle.Caption());
        return card.AddButton(At.Top(400, 440, 144), offer, Tone.Green, "video").Named($"Free {name}");
    }
}
