/*
 * Watches videos through the game's own buttons and checks what each pays: a chest, a cat on
 * trial, or progress towards owning a cat. Each test switches AdsPolicy.Enabled on before it
 * starts the game.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Rewards.Chests;
using Pellory.Tests.Game.Rewards.Chests;

namespace Pellory.Tests.Game.Rewards;

/// <summary>What a video pays for, with adverts switched on.</summary>
public sealed class WithAdsTests
{
    [Fact]
    public void A_video_opens_a_free_chest_at_once_and_counts_it_towards_the_block() => Playtest.Launch(static game =>
    {
        AdsPolicy.Enabled = true;
        game.StartAsReturningPlayer();
        ChestTab.OpenChestsTab(game);
        var balances = (SaveData.Coins, SaveData.Gems, SaveData.Shield, SaveData.SuperBoost);

        game.Tap("Free Chest");
        game.WaitUntil(() => MenuManager.MenuChests.ChestOpeningWindow.Active);
        game.WaitForText("Tap to continue", withinSeconds: 15);

        Assert.Equal(1, ChestManager.instance!.FreeChestsOpened);
        Assert.Empty(ChestManager.instance.currentChests);
        // What the chest holds is not fixed here, so it is enough that one of the four balances
        // has moved. The empty list above shows that the chest did not stay behind to be opened
        // later.
        Assert.NotEqual(balances, (SaveData.Coins, SaveData.Gems, SaveData.Shield, SaveData.SuperBoost));
    });

    [Fact]
    public void A_video_lends_a_locked_cat_for_one_run_and_the_own_cat_comes_back_after_it() => Playtest.Launch(static game =>
    {
        AdsPolicy.Enabled = true;
        game.StartAsReturningPlayer();
        game.TapAndSettle("Cats");
        game.Tap("Vizozuz");
        game.Tap("Trial");
        game.WaitUntil(() => TempData.IsInRun);

        // The lent cat is the current one although it stays locked. Going home puts cat 0 back and
        // uses up the trial.
        Assert.Equal(1, SaveData.CurrentCharacter);
        Assert.False(CharacterManager.Characters[1].Unlocked);
        game.GoHome();

        Assert.Equal(0, SaveData.CurrentCharacter);
        Assert.False(CharacterManager.Characters[1].CanTrial);
    });

    [Fact]
    public void Enough_videos_bring_the_offered_cat_home() => Playtest.Launch(static game =>
    {
        AdsPolicy.Enabled = true;
        game.StartAsReturningPlayer();
        var offer = MenuManager.MenuMain.characterAdvertisementMenu!;
        var cat = offer.advertisedCharacter!;
        offer.Show();
        game.Wait(1);

        for (int video = 1; video <= cat.adPrice; video++)
        {
            game.Tap("Watch");
            // The last video unlocks the cat, and the count need not show the full price at that
            // point, so either sign ends the wait.
            game.WaitUntil(() => offer.CurrentWatchCount == video || cat.Unlocked);
            game.Wait(0.2f);
        }

        // Being unlocked is not enough: the cat must also be selected and, as checked next, stand
        // on the main menu.
        Assert.Equal((true, offer.CharacterIndex), (cat.Unlocked, SaveData.CurrentCharacter));
        Assert.Equal(cat.characterMainMenu.Name, MenuManager.MenuMain.previewedCharacter!.Name);
    });
}
