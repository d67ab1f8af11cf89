/*
 * Builds a dimmed page with one panel that offers gems, where the text and the button both take
 * the amount from GiftGems, so the two show the same number.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Hud;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>A gift of gems: a pile of them on a tile, a few words on what they are for, and the button that takes them.</summary>
public static class FreeGemsScreen
{
    /// <summary>
    /// Inner leaves (1216 - 1072) / 2 = 72 on either side of the card.
    /// </summary>
    private const float Width = 1216, Height = 1400, Inner = 1072;

    public static MenuFreeGemsInfoPanel Build(UIRect layer)
    {
        var (root, page) = layer.AddScreen("Free Gems");
        page.AddDim();
        var panel = page.AddPanel(At.Centre(Width, Height));
        panel.AddRibbon("Free gems", Tone.Pink, width: 760);

        var tile = panel.AddSunburst(At.Top(192, 440), Tone.Pink, radius: 48);
        tile.AddIcon(At.Fill(24), "gem-pile-3");
        var card = panel.AddCard(At.Top(680, Inner, 300));
        card.AddText(At.Fill(40, 24, 40, 24),
            $"Gems save a run after a tumble and open chests at once. Here are {MenuFreeGemsInfoPanel.GiftGems} to start you off!",
            TextStyle.Body(56));

        var gift = panel.AddButton(At.Bottom(104, 760, 208), $"Get {MenuFreeGemsInfoPanel.GiftGems}", Tone.Green, "gem").Named("Get Free Gems");
        var touch = gift.Owner.Add(new ButtonEventHandler());
        // The menu is given the handler rather than the button, so the button's click has to be
        // passed on to it here.
        gift.OnClick(touch.OnClick);

        return root.Add(new MenuFreeGemsInfoPanel
        {
            panel = page,
            showTopBar = true,
            ScaleParent = panel,
            ButtonGetFreeGems = touch,
        });
    }
}
