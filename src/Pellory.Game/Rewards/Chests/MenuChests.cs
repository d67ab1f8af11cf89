/*
 * Holds the chest screen's controls and keeps them in step with the ChestManager. Started wires
 * the buttons once; Show reads the prices and subscribes OnUpdate, and Hide unsubscribes it. While
 * the screen is subscribed, each update sets which buttons can be used, draws the countdowns,
 * recomputes the early-open price and listens for the back key. The manager's readyToOpen,
 * isOpening and freeBlock decide what is drawn, while the mask objects and the reveal window
 * decide what can be pressed.
 */
using System.Globalization;
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Chests;

/// <summary>The screen on which chests are unlocked, opened early, bought and opened.</summary>
public sealed partial class MenuChests : SlidingMenu
{
    /// <summary>
    /// Opening early costs the full price with all 200 minutes left, and less in proportion as time
    /// passes.
    /// </summary>
    public const int StandardUnlockMinutes = 200, EarlyUnlockFullPrice = 20;

    private const string Ready = "READY!";

    public required Button Back { get; init; }
    public required Button OpenNowButton { get; init; }
    public required Label OpenNowText { get; init; }

    /// <summary>Shows the countdown while a chest unlocks.</summary>
    public required Button OpenEarlyNonPopupButton { get; init; }
    public required Label OpenEarlyNonPupupText { get; init; }
    public required Label OpenEarlyAmountText { get; init; }
    public required Button UnlockNowBtn { get; init; }
    public required Button UnlockEarlyBtn { get; init; }

    /// <summary>The early-open pop-up's backdrop.</summary>
    public required SceneObject popUpFade { get; init; }

    public required Button FreeChestBttn { get; init; }
    public required Label FreeChestBttnText { get; init; }
    public required Image FreeChestBttnImage { get; init; }
    public required Button FreeChestUnlockBtn { get; init; }
    public required Button PaidChestUnlockBtn { get; init; }
    public required Button GemsChestUnlockBtn { get; init; }
    public required Label PaidChestPriceText { get; init; }
    public required Label GemsChestPriceText { get; init; }

    public required Image MainChestIcon { get; init; }
    public required Image FirstChest { get; init; }
    public required Image SecondChest { get; init; }
    public required Image ThirdChest { get; init; }
    public required SceneObject LowerPanel { get; init; }
    public required SceneObject rayEffect { get; init; }

    /// <summary>Overlays that block controls while they show.</summary>
    public required SceneObject mask { get; init; }
    public required SceneObject HomeMask { get; init; }

    /// <summary>
    /// Read from RemoteConfiguration at each Show, so it is 0 until the screen has first been
    /// shown.
    /// </summary>
    public int StandardChestPrice { get; private set; }

    public int UltimateChestPrice { get; private set; }

    public int EarlyUnlockCost { get; private set; }

    /// <summary>
    /// The values now on the labels, so that text is rewritten only on a change. The starting
    /// values cannot occur as a real price or second, so the first comparison always writes.
    /// </summary>
    private int _shownCost = -1;
    private long _shownUnlockSecond = long.MinValue, _shownFreeSecond = long.MinValue, _popUpClosedFrame = -1;

    /// <summary>
    /// ChestManager.instance must be set before the screen is used; the mark only quiets the
    /// compiler and checks nothing.
    /// </summary>
    private static ChestManager Manager => ChestManager.instance!;

    /// <summary>
    /// Doubles as the sign that a reveal is under way: PrepareWindow turns the window on and
    /// EndReveal turns it off.
    /// </summary>
    private bool WindowShows => ChestOpeningWindow.Active;

    /// <summary>While the reveal or the early-open pop-up shows, the tab bar must not take the screen away.</summary>
    public bool HoldsTabBar => Active && (WindowShows || popUpFade.Active);

    public override void Show()
    {
        // Each Show needs its Hide, or the handler would be added twice and run twice per update.
        MenuManager.onUpdate += OnUpdate;
        StandardChestPrice = RemoteConfiguration.standardChestPrice;
        UltimateChestPrice = RemoteConfiguration.ultimateChestPrice;
        PaidChestPriceText.Text = StandardChestPrice.ToString(CultureInfo.InvariantCulture);
        GemsChestPriceText.Text = UltimateChestPrice.ToString(CultureInfo.InvariantCulture);
        Back.Owner.Active = true;
        base.Show();
        AssignChestInfo();
        AnimatedShow();
    }

    public override void Hide()
    {
        MenuManager.onUpdate -= OnUpdate;
        // The pop-up would otherwise still be open at the next Show and hold the tab bar.
        popUpFade.Active = false;
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        // The Back button is wired here too, so its click counts as a key press and obeys the
        // masks.
        if (!BackClosesPopUp()) BackButtonPressed(false);
    }

    // The back key reaches this screen twice in a frame, from the menu stack and from the tick; closing the pop-up takes both.
    private bool BackClosesPopUp()
    {
        if (_popUpClosedFrame == Clock.Frame) return true;
        if (!popUpFade.Active || WindowShows) return false;
        popUpFade.Active = false;
        // Without this number, the second call in the frame would find the pop-up gone and leave
        // the screen.
        _popUpClosedFrame = Clock.Frame;
        return true;
    }

