/*
 * Handles the five tab buttons and the change from one tab's screen to the next. A press passes
 * AcceptTab and then, for each tab but home, SwitchTab, which slides the home screen away if it is
 * up, or else lets CloseTabScreen close the challenges, character or customisation screen. The new
 * screen opens in the callback of that slide, or at once if none of them was up. The buttons do
 * nothing until BindTabs has run, which Started sees to.
 */
using Pellory.Engine.Animation;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.House;
using Pellory.Game.Run.Cameras;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Menus.Screens;

// The tab bar. The screen that is up slides out before the next one opens.
public sealed partial class MenuMain
{
    /// <summary>
    /// These are indexes into bottomBackgrounds and both lists of effects, so a change of number
    /// needs the same change of order in those three arrays.
    /// </summary>
    private const int HomeTab = 0, ChestsTab = 1, CharactersTab = 2, HouseTab = 3, ChallengesTab = 4;
    private const float ButtonDelaySeconds = 0.5f;

    public required Button mainMenuButton { get; init; }

    public required Button chestMenuButton { get; init; }

    public required Button characterSelectionButton { get; init; }

    public required Button buildingsButton { get; init; }

    public required Button challengesButton { get; init; }

    /// <summary>One for each tab, from left to right, as in the two lists of effects.</summary>
    public required SceneObject[] bottomBackgrounds { get; init; }

    public required ScaleTween[] bottomImageScaleEffects { get; init; }

    public required UIPulseEffect[] bottomTextPulseEffects { get; init; }

    /// <summary>The badge on the chests' tab, which the chest manager switches.</summary>
    public required SceneObject chestNotif { get; init; }

    public void HomeOnClick()
    {
        if (!AcceptTab("MainMenu")) return;
        // Both arguments are the same, so the stack is cleared down to the home screen whether or
        // not something had to slide out first. With home already up, only the cells are
        // recreated.
        if (!Active) ButtonDelay(() => CloseTabScreen(MenuManager.ClearToMainMenu, otherwise: MenuManager.ClearToMainMenu));
        GameManager.Instance.RecreateCells();
    }

    public void ChestsOnClick()
    {
        if (AcceptTab("ChestMenu")) SwitchTab(ChestsTab, MenuManager.MenuChests, MenuManager.DisplayChestMenu);
    }

    public void CharactersButtonOnClick()
    {
        if (!AcceptTab("CharacterSelection")) return;
        TouchCamera.DisconnectCamera();
        SwitchTab(CharactersTab, MenuManager.MenuCharacterSelect, MenuManager.DisplayCharacterSelect);
    }

    public void BuildButtonOnClick()
    {
        if (AcceptTab("BuildMenu")) SwitchTab(HouseTab, MenuManager.MenuHouseBuilding, MenuManager.DisplayHouseBuildingMenu);
    }

    public void ChallengesButtonOnClick()
    {
        if (!AcceptTab("Challenges")) return;
        TouchCamera.DisconnectCamera();
        // This comes before SwitchTab has tested anything, so the camera is set again even if the
        // challenges are already up.
        MoveCamera(CutsceneCameraTransform.PLQ7_MAINMENU_FIXED);
        SwitchTab(ChallengesTab, MenuManager.ChallengeMenu, MenuManager.DisplayChallengesMenu);
    }

    public void AnimateBottomButton(int index)
    {
        // The loop counts bottomBackgrounds, so the lists of effects need at least as many
        // entries. Index 1 lights the second tab and turns the rest off.
        for (int tab = 0; tab < bottomBackgrounds.Length; tab++)
        {
            bottomBackgrounds[tab].Active = bottomTextPulseEffects[tab].IsEnabled = tab == index;
            if (tab == index) bottomImageScaleEffects[tab].PlayForward();
            else bottomImageScaleEffects[tab].PlayBackward();
        }
    }

    /// <summary>Runs the action at once, and then ignores the buttons for a moment.</summary>
    public void ButtonDelay(Action action)
    {
        Animate(ButtonDelaySeconds);
        action();
    }

    public void DisconnectAndHide() => MenuManager.HideAllMenus();

    /// <summary>Whether that screen was up. If so, the action runs when it has gone; likewise for the next two.</summary>
    public bool ChallengesHide(Action action)
    {
        if (!MenuManager.ChallengeMenu.Active) return false;
        MenuManager.ChallengeMenu.Hide(() => ClearFor(action));
        return true;
    }

    public bool CharacterSelectionHide(Action action)
    {
        if (!MenuManager.MenuCharacterSelect.Active) return false;
        MenuManager.MenuCharacterSelect.AnimatedHide(() =>
        {
            // The model goes only when the slide is over, so it does not vanish from a screen
            // still in view.
            MenuManager.MenuCharacterSelect.DestroyCharacter();
            ClearFor(action);
        });
        return true;
    }

    /// <summary>
    /// SwitchTab has destroyCharacter false only for the characters' tab, so the model is kept when
    /// the selection screen comes next.
    /// </summary>
    public bool CharacterCustomisationHide(Action action, bool destroyCharacter)
    {
        if (!MenuManager.MenuCustomise.Active) return false;
        MenuManager.MenuCustomise.AnimatedHide(() =>
        {
            MenuManager.MenuCustomise.ResetAttachments();
            if (destroyCharacter) MenuManager.MenuCharacterSelect.DestroyCharacter();
            ClearFor(action);
        });
        return true;
    }

    private bool AcceptTab(string buttonName)
    {
        // An accepted press is logged even if its tab is already up, since that is tested later,
        // in SwitchTab.
        if (_animating || MenuManager.MenuChests is { HoldsTabBar: true }) return false;
        LogButton(buttonName);
        return true;
    }

    /// <summary>
    /// A press on the chests while the challenges are up goes through CloseTabScreen to
    /// ChallengesHide; then ClearFor hides the menus, and Display lights tab 1 and opens the
    /// chests. If the screen asked for is already up, nothing happens.
    /// </summary>
    private void SwitchTab(int tab, IMenu screen, Action display)
    {
        if (Active) AnimatedHide(() => Enter(clearStack: false));
        else if (!screen.Active) ButtonDelay(() => CloseTabScreen(Display, () => Enter(clearStack: tab != HouseTab), tab != CharactersTab));

        // Coming from the home screen, the other menus are left alone. Coming from elsewhere, they
        // are hidden first for each tab but the house.
        void Enter(bool clearStack)
        {
            if (tab is CharactersTab or ChallengesTab) DestroyCharacter();
            if (clearStack) DisconnectAndHide();
            Display();
        }

        void Display()
        {
            AnimateBottomButton(tab);
            display();
        }
    }

    private void CloseTabScreen(Action then, Action otherwise, bool destroyCharacter = true)
    {
        // The chain stops at the first screen that was up, so the action is handed on once at
        // most.
        if (!ChallengesHide(then) && !CharacterSelectionHide(then) && !CharacterCustomisationHide(then, destroyCharacter)) otherwise();
    }

    private void ClearFor(Action display)
    {
        // The order matters: hiding all menus after the display would take the new screen away
        // too.
        DisconnectAndHide();
        display();
    }

    private void BindTabs()
    {
        mainMenuButton.Clicked = HomeOnClick;
        chestMenuButton.Clicked = ChestsOnClick;
        characterSelectionButton.Clicked = CharactersButtonOnClick;
        buildingsButton.Clicked = BuildButtonOnClick;
        challengesButton.Clicked = ChallengesButtonOnClick;
    }
}
