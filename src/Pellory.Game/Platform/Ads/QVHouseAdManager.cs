namespace Pellory.Game.Platform.Ads;

/// <summary>Keeps the feed of adverts for our other games.</summary>
public sealed class QVHouseAdManager : Component
{
    /// <summary>Whether the feed has been fetched since the start.</summary>
    public bool downloaded { get; private set; }

    /// <summary>No feed is read while ads are switched off.</summary>
    public void GetXMLFromServer(bool force) { }
}
