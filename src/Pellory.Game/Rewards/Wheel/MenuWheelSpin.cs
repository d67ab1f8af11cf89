using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Consent;

namespace Pellory.Game.Rewards.Wheel;

/// <summary>Eight prizes on a wheel, and a pointer that a video sets turning towards one of them.</summary>
public sealed partial class MenuWheelSpin : IMenu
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

    public bool _animating { get; private set; }
    public bool _collecting { get; private set; }
    public bool _spinning { get; private set; }

    private bool IsBusy => _animating || _collecting || _spinning || ConsentForm.Showing;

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
        Run(AnimatedShow());
    }

    public override void OnBackButtonPressed()
    {
        if (homeButton.Owner.ActiveInHierarchy) HomeButtonOnClick();
    }

    public void HomeButtonOnClick()
    {
        if (IsBusy) return;
        AudioManager.PlaySound("Menu Back");
        Run(AnimatedHide(MenuManager.ClearToMainMenu));
    }

    public IEnumerable<Wait> AnimatedShow()
    {
        _animating = true;
        centerPanelAnimation.Show();
        yield return Wait.Seconds(centerPanelAnimation.speed);
        bottomPanelAnimation.Show();
        yield return Wait.Seconds(bottomPanelAnimation.speed);
        _animating = false;
    }

    public IEnumerable<Wait> AnimatedHide(Action finishAction)
    {
        AudioManager.PlaySound("Menu Back");
        _animating = true;
        centerPanelAnimation.Hide();
        yield return Wait.Seconds(centerPanelAnimation.speed);
        bottomPanelAnimation.Hide();
        yield return Wait.Seconds(bottomPanelAnimation.speed);
        _animating = false;
        finishAction();
    }

    protected override void Started()
    {
        homeButton.Clicked += HomeButtonOnClick;
        continueButton.Clicked += ButtonContinue;
        spinButton.Clicked += ButtonSpinWheel;
        RandomiseSegments();
    }
}
