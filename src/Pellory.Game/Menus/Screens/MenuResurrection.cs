using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Menus.Screens;

/// <summary>The offer to go on after a crash: for nothing, or for a gem within a few seconds.</summary>
public sealed partial class MenuResurrection : SlidingMenu
{
    private const string CountdownSound = "Save Me Countdown";
    private const float SettlingSeconds = 0.3f;
    private const float GraceSeconds = 1;

    private static readonly Color RingAtFirst = Color.Hex(0xFFEB04), RingAtLast = Color.Hex(0xFF0000);

    /// <summary>The seconds in which to pay for a revive.</summary>
    private readonly float _duration = 3;

    private Routine? _countdown;
    private int _resurrectionCost = 1;

    /// <summary>The offer is open, though the purchases popup may have taken its place.</summary>
    public static bool IsShowing { get; set; }

    public required Button gemReviveButton { get; init; }

    /// <summary>The button of a free revive.</summary>
    public required Button gemBigReviveButton { get; init; }

    public required Button adReviveButton { get; init; }

    public required Button adBigReviveButton { get; init; }

    public required Label[] gemPrice { get; init; }

    /// <summary>The ring. The object two levels above it holds the whole countdown.</summary>
    public required Image timer { get; init; }

    public required SceneObject tapAnim { get; init; }

    /// <summary>From the start of the slide out until the cat can be hurt again.</summary>
    public bool isClosing { get; private set; }

    private static PlayerController _gamePlayer => PlayerController.Instance;

    private bool IsFree => _resurrectionCost == 0;

    private bool IsDistracted => MenuManager.PurchasesPopup.Active || _watchingVideo || ConsentForm.Showing;

    public override void Show()
    {
        base.Show();
        if (IsShowing) mainPanelAnimation.ResetToShow();
        else Open();
    }

    public override void Hide()
    {
        // An offer that is merely covered is still the top of the stack here. One that was cleared away must not stay open.
        if (MenuManager.Top != this) Close();
        base.Hide();
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    /// <summary>Declines.</summary>
    public void BackButtonOnClick()
    {
        if (IsDistracted || _animating || !IsShowing) return;

        BannerManager.HideAllBanners();
        AudioManager.StopSound(CountdownSound);
        SlideAway(_gamePlayer.SendToDeathMenu);
    }

    protected override void Started()
    {
        gemReviveButton.Clicked = gemBigReviveButton.Clicked = ButtonSaveMeOnClick;
        adReviveButton.Clicked = adBigReviveButton.Clicked = WatchVidPressed;
    }

    private void Open()
    {
        AudioManager.PlaySound(CountdownSound);
        AudioManager.StopSound("Magnet");
        AudioManager.StopSound("Shield");
        AudioManager.StopSound("Boost");
        isClosing = _watchingVideo = _revivePending = false;
        IsShowing = TempData.IsInvincible = true;
        FirebaseAnalytics.LogScreenEvent("MenuResurrection");

        _resurrectionCost = !SaveData.CompletedResTutorial || TempData.FreeRevives > 0 ? 0 : 1;
        ShowLayout();
        SlideIn();
        Animate(SettleIn());
    }

    private void ShowLayout()
    {
        foreach (var price in gemPrice) (price.Text, price.Owner.Active) = ($"{_resurrectionCost}", !IsFree);
        timer.FillAmount = 0;
        tapAnim.Active = gemBigReviveButton.Owner.Active = IsFree;
        timer.Owner.Parent!.Parent!.Active = gemReviveButton.Owner.Active = !IsFree;
        adReviveButton.Owner.Active = !IsFree && AdsPolicy.Enabled;
    }

    private IEnumerable<Wait> SettleIn()
    {
        yield return Wait.Seconds(mainPanelAnimation.speed + SettlingSeconds);
        if (IsShowing && !IsFree && !_revivePending) _countdown = Run(CountdownMenu());
    }

    private IEnumerable<Wait> CountdownMenu()
    {
        for (float elapsed = 0; elapsed < _duration;)
        {
            yield return Wait.NextFrame;
            if (IsDistracted || MessageBox.IsShowingDialog()) continue;

            elapsed += Clock.Delta;
            timer.FillAmount = elapsed / _duration;
            timer.Color = Color.Blend(RingAtFirst, RingAtLast, timer.FillAmount);
        }
        BackButtonOnClick();
    }

    private void Close()
    {
        _countdown?.Stop();
        IsShowing = false;
    }

    private void SlideAway(Action finishAction)
    {
        Close();
        isClosing = true;
        AnimatedHide(() =>
        {
            finishAction();
            Run(EndGrace());
        });
    }

    private IEnumerable<Wait> EndGrace()
    {
        yield return Wait.Seconds(GraceSeconds);
        TempData.IsInvincible = isClosing = false;
    }
}
