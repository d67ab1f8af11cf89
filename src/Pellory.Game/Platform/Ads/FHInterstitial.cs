/*
 * Show opens the loaded advert; its close, or a failure to show, leads to Closed, which preloads
 * the next one and then runs the caller's action.
 */
namespace Pellory.Game.Platform.Ads;

/// <summary>The advert between two screens.</summary>
public sealed partial class FHInterstitial : FullScreenAdSlot
{
    /// <summary>Runs once, when the open advert closes.</summary>
    public Action? OnInterstitialClosed { get; set; }

    public void Show()
    {
        if (IsReady) Open();
    }

    public void Closed()
    {
        // A second report of the same close ends here.
        if (!IsOpen) return;
        var then = OnInterstitialClosed;
        // Cleared before the action runs, so that an action which sets a new one does not lose it.
        OnInterstitialClosed = null;
        CloseAndPreload(PluginInterface.FernhollowAdManager.InterstitialKey);
        then?.Invoke();
    }

    protected override void RequestAd(string unitId, Action<IFullScreenAd?, string?> done) =>
        Host.Current.Ads.LoadInterstitial(unitId, PluginInterface.FernhollowAdManager.Request(), done);

    protected override void Subscribe(IFullScreenAd loadedAd) => loadedAd.Closed += Closed;

    protected override void OnFailedToShow() => Closed();
}
