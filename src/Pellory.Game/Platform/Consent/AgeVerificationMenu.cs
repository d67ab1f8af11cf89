/*
 * Takes an age from the slider and turns it into the consent state that the ads depend on. Started
 * wires the controls and hides the continue button, which the first slider change shows. Continue
 * stores the age and the first consent values, then takes the child's path or lets SettleConsent
 * choose by network and region. The age is stored before AdsInstance.Create is called, because
 * Create reads it to set the rating.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Platform.Consent;

/// <summary>Asks the player's age, which decides whether they are asked for consent.</summary>
/// <remarks>It shows outside the stack.</remarks>
public sealed class AgeVerificationMenu : IMenu
{
    /// <summary>The end of the slider: this age or more.</summary>
    public const int OldestAge = 65;

    /// <summary>
    /// Stays 0 until the slider first changes.
    /// </summary>
    private int _age;

    public required Label ageText { get; init; }

    public required Slider ageSlider { get; init; }

    public required Button continueBtn { get; init; }

    public required Button TOSButton { get; init; }

    public required Button PrivacyButton { get; init; }

    public void SliderValueChanged(float value)
    {
        continueBtn.Owner.Active = true;
        // Halves round to the even number: 12.5 gives 12 and 13.5 gives 14. From 64.6 the age is
        // 65 and the label reads "65+".
        _age = (int)MathF.Round(value);
        ageText.Text = _age == OldestAge ? $"{_age}+" : $"{_age}";
    }

    public void Continue()
    {
        AudioManager.PlaySound("Menu Forward");
        Hide();
        // For a child consent counts as settled at once, with personalised adverts refused. For
        // anyone older it is still open, and personalised adverts stay off until something below
        // allows them.
        bool isChild = _age <= ConsentForm.OldestChildAge;
        (ConsentForm.PlayerAge, ConsentForm.HasPickedAge) = (_age, true);
        (ConsentForm.HasPickedConsent, ConsentForm.PersonalisedAdsAllowed) = (isChild, false);
        if (isChild) ContinueAsChild();
        else
        {
            SettleConsent();
            LogGoogleAdsInfo();
            MenuManager.DisplayMainMenu();
        }
    }

    public void TermsClick() => PolicyPages.OpenTerms();

    public void PrivacyClick() => PolicyPages.OpenPrivacy();

    public void LogGoogleAdsInfo()
    {
        FirebaseAnalytics.LogEvent("AgeVerificationMenu", "Age", _age);
        Log.Info($"Age: {_age}, {ConsentForm.Summary}");
    }

    protected override void Started()
    {
        ageSlider.Changed = SliderValueChanged;
        ageSlider.Max = OldestAge;
        TOSButton.Clicked = TermsClick;
        PrivacyButton.Clicked = PrivacyClick;
        continueBtn.Clicked = Continue;
        // Done last because SliderValueChanged shows the button, and a change raised while the
        // slider is being set up would otherwise leave it visible.
        continueBtn.Owner.Active = false;
    }

    /// <summary>
    /// Offline, no form is shown, the ads service is not started here and consent stays open.
    /// Outside the EEA personalised adverts are allowed without asking. Inside it, or where the
    /// region is unknown, the consent form is shown.
    /// </summary>
    private static void SettleConsent()
    {
        if (!Host.Current.Network.IsReachable)
        {
            Log.Info("GDPR | NO CONNECTION | OVER 12");
            MenuManager.HideConsentForm();
        }
        else if (!ConsentForm.isInEEAOrUnknown)
        {
            Log.Info("GDPR | VPN OR OUTSIDE EU | OVER 12");
            // Set before Create, so that requests made from then on carry npa "0".
            ConsentForm.PersonalisedAdsAllowed = true;
            PluginInterface.AdsInstance.Create();
            MenuManager.HideConsentForm();
        }
        else
        {
            Log.Info("GDPR | CONNECTION AND IN EU | OVER 12");
            PluginInterface.AdsInstance.Create();
            MenuManager.DisplayConsentForm();
        }
    }

    /// <summary>
    /// No form is needed, as Continue has already recorded the refusal; AdManager requests
    /// therefore carry npa "1".
    /// </summary>
    private void ContinueAsChild()
    {
        Log.Info("GDPR | UNDER 13");
        LogGoogleAdsInfo();
        MenuManager.HideConsentForm();
        MenuManager.DisplayMainMenu();
        PluginInterface.AdsInstance.Create();
    }
}
