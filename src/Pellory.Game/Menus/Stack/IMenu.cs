/*
 * Forms the base of a screen, whose visibility is that of its panel. Show activates the panel and
 * then applies the screen's own wishes for the top bar and the banner, so each screen shown
 * overrides what the last one left. Hide touches the panel only.
 */
using Pellory.Game.Menus.Hud;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Platform.Consent;

namespace Pellory.Game.Menus.Stack;

/// <summary>A screen.</summary>
/// <remarks>It sits on an object that is always active, so that its routines outlive its panel.</remarks>
public abstract partial class IMenu : Component
{
    public bool showTopBar { get; set; }

    public bool showPlusButtons { get; set; }

    public bool showBanner { get; set; }

    /// <summary>Active exactly while the screen shows.</summary>
    public required SceneObject panel { get; init; }

    public bool Active => panel.Active;

    public bool ActiveInHierarchy => panel.ActiveInHierarchy;

    protected BannerPosition _bannerPosition { get; set; } = BannerPosition.Bottom;

    protected static MenuTopBar TopBar => MenuManager.MenuTopBar;

    public virtual void Show()
    {
        panel.Active = true;
        ShowTopBar(showTopBar);
        ShowBanner(showBanner);
    }

    public virtual void Hide() => panel.Active = false;

    /// <summary>
    /// The fallback for screens without their own handling: ignored while the consent form shows,
    /// it pops one menu at a depth of 2 or more, and otherwise returns to the main menu. The
    /// warning is logged in both of the latter cases.
    /// </summary>
    public virtual void OnBackButtonPressed()
    {
        if (ConsentForm.Showing) return;
        if (MenuManager.Depth > 1) MenuManager.PopMenu();
        else MenuManager.ClearToMainMenu();
        Log.Warning($"{this}: OnBackButtonPressed Not Implemented!");
    }

    public virtual void GemClick() { }

    public virtual void CoinClick() { }

    public virtual void StartCameraTransition() { }

    public void ShowTopBar(bool show)
    {
        TopBar.SetShouldShow(show, showPlusButtons);
        // Tells the shared bar which screen it now serves.
        TopBar.SetMenu(this);
    }

    public void ShowBanner(bool show)
    {
        if (show) BannerManager.ShowBanner(_bannerPosition);
        else BannerManager.HideAllBanners();
    }
}
