using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Rewards.Shop;

/// <summary>The coin shop: shields and super boosts for the run, five levels of each powerup, and a way to the packs.</summary>
public sealed partial class MenuShop : SlidingMenu
{
    public const int MAXUpgrade = 3;

    private const int FreeCoins = 1000, FreeGems = 1;

    public static int ShieldPrice { get; set; } = 300;

    public static int BoostPrice { get; set; } = 2000;

    public required Button back { get; init; }

    public required Button purchases { get; init; }

    public required Button freeCoinsButton { get; init; }

    public required Button freeGemButton { get; init; }

    /// <summary>0 the shield, 1 the super boost.</summary>
    public required Boost[] boosts { get; init; }

    /// <summary>0 the magnet, 1 double jump, 2 double score, 3 the coin boost.</summary>
    public required Upgrade[] upgrades { get; init; }

    public required RewardCollection.Template freeCoinsAnimation { get; init; }

    public required RewardCollection.Template freeGemsAnimation { get; init; }

    public override void Show()
    {
        // Video offers, like every advert, are switched off while ads are; set before the panel shows, so that it lays out the rest.
        freeCoinsButton.Owner.Active = freeGemButton.Owner.Active = AdsPolicy.Enabled;
        base.Show();
        DrawAll();
        FirebaseAnalytics.LogScreenEvent("Shop", "MenuShop");
        AnimatedShow();
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick() => Leave(MenuManager.ClearToMainMenu);

    public void PurchasesClick()
    {
        if (!_animating) AnimatedHide(MenuManager.DisplayPurchaseMenu);
    }

    public void ShieldClick()
    {
        if (_animating || !Pay(ShieldPrice)) return;
        SaveData.Shield++;
        DrawOwned();
        SaveData.SaveAll();
    }

    public void BoostClick()
    {
        if (_animating || !Pay(BoostPrice)) return;
        SaveData.SuperBoost++;
        DrawOwned();
        SaveData.SaveAll();
    }

    public IEnumerable<Wait> FreeCoinsClick() => FreeReward(freeCoinsAnimation, RewardType.Coins, FreeCoins);

    public IEnumerable<Wait> FreeGemsClick() => FreeReward(freeGemsAnimation, RewardType.Gems, FreeGems);

    protected override void Started()
    {
        back.Clicked += BackButtonOnClick;
        boosts[0].button.Clicked += ShieldClick;
        boosts[1].button.Clicked += BoostClick;
        upgrades[0].button.Clicked += MagnetClick;
        upgrades[1].button.Clicked += JumpClick;
        upgrades[2].button.Clicked += ScoreClick;
        upgrades[3].button.Clicked += CoinBoostClick;
        purchases.Clicked += PurchasesClick;
        freeCoinsButton.Clicked += () => VideoRewardManager.WatchVideo(RewardType.Coins, () => Run(FreeCoinsClick()));
        freeGemButton.Clicked += () => VideoRewardManager.WatchVideo(RewardType.Gems, () => Run(FreeGemsClick()));
        DrawAll();
    }

    /// <summary>Takes the price, or says that the player is short and takes nothing.</summary>
    private static bool Pay(int price)
    {
        if (SaveData.Coins < price)
        {
            MessageBox.Show("Shop", "Not enough coins.", MsgBoxType.OK);
            return false;
        }
        AudioManager.PlaySound("Equip");
        SaveData.Coins -= price;
        return true;
    }

    private static IEnumerable<Wait> FreeReward(RewardCollection.Template flight, RewardType type, int amount)
    {
        // The video muted the music; this puts back the player's own choice.
        AudioManager.MuteMusic = AudioManager.MuteMusic;
        yield return Payout.Celebrate(flight, () => Payout.Credit(type, amount));
    }

    private static string Coins(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    private void DrawAll()
    {
        DrawOwned();
        for (int slot = 0; slot < upgrades.Length; slot++) DrawUpgrade(slot);
    }

    private void DrawOwned()
    {
        boosts[0].owned.Text = $"Owned: {SaveData.Shield}";
        boosts[1].owned.Text = $"Owned: {SaveData.SuperBoost}";
    }

    /// <summary>One consumable on sale.</summary>
    public sealed record Boost(Button button, Label owned);

    /// <summary>One powerup's row.</summary>
    /// <remarks>The children of <paramref name="bar"/> are its five level lamps, in order.</remarks>
    public sealed record Upgrade(Button button, SceneObject bar, Label price);
}
