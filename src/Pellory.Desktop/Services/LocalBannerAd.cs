/*
 * Holds a banner's size, place and visibility, and passes each Load to the LocalAds it was given,
 * whose posted answer raises Loaded or FailedToLoad.
 */
namespace Pellory.Desktop.Services;

/// <summary>A banner that takes up room and shows nothing.</summary>
internal sealed class LocalBannerAd(LocalAds service, string unitId) : IBannerAd
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public required Vector2 Size { get; init; }

    public required BannerPosition Position { get; set; }

    public bool IsVisible { get; set; } = true;

    public void Load(AdRequest request) => service.Answer(unitId, request, error =>
    {
        if (error is null) Loaded?.Invoke();
        else FailedToLoad?.Invoke(error);
    });

    /// <summary>
    /// With the handlers gone, an answer still on its way reaches nobody.
    /// </summary>
    public void Dispose() => (Loaded, FailedToLoad, IsVisible) = (null, null, false);
}
