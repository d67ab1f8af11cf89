/*
 * Builds the popup that lists the house's rooms, one row for each, in the order of the list it is
 * given. AddRoomChange sizes the panel, has AddRoomRow make the rows, and returns the popup, rows
 * and close button for Build to pass to the menu. Each row contains its open and locked looks
 * together, and its RoomButton carries the parts of both.
 */
using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Rewards.House;

namespace Pellory.Content.Screens;

// The panel of rooms that the door opens: each open one can be entered, and a locked one shows its padlock.
public static partial class HouseScreen
{
    private const float RowHeight = 296, RowGap = 32, RowsTop = 184;

    private static (UIPopup Popup, MenuHouseBuilding.RoomButton[] Rows, Button Close) AddRoomChange(UIRect page, IReadOnlyList<HouseBuilding.Room> rooms)
    {
        var dim = page.AddDim().Rect.Hidden();
        // No gap follows the last row, so one is taken off: four rooms give 184 + 4 * 328 - 32 +
        // 104 = 1568.
        float height = RowsTop + rooms.Count * (RowHeight + RowGap) - RowGap + 104;
        var panel = page.AddPanel(At.Centre(1248, height).Moved(0, -40));
        panel.AddCatRibbon("Rooms");
        var rows = rooms.Select((room, i) => AddRoomRow(panel, At.Top(RowsTop + i * (RowHeight + RowGap), 1104, RowHeight), room.name)).ToArray();
        var close = panel.AddCloseButton();

        // It may be snapped away, which raises no event.
        var popup = panel.SlidesFromBelow();
        page.Following(() => dim.Active = popup.IsShowing);
        return (popup, rows, close);
    }

    private static MenuHouseBuilding.RoomButton AddRoomRow(UIRect panel, Place place, string name)
    {
        var card = panel.AddCard(place);
        var tile = card.AddSunburst(At.Left(24, RowHeight - 48), Tone.Blue);
        var picture = tile.AddIcon(At.Centre(RowHeight - 96), "home");
        var padlock = tile.AddIcon(At.On(Anchors.BottomRight, 112).Moved(-28, -28), "padlock", tilt: 10);
        // The check and the padlock share one corner, so only one of them should be showing at a
        // time.
        var check = tile.AddIcon(At.On(Anchors.BottomRight, 112).Moved(-28, -28), "check", tilt: 8);
        var title = card.AddText(At.Left(RowHeight + 24, 320, 96), "", TextStyle.Body(64).Left);

        var enter = card.AddBlankButton(At.Right(32, 384, 192), name, Tone.Green);
        var locked = enter.Rect.AddImage(At.Fill(), CandyArt.Body[(Tone.Grey, 48, ControlLook.Disabled)]);
        var label = enter.Face.AddLine(At.Fill(28, 0, 28, 4), "", TextStyle.Outlined(64));
        // The label is laid out on the face, then moved to the button's rect, where it comes after
        // the locked image and so stays readable over it.
        label.Owner.SetParent(enter.Rect);
        return new()
        {
            titleText = name,
            titleObject = title,
            roomSprite = Pictures.Named("home"),
            roomBackground = picture,
            checkMark = check,
            padlock = padlock,
            buttonText = label,
            buttonLockedImage = locked,
            buttonObject = enter,
        };
    }
}
