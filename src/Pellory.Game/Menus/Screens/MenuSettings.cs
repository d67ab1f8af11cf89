using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Consent;

namespace Pellory.Game.Menus.Screens;

/// <summary>The sound switch, the small print, and the way back to the questions of age and consent.</summary>
public sealed class MenuSettings : SlidingMenu
{
    /// <summary>On means muted.</summary>
    public required Toggle soundToggle { get; init; }

    public required Label versionText { get; init; }

    public required Button closeButton { get; init; }

    public required Button termsBtn { get; init; }

    public required Button privacyBtn { get; init; }

    public required Button emailBtn { get; init; }

    public required Button ageButton { get; init; }

    /// <summary>A child of <see cref="ageButton"/>, so that it shows only with it.</summary>
    public required Button consentButton { get; init; }

    public static string MyEscapeURL(string text) => SupportMail.Escape(text);

    public override void Show()
    {
        base.Show();
        ShowBanner(true);
        FirebaseAnalytics.LogScreenEvent("Settings");
        soundToggle.Value = AudioManager.MuteMusic;

        // Both questions end on the main menu, which a paused run would be left under.
        ageButton.Owner.Active = ConsentForm.PlayerAge > ConsentForm.OldestChildAge && ConsentForm.isInEEAOrUnknown && !TempData.IsInRun;
        versionText.Text = $"v {Host.Version}";
        AnimatedShow();
    }

    public override void OnBackButtonPressed() => CloseButtonOnClick();

    public void Sound_OnToggle(bool muted) => AudioManager.SoundsMuted = AudioManager.MuteMusic = muted;

    public void CloseButtonOnClick() => Leave(PopIfOnTop);

    public void AgeClick() => Leave(MenuManager.DisplayAgeSelection);

    public void ConsentClick() => Leave(MenuManager.DisplayConsentForm);

    public void TermsClick() => PolicyPages.OpenTerms();

    public void PrivacyClick() => PolicyPages.OpenPrivacy();

    public void EmailClick() => SupportMail.Open();

    protected override void Started()
    {
        soundToggle.Changed = Sound_OnToggle;
        closeButton.Clicked = CloseButtonOnClick;
        termsBtn.Clicked = TermsClick;
        privacyBtn.Clicked = PrivacyClick;
        emailBtn.Clicked = EmailClick;
        ageButton.Clicked = AgeClick;
        consentButton.Clicked = ConsentClick;
    }
}
