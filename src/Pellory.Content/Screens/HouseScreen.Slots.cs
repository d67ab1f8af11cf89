using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Rewards.House;

namespace Pellory.Content.Screens;

// The chosen item's variants, side by side, and the button that buys or places one.
public static partial class HouseScreen
{
    private const int SlotCount = 3;
    private const float SlotWidth = 384, SlotHeight = 464, SlotGap = 32, PictureSize = 232;
    private const float BuyBottom = 312, SlotsBottom = BuyBottom + 224, SlotsHeight = SlotHeight + 264;

    // Far enough down that the ribbon and the close button above the panel are out of sight too.
    private const float SlotsAway = SlotsBottom + SlotsHeight + SlideAway;

    // Past the right edge of the widest screen that the canvas fills.
    private const float SlotsSideways = UICanvas.Height;

    // The item's own layout scales the picture; at the usual scale it fills its tile.
    private static readonly float PictureRoom = PictureSize / new HouseBuilding.Item().scale.X;

    private static (UIPopup Popup, Label Title, MenuHouseBuilding.Upgrade[] Slots, Button Back) AddSlots(UIRect root)
    {
        // The panel slides within its place, so that a banner's lift counts from where it stands. A banner sets the height
        // of the panel's way out as well as of its way in, so it goes out sideways.
        var panel = root.AddGroup("Slots", At.Bottom(SlotsBottom, 1392, SlotsHeight)).AddPanel(At.Fill());
        var title = panel.AddRibbon("", Tone.Blue, width: 760);
        var back = panel.AddCloseButton();
        float left = (panel.Size.X - SlotCount * SlotWidth - (SlotCount - 1) * SlotGap) / 2;
        var slots = Enumerable.Range(0, SlotCount)
            .Select(i => AddSlot(panel, At.TopLeft(left + i * (SlotWidth + SlotGap), 168, SlotWidth, SlotHeight), i))
            .ToArray();
        return (panel.SlidesFrom(SlotsSideways, 0), title, slots, back);
    }

    private static MenuHouseBuilding.Upgrade AddSlot(UIRect panel, Place place, int index)
    {
        var rect = panel.AddGroup($"Slot {index + 1}", place).Solid();
        var button = rect.Add(new Button());
        rect.Add(new UIPulseEffect { sizeMultiplier = 1.04f, pulseSpeed = 1.6f, IsEnabled = false });
        var background = rect.AddImage(At.Fill(), SurfaceArt.Card[(Color.White, UIColors.Tan)]);
        background.Owner.Add(new Squash { Control = button });
        var card = background.Rect;

        var title = card.AddText(At.Top(24, SlotWidth - 48, 64), "", TextStyle.Body(48));
        var tile = card.AddSunburst(At.Top(88, PictureSize + 16), Tone.Gold);
        var picture = tile.AddImage(At.Centre(PictureRoom), picture: null);
        picture.KeepsAspect = true;
        picture.Rect.Hidden();

        var price = card.AddGroup("Price", At.Bottom(30, SlotWidth - 48, 88));
        var currency = price.AddIcon(At.Left(24, 80), "coin");
        var amount = price.AddLine(At.Fill(96, 0, 24, 0), "", TextStyle.Body(56));
        var check = card.AddIcon(At.On(Anchors.TopRight, 112).Moved(-20, 20), "check", tilt: 8);
        return new()
        {
            title = title,
            button = button,
            background = background,
            image = picture,
            price = amount,
            checkMark = check,
            currency = currency,
        };
    }

    private static (UIPopup Popup, Button Buy) AddBuyPanel(UIRect root)
    {
        var holder = root.AddGroup("Buy", At.Bottom(BuyBottom, 720, 192));
        var buy = holder.AddButton(At.Fill(), "Purchase", Tone.Green).Named("Buy");
        return (holder.SlidesFrom(0, SlotsAway), buy);
    }
}
