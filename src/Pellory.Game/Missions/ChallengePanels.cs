using Pellory.Game.Foundation.Audio;
using Pellory.Game.Menus.Motion;

namespace Pellory.Game.Missions;

/// <summary>How a challenge screen that is left for another puts its panels away: at once, with the back sound.</summary>
internal static class ChallengePanels
{
    public static void SnapAway(UIPopup mainPanel, UIPopup bottomPanel)
    {
        mainPanel.ResetToHide();
        bottomPanel.ResetToHide();
        AudioManager.PlaySound("Menu Back");
    }
}
