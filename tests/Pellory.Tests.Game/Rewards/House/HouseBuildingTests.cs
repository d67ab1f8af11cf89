/*
 * Plays the house screen as a player would: furniture is bought by taps, rooms are entered by the
 * door, and progress is read back after a relaunch. Each test starts a returning player, drives
 * the game by its visible labels, then checks that SaveData, the HouseBuilding instance and the
 * objects in the room agree. The two tests about a kill launch the game twice on one Installation,
 * so that the second launch sees only what the first one stored. The Buy helper counts slots from
 * 0, while the labels it taps count from 1.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Rewards.House;

namespace Pellory.Tests.Game.Rewards.House;

public sealed class HouseBuildingTests
{
    [Fact]
    public void After_the_first_run_the_cat_asks_for_the_table_and_a_free_one_brings_exactly_one_standard_chest() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 0);
        // The tutorial has to count as unfinished for the cat to ask for the table; the free
        // purchase below is what turns this flag true again.
        HouseBuilding.TutorialCompleted = false;

        game.FinishRun(coins: 40, distance: 300);
        game.Tap("Home");
        game.Settle();
        Assert.True(game.Sees("why not begin with the table?"));
        Assert.False(game.CanTap("Chests"));

        game.TapAndSettle("House");
        game.OpenItem("Table");
        Assert.True(game.Sees("That free table looks positively paw-some!"));
        game.Tap("FREE");
        game.Wait(0.4f);
        game.Tap("Buy");
        Assert.True(game.Sees("Purrfect, I love it!"));
        // The purse still holds the 40 coins earned on the run, so the table cost nothing.
        Assert.Equal(40, SaveData.Coins);
        game.WaitForText("I found a chest on our last run", withinSeconds: 3);

        var chests = ChestManager.instance!;
        Assert.Equal([chests.StandardChest], chests.currentChests);
        Assert.True(HouseBuilding.TutorialCompleted && HouseBuilding.Enabled && game.CanTap("Chests"));

        // A second table is asked for with only 40 coins. It can't be paid for, so the popup with
        // more coins opens, and the chest list must still hold the one chest from the free table.
        game.Tap("Slot 2");
        game.Wait(0.4f);
        game.Tap("Buy");
        Assert.Equal([chests.StandardChest], chests.currentChests);
        Assert.True(MenuManager.PurchasesPopup.Active);
    });

    [Fact]
    public void Furnishing_a_room_opens_the_next_which_is_entered_from_the_door_and_seen_by_drag_and_wheel() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 5000);
        game.TapAndSettle("House");
        var house = HouseBuilding.instance;

        // The sofa's starter counts, and the kitchen needs four.
        Buy(game, "Table", slot: 1);
        Buy(game, "Armchair", slot: 0);
        game.OpenItem("Rooms");
        // Three pieces count so far: the sofa's starter, the table and the armchair. That is one
        // short of four, so the kitchen stays locked until the rug below.
        Assert.Equal("Locked", game.Menu.roomButtons[1].ButtonText);
        game.Tap("Close");
        game.Wait(0.4f);

        Buy(game, "Rug", slot: 0);
        Assert.Equal(5000 - 450 - 400 - 250, SaveData.Coins);
        game.OpenItem("Rooms");
        Assert.Equal(("Enter", "Locked"), (game.Menu.roomButtons[1].ButtonText, game.Menu.roomButtons[2].ButtonText));
        Assert.False(TouchCamera.Connected);
        // The bedroom is still locked, so tapping it must leave the player in room 0. Only the tap
        // on the kitchen changes the room and connects the touch camera.
        game.Tap("Bedroom");
        Assert.Equal(0, house.RoomIndex);
        game.Tap("Kitchen");
        Assert.Equal((1, "Kitchen", true), (house.RoomIndex, house.RoomHolder!.Name, TouchCamera.Connected));
        Assert.True(house.rooms[1].canvas!.Active && !house.rooms[0].canvas!.Active);

        var camera = Camera.Main!;
        float yaw = camera.Owner.Angles.Y;
        // The drag covers 20 pixels sideways and must turn the view by 10 degrees, half a degree
        // for each pixel.
        game.Drag(new(270, 600), new(290, 600));
        game.TurnWheel(4);
        Assert.Equal(10, camera.Owner.Angles.Y - yaw, 0.01);
        Assert.InRange(camera.FieldOfView, 50, 95);
    });

    [Fact]
    public void Buying_without_the_coins_puts_back_what_stood_there_and_offers_more_coins() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 150);
        game.TapAndSettle("House");
        // This first purchase has to leave the purse at 150, so the variant in slot 0 takes no
        // coins. It gives the failed purchase below something to fall back to.
        Buy(game, "Table", slot: 0);
        var table = HouseBuilding.instance.GetItem("Table")!;
        var placed = table.currentItem!;
        Buy(game, "Table", slot: 2);
        game.Step();
        Assert.Equal((150, 0, true, false), (SaveData.Coins, table.CurrentItemIndex, placed.Active, table.data[2].Unlocked));
        Assert.True(MenuManager.PurchasesPopup.Active);
        // The variant that could not be paid for must be gone from the room. Children marked as
        // destroyed are passed over, since they may still be listed for a while.
        Assert.DoesNotContain(HouseBuilding.instance.RoomHolder!.Children, child => !child.IsDestroyed && child.Name == table.data[2].template!.Name);
    });

    [Fact]
    public void A_kill_straight_after_a_purchase_keeps_both_the_price_and_the_furniture()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer(coins: 2500);
            game.TapAndSettle("House");
            Buy(game, "Armchair", slot: 2);
            game.Step();
        });
        installation.Launch(static game =>
        {
            // No purse is given on this launch, so the 300 coins come from storage: 2500 less 2200
            // for the armchair. Price and furniture must have been saved together.
            game.StartAsReturningPlayer();
            var item = HouseBuilding.instance.GetItem("Armchair")!;
            Assert.Equal((300, 2, item.data[2].name), (SaveData.Coins, item.CurrentItemIndex, item.currentItem?.Name));
        });
    }

    [Fact]
    public void A_bought_variant_shows_as_bought_and_the_screen_opens_again_with_nothing_chosen() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 1000);
        game.TapAndSettle("House");
        Buy(game, "Rug", slot: 1);
        // The screen is left with the rooms panel open, so that coming back shows whether a panel
        // or a chosen button was carried over.
        game.OpenItem("Rooms");
        game.TapAndSettle("Home");
        game.TapAndSettle("House");
        var menu = game.Menu;
        Assert.False(menu.upgradeButtonsPopup.IsShowing || menu.roomChangePopup.IsShowing || menu.bottomButtonsPopup.IsShowing);
        Assert.Null(menu.CurrentActiveButton);

        game.OpenItem("Rug");
        Assert.Equal(["Available", "Purchased", "Available"], menu.upgrades.Select(slot => slot.title.Text));
        game.Tap("Slot 2");
        game.Wait(0.4f);
        // The variant that is already placed can't be bought again, so the button's label reads as
        // selected.
        Assert.Equal("Selected", menu.buyButton.Owner.FindInChildren<Label>()!.Text);

        game.Tap("Close");
        game.Wait(0.4f);
        Assert.False(menu.upgradeButtonsPopup.IsShowing || menu.bottomButtonsPopup.IsShowing);
    });

    [Fact]
    public void After_a_kill_the_room_shows_the_rug_placed_last_and_every_bought_rug_reads_as_purchased()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            // The three placements take exactly the 2000 coins, as the second launch finds 0 left.
            game.StartAsReturningPlayer(coins: 2000);
            game.TapAndSettle("House");
            Buy(game, "Rug", slot: 1);
            Buy(game, "Rug", slot: 2);
            Buy(game, "Rug", slot: 1);
            game.Step();
        });
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            var rug = HouseBuilding.instance.GetItem("Rug")!;
            // Slot 1 was placed first and again last, with slot 2 in between. The stored index
            // must therefore be 1, the latest choice, and not 2, the highest one bought.
            Assert.Equal((0, 1, rug.data[1].name), (SaveData.Coins, rug.CurrentItemIndex, rug.currentItem?.Name));
            game.TapAndSettle("House");
            game.OpenItem("Rug");
            Assert.Equal(["Available", "Purchased", "Purchased"], game.Menu.upgrades.Select(slot => slot.title.Text));
        });
    }

    [Fact]
    public void A_saved_game_keeps_its_room() => Playtest.Launch(static game =>
    {
        // Rooms are stored by their place in the list, counted from 0, so 1 stands for the
        // kitchen.
        game.StartAsReturningPlayer(prepare: () => SaveData.SetIntSecure("House (HouseBuilding): Room Index", 1));
        Assert.Equal((1, "Kitchen"), (HouseBuilding.instance.RoomIndex, HouseBuilding.instance.RoomHolder!.Name));
    });

    /// <summary>
    /// The first case has both values out of range: room 5 is past the list and variant -1 is
    /// before it. The second keeps a valid room 0 and puts only the variant, 7, past the end.
    /// </summary>
    [Theory]
    [InlineData(5, -1)]
    [InlineData(0, 7)]
    public void A_stored_room_or_variant_past_the_lists_reads_as_0(int room, int variant) => Playtest.Launch((room, variant), static (game, c) =>
    {
        game.StartAsReturningPlayer(prepare: () =>
        {
            SaveData.SetIntSecure("House (HouseBuilding): Room Index", c.room);
            SaveData.SetIntSecure("HouseBuilding+Item: Living Room - Item Table - Current Index", c.variant);
            // The first table is stored as bought, so that index 0 has a piece of furniture to
            // show and its name can be checked.
            SaveData.SetBoolSecure("HouseBuilding+ItemData: Living Room - Little Table Unlocked", true);
        });
        var house = HouseBuilding.instance;
        Assert.Equal((0, 0, "Little Table"), (house.RoomIndex, house.GetItem("Table")!.CurrentItemIndex, house.GetItem("Table")!.currentItem?.Name));
    });

    private static void Buy(Playtest game, string item, int slot)
    {
        game.OpenItem(item);
        game.Tap($"Slot {slot + 1}");
        // The waits of 0.4 seconds give the panels time to move before the next tap.
        game.Wait(0.4f);
        game.Tap("Buy");
        game.Wait(0.4f);
        // Close is tapped only when it is on offer, so the helper ends the same way whether or not
        // the panel stayed open after the purchase.
        if (game.CanTap("Close")) game.Tap("Close");
        game.Wait(0.4f);
    }
}
