namespace Pellory.Desktop.Services;

/// <summary>Goes through the motions of an ads service, a frame at a time.</summary>
/// <remarks>Nothing is drawn, and nothing is sent anywhere.</remarks>
public sealed class LocalAds : IAds
{
    // A phone's banner is 50 of its density-independent points high, whatever the width; here a point is a pixel at 96 dots an inch.
    private const float BannerPoints = 50, PointsPerInch = 96;

    private readonly List<(string UnitId, AdRequest Request)> _requests = [];

    public bool RaisesEventsOnMainThread { get; set; }

    /// <summary>When set, every load fails with this message.</summary>
    public string? LoadError { get; set; }

    public AdOutcome Outcome { get; set; }

    /// <summary>How many frames after an advert has closed its reward arrives; at 0 it comes just before the close.</summary>
    public int RewardDelayFrames { get; set; }

    public (ContentRating HighestRating, bool ChildDirected)? Audience { get; private set; }

    public IReadOnlyList<(string UnitId, AdRequest Request)> Requests => _requests;

    /// <summary>The banner made last, or none.</summary>
    public IBannerAd? Banner { get; private set; }

    public void Configure(ContentRating highestRating, bool childDirected) => Audience = (highestRating, childDirected);

    public void Initialise(Action done) => MainThread.Post(done);

    public Vector2 BannerSizeFor(int width) => new(width, MathF.Round(BannerPoints * Display.DotsPerInch / PointsPerInch));

    public IBannerAd CreateBanner(string unitId, Vector2 size, BannerPosition position) =>
        Banner = new LocalBannerAd(this, unitId) { Size = size, Position = position };

    public void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, string?> done) =>
        Answer(unitId, request, error => done(error is null ? new LocalFullScreenAd(this) : null, error));

    public void LoadRewarded(string unitId, AdRequest request, Action<IFullScreenAd?, string?> done) =>
        LoadInterstitial(unitId, request, done);

    internal void Answer(string unitId, AdRequest request, Action<string?> done)
    {
        _requests.Add((unitId, request));
        MainThread.Post(() => done(LoadError));
    }
}
