/*
 * Offers further static shortcuts to the menus and the game. The level end menu and the shopping
 * list are pushed onto the stack, while ShowMenu and the rating and feedback calls use the
 * target's own Show without a push here.
 */
using Pellory.Game.Menus.Screens;
using Pellory.Game.Rewards.House;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Menus.Stack;

public sealed partial class MenuManager
{
    public static void ShowMenu(IMenu menu) => menu.Show();

    public static void DisplayLevelEndMenu() => PushMenu(DeathMenu);

    public static void DisplayShoppingListPopup() => PushIfPresent(MenuShoppingList);

    /// <summary>
    /// Hides the list's main panel only; the stack is not popped here.
    /// </summary>
    public static void CloseShoppingListPopup()
    {
        if (instance.shoppingListPopup.Exists()) instance.shoppingListPopup.mainPanelAnimation.Hide();
    }

    public static void DisplayRateUs() => instance.rateUsPopup.Show();

    public static void DisplayFeedback() => instance.feedbackPopup.Show();

    public static void HideMainMenu(Action finishAction) => MenuMain.AnimatedHideWithBottomPanel(finishAction);

    public static void RestartGame() => GameManager.Instance.RunAgain();

    public static MenuMain GetMainMenu() => MenuMain;

    public static MenuResurrection GetResurrection() => MenuResurrection;

    public static MenuHouseBuilding GetHouseMenu() => MenuHouseBuilding;
}
