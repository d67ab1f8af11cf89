namespace Pellory.Game.Platform.Ads;

/// <summary>Keeps the feed of adverts for our other games.</summary>
public sealed class QVHouseAdManager : Component
{
    /// <summary>No feed is read while ads are switched off.</summary>
    public void GetXMLFromServer(bool force) { }
}
