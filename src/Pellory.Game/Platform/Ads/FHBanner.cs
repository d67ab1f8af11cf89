/*
 * Create makes one banner view and starts its load, the view's events set loaded, and Show makes
 * it visible only once that is true. Show and Hide keep isShowing in step with the view.
 */
namespace Pellory.Game.Platform.Ads;

/// <summary>The banner advert.</summary>
/// <remarks>It loads hidden, and can be shown once it has loaded.</remarks>
public sealed partial class FHBanner
{
    private IBannerAd? view;
    private bool loaded;

    public bool isShowing { get; private set; }

    private Vector2 Size => AdsPolicy.Enabled && view is not null ? view.Size : Vector2.Zero;

    public void Create(string unitId)
    {
        if (!AdsPolicy.Enabled) return;
        view?.Dispose();
        loaded = false;

        var service = Host.Current.Ads;
        view = service.CreateBanner(unitId, service.BannerSizeFor(Display.Width), BannerPosition.Bottom);
        // The handlers go on before Load, so that an early result is not missed.
        view.Loaded += () => loaded = true;
        view.FailedToLoad += error =>
        {
            loaded = false;
            Log.Warning(error);
        };
        view.Load(PluginInterface.FernhollowAdManager.Request());
        // Also clears isShowing, which may still be true from the view just replaced.
        Hide();
    }

    public float GetBannerHeight() => Size.Y;

    public float GetBannerWidth() => Size.X;

    public void Show(BannerPosition position)
    {
        if (!AdsPolicy.Enabled || view is null || !loaded) return;
        view.Position = position;
        view.IsVisible = isShowing = true;
    }

    public void Hide()
    {
        view?.IsVisible = false;
        isShowing = false;
    }
}
