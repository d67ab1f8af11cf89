using Pellory.Game.Menus.Motion;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Rewards.Characters;

/// <summary>The bottom panels of the cat and hat screens, which make room for a banner.</summary>
internal static class BottomPanels
{
    public static void Slide(UIPopup? bottomCentre, UIPopup? bottom)
    {
        if (BannerManager.Showing && bottomCentre is not null)
        {
            var end = BannerManager.BannerEndPosition.AsVector2();
            bottomCentre.showPosition = end;
            bottomCentre.Popup();
            bottom?.showPosition = end;
        }
        else bottomCentre?.Popup();
        bottom?.Popup();
    }
}
