/*
 * Fills the house screen's slots with one item's variants, previews the one that is tapped, and
 * places it or takes payment for it. SetNewItem writes the item's name into the title, and
 * UpgradeOnClick finds the item again by that text, so SetNewItem must come first. Choosing a slot
 * hides the piece in the room, puts a preview there and wires the buy button to OnBuy. The preview
 * belongs to the screen until TakePreview hands it to the item; before that, ResetObjects undoes
 * it.
 */
using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Game.Rewards.House;

// The variants of the chosen item: filling the slots, choosing one, and buying or placing it.
public sealed partial class MenuHouseBuilding
{
    private const float OwnedPriceAlpha = 0.5f;
    private const int StandardChest = 2;
    /// <summary>
    /// The chest message comes about 2.5 seconds after the purchase: 2 for the first bubble, then
    /// 0.5 with none.
    /// </summary>
    private const float PurchaseBubbleSeconds = 2, ChestBubbleDelay = 0.5f;

    private const string PurchaseBubble = "<size=120%><align=\"center\">Purrfect, I love it!";
    private const string ChestBubble = "<size=120%><align=\"center\">I found a chest on our last run, click the chests button to see it.";

    /// <summary>
    /// Found on first use, even while its popup is hidden, and then kept.
    /// </summary>
    private Label BuyLabel => field ??= buyButton.Owner.FindInChildren<Label>(includeInactive: true)!;

    /// <summary>Fills the slots with that item of the current room; <paramref name="button"/> is the item button that asked, if any.</summary>
    public void SetNewItem(string itemName, HouseBuildingButton? button)
    {
        // The last item's piece must be back in the room before another item takes the slots.
        ResetObjects();
        ResetUpgradeButtons();
        _buildingButton?.ButtonActive = false;
        _buildingButton = button;
        // An unknown name stops here: the old choice is gone, but the title and the slots keep
        // what they had.
        if (houseBuilder.GetItem(itemName) is not { } item) return;
        itemTitle.Text = item.name;

        for (int i = 0; i < upgrades.Length; i++)
        {
            var slot = upgrades[i];
            // The offset skips a starter variant, which has no slot: with an offset of 1, slot 0
            // shows data[1]. The item must have a variant for every slot, or the index runs out of
            // range.
            var variant = item.data[i + item.StarterOffset];
            bool owned = variant.Unlocked;
            slot.title.Text = owned ? "Purchased" : "Available";
            slot.price.Text = variant.price <= 0 ? "FREE" : variant.price.ToString(CultureInfo.InvariantCulture);
            // Slots are reused from item to item, so the full alpha has to be written back as
            // well.
            slot.price.Color = slot.price.Color.WithA(owned ? OwnedPriceAlpha : 1);
            slot.image.Picture = variant.sprite;

            // Without a picture, an image is a plain patch.
            slot.image.Owner.Active = variant.sprite is not null;
            slot.background.Color = owned ? unlockedColor : unselectedColor;
            slot.checkMark.Owner.Active = owned;
            ShowCurrency(slot.currency, variant);
            (slot.image.Rect.AnchoredPosition, slot.image.Owner.LocalAngles, slot.image.Owner.LocalScale) =
                (new(item.position.X, item.position.Y), item.rotation, item.scale);
        }
        if (!upgradeButtonsPopup.IsShowing) upgradeButtonsPopup.Show();
    }

    /// <summary>A slot is chosen: the buy button is wired to its variant, which is previewed in the room.</summary>
    public void UpgradeOnClick(int slotIndex)
    {
        // Unwired first, so that if the item is not found the button cannot still buy the variant
        // chosen before.
        buyButton.Clicked = null;
        if (houseBuilder.GetItem(itemTitle.Text) is not { } item) return;
        for (int i = 0; i < upgrades.Length; i++)
        {
            var slot = upgrades[i];
            var variant = item.data[i + item.StarterOffset];
            if (i == slotIndex) Choose(slot, item, variant, slotIndex);
            else
            {
                slot.PulseEffect.IsEnabled = false;
                // A pulse can stop at any size, so the scale is put back by hand.
                slot.transform.LocalScale = new(slot.PulseEffect.originalSize, 1);
                slot.background.Color = variant.Unlocked ? unlockedColor : unselectedColor;
            }
        }
        if (!bottomButtonsPopup.IsShowing) bottomButtonsPopup.Show();
        MenuManager.MenuMain.SetLayout();
    }

