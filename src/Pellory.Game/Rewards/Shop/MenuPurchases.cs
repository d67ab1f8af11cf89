/*
 * Turns a finished store purchase into currency and runs the screen around it. OnPurchaseComplete
 * matches the product's id to a fixed amount, BuyCoins or BuyGems passes it on, and CreditPack
 * logs the sale and credits the balance through Payout. The three buttons bound in Started only
 * lead to other menus.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Platform.Device;

namespace Pellory.Game.Rewards.Shop;

/// <summary>The packs of coins and gems that the store sells.</summary>
/// <remarks>The store's own buttons take the payment; this credits the pack.</remarks>
public sealed class MenuPurchases : SlidingMenu
{
    /// <summary>
    /// These ids are matched against product.definitionId, which also ends up in the name of the
    /// analytics event, so a changed id affects both.
    /// </summary>
    public const string Coins1 = "trevalocoins1";
    public const string Coins2 = "trevalocoins2";
    public const string Coins3 = "trevalocoins3";
    public const string Coins4 = "trevalocoins4";
    public const string Coins5 = "trevalocoins5";
    public const string Coins6 = "trevalocoins6";
    public const string Gems1 = "trevalogems1";
    public const string Gems2 = "trevalogems2";
    public const string Gems3 = "trevalogems3";
    public const string Gems4 = "trevalogems4";

    public required Button back { get; init; }

    public required Button shopButton { get; init; }

    /// <summary>Opens the weekly VIP offer.</summary>
    public required Button vipButton { get; init; }

    public override void Show()
    {
        base.Show();
        AnimatedShow();
        FirebaseAnalytics.LogScreenEvent("IAPs", "MenuPurchases");
        // The callback ignores its argument, so whatever the answer, the dialog leads off this
        // screen.
        if (!Host.Current.Network.IsReachable) MessageBox.Show("Purchases", "No internet has been found.", MsgBoxType.OK, _ => BackButtonOnClick());
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void OnPurchaseComplete(Product product)
    {
        // For example, trevalocoins3 adds 85000 coins and logs IAP_trevalocoins3. An id that
        // matches no case credits and logs nothing.
        switch (product.definitionId)
        {
            case Coins1: BuyCoins(product, 6000); break;
            case Coins2: BuyCoins(product, 40000); break;
            case Coins3: BuyCoins(product, 85000); break;
            case Coins4: BuyCoins(product, 175000); break;
            case Coins5: BuyCoins(product, 495000); break;
            case Coins6: BuyCoins(product, 1000000); break;
            case Gems1: BuyGems(product, 25); break;
            case Gems2: BuyGems(product, 125); break;
            case Gems3: BuyGems(product, 350); break;
            case Gems4: BuyGems(product, 750); break;
        }
    }

    /// <summary>The store has told the player already.</summary>
    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) { }

    public void BuyCoins(Product product, int amount)
    {
        Log.Info($"{this}: purchased {amount} coins.");
        CreditPack(product, RewardType.Coins, amount);
    }

    public void BuyGems(Product product, int amount) => CreditPack(product, RewardType.Gems, amount);

    private static void CreditPack(Product product, RewardType type, int amount)
    {
        FirebaseAnalytics.LogEvent("IAP_" + product.definitionId);
        // Credit also flushes the save, so that comes before the sound.
        Payout.Credit(type, amount);
        AudioManager.PlaySound("Buy IAP");
    }

    public void ShopClick()
    {
        // A tap during a slide is dropped; otherwise the next menu is handed to the hide as its
        // callback.
        if (!_animating) AnimatedHide(MenuManager.DisplayShopMenu);
    }

    public void VipClick()
    {
        if (!_animating) AnimatedHide(MenuManager.DisplayVipPopup);
    }

    /// <summary>A dialog in front closes unanswered first.</summary>
    public void BackButtonOnClick()
    {
        // While the consent form shows, the message box is not hidden. Leave is called either way,
        // so one press both closes a dialog and goes back.
        if (MessageBox.IsShowingDialog() && !ConsentForm.Showing) MessageBox.Hide();
        Leave(MenuManager.ClearToMainMenu);
    }

    protected override void Started()
    {
        shopButton.Clicked += ShopClick;
        back.Clicked += BackButtonOnClick;
        vipButton.Clicked += VipClick;
    }
}
