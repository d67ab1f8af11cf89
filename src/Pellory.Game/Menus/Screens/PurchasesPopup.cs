using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Menus.Screens;

/// <summary>What shows when the player is short of coins or gems.</summary>
public sealed class PurchasesPopup : StandInMenu;
