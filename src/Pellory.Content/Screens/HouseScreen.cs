using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Rewards.House;

namespace Pellory.Content.Screens;

/// <summary>The house, seen through the camera with the room's name above it; the slots of the chosen item and the buy button rise over the tab bar.</summary>
public static partial class HouseScreen
{
    private const float RoomNameTop = 408, SlideAway = 720;

    public static MenuHouseBuilding Build(UIRect layer)
    {
        var house = Stage.Find<HouseBuilding>(includeInactive: true)!;
        var (root, page) = layer.AddScreen("House");
        var roomName = page.AddGroup("Room Name", At.Top(RoomNameTop, 880, 0));
        roomName.AddCatRibbon("");
        var hint = AddHint(page);
        var (rooms, roomButtons, closeRooms) = AddRoomChange(page, house.rooms);

        // They stay up while another screen borrows the house.
        var (slots, itemTitle, upgrades, back) = AddSlots(root);
        var (buyPanel, buy) = AddBuyPanel(root);

        return root.Add(new MenuHouseBuilding
        {
            panel = page,
            showTopBar = true,
            showBanner = true,
            showPlusButtons = true,
            homeButtonPopup = page.AddGroup("Home").SlidesFrom(-SlideAway, 0),
            itemButtonsPopup = page.AddGroup("Item Buttons").SlidesFrom(0, 0),
            roomNamePopup = roomName.SlidesFrom(0, -SlideAway),
            roomChangePopup = rooms,
            doubleClickPopup = hint.Popup,
            mainPanelAnimation = slots,
            bottomButtonsPopup = buyPanel,
            selectedColor = Color.Hex(0xFFE9A0),
            unselectedColor = Color.White,
            unlockedColor = UIColors.Mint,
            unlockedSelectedColor = Color.Hex(0xC8F09A),
            backButton = back,
            buyButton = buy,
            exitRoomChangeButton = closeRooms,
            roomButtons = roomButtons,
            roomDropdown = AddDropdown(page, house.rooms.Count),
            showSelectedItem = true,
            itemTitle = itemTitle,
            upgrades = upgrades,
            doubleClickTitle = hint.Title,
            doubleClickDescription = hint.Description,
            houseBuilder = house,
            roomNameDuration = 1.5f,
            coinSprite = Pictures.Named("coin"),
            gemSprite = Pictures.Named("gem"),
            adSprite = Pictures.Named("video"),
        });
    }

    // The item buttons write on it; the cat's bubble says the same, so it never slides in.
    private static (UIPopup Popup, Label Title, Label Description) AddHint(UIRect page)
    {
        var card = page.AddCard(At.Top(RoomNameTop + 200, 960, 208));
        var title = card.AddText(At.Top(24, 880, 80), "", TextStyle.Body(64));
        var description = card.AddText(At.Top(104, 880, 72), "", TextStyle.Caption(48));
        return (card.SlidesFrom(0, -SlideAway - 400), title, description);
    }

    // Its options follow the rooms; the room-change panel does the choosing.
    private static Dropdown AddDropdown(UIRect page, int rooms)
    {
        var holder = page.AddGroup("Room List", At.Top(0, 640, 144)).Hidden();
        var dropdown = holder.Add(new Dropdown { BuildRow = (row, option, _) => row.AddText(At.Fill(), option.Text) });
        for (int i = 0; i < rooms; i++) dropdown.Options.Add(new("", Pictures.Named("padlock")));
        return dropdown;
    }
}
