/*
 * Runs the missions screen, with three tabs and a lower panel of its own. Show refreshes the daily
 * word and the missions and brings in both panels; a tab button calls ChooseTab, which only
 * switches what is visible. The ways out, to the home screen or to the purchases popup, slide the
 * panels away and open the next screen from the callback.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Menus.Screens;

/// <summary>The three current missions, the daily word and the shopping list, one tab at a time.</summary>
public sealed class MenuMissions : SlidingMenu
{
    /// <summary>
    /// Names the event for opening the screen as well as for tab presses; the presses add the tab
    /// as a value.
    /// </summary>
    private const string ScreenEvent = "MenuMissions";

    public required Button buttonHome { get; init; }

    public required Button buttonDailyWord { get; init; }

    public required Button buttonMissions { get; init; }

    public required Button buttonShoppingList { get; init; }

    /// <summary>The picture of a tab button that is not chosen.</summary>
    public required Picture buttonUp { get; init; }

    public required Picture buttonPressed { get; init; }

    public required UIPopup bottomPanelAnimation { get; init; }

    public required SceneObject dailyTaskMenu { get; init; }

    public required SceneObject missionMenu { get; init; }

    public required SceneObject shoppingListMenu { get; init; }

    public required DailyTaskPanel dailyTaskPanel { get; init; }

    public required MissionPanel missionPanel { get; init; }

    private readonly Queue<IEnumerable<Wait>> _coroutineQueue = new();

    public override void Show()
    {
        base.Show();
        FirebaseAnalytics.LogEvent(ScreenEvent);
        _coroutineQueue.Clear();
        // The word and the missions are refreshed whichever tab is up, since ChooseTab refreshes
        // nothing.
        dailyTaskPanel.InitialiseDays();
        dailyTaskPanel.UpdateLetters();
        dailyTaskPanel.UpdateTabs();
        missionPanel.Show();
        DailyTaskManager.Manager?.CheckForWordReset();
        SaveData.ShowingNewDailyMissionTag = false;

        mainPanelAnimation.Show();
        SetBottomPanel();
    }

    public override void Hide()
    {
        // Done here as well as in SlideOut, so that a hide without a slide does not leave the
        // panel up.
        bottomPanelAnimation.ResetToHide();
        base.Hide();
    }

    public override void GemClick() => NotEnoughMoney();

    public override void CoinClick() => NotEnoughMoney();

    public void NotEnoughMoney()
    {
        // A press during a slide is dropped, so a double click does not start a second one.
        if (!_animating) AnimatedHide(MenuManager.DisplayPurchasesPopup);
    }

    public void SetBottomPanel()
    {
        if (BannerManager.Showing)
        {
            var end = BannerManager.BannerEndPosition;
            // Set before Show, so that the slide ends at the edge of the banner. With no banner
            // the position stays as it was.
            bottomPanelAnimation.showPosition = new(end.X, end.Y);
        }
        bottomPanelAnimation.Show();
    }

    public void HomeButtonOnClick()
    {
        if (!IsBusy) AnimatedHide(GoHome);
    }

    public void DailyTaskClick() => ChooseTab(dailyTaskMenu, buttonDailyWord, "DailyTask");

    public void MissionClick() => ChooseTab(missionMenu, buttonMissions, "Missions");

    public void ShoppingListClick() => ChooseTab(shoppingListMenu, buttonShoppingList, "ShoppingList");

    protected override void Started()
    {
        buttonHome.Clicked = HomeButtonOnClick;
        buttonDailyWord.Clicked = DailyTaskClick;
        buttonMissions.Clicked = MissionClick;
        buttonShoppingList.Clicked = ShoppingListClick;
    }

    /// <summary>
    /// The lower panel belongs to this screen alone, so it leaves with the main one, unlike the tab
    /// bar of the home screen.
    /// </summary>
    protected override void SlideOut()
    {
        base.SlideOut();
        bottomPanelAnimation.Hide();
    }

    private void GoHome()
    {
        mainPanelAnimation.ResetToHide();
        bottomPanelAnimation.ResetToHide();
        AudioManager.PlaySound("Menu Back");
        MenuManager.ClearToMainMenu();
    }

    /// <summary>
    /// The menu and the button must belong together, as nothing here compares them. MissionClick
    /// turns missionMenu on and the other two off, and gives buttonMissions the pressed picture.
    /// Choosing the tab that is already up is logged again.
    /// </summary>
    private void ChooseTab(SceneObject menu, Button button, string value)
    {
        foreach (var tab in (ReadOnlySpan<SceneObject>)[dailyTaskMenu, missionMenu, shoppingListMenu]) tab.Active = tab == menu;
        FirebaseAnalytics.LogEvent(ScreenEvent, "ButtonClicked", value);
        FirebaseAnalytics.LogScreenEvent(value);
        foreach (var tab in (ReadOnlySpan<Button>)[buttonDailyWord, buttonMissions, buttonShoppingList])
        {
            // The picture sits on an Image that each button's own object must have.
            tab.Owner.Require<Image>().Picture = tab == button ? buttonPressed : buttonUp;
        }
    }
}
