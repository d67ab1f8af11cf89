/*
 * Gathers the calls that open screens, most of which push one onto the menu stack. DisplayMainMenu
 * chooses between the story, waiting scratch cards and the plain main menu, and the story ends by
 * calling it again. The age and consent forms are shown directly, without a push, and the story
 * waits until both are gone. The bottom buttons belong to MenuMain's panel animation and are shown
 * or hidden here on their own.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Rewards.Shop;

namespace Pellory.Game.Menus.Stack;

// Screens never push each other: they ask here.
public sealed partial class MenuManager
{
    private Routine? _storyWait;

    private static UIPopup BottomButtons => MenuMain.bottomPanelAnimation;

    /// <summary>The story comes first if it is due, and so do scratch cards that are waiting.</summary>
    public static void DisplayMainMenu()
    {
        // With the story due and 3 cards waiting, the story is queued first; its end calls this
        // method again, and Complete then lets the cards through.
        if (RemoteConfiguration.StoryModeEnabled && !StoryMode.Complete) instance.QueueStory();
        else if (SaveData.ScratchCardTotal <= 0) PushMenu(MenuMain);
        else
        {
            // The stack is changed by hand here, since PushMenu is not used: the old top, if there
            // is one, is hidden, and MenuMain's routine takes over once it is on the stack.
            Top?.Hide();
            instance._menuStack.Push(MenuMain);
            instance.Run(MenuMain.DisplayScratchCard());
        }
    }

    public static void DisplayCharacterSelect() => PushMenu(MenuCharacterSelect);

    public static void DisplayCustomise() => PushMenu(MenuCustomise);

    public static void DisplayPurchasesPopup() => PushMenu(PurchasesPopup);

    public static void DisplaySettingsMenu() => PushMenu(instance._menuSettings);

    public static void DisplayMoreGames() => PushMenu(MoreGamesMenu);

    public static void DisplaySpinWheel() => PushMenu(instance._wheelSpin);

    public static void DisplayChestMenu() => PushMenu(MenuChests);

    public static void DisplayMissionsMenu()
    {
        // Values first, then the items below the panel, so that both are refreshed before the
        // screen is pushed.
        MenuShoppingList.UpdateShoppingValues();
        ShoppingItem.UpdateAll(MenuMissions.panel);
        PushMenu(MenuMissions);
    }

    public static void DisplayShopMenu() => PushMenu(instance._menuShop);

    public static void DisplayPurchaseMenu() => PushMenu(instance._menuPurchases);

    public static void DisplayVipPopup() => PushMenu(instance._vipPopup);

    public static void DisplayChallengesMenu() => PushIfPresent(ChallengeMenu);

    public static void DisplayWeeklyChallengeMenu() => PushIfPresent(WeeklyChallengeMenu);

    public static void DisplayHouseBuildingMenu() => PushIfPresent(MenuHouseBuilding);

    public static void DisplayScratchCardMenu() => PushIfPresent(MenuScratchCards);

    public static void DisplayDailyRewardsMenu() => PushIfPresent(DailyRewardsPopup);

    public static void CloseDailyRewardsMenu()
    {
        if (DailyRewardsPopup.Exists()) ClearToMainMenu();
    }

    public static void DisplayAgeSelection()
    {
        if (!ConsentForm.Showing) AgeVerificationMenu.Show();
    }

    public static void DisplayConsentForm()
    {
        if (!ConsentForm.Showing) ConsentForm.Show();
    }

    public static void HideConsentForm()
    {
        ConsentForm.Hide();
        // While this is true, both forms refuse to open and IMenu's back button does nothing, so
        // it is cleared before the main menu returns. Before the tutorial is completed, the stack
        // is left alone.
        ConsentForm.Showing = false;
        if (SaveData.TutorialCompleted) ClearToMainMenu();
    }

    public static void ShowBottomButtons()
    {
        // Buttons that are already showing are set to their shown state instead of sliding in a
        // second time; HideBottomButtons mirrors this.
        if (BottomButtons.IsShowing) BottomButtons.ResetToShow();
        else BottomButtons.Show();
    }

    public static void HideBottomButtons()
    {
        if (BottomButtons.IsShowing) BottomButtons.Hide();
        else BottomButtons.ResetToHide();
    }

    public static void PopMainButtons() => BottomButtons.Popup();

    private void QueueStory()
    {
        // A wait that is null or has finished may be started anew; a running one is kept, so
        // repeated calls to DisplayMainMenu begin the story once.
        if (_storyWait is not { IsRunning: true }) _storyWait = Run(BeginStoryAfterTheForms());
    }

    private IEnumerable<Wait> BeginStoryAfterTheForms()
    {
        // At least one frame ends before the first check, so a form opened later in the same frame
        // still holds the story back.
        yield return Wait.EndOfFrame;
        while (_ageVerificationMenu.Active || _consentForm.Active) yield return Wait.EndOfFrame;
        storyMode.BeginStory();
    }
}
