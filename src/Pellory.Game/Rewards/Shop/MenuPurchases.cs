using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Shop;

/// <summary>The store of coins and gems.</summary>
public sealed class MenuPurchases : StandInMenu;
