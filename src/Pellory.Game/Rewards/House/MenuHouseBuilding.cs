using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.House;

/// <summary>The screen on which the house is furnished.</summary>
public sealed class MenuHouseBuilding : StandInMenu;
