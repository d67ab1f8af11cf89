/*
 * Show and HideAll, reached through the static ShowBanner and HideAllBanners, drive the one
 * FHBanner and record the outcome in _showing and _position. SetBannerPosition then works out how
 * far the panel and the advert icon must move, and screens read the result from the static
 * properties. Created must have run first, because the icon positions start from the values it
 * stores.
 */
using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Platform.Ads;

/// <summary>Decides whether the banner advert shows, and tells the screens how far to move out of its way.</summary>
public sealed class BannerManager : Component
{
    private static readonly Vector3 _origBottomPanelPos = Vector3.UnitY * -0.798583984375f;

    private static BannerManager? _instance;

    private bool _showing;
    private BannerPosition _position;
    private Vector2 _adIconBottomStart, _adIconTopStart;
    private Vector3 _holderEnd;

    public required UIRect bottomBanner { get; init; }

    public required UIRect bottomAdIcon { get; init; }

    public required UIRect topBanner { get; init; }

    public required UIRect topAdIcon { get; init; }

    public static bool Showing => Instance._showing;

    /// <summary>Whether a banner is in sight along the foot of the screen, where the bars that several screens share rise above it.</summary>
    public static bool ShowingAtBottom => Showing && !Instance.IsAtTop && Advert.isShowing;

    /// <summary>Where a bottom panel goes while the banner shows.</summary>
    public static Vector3 BannerEndPosition => Instance._holderEnd;

    public static UIRect Banner => Instance.GetBanner();

    public static UIRect AdIcon => Instance.GetAdIcon();

    /// <summary>
    /// The kept instance serves while it exists; after that the menu manager's is taken and kept.
    /// </summary>
    private static BannerManager Instance => _instance.Exists() ? _instance : _instance = MenuManager.instance.bannerManager;

    private static FHBanner Advert => PluginInterface.AdsInstance.Banner;

    /// <summary>
    /// Outside the EEA no choice is needed; inside it, or where the region is unknown, the location
    /// must have been downloaded and a choice made.
    /// </summary>
    private static bool HasConsent => !ConsentForm.isInEEAOrUnknown || (ConsentForm.downloadedEEALocation && ConsentForm.HasPickedConsent);

    private bool IsAtTop => _position == BannerPosition.Top;

    public static void ShowBanner(BannerPosition position) => Instance.Show(position);

    public static void HideAllBanners() => Instance.HideAll();

    public UIRect GetBanner() => IsAtTop ? topBanner : bottomBanner;

    public UIRect GetAdIcon() => IsAtTop ? topAdIcon : bottomAdIcon;

    public void Show(BannerPosition position)
    {
        if (!AdsPolicy.Enabled)
        {
            HideAll();
            return;
        }

        (_position, _showing) = (position, false);
        SetEditorBanner(active: false);
        if (!Host.Current.Network.IsReachable) return;
        if (Advert.isShowing) Advert.Hide();
        if (!HasConsent) return;

        // A banner that has not loaded stays hidden here although _showing becomes true;
        // ShowingAtBottom tells the two apart by asking isShowing as well.
        Advert.Show(position);
        SetBannerPosition();
        _showing = true;
    }

    public void HideAll()
    {
        _showing = false;
        SetEditorBanner(active: false);
        if (Advert.isShowing) Advert.Hide();
    }

    public void SetEditorBanner(bool active)
    {
        // At most one side is turned on, the one _position names; with false, both sides go off.
        bottomAdIcon.Active = bottomBanner.Active = active && !IsAtTop;
        topAdIcon.Active = topBanner.Active = active && IsAtTop;
    }

    public void SetBannerPosition()
    {
        if (!Advert.isShowing) return;
        var rise = Vector2.UnitY * GameManager.PaddedBannerHeight;
        // Added to the fixed resting place, not to the last result, so repeated calls do not pile
        // up: a rise of 0.1 takes y from about -0.799 to -0.699.
        _holderEnd = _origBottomPanelPos + new Vector3(rise, 0);
        GetBanner().SizeDelta = new(GameManager.PaddedBannerWidth, rise.Y);
        // The top icon moves down and the bottom one up, each from its stored start.
        GetAdIcon().AnchoredPosition = IsAtTop ? _adIconTopStart - rise : _adIconBottomStart + rise;
    }

    protected override void Created() =>
        (_instance, _adIconBottomStart, _adIconTopStart) = (this, bottomAdIcon.AnchoredPosition, topAdIcon.AnchoredPosition);
}