    /// <summary>The buy button: places a variant that is owned, or pays for one that is not.</summary>
    public void OnBuy(int slotIndex, Upgrade slot, HouseBuilding.Item item, HouseBuilding.ItemData variant)
    {
        if (variant.Unlocked)
        {
            item.CurrentItemIndex = slotIndex + item.StarterOffset;
            SaveData.SaveAll();
            BuyLabel.Text = "Selected";
            // A second tap on a placed variant ends here, as the first took the preview. Going on
            // would destroy the piece in the room and put nothing in its place.
            if (_previewObject is null) return;
            TakePreview(item);
            AudioManager.PlaySound("Equip");
            return;
        }

        // An exact sum is enough: 300 coins buy a variant priced at 300 and leave 0. A currency
        // not listed here cannot pay.
        bool canPay = variant.currencyType switch
        {
            RewardType.Coins => SaveData.Coins >= variant.price,
            RewardType.Gems => SaveData.Gems >= variant.price,
            RewardType.Ad => _hasWatchedAd,
            _ => false,
        };
        // The first tap only starts the video. Its success sets the flag and calls this method
        // again with the same arguments, and that second pass reaches Pay.
        if (variant.currencyType == RewardType.Ad && !_hasWatchedAd)
        {
            VideoRewardManager.WatchVideo(RewardType.Ad, () =>
            {
                _hasWatchedAd = true;
                OnBuy(slotIndex, slot, item, variant);
            }, () => _hasWatchedAd = false);
            return;
        }
        // Checked before any money moves, since the preview is what TakePreview will leave in the
        // room.
        if (_previewObject is null) return;

        if (canPay) Pay(slotIndex, slot, item, variant);
        else
        {
            NotEnoughMoney();
            // NotEnoughMoney does nothing while the screen is animating, so the choice is dropped
            // here too.
            ResetObjects();
            _buildingButton?.ButtonActive = false;
            _buildingButton = null;
        }
    }

    /// <summary>Puts the screen away for the popup that sells coins and gems.</summary>
    public void NotEnoughMoney()
    {
        if (_animating) return;
        MenuManager.HideBottomButtons();
        // The purchases popup opens once this screen's own popups are hidden, just before its
        // panel is switched off.
        AnimatedHide(MenuManager.DisplayPurchasesPopup);
    }

    /// <summary>Brings back what the preview stood in for, and takes the preview away.</summary>
    public void ResetObjects()
    {
        // The piece may have been destroyed since it was hidden, hence the test. With both fields
        // cleared at the end, a repeated call does nothing.
        if (_currentObject.Exists()) _currentObject.Active = true;
        _previewObject?.Destroy();
        (_previewObject, _currentObject) = (null, null);
    }

    public void ResetUpgradeButtons()
    {
        foreach (var slot in upgrades)
        {
            slot.PulseEffect.IsEnabled = false;
            slot.transform.LocalScale = new(slot.PulseEffect.originalSize, 1);
        }
    }

    /// <summary>
    /// Only the coin icon depends on the price: a free coin variant shows "FREE" alone, while gems
    /// and ads keep their icon at a price of 0.
    /// </summary>
    private void ShowCurrency(Image currency, HouseBuilding.ItemData variant)
    {
        (currency.Picture, currency.Owner.Active) = variant.currencyType switch
        {
            RewardType.Ad => (adSprite, true),
            RewardType.Gems => (gemSprite, true),
            _ => (coinSprite, variant.price > 0),
        };
    }

