namespace Pellory.Game.Platform.Ads;

/// <summary>Opens the store's pages of our other games.</summary>
public static partial class QVHouseAdInterface
{
    private const string StorePage = "market://details?id=";

    /// <param name="slotId">Where the advert was shown; the page does not depend on it.</param>
    public static void OpenHouseAdUrl(string packageName, string slotId)
    {
        if (AdsPolicy.Enabled) Host.Current.Browser.Open(StorePage + Uri.EscapeDataString(packageName));
    }
}
