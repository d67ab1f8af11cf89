/*
 * Sells the weekly VIP pass and hands out its daily gems. Show slides the menu in and, once it is
 * in, completes the price text and starts PlayGemAnimation if a gift is due. OnSubscribeSuccess
 * grants the purchase and saves it, but starts no gift, so a new subscriber's first one waits for
 * a later showing. The two VIP flags and the gift date live in saved storage, so other code can
 * read them without an open popup.
 */
using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Platform.Device;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Rewards.Shop;

/// <summary>The weekly VIP subscription: gems and the last cat at once, and a small gem gift on the first opening of each UTC day.</summary>
public sealed class VIPPopup : SlidingMenu
{
    public const string PriceSuffix = "/Week";

    private const string AdsRemovedKey = "VIP: Ads Removed", DoubleCoinsKey = "VIP: Double Coins", GemDateKey = "VIP: Gem Date";
    private const int SubscriptionGems = 20, GiftGems = 5;
    private const float GiftPauseSeconds = 0.5f;

    private Routine? _gift;

    public static bool AdsRemoved { get => SaveData.GetBoolSecure(AdsRemovedKey); set => SaveData.SetBoolSecure(AdsRemovedKey, value); }

    public static bool DoubleCoins { get => SaveData.GetBoolSecure(DoubleCoinsKey); set => SaveData.SetBoolSecure(DoubleCoinsKey, value); }

    /// <summary>When the last gift came; before the first, today's local midnight.</summary>
    public static DateTime GemDate
    {
        // The fallback is today's date, so comparing dates alone could find no gift due for a
        // subscriber who never had one. GiftIsDue tests for the key itself for that reason.
        get => Preferences.HasKey(GemDateKey) ? SavedDate.Parse(Preferences.GetText(GemDateKey)) : Host.Current.Time.GetLocalNow().Date;
        set => Preferences.SetText(GemDateKey, SavedDate.Format(value));
    }

    public required Button closeButton { get; init; }

    public required Button touButton { get; init; }

    public required Button privacyButton { get; init; }

    /// <summary>The store's price, which the store's button writes before each showing.</summary>
    public required Label price { get; init; }

    public required RewardCollection.Template gemTemplate { get; init; }

    // Only a subscriber is given gems, and only once on each UTC date; a subscriber who never had a gift is due one.
    private static bool GiftIsDue => AdsRemoved && (!Preferences.HasKey(GemDateKey) || GemDate.Date < Clock.UtcNow.Date);

    public override void Show()
    {
        base.Show();
        FirebaseAnalytics.LogScreenEvent("VIP", "MenuShown");
        AnimatedShow(() =>
        {
            // Added only when missing, so a text that was not rewritten since the last showing
            // does not end in "/Week/Week".
            if (!price.Text.EndsWith(PriceSuffix, StringComparison.Ordinal)) price.Text += PriceSuffix;
            // The gift date is stamped only at the end of the routine, so GiftIsDue stays true
            // while the gems fly. The test on _gift keeps a second showing in that time from
            // paying twice.
            if (GiftIsDue && _gift is not { IsRunning: true }) _gift = Run(PlayGemAnimation());
        });
    }

    public void CloseOnClick()
    {
        if (_animating) return;
        AnimatedHide(() =>
        {
            FirebaseAnalytics.LogScreenEvent("VIP", "MenuClosed");
            MenuManager.ClearToMainMenu();
        });
    }

    public void TOSOnClick() => PolicyPages.Open("/tos");

    public void PrivacyOnClick() => PolicyPages.Open("/privacy");

    public void OnSubscribeSuccess(Product product)
    {
        AdsRemoved = DoubleCoins = true;
        SaveData.Gems += SubscriptionGems;
        // The last cat is found by count, not by name: with 12 characters it is index 11.
        // Appending a character to the list changes what a subscription unlocks.
        int last = CharacterManager.CharacterCount - 1;
        CharacterManager.Characters[last].Unlocked = true;
        SaveData.CurrentCharacter = last;
        SaveData.SaveAll();
        MenuManager.MenuMain.DestroyCharacter();
    }

    public void OnSubscribeFailure(Product product, PurchaseFailureReason reason) =>
        MessageBox.Show("", "Failed to subscribe. Try again later.", MsgBoxType.OK);

    public IEnumerable<Wait> PlayGemAnimation()
    {
        yield return Wait.Seconds(GiftPauseSeconds);
        ParticleSystemManager.Play("GemAppear");
        yield return Wait.Seconds(GiftPauseSeconds);
        gemTemplate.PerformAnimation();
        yield return Wait.Seconds(gemTemplate.speed);
        // Gems and date change together, after both pauses and the flight. If the routine stops
        // earlier, neither has changed and the gift is still due.
        SaveData.Gems += GiftGems;
        // Stamped at payment, not at the start: an animation that begins just before midnight UTC
        // and ends after it uses up the new day's gift.
        GemDate = Clock.UtcNow;
        SaveData.SaveAll();
    }

    protected override void Created()
    {
        closeButton.Clicked += CloseOnClick;
        touButton.Clicked += TOSOnClick;
        privacyButton.Clicked += PrivacyOnClick;
    }
}
