/*
 * Builds the list of things to collect, with a way back and a button that starts the run. Unlike
 * the rows, which MenuShoppingList receives, these two buttons are wired here: one pops the menu
 * stack and the other calls the main menu.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.Shop;

namespace Pellory.Content.Screens;

/// <summary>The list that shows before a run.</summary>
public static class ShoppingListScreen
{
    public static MenuShoppingList Build(UIRect layer)
    {
        var (root, page) = layer.AddScreen("Shopping List");
        page.AddDim();
        page.AddIconButton(At.TopLeft(48, 44, 144), "back", Tone.Berry).Named("Close").OnClick(MenuManager.PopMenu);
        var panel = page.AddPanel(At.Top(520, 1344, 1760));
        panel.AddCatRibbon("Shopping list", width: 960);
        panel.AddText(At.Top(168, 1136, 144), "Pick these up as you run.\nEvery full row wins a scratch card!", TextStyle.Caption(56));
        var rows = panel.AddShoppingRows(top: 344, width: 1200);
        // The lambda looks up MenuMain when the button is pressed, so the main menu need not exist
        // yet when this screen is built.
        panel.AddButton(At.Bottom(112, 720, 208), "Run!", Tone.Green, "play", textSize: 104)
            .Named("Continue").OnClick(() => MenuManager.MenuMain.OnContinue()).Rect.Breathing();

        return root.Add(new MenuShoppingList
        {
            panel = page,
            mainPanelAnimation = panel.SlidesFromBelow(),
            showTopBar = true,
            defaultItemTotals = [10, 10, 10, 10],
            shoppingItemObjects = rows,
        });
    }
}
