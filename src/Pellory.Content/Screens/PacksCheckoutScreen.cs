using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Platform.Device;
using StoreTable = Pellory.Content.Tables.Store;

namespace Pellory.Content.Screens;

/// <summary>The stand-in store's question: a till on a small panel, what is being bought, and Buy or Cancel.</summary>
public static class PacksCheckoutScreen
{
    public static StandInStore Build(UIRect layer)
    {
        var root = layer.AddGroup("Store");
        var cover = root.AddGroup("Store Dialog").Hidden();
        cover.AddDim();
        var panel = cover.AddPanel(At.Centre(1216, 1000));
        panel.AddRibbon("Store", Tone.Blue, width: 640);
        panel.AddIcon(At.TopLeft(-40, -72, 240), "shop", tilt: -8);
        var message = panel.AddCard(At.Top(176, 1072, 472)).AddText(At.Fill(48, 24, 48, 34), "", TextStyle.Body(64));

        // OK spans 288 to 928 across the panel and so overlaps both Cancel, which ends at 592, and
        // Buy, which starts at 624; it can show only in place of that pair.
        return root.Add(new StandInStore
        {
            products = StoreTable.Products,
            dialog = cover,
            dialogAnimation = panel.SlidesFromBelow(),
            message = message,
            cancelButton = panel.AddButton(At.BottomLeft(72, 96, 520, 192), "Cancel", Tone.Berry),
            buyButton = panel.AddButton(At.BottomRight(72, 96, 520, 192), "Buy", Tone.Green),
            okButton = panel.AddButton(At.Bottom(96, 640, 192), "OK", Tone.Blue),
        });
    }
}
