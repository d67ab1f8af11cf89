using System.Text.Json.Nodes;

namespace Pellory.Content.Tables;

/// <summary>The document of keys that the platform's services look up, filled from the deployment's settings.</summary>
public static class PlatformKeys
{
    public static string Json() => new JsonObject
    {
        ["BaseLibrary"] = new JsonObject { ["AndroidPackage"] = Host.Current.Settings.StorePackage },
        ["HouseAds"] = new JsonObject { ["AndroidLink"] = Host.Current.Settings.HouseAdsLink },
    }.ToJsonString();
}