    public void BackButtonPressed(bool fromButton)
    {
        if (WindowShows || IsBusy) return;
        // Masks stop only a press that is not marked as coming from a button; a reveal or a busy
        // screen stops both.
        if (!fromButton && (mask.Active || HomeMask.Active || !Active)) return;
        HomeMask.Active = false;
        AudioManager.PlaySound("Menu Back");
        MenuManager.ClearToMainMenu();
        panel.Active = false;
    }

    public void OnUpdate()
    {
        SetControls();
        ShowOpenControls();
        if (Manager.CurrentUnlockingChest is not null) CheckEarlyUnlockCost();
        // A message box has the first claim on the key, and an open pop-up the second; only then
        // does the screen close.
        if (Keyboard.WasPressed(Key.Escape) && !MessageBox.IsShowingDialog() && !BackClosesPopUp()) BackButtonPressed(false);
    }

    /// <summary>What the countdown does.</summary>
    public void ShowEarlyOpen()
    {
        if (!IsBusy && !WindowShows) popUpFade.Active = true;
    }

    public void CheckEarlyUnlockCost()
    {
        Manager.StandardChest.MinutesToOpen = StandardUnlockMinutes;
        // With 100 minutes left the share is 0.5 and the price 10. Halves round to the even
        // number, so 25 minutes give 2.5 and cost 2, while 75 give 7.5 and cost 8. With 4 minutes
        // left, 0.4 rounds to 0 and opening is free.
        float share = (float)Manager.TimeRemaining.TotalMinutes / StandardUnlockMinutes;

        // Once the timer has run out the time left is negative, and a price below nothing would pay gems out.
        EarlyUnlockCost = Math.Max(0, (int)MathF.Round(share * EarlyUnlockFullPrice, MidpointRounding.ToEven));
        if (EarlyUnlockCost == _shownCost) return;
        _shownCost = EarlyUnlockCost;
        OpenEarlyAmountText.Text = EarlyUnlockCost.ToString();
    }

    private void SetControls()
    {
        // mask takes precedence over HomeMask. Under mask, Back and the chest purchases are off
        // but the open buttons stay on; under HomeMask the open buttons go off and Back stays on.
        bool masked = mask.Active, homeMasked = !masked && HomeMask.Active, clear = !masked && !homeMasked;
        FreeChestUnlockBtn.Interactable = clear && !Manager.freeBlock;
        PaidChestUnlockBtn.Interactable = GemsChestUnlockBtn.Interactable = UnlockNowBtn.Interactable = clear;
        UnlockEarlyBtn.Interactable = !homeMasked;
        Back.Interactable = !masked;
        OpenNowButton.Interactable = !homeMasked;
        if (clear) ShowFreeChestButton();
        else FreeChestBttn.Interactable = false;
    }

    private void ShowFreeChestButton()
    {
        bool blocked = Manager.freeBlock;
        FreeChestBttn.Interactable = !blocked;
        FreeChestBttnText.Alignment = blocked ? Anchors.Centre : Anchors.Left;
        if (blocked) ShowCountdown(FreeChestBttnText, Manager.nextFreeChestTimeRemaining, ref _shownFreeSecond);
        else (FreeChestBttnText.Text, _shownFreeSecond) = ("FREE!", long.MinValue);
        FreeChestBttnImage.Owner.Active = !blocked;
    }

    private void ShowOpenControls()
    {
        // readyToOpen is tested first and so wins when isOpening is set as well. OpenNowButton and
        // the countdown button are never shown together.
        if (Manager.readyToOpen)
        {
            OpenNowButton.Owner.Active = true;
            OpenNowText.Text = "OPEN NOW!";
            OpenEarlyNonPopupButton.Owner.Active = false;
            (OpenEarlyNonPupupText.Text, _shownUnlockSecond) = (Ready, long.MinValue);
        }
        else if (Manager.isOpening)
        {
            OpenNowButton.Owner.Active = false;
            OpenEarlyNonPopupButton.Owner.Active = true;
            ShowCountdown(OpenEarlyNonPupupText, Manager.TimeRemaining, ref _shownUnlockSecond);
        }
        else
        {
            OpenNowButton.Owner.Active = true;
            OpenEarlyNonPopupButton.Owner.Active = false;
            (OpenEarlyNonPupupText.Text, _shownUnlockSecond) = ("Start Opening", long.MinValue);
        }
    }

    // A new text only when the second that it shows has changed.
    private static void ShowCountdown(Label label, TimeSpan left, ref long shownSecond)
    {
        // Whole seconds, with the fraction cut off, so updates within one second leave the label
        // alone. The Hours part runs from 0 to 23: 200 minutes read 03:20:00.
        long second = left.Ticks / TimeSpan.TicksPerSecond;
        if (second == shownSecond) return;
        shownSecond = second;
        label.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    protected override void Started()
    {
        Back.Clicked = OnBackButtonPressed;
        ClickToContinueButton.Clicked = CloseChestOpeningWindow;
        OpenNowButton.Clicked = ButtonOpenChest;
        FreeChestUnlockBtn.Clicked = WatchVideoForChest;
        PaidChestUnlockBtn.Clicked = () => BuyStandardChest(6000);
        GemsChestUnlockBtn.Clicked = () => BuyPremiumChest(50);
        rayEffect.Active = false;
        // Taps stay off and the hint hidden until ShowChestRewards has brought out the first card.
        ClickToContinueButton.Interactable = false;
        TapToContinue.Active = false;
        // Done here because no reveal has moved the cards yet.
        RecordCards();
    }
}
