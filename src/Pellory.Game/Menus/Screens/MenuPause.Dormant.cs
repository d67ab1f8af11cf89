using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Menus.Screens;

public sealed partial class MenuPause
{
    /// <summary>Toggles the bottom panel, which keeps above the banner.</summary>
    public void SetBottomPanel()
    {
        if (BannerManager.Showing) bottomPanelAnimation.showPosition = BannerManager.BannerEndPosition.AsVector2();
        bottomPanelAnimation.Popup();
    }
}
