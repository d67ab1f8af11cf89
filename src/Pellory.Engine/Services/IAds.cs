namespace Pellory.Engine.Services;

/// <summary>Supplies adverts.</summary>
public interface IAds
{
    /// <summary>Whether callbacks and the adverts' events must wait for the main thread.</summary>
    bool RaisesEventsOnMainThread { get; set; }

    void Configure(ContentRating highestRating, bool childDirected);

    void Initialise(Action done);

    /// <summary>The size in pixels of a banner of this width, with the screen the way up that it is now.</summary>
    Vector2 BannerSizeFor(int width);

    IBannerAd CreateBanner(string unitId, Vector2 size, BannerPosition position);

    /// <param name="done">Receives the advert, or what went wrong.</param>
    void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, string?> done);

    /// <inheritdoc cref="LoadInterstitial"/>
    void LoadRewarded(string unitId, AdRequest request, Action<IFullScreenAd?, string?> done);
}
