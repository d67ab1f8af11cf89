namespace Pellory.Engine.Services;

/// <summary>What differs from one deployment to the next.</summary>
/// <remarks>No address ships with the game.</remarks>
public sealed record Settings
{
    /// <summary>Whether the device reports a network connection.</summary>
    public bool Online { get; init; } = true;

    /// <summary>The game's page in a store.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>The game's own id in that store.</summary>
    public string StorePackage { get; init; } = "";

    /// <summary>The mail address that players write to.</summary>
    public string SupportAddress { get; init; } = "";

    /// <summary>Where the adverts for our other games come from.</summary>
    public string HouseAdsLink { get; init; } = "";

    /// <summary>The store's page of all our games.</summary>
    public string MoreGamesPage { get; init; } = "";

    /// <summary>Where the list of our other games comes from.</summary>
    public string MoreGamesLink { get; init; } = "";

    /// <summary>The store ids of our other games that the list names and colours.</summary>
    public string MarbleHopPackage { get; init; } = "";

    public string CopperTrailPackage { get; init; } = "";

    public string MeadowChasePackage { get; init; } = "";

    public string SibrantPackage { get; init; } = "";

    public string BrambleSprintPackage { get; init; } = "";

    /// <summary>The site that has the terms of service and the privacy policy.</summary>
    public string PolicySite { get; init; } = "";

    /// <summary>The host that tells whether the player is in the European Economic Area.</summary>
    public string EeaLookupHost { get; init; } = "";

    /// <summary>The answer to that question while no host is set.</summary>
    public bool InEeaOrUnknown { get; init; } = true;

    public string BannerAdUnit { get; init; } = "";

    public string InterstitialAdUnit { get; init; } = "";

    public string RewardedAdUnit { get; init; } = "";

    /// <summary>The level editor's back end, with its access token; the editor starts one of its own while this is empty.</summary>
    public string BackendUrl { get; init; } = "";

    /// <summary>The service that tells the currency of the player's address.</summary>
    public string GeoLookupAddress { get; init; } = "";

    /// <summary>The key that service asks for, four lowercase letters.</summary>
    public string GeoLookupKey { get; init; } = "";
}
