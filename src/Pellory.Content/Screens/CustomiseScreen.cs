/*
 * Builds the hat page on the panel, description, row and price button that CharacterRow also gives
 * the cat page, and adds a strip of three hat types with two arrows. Build leaves the names,
 * description and pictures blank and passes the pieces to a MenuCustomise, which fills them. The
 * buttons and arrows get no handlers here.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Content.Screens;

/// <summary>The hats of the selected cat, which tries each one on as it is tapped.</summary>
public static class CustomiseScreen
{
    // Under the types, the row and the buttons sit lower than on the cat screen.
    private const float RowTop = CharacterRow.RowTop + 144, ButtonsTop = RowTop + 248 + 32;

    public static MenuCustomise Build(UIRect layer)
    {
        var (root, page) = layer.AddScreen("Hats");
        var panel = CharacterRow.AddPanel(page);
        var name = panel.AddCatRibbon("");
        var description = CharacterRow.AddDescription(panel);

        var types = panel.AddGroup("Types", At.Top(CharacterRow.RowTop, 1232, 128));
        // Left to right, which is the order the menu gets them in. Plates 336 wide at steps of 400
        // leave gaps of 64.
        var typeButtons = new[] { AddType(types, -400), AddType(types, 0), AddType(types, 400) };
        var arrows = new[] { AddArrow(types, "Previous", -1), AddArrow(types, "Next", 1) };
        // ButtonsTop counts on this height of 248: 328 + 144 = 472 for the row's top, then 472 +
        // 248 + 32 = 752. Change both together.
        var row = CharacterRow.AddRow(panel, "Hat Row", top: RowTop, height: 248);

        var (buy, price, currency) = CharacterRow.AddPriceButton(panel, At.Top(ButtonsTop, 640, 192));
        // Shares its place with the price button, so only one of the two should show at a time.
        var selected = panel.AddButton(At.Top(ButtonsTop, 640, 192), "Wearing", Tone.Gold, "check").Named("Selected");
        var back = panel.AddButton(At.Bottom(64, 480, 192), "Back", Tone.Berry, "back");

        return root.Add(new MenuCustomise
        {
            panel = page,
            showTopBar = true,
            showBanner = true,
            showPlusButtons = true,
            mainPanelAnimation = panel.SlidesFromBelow(),
            attachmentScrollArea = row,
            checkMark = Pictures.Named("check"),
            purchaseButton = buy,
            selectedButton = selected,
            backButton = back,
            attachmentTypeButtons = typeButtons,
            attachmentIndexButtons = arrows,
            attachmentNameText = name,
            attachmentDescriptionText = description,
            attachmentPriceText = price,
            currencyImage = currency,
        });
    }

    // The game sets the picture's scale and size, and shows or hides the plate under it.
    private static MenuCustomise.AttachmentTypeButton AddType(UIRect types, float x)
    {
        var plate = types.AddGroup("Type", At.Centre(336, 128).Moved(x, 0));
        plate.AddDisc(At.Fill(), Tone.Milk);
        var image = plate.AddImage(At.Left(64, 0, 0), picture: null);
        var label = plate.AddText(At.Fill(128, 8, 32, 8), "", TextStyle.Body(64));
        // Only the label and the picture are handed over; the plate and its disc are reached
        // through them.
        return new(label, image);
    }

    private static Button AddArrow(UIRect types, string name, int side)
    {
        var arrow = types.AddIconButton(At.Centre(128), "arrow", Tone.Blue, round: true).Named(name);
        // One arrow picture serves both ways: a side of -1 mirrors it for Previous, and 1 leaves
        // it as drawn for Next.
        arrow.Rect.LocalScale = new(side, 1, 1);
        return arrow;
    }
}
