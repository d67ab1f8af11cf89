/*
 * Opens the more-games page named in the host's settings, and does nothing while ads are switched
 * off.
 */
namespace Pellory.Game.Platform.Ads;

public static partial class QVHouseAdInterface
{
    public static void OpenMoreGamesPage()
    {
        if (AdsPolicy.Enabled) Host.Current.Browser.Open(Host.Current.Settings.MoreGamesPage);
    }
}
