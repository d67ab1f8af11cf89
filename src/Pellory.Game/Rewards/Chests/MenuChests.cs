using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Chests;

/// <summary>The screen on which chests are unlocked and opened.</summary>
public sealed class MenuChests : StandInMenu;
