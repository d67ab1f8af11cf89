using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Shop;

/// <summary>The list of things to pick up during runs.</summary>
public sealed class MenuShoppingList : StandInMenu
{
    /// <param name="item">Counted from 1.</param>
    public static void AddShoppingItem(int item) => Log.Info($"Shopping item {item}");

    public void UpdateShoppingValues() { }
}
