using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.House;

/// <summary>The screen on which the house is furnished.</summary>
public sealed class MenuHouseBuilding : StandInMenu
{
    /// <summary>In place of a room's index.</summary>
    public const int CurrentRoom = -1;

    public UIPopup? doubleClickPopup { get; init; }

    public void SetHouseButtons(int roomIndex) { }
}
