/*
 * Offers shields in a popup on the main menu. ShieldOnClick opens it; BuyShieldClick takes coins
 * and AdvertShieldClick asks for a video, and both end in HandOverShield, which adds one shield,
 * refreshes the label and hides the popup. BindShieldOffer connects the four buttons.
 */
using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards;

namespace Pellory.Game.Menus.Screens;

// The popup that sells shields.
public sealed partial class MenuMain
{
    private const float PurchaseBuzzSeconds = 0.25f;

    public required UIPopup shieldWindowPopup { get; init; }

    public required Button shieldButton { get; init; }

    public required Button closeShieldButton { get; init; }

    public required Button buyShieldButton { get; init; }

    public required Button watchShieldAdButton { get; init; }

    public required Label shieldTxt { get; init; }

    public void UpdateShieldText() => shieldTxt.Text = SaveData.Shield.ToString(CultureInfo.InvariantCulture);

    public void ShieldOnClick()
    {
        if (_animating) return;
        AudioManager.PlaySound("Menu Forward");
        LogButton("Shield");
        shieldWindowPopup.Popup();
    }

    public void BuyShieldClick()
    {
        // A press that arrives when the popup is no longer showing is dropped before any coins are
        // taken.
        if (!shieldWindowPopup.IsShowing) return;
        // A balance equal to the price is enough: at a price of 100, 99 coins lead to the
        // purchases popup, while 100 buy the shield and leave 0.
        if (SaveData.Coins < SaveData.RainbowShieldPrice)
        {
            MenuManager.DisplayPurchasesPopup();
            return;
        }
        Vibrator.Vibrate(PurchaseBuzzSeconds);
        AudioManager.PlaySound("Item Gain");
        SaveData.Coins -= SaveData.RainbowShieldPrice;
        FirebaseAnalytics.LogPurchaseEvent("coins", SaveData.RainbowShieldPrice, "rainbow_shield");
        HandOverShield();
    }

    /// <summary>
    /// The shield is given in the callback and not on the press itself.
    /// </summary>
    public void AdvertShieldClick() => VideoRewardManager.WatchVideo(RewardType.Shield, () =>
    {
        FirebaseAnalytics.LogEvent("Free_Shield");
        HandOverShield();
    });

    public void CloseShieldClick()
    {
        // Brings the menu back first if its panel is away, so that closing the popup does not
        // leave the screen without it.
        if (!mainPanelAnimation.IsShowing) Show();
        shieldWindowPopup.Hide();
    }

    private void HandOverShield()
    {
        SaveData.Shield++;
        UpdateShieldText();
        shieldWindowPopup.Hide();
    }

    private void BindShieldOffer()
    {
        shieldButton.Clicked = ShieldOnClick;
        closeShieldButton.Clicked = CloseShieldClick;
        buyShieldButton.Clicked = BuyShieldClick;
        watchShieldAdButton.Clicked = AdvertShieldClick;
    }
}
