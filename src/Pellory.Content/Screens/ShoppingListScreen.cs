using Pellory.Engine.UI;
using Pellory.Game.Rewards.Shop;

namespace Pellory.Content.Screens;

/// <summary>The list that shows before a run.</summary>
public static class ShoppingListScreen
{
    public static MenuShoppingList Build(UIRect layer) =>
        StandInScreen.Build(layer, "Shopping list", "milk", (page, slide) => new MenuShoppingList { panel = page, mainPanelAnimation = slide });
}
