using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Wheel;

/// <summary>Eight prizes on a wheel, and a pointer that a video sets turning towards one of them.</summary>
public sealed partial class MenuWheelSpin : SlidingMenu
{
    public required UIPopup centerPanelAnimation { get; init; }
    public required UIPopup bottomPanelAnimation { get; init; }
    public required UIPopup bottomButtonsAnimation { get; init; }
    public required UIPopup rewardPanelAnimation { get; init; }

    public required Button continueButton { get; init; }
    public required Button homeButton { get; init; }
    public required Button spinButton { get; init; }

    public required Label rewardText { get; init; }
    public required Image rewardImage { get; init; }
    public required UIRect rewardContent { get; init; }

    public required RewardCollection.Template coinAnimation { get; init; }
    public required RewardCollection.Template gemAnimation { get; init; }

    public bool _collecting { get; private set; }
    public bool _spinning { get; private set; }

    /// <summary>While a slide, a spin or a payout runs, or the consent form shows.</summary>
    private bool IsOccupied => IsBusy || _collecting || _spinning;

    private string InfoKey => field ??= $"{this}: Info Panel Displayed";

    public override void Show()
    {
        FirebaseAnalytics.LogScreenEvent("MenuWheelSpin");
        base.Show();
        RandomiseSegments();
        if (Preferences.GetInt(InfoKey) == 0)
        {
            MessageBox.Show("Spinning Wheel", "Try your luck with the spinning wheel, you may win a free accessory!", MsgBoxType.OK);
            Preferences.SetInt(InfoKey, 1);
        }
        AnimatedShow();
    }

    public override void OnBackButtonPressed()
    {
        if (homeButton.Owner.ActiveInHierarchy) HomeButtonOnClick();
    }

    public void HomeButtonOnClick()
    {
        if (IsOccupied) return;
        AudioManager.PlaySound("Menu Back");
        AnimatedHide(MenuManager.ClearToMainMenu);
    }

    /// <summary>The wheel slides in first, and then the bar below it.</summary>
    public new void AnimatedShow(Action? finishAction = null) => Animate(SlidePanels(shown: true), finishAction);

    /// <inheritdoc cref="AnimatedShow"/>
    public new void AnimatedHide(Action? finishAction = null)
    {
        AudioManager.PlaySound("Menu Back");
        Animate(SlidePanels(shown: false), finishAction);
    }

    private IEnumerable<Wait> SlidePanels(bool shown)
    {
        centerPanelAnimation.SetShown(shown);
        yield return Wait.Seconds(centerPanelAnimation.speed);
        bottomPanelAnimation.SetShown(shown);
        yield return Wait.Seconds(bottomPanelAnimation.speed);
    }

    // The wheel is laid out when it shows, and not when the scene starts: that layout would never be seen, and would
    // only move every later draw of the game's dice.
    protected override void Started()
    {
        homeButton.Clicked += HomeButtonOnClick;
        continueButton.Clicked += ButtonContinue;
        spinButton.Clicked += ButtonSpinWheel;
    }
}
