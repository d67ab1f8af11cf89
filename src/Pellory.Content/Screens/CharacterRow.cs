using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;

namespace Pellory.Content.Screens;

/// <summary>The pieces that the cat and hat screens share: their panel, the row that scrolls sideways and the price button.</summary>
public static class CharacterRow
{
    /// <summary>The panel stands on the tab bar and leaves the top of the screen to the cat.</summary>
    public const float PanelBottom = Controls.TabBarHeight + 32, PanelWidth = 1376, PanelHeight = 1240;

    /// <summary>Where the row, or the hat screen's types, begin under the two lines of the description, and where the buttons under the row begin.</summary>
    public const float RowTop = 328, ButtonsTop = 720;

    private const float RowScale = 0.75f;

    /// <summary>The panel keeps to the tab bar, so it rises with the bar above a banner.</summary>
    public static UIRect AddPanel(UIRect page)
    {
        var lift = page.AddGroup("Banner Lift");
        lift.Add(new BannerLift());
        return lift.AddPanel(At.Bottom(PanelBottom, PanelWidth, PanelHeight));
    }

    public static Label AddDescription(UIRect panel) => panel.AddText(At.Top(148, 1184, 164), "", TextStyle.Caption(56));

    /// <summary>The game fills its content from the left and sets its width.</summary>
    public static UIRect AddRow(UIRect panel, string name, float top, float height)
    {
        var well = panel.AddCard(At.Top(top, 1232, height));
        var window = well.AddGroup(name, At.Fill(12));
        var content = new UIRect("Content", window)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.UnitY,
            Pivot = new(0, 0.5f),
            LocalScale = new(RowScale, RowScale, 1),
        };
        window.Solid().Add(new ScrollArea { Content = content, IsHorizontal = true });
        return content;
    }

    /// <summary>A price, with the currency's picture on its right; "Select" stands alone in the middle.</summary>
    public static (Button Button, Label Price, Image Currency) AddPriceButton(UIRect parent, Place place)
    {
        var button = parent.AddBlankButton(place, "Buy", Tone.Green);
        var currency = button.Face.AddIcon(At.Right(56, 112), "coin");
        var price = button.Face.AddText(At.Fill(0), "Select", TextStyle.Outlined(72));
        return (button, price, currency);
    }
}
