/*
 * Opens the consent form on request, provided no choice is stored and the EEA flag is set.
 */
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Platform.Consent;

public sealed partial class ConsentForm
{
    /// <summary>The settings screen. Nothing reads it.</summary>
    public SceneObject? settingsMenu { get; init; }

    public void ShowConsentForm()
    {
        if (!HasPickedConsent && isInEEAOrUnknown) MenuManager.DisplayConsentForm();
    }
}
