using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Platform.Ads;

namespace Pellory.Content.Screens;

/// <summary>The dialog: a cat on a small panel, a text, and either one button or two; an advert can slide in under it.</summary>
public static class MessageBoxScreen
{
    private const float PanelHeight = 880, AdvertWidth = 1216, AdvertHeight = 304, AdvertGap = 40;

    /// <summary>Where the main menu puts its advert while it asks whether to quit: under the dialog's own.</summary>
    public static Place SecondAdvert => AdvertPlace(1);

    public static void Build(UIRect layer)
    {
        var (root, cover) = layer.AddScreen("Message Box");
        cover.AddDim();
        var panel = cover.AddPanel(At.Centre(AdvertWidth, PanelHeight));
        panel.SlidesFromBelow();
        panel.AddIcon(At.On(Anchors.Top, 320).Moved(0, -24), "cat", tilt: -6);
        var advert = cover.AddGroup("Advert Slot", AdvertPlace(0)).Hidden();
        AddAdvert(advert, At.Fill(), "MESSAGEBOX");
        root.Add(new MessageBox
        {
            messageBox = cover,
            adAnimation = advert.SlidesFromBelow(),
            mainTextLabel = panel.AddCard(At.Top(160, 1072, 392)).AddText(At.Fill(48, 24, 48, 34), "", TextStyle.Body(64)),
            buttonNo = panel.AddButton(At.BottomLeft(72, 96, 520, 192), "No", Tone.Berry),
            buttonYes = panel.AddButton(At.BottomRight(72, 96, 520, 192), "Yes", Tone.Green),
            buttonOk = panel.AddButton(At.Bottom(96, 640, 192), "OK", Tone.Blue),
        });
    }

    /// <summary>A picture that shows the next small advert of the slot, and opens its store page when pressed.</summary>
    public static AdRenderer AddAdvert(UIRect parent, Place place, string slot)
    {
        var tile = parent.AddImage(place, picture: null).Rect.AsButton("Advert");
        return tile.Owner.Add(new AdRenderer { slotName = slot, advertType = AdvertType.Small });
    }

    // The first lies under the dialog's panel, and the next under that.
    private static Place AdvertPlace(int index) =>
        At.Centre(AdvertWidth, AdvertHeight).Moved(0, (PanelHeight + AdvertHeight) / 2 + AdvertGap + index * (AdvertHeight + AdvertGap));
}
