namespace Pellory.Game.Platform.Ads;

/// <summary>Where the feed of house adverts comes from.</summary>
public static class HouseAdUrls
{
    public static string GetUrlForCurrentPlatform() => PluginInterface.GetKey("HouseAds/AndroidLink");
}
