namespace Pellory.Game.Platform.Ads;

/// <summary>Opens the store pages of our other games.</summary>
public static class QVHouseAdInterface
{
    private const string StorePage = "market://details?id=";

    public static void OpenHouseAdUrl(string packageId, string slotId)
    {
        if (AdsPolicy.Enabled) Host.Current.Browser.Open(StorePage + Uri.EscapeDataString(packageId));
    }
}
