/*
 * Buys, selects or tries the viewed cat, and leaves for the next screen. BuyClick pays for a
 * locked cat and then, as with an unlocked one, hands over to Choose, which saves the selection
 * and redraws through SetCharacter. A trial goes from the video's reward to BeginCharacterTrial
 * and on to PlayGame. Clicks that leave through AnimatedHide do nothing while _animating is set.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Rewards.Characters;

// What the buttons do. The price and the cat are saved together, and a new cat is made anew on the main menu.
public sealed partial class MenuCharacterSelect
{
    private const float PurchaseVibration = 0.25f;

    private Character? Viewed => CharacterManager.Instance.GetCharacter(_characterIndex);

    public void BuyClick()
    {
        if (Viewed is not { } cat) return;
        if (cat.Unlocked)
        {
            Choose(_characterIndex);
            AudioManager.PlaySound("Equip");
            trialButton.Owner.Parent!.Active = false;
            return;
        }
        if (!Wallet.CanPay(cat.priceType, cat.price))
        {
            NotEnoughMoney();
            return;
        }

        Wallet.Pay(cat.priceType, cat.price, $"Character_{_characterIndex}");
        // Set before Choose, which saves and then lays out the buttons by it.
        cat.Unlocked = true;
        Choose(_characterIndex);
        // SetCharacter leaves the ticks of the row alone, so the new one is shown here.
        AssignCheckMarks();
        Vibrator.Vibrate(PurchaseVibration);
        AudioManager.PlaySound("Item Gain");
        ParticleSystemManager.PlayOnce("OnCharacterPurchase");
        ParticleSystemManager.PlayOnce("Confetti Blast");
    }

    public void NotEnoughMoney()
    {
        if (_animating) return;
        AudioManager.PlaySound("Menu Back");
        MenuManager.HideBottomButtons();
        AnimatedHide(MenuManager.DisplayPurchasesPopup);
    }

    public void WatchVidForTrialRun()
    {
        if (_animating || Viewed is not { } cat) return;
        // Copied, because the view may have moved to another cat by the time the reward arrives.
        int index = _characterIndex;
        FirebaseAnalytics.LogEvent("MenuCharacterSelect", "ButtonClicked", $"TrialCharacter_{index}");
        // Reading CanTrial also refreshes the date from which TimeRemaining counts, so it has to
        // come first.
        if (cat.CanTrial) VideoRewardManager.WatchVideo(RewardType.TrialRun, () => TrialThisCharacter(index));
        else MessageBox.Show("Trial Run", "You can trial this character again in " + cat.TimeRemaining + "!", MsgBoxType.OK);
    }

    /// <summary>The video's reward may arrive after the player has left: then no trial begins, as no run could follow it.</summary>
    public void TrialThisCharacter(int index)
    {
        // PlayGame does nothing during an animation, so that is tested before the cooldown starts.
        if (!Active || _animating) return;
        CharacterManager.Instance.BeginCharacterTrial(index);
        MenuManager.HideBottomButtons();
        DestroyCharacter();
        MenuManager.MenuMain.DestroyCharacter();
        // While this is set, ShowModel places the cat at PositionAfterARun.
        MenuManager.MenuMain.fromEndScreen = true;
        PlayGame();
    }

    public void PlayGame()
    {
        if (_animating) return;
        AnimatedHide(() =>
        {
            FirebaseAnalytics.LogEvent("MenuCharacterSelect", "ButtonClicked", "PlayGame");
            DestroyPreviewedCharacter();
            MenuManager.PlayGame();
        });
    }

    public void GoToCustomisation()
    {
        if (_animating) return;
        FirebaseAnalytics.LogEvent("MenuCharacterSelect", "ButtonClicked", "MenuCustomise");
        AnimatedHide(MenuManager.DisplayCustomise);
    }

    public void BackButtonOnClick() => Leave(() =>
    {
        DestroyPreviewedCharacter();
        MenuManager.ClearToMainMenu();
    });

    private void Choose(int index)
    {
        // Written before SetCharacter, which compares it with the index to swap the purchase
        // button for the selected one.
        SaveData.CurrentCharacter = index;
        MenuManager.MenuMain.DestroyCharacter();
        SaveData.SaveAll();
        SetCharacter(index);
    }
}
