using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Shop;

/// <summary>The shop of boosts and upgrades.</summary>
public sealed class MenuShop : StandInMenu;
