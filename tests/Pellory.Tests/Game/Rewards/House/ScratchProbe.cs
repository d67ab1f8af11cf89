/*
 * Prints the state of the house menu: the rooms' canvases, the camera, the visible texts and the
 * buttons' places on the screen. The test gathers these as lines after opening the menu and ends
 * by throwing them as one exception message, so it fails on every run and the report appears in
 * the test output.
 */
using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.House;

namespace Pellory.Tests.Game.Rewards.House;

public sealed class ScratchProbe
{
    [Fact]
    public void Probe() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.Tap("House");
        game.Wait(0.6f);
        var menu = MenuManager.MenuHouseBuilding;
        var lines = new List<string>
        {
            $"active {menu.Active} top {MenuManager.Top}",
            $"room canvas {string.Join(",", HouseBuilding.instance.rooms.Select(r => r.canvas?.ActiveInHierarchy))}",
            $"cam {Camera.Main!.Owner.Position} {Camera.Main.Owner.Angles} fov {Camera.Main.FieldOfView}",
            $"texts {string.Join("|", game.VisibleTexts)}",
            $"table can tap {game.CanTap("Table")}",
        };
        var t = HouseBuilding.instance.rooms[0].canvas!.FindAllInChildren<HouseBuildingButton>(includeInactive: true);
        foreach (var b in t) lines.Add($"{b.Owner.Name} {b.Owner.Position} {((UIRect)b.Owner).ScreenCentre}");
        throw new Exception(string.Join("\n", lines));
    });
}
