/*
 * Checks that opening the door panel leaves nothing behind on the house screen. The first test
 * watches the menu's state and the room's children, where an unbought variant stands as a preview.
 * The second compares the main camera with the house's stored view after the panel is closed and
 * after a room is entered.
 */
using Pellory.Game.Rewards.House;
using Pellory.Game.Run.Cameras;

namespace Pellory.Tests.Game.Rewards.House;

public sealed class RoomChangeTests
{
    [Fact]
    public void The_door_puts_away_the_chosen_rug_and_its_preview_so_that_the_rug_opens_again_after() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 0);
        game.TapAndSettle("House");
        var menu = game.Menu;
        var room = HouseBuilding.instance.RoomHolder!;
        game.OpenItem("Rug");
        game.Tap("Slot 3");
        game.Wait(0.4f);
        // The purse is empty, so this rug is only a preview, yet it already stands in the room as
        // a child object.
        Assert.Contains(room.Children, child => !child.IsDestroyed && child.Name == "Fish Rug");

        game.OpenItem("Rooms");
        game.Tap("Close");
        game.Wait(0.4f);
        Assert.DoesNotContain(room.Children, child => !child.IsDestroyed && child.Name == "Fish Rug");
        Assert.Null(menu.CurrentActiveButton);
        Assert.False(menu.upgradeButtonsPopup.IsShowing || menu.bottomButtonsPopup.IsShowing);

        game.OpenItem("Rug");
        Assert.True(menu.upgradeButtonsPopup.IsShowing);
        Assert.Equal("Rug", menu.CurrentActiveButton?.itemName);
    });

    [Fact]
    public void The_house_is_seen_from_its_own_view_again_after_the_door_panel_closes_and_after_entering_a_room() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // The furniture of room 0 unlocks the kitchen, which is entered further down.
        game.Furnish(0);
        var camera = Camera.Main!.Owner;
        var view = CutsceneCameraTransform.PLQ7_HOUSE;

        game.OpenItem("Rooms");
        game.Tap("Close");

        // Past the door's double tap, which a tap would otherwise finish.
        game.Wait(1.2f);
        AssertSeenFrom(view, camera);

        game.OpenItem("Rooms");
        game.Tap("Kitchen");
        game.Wait(0.4f);
        Assert.Equal(1, HouseBuilding.instance.RoomIndex);
        AssertSeenFrom(view, camera);
    });

    /// <summary>
    /// Compares the pitch and the position only; the yaw is not checked.
    /// </summary>
    private static void AssertSeenFrom(CutsceneCameraTransform view, SceneObject camera)
    {
        Assert.Equal(view.CamRotation.X, camera.Angles.X, 0.01);
        Assert.Equal(0, Vector3.Distance(view.CamPosition, camera.Position), 0.001);
    }
}