    private void Choose(Upgrade slot, HouseBuilding.Item item, HouseBuilding.ItemData variant, int slotIndex)
    {
        buyButton.Clicked = () => OnBuy(slotIndex, slot, item, variant);
        slot.PulseEffect.IsEnabled = true;
        bool owned = variant.Unlocked;
        slot.background.Color = owned ? unlockedSelectedColor : selectedColor;
        // With an offset of 1, a current index of 2 marks slot 1 as selected. An index of 0, the
        // starter, gives -1 and so matches no slot.
        BuyLabel.Text = slotIndex == item.CurrentItemIndex - item.StarterOffset && item.Unlocked ? "Selected" : owned ? "Select" : "Purchase";
        if (!showSelectedItem) return;

        if (item.currentItem.Exists()) _currentObject = item.currentItem;
        // Hidden rather than destroyed, so that ResetObjects can bring it back if nothing is
        // bought.
        _currentObject?.Active = false;
        _previewObject?.Destroy();
        // A variant without a template leaves no preview, and OnBuy then takes no payment for it.
        _previewObject = variant.template?.Instantiate(houseBuilder.RoomHolder);
    }

    /// <summary>
    /// Trusts OnBuy to have checked the balance and the preview; it subtracts without looking
    /// again.
    /// </summary>
    private void Pay(int slotIndex, Upgrade slot, HouseBuilding.Item item, HouseBuilding.ItemData variant)
    {
        switch (variant.currencyType)
        {
            case RewardType.Coins: SaveData.Coins -= variant.price; break;
            case RewardType.Gems: SaveData.Gems -= variant.price; break;
            // One video pays for one purchase.
            case RewardType.Ad: _hasWatchedAd = false; break;
        }
        UnlockItem(slotIndex, slot, item, variant);
        if (!HouseBuilding.TutorialCompleted) CompleteTutorial();
        // UnlockItem has normally put the preview here, so a new copy is made only if the field is
        // null.
        item.currentItem ??= variant.template?.Instantiate(houseBuilder.RoomHolder);
        item.currentItem?.Active = true;

        // The price has been flushed already, so the goods must be too.
        SaveData.SaveAll();
    }

    private void UnlockItem(int slotIndex, Upgrade slot, HouseBuilding.Item item, HouseBuilding.ItemData variant)
    {
        if (variant.currencyType == RewardType.Coins) Mission.AddProgressToMissions(MissionType.SpendCoins, variant.price);
        item.CurrentItemIndex = slotIndex + item.StarterOffset;
        BuyLabel.Text = "Selected";
        string currency = variant.currencyType == RewardType.Coins ? "coins" : "gems";
        FirebaseAnalytics.LogPurchaseEvent(currency, variant.price.ToString(CultureInfo.InvariantCulture), variant.name.ReplaceWhitespace("_"));
        TakePreview(item);
        AudioManager.PlaySound("Equip");

        // The slot is repainted by hand, because SetNewItem does not run again after a purchase.
        slot.checkMark.Owner.Active = true;
        slot.title.Text = "Purchased";
        slot.price.Color = slot.price.Color.WithA(OwnedPriceAlpha);
        slot.background.Color = unlockedSelectedColor;
        _buildingButton?.UpdateButtonSprite();
        houseBuilder.CheckRoomLocks();
    }

    // The preview becomes what stands in the room.
    private void TakePreview(HouseBuilding.Item item)
    {
        // Only the piece about to be destroyed is forgotten; a different hidden one stays noted
        // for ResetObjects to show.
        if (_currentObject == item.currentItem) _currentObject = null;
        item.currentItem?.Destroy();
        item.currentItem = _previewObject;
        // The item owns the object now. Were the field kept, the next ResetObjects would destroy
        // the furniture just placed.
        _previewObject = null;
    }

    // The first purchase ends the house's tutorial with the gift of a chest.
    private static void CompleteTutorial()
    {
        // This returns at once, so the chest and the flags below are set before the second message
        // appears.
        SpeechBubble.Show(PurchaseBubble, flipped: false, PurchaseBubbleSeconds,
            () => SpeechBubble.Show(ChestBubble, flipped: false, SpeechBubble.Stays), ChestBubbleDelay);
        ChestManager.instance?.AddChest(StandardChest);
        HouseBuilding.TutorialCompleted = true;
        HouseBuilding.Enabled = true;
        MenuManager.MenuMain.SetLayout();
    }
}
