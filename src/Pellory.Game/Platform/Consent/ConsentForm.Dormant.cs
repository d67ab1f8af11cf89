using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Platform.Consent;

public sealed partial class ConsentForm
{
    public void ShowConsentForm()
    {
        if (!HasPickedConsent && isInEEAOrUnknown) MenuManager.DisplayConsentForm();
    }
}
