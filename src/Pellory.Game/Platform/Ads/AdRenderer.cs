/*
 * Enable picks a house advert for the named slot, or for a shared slot of the same size, and puts
 * its picture on the owner's Image. Click, hooked to the button in Started, logs the press and
 * opens the store page. An advert for this game itself is not kept: advert then ends up null.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Platform.Ads;

/// <summary>A place on a screen for an advert for one of our other games: its picture, and a press opens its store page.</summary>
public sealed partial class AdRenderer : Component
{
    private const string FullScreenFallback = "INTERSTITIAL";
    private const string SmallFallback = "ENDOFLEVEL";

    public string slotName { get; set; } = "";

    public HouseAd? advert { get; private set; }

    public AdvertType advertType { get; set; } = AdvertType.Inactive;

    public void Enable()
    {
        if (!AdsPolicy.Enabled)
        {
            Owner.Active = false;
            return;
        }

        string own = PluginInterface.GetPackageName();
        advert = PluginInterface.HouseAdInstance.GetAdFromSlot(slotName, advertType);
        // The shared slot is tried when the named one has nothing or only this game; Inactive has
        // no fallback, so the first answer goes to the check below.
        if ((advert is null || advert.adURL == own) && Fallback is { } fallback)
        {
            advert = PluginInterface.HouseAdInstance.GetAdFromSlot(fallback, advertType);
        }
        if (advert is not null && advert.adURL != own) SetAdvert();
        else advert = null;
    }

    public void SetAdvert()
    {
        // Without a loaded picture or an Image on the owner, what is shown stays as it was.
        if (advert?.image is { } picture && Owner.Find<Image>() is { } shown) shown.Picture = Picture.FromTexture(picture);
    }

    public void Click()
    {
        if (!AdsPolicy.Enabled || !Host.Current.Network.IsReachable) return;
        Log.Info("Advert clicked");
        if (advert is null) return;
        FirebaseAnalytics.LogEvent("HouseAd", "Clicked", advert.slotId);
        QVHouseAdInterface.OpenHouseAdUrl(advert.adURL, advert.slotId);
    }

    protected override void Started() => (Owner.Find<Button>() ?? Owner.Add(new Button())).Clicked += Click;

    private string? Fallback => advertType switch
    {
        AdvertType.FullScreen => FullScreenFallback,
        AdvertType.Small => SmallFallback,
        _ => null,
    };
}
