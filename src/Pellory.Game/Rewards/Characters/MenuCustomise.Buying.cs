/*
 * Handles buying, a lack of money and the way back on the hat screen. BuyClick acts on the entry
 * that Viewed yields, pays through Wallet if it is still locked, and ends in Save, which records
 * the choice and refreshes the labels. The back button and the purchases popup both go through
 * ResetAttachments first.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Characters;

// What the buttons do. The price and the hat are saved together, and the main menu's cat is made anew in it.
public sealed partial class MenuCustomise
{
    private const float PurchaseVibration = 0.25f;

    public void BuyClick()
    {
        if (Viewed is not { } entry) return;
        // An owned entry is only equipped, so no price is taken twice.
        if (entry.Unlocked)
        {
            Save(entry);
            AudioManager.PlaySound("Equip");
            return;
        }
        if (!Wallet.CanPay(entry.priceType, entry.price))
        {
            NotEnoughMoney();
            return;
        }

        // Neither the payment nor the unlock is flushed by itself; the SaveAll inside Save writes
        // both, so Save has to come after them.
        Wallet.Pay(entry.priceType, entry.price, $"Attachment_{_attachmentIndex}");
        entry.Unlocked = true;
        Save(entry);
        AudioManager.PlaySound("Equip");
        AssignCheckMarks();
        Vibrator.Vibrate(PurchaseVibration);
        AudioManager.PlaySound("Item Gain");
        ParticleSystemManager.PlayOnce("OnAttachmentPurchase");
        ParticleSystemManager.PlayOnce("Confetti Blast");
    }

    /// <summary>What was being tried on comes off before the screen goes.</summary>
    public void NotEnoughMoney()
    {
        if (_animating) return;
        ResetAttachments();
        MenuManager.HideBottomButtons();
        AnimatedHide(MenuManager.DisplayPurchasesPopup);
    }

    public void BackButtonOnClick() => Leave(() =>
    {
        FirebaseAnalytics.LogEvent("MenuCustomise", "ButtonClicked", "MenuCharacterSelect");
        ResetAttachments();
        MenuManager.DisplayCharacterSelect();
    });

    public void ResetAttachments()
    {
        Manager.ResetMenuAttachments();
        DressPreview();
    }

    private void Save(CharacterAttachment entry)
    {
        // SetMenuLayout reads this index back to choose between the purchase and selected buttons,
        // so it is set first.
        Manager.SetCurrentAttachment(ShownType, _attachmentIndex);
        MenuManager.MenuMain.DestroyCharacter();
        SaveData.SaveAll();
        SetMenuLayout(_attachmentIndex, entry);
    }
}
