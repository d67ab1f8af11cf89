/*
 * Create asks the subclass for an advert, OnLoaded keeps it, Open shows it, and CloseAndPreload
 * drops it and loads the next. The loading and IsOpen flags stop Create from starting a second
 * load or replacing an advert that is open.
 */
namespace Pellory.Game.Platform.Ads;

/// <summary>Holds one full-screen advert at a time, loaded ahead of need.</summary>
public abstract class FullScreenAdSlot
{
    private IFullScreenAd? ad;
    private bool loading;

    public bool IsReady => AdsPolicy.Enabled && !IsOpen && ad is { CanShow: true };

    public bool IsOpen { get; private set; }

    /// <summary>Loads a new advert. A load that fails is not tried again.</summary>
    public void Create(string unitId)
    {
        if (!AdsPolicy.Enabled || loading || IsOpen) return;
        // Set before the request, so that a callback that comes at once can clear it.
        loading = true;
        Discard();
        RequestAd(unitId, OnLoaded);
    }

    protected abstract void RequestAd(string unitId, Action<IFullScreenAd?, string?> done);

    protected abstract void Subscribe(IFullScreenAd loadedAd);

    protected abstract void OnFailedToShow();

    protected void Open(Action? rewarded = null)
    {
        // Set before Show, because the subclasses' failure handling does nothing unless the slot
        // is open.
        IsOpen = true;
        try
        {
            ad?.Show(rewarded);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            OnFailedToShow();
        }
    }

    protected void CloseAndPreload(string unitId)
    {
        // Must come before Create, which refuses while the slot is open.
        IsOpen = false;
        Discard();
        Create(unitId);
    }

    private void OnLoaded(IFullScreenAd? loadedAd, string? error)
    {
        loading = false;
        if (loadedAd is null || error is not null || !AdsPolicy.Enabled)
        {
            // An advert that arrives after adverts were switched off is disposed, not kept.
            loadedAd?.Dispose();
            return;
        }

        ad = loadedAd;
        ad.FailedToShow += OnFailedToShow;
        Subscribe(ad);
    }

    private void Discard()
    {
        ad?.Dispose();
        ad = null;
    }
}
