/*
 * Handles the player's actions on the chest screen: checks whether each is allowed, takes the
 * price and passes the chest on to OpenChest. A bought standard chest joins the manager's
 * currentChests and waits there, while free and premium chests are opened at once without entering
 * that list. AssignChestInfo redraws the icons from the list and sets the manager's
 * CurrentUnlockingChest and CurrentOpeningChest, which the buttons read, so it has to run after
 * the list changes.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Rewards.Chests;

// Starting an unlock, opening early, and the three ways to get a chest here.
public sealed partial class MenuChests
{
    public void AssignChestInfo()
    {
        var manager = Manager;
        var owned = manager.currentChests;
        if (owned.Count == 0)
        {
            MainChestIcon.Owner.Active = rayEffect.Active = false;
            return;
        }

        var front = owned[0];
        LowerPanel.Active = true;
        ShowMainChest(front);
        // A free or premium chest at the front is swapped for the manager's own FreeChest or
        // PremiumChest and marked for opening; other kinds are marked for unlocking. The next line
        // marks an unlocking chest for opening too when it has no hours and no minutes to wait.
        if (front.ThisChestType is not (Chest.ChestType.Free or Chest.ChestType.Premium)) manager.CurrentUnlockingChest = front;
        else manager.CurrentOpeningChest = front.ThisChestType == Chest.ChestType.Free ? manager.FreeChest : manager.PremiumChest;
        if (manager.CurrentUnlockingChest is { HoursToOpen: 0, MinutesToOpen: 0 } instant) manager.CurrentOpeningChest = instant;

        // shownFrom is index + 2, so the index is in range whenever the icon shows. With three
        // chests owned, the first icon shows owned[0], the second shows owned[1] and the third is
        // hidden.
        ShowSmallChest(FirstChest, owned, shownFrom: 2, index: 0);
        ShowSmallChest(SecondChest, owned, shownFrom: 3, index: 1);
        ShowSmallChest(ThirdChest, owned, shownFrom: 4, index: 2);

        if (manager.CurrentUnlockingChest is { } unlocking)
        {
            ShowMainChest(unlocking);
            bool needsUnlock = unlocking.MinutesToOpen > 0;
            // While readyToOpen is set, ShowOpenControls writes its own text over this one at each
            // update, so it is the wording for a chest with a wait that lasts.
            OpenNowText.Text = needsUnlock ? "START OPENING!" : "OPEN NOW FREE!";
            if (!needsUnlock) manager.readyToOpen = true;
            if ((manager.isOpening || needsUnlock) && manager.StandardChest.MinutesToOpen > 60)
            {
                manager.StandardChest.HoursToOpen = manager.StandardChest.MinutesToOpen / 60;
            }
        }
    }

    public void ButtonOpenChest()
    {
        if (IsBusy || WindowShows) return;
        FirebaseAnalytics.LogEvent("menu_tutorials_1", "step", "OpenNow");
        var manager = Manager;
        // Both fields are made to name the same chest before it is opened. With neither set,
        // AssignChestInfo picks from the front of the queue and this tap opens nothing.
        if (manager.CurrentUnlockingChest is { } unlocking) manager.CurrentOpeningChest = unlocking;
        else if (manager.CurrentOpeningChest is { } opening) manager.CurrentUnlockingChest = opening;
        else
        {
            AssignChestInfo();
            return;
        }

        OpenChest(manager.CurrentUnlockingChest, fromQueue: true, skipTimer: false);
        AssignChestInfo();
    }

    public void OpenChestEarly()
    {
        var manager = Manager;
        if (WindowShows || manager.CurrentUnlockingChest is not { } unlocking || !manager.isOpening) return;
        // Both tests come before the gems are taken, so a refusal costs nothing. The price is the
        // one CheckEarlyUnlockCost worked out last.
        if (SaveData.Gems < EarlyUnlockCost || !IsUsable(unlocking)) return;

        popUpFade.Active = false;
        AudioManager.PlaySound("Letter");
        SaveData.Gems -= EarlyUnlockCost;
        manager.CurrentOpeningChest = unlocking;
        OpenChest(unlocking, fromQueue: true, skipTimer: true);
    }

    public void WatchVideoForChest()
    {
        if (IsBusy) return;
        // The chest is given in a callback, and the screen's state may have changed by the time it
        // runs; AwardFreeChest therefore makes its own checks.
        VideoRewardManager.WatchVideo(RewardType.Chest, AwardFreeChest,
            () => MessageBox.Show("Chest", "You must watch the entire ad for your reward.", MsgBoxType.OK));
    }

    public void AwardFreeChest()
    {
        var manager = Manager;
        if (manager.freeBlock || WindowShows || !IsUsable(manager.FreeChest)) return;

        // Counting from 0, the first two chests pass and the third starts the block, yet that
        // third chest is still opened below.
        if (++manager.FreeChestsOpened > 2) manager.StartFreeChestBlock();
        manager.CurrentOpeningChest = manager.FreeChest;
        OpenChest(manager.FreeChest, fromQueue: false, skipTimer: false);
        FirebaseAnalytics.LogEvent("RewardedVideo", "slot_name", "free_chest");
        AssignChestInfo();
    }

    public void GiveFreeChest() => AwardFreeChest();

    /// <param name="cost">Not used: the price is <see cref="StandardChestPrice"/>.</param>
    public void BuyStandardChest(int cost)
    {
        var manager = Manager;
        if (IsBusy || WindowShows) return;
        // Space is checked first, then coins, then rewards, and each failure leaves before the
        // charge.
        if (manager.currentChests.Count >= ChestManager.MaxChests)
        {
            MessageBox.Show("NOT ENOUGH SPACE", "You need to unlock some of your chests you already have!", MsgBoxType.OK);
            return;
        }
        if (SaveData.Coins < StandardChestPrice)
        {
            MessageBox.Show("NOT ENOUGH COINS", "You don't have enough coins purchase this chest.", MsgBoxType.OK);
            return;
        }
        if (!IsUsable(manager.StandardChest)) return;

        SaveData.Coins -= StandardChestPrice;
        // The chest only joins the queue. OpenChest, which saves after paying, is not called here,
        // so this method saves for itself.
        manager.AddChest(ChestManager.StandardChestId);
        Mission.AddProgressToMissions(MissionType.BuyGiftBox, 1);
        Mission.SaveAll();
        FirebaseAnalytics.LogPurchaseEvent("coins", StandardChestPrice, "chest_super");
        SaveData.SaveAll();
        AssignChestInfo();
    }

    /// <param name="cost">Not used: the price is <see cref="UltimateChestPrice"/>.</param>
    public void BuyPremiumChest(int cost)
    {
        var manager = Manager;
        if (IsBusy || WindowShows) return;
        if (SaveData.Gems < UltimateChestPrice)
        {
            MessageBox.Show("NOT ENOUGH GEMS", "You don't have enough Gems to open this chest.", MsgBoxType.OK);
            return;
        }
        if (!IsUsable(manager.PremiumChest)) return;

        // OpenChest saves the gems and the mission progress along with the prizes, so there is no
        // save here. Two of its early exits, a window already showing and a chest without rewards,
        // are ruled out above.
        SaveData.Gems -= UltimateChestPrice;
        Mission.AddProgressToMissions(MissionType.BuyGiftBox, 1);
        manager.CurrentOpeningChest = manager.PremiumChest;
        OpenChest(manager.PremiumChest, fromQueue: false, skipTimer: false);
        FirebaseAnalytics.LogPurchaseEvent("Gems", UltimateChestPrice, "chest_ultimate");
        AssignChestInfo();
    }

    public void OpenChest(bool force)
    {
        var manager = Manager;
        if (manager.currentChests.Count == 0) return;
        // With force the timer is passed over; without it, a chest that is not ready goes to
        // SelectedChestToOpen and stays closed.
        if (force || manager.readyToOpen) OpenChest(manager.currentChests[0], fromQueue: true, skipTimer: force);
        else manager.SelectedChestToOpen();
    }

    private void ShowMainChest(Chest chest)
    {
        MainChestIcon.Owner.Active = rayEffect.Active = true;
        // An icon that has no picture is left without one.
        if (MainChestIcon.Picture is not null) MainChestIcon.Picture = chest.thisChest;
    }

    private static void ShowSmallChest(Image image, List<Chest> owned, int shownFrom, int index)
    {
        image.Owner.Active = owned.Count >= shownFrom;
        if (image.Owner.Active && image.Picture is not null) image.Picture = owned[index].thisChest;
    }

    // Nothing is charged for a chest that could not be opened.
    private static bool IsUsable(Chest chest)
    {
        if (chest.HasRewards) return true;
        ShowUnavailable();
        return false;
    }

    private static void ShowUnavailable() => MessageBox.Show("Chest unavailable", "This chest has no rewards configured.", MsgBoxType.OK);
}
