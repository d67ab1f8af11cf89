using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Platform.Consent;

/// <summary>Asks whether adverts may be personalised.</summary>
/// <remarks>It shows outside the stack, and the screens wait while it does.</remarks>
public sealed partial class ConsentForm : SlidingMenu
{
    private const float CheckSeconds = 0.7f;

    private bool _consentOpen;

    public static bool Showing { get; set; }

    public required Button consentButton { get; init; }

    public required Button noThanksButton { get; init; }

    // Players inside the EEA are asked by the age gate.
    private bool IsDue => Host.Current.Network.IsReachable && TempData.GameState == GameState.MainMenu
        && HasPickedAge && PlayerAge > OldestChildAge && !_consentOpen && !isInEEAOrUnknown;

    public override void Show()
    {
        base.Show();
        Showing = true;
        AnimatedShow();
    }

    public override void Hide()
    {
        if (!Showing || !Active) return;
        Showing = false;
        AnimatedHide(() =>
        {
            Showing = false;
            base.Hide();
        });
    }

    public void ConsentOnClick() => Choose(allowed: true, "Accepted");

    public void NoThanksOnClick() => Choose(allowed: false, "Rejected");

    protected override void Created()
    {
        Run(RetryLocation());
        Run(CheckPeriodically());
    }

    protected override void Started()
    {
        consentButton.Clicked = ConsentOnClick;
        noThanksButton.Clicked = NoThanksOnClick;
    }

    private void Choose(bool allowed, string answer)
    {
        // The second half of a double click on the age gate is no answer.
        if (_animating) return;
        (PersonalisedAdsAllowed, HasPickedConsent) = (allowed, true);
        FirebaseAnalytics.LogEvent("ConsentForm", "GDPR", answer);
        Log.Info($"GDPR | {answer.ToUpperInvariant()}");
        PluginInterface.AdsInstance.Create();
        PluginInterface.AdsInstance.Banner.Hide();
        MenuManager.HideConsentForm();
        Log.Info(Summary);
    }

    private IEnumerable<Wait> CheckPeriodically()
    {
        // The form cannot open before the menus have started.
        yield return Wait.EndOfFrame;
        while (!HasPickedConsent)
        {
            if (IsDue)
            {
                Log.Info("GDPR | CONSENT UPDATE CALLED");
                _consentOpen = true;
                MenuManager.DisplayConsentForm();
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
