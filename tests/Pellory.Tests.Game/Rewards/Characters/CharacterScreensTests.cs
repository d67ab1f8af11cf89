/*
 * Plays the cat, hat, trial and offer screens as a player would, mostly by tapping labels, and
 * checks the coins, the saved choice, the menu on top and the hats on the models. Tests begin with
 * StartAsReturningPlayer, which sets the coins and gems they need, and call Settle after a change
 * of screen so that the next tap meets the new one. The label "Vizozuz" leads to cat 1, whose
 * model is named "Silver". The offer tests work on the offer held by the main menu and on its
 * stored values.
 */
using Pellory.Desktop.Services;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Hud;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Rewards.House;
using Pellory.Game.Run.Runner;

namespace Pellory.Tests.Game.Rewards.Characters;

public sealed class CharacterScreensTests
{
    /// <summary>
    /// The prices have to agree with the game's own data, since price labels and remaining coins
    /// are checked against them. SpendCoinsMission is an index into the mission list, and
    /// LateReward is a number of frames.
    /// </summary>
    private const int SilverPrice = 2_500, GlassesPrice = 1_500, SpendCoinsMission = 5, LateReward = 10;

    private const string TrialKey = "CharacterTrialOriginal";

    private static MenuCharacterSelect Cats => MenuManager.MenuCharacterSelect;

    private static MenuCustomise Hats => MenuManager.MenuCustomise;

    /// <summary>
    /// Gives the names of the hats on a model, and none for a missing model, so finding a hat also
    /// proves that the model is there.
    /// </summary>
    private static IEnumerable<string> Worn(SceneObject? model) =>
        model?.FindAllInChildren<Attachment>().Select(hat => hat.Owner.Name) ?? [];

    [Fact]
    public void A_cat_and_a_hat_bought_by_taps_survive_a_kill_and_are_worn_in_the_menu_and_in_the_run()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            // Enough for exactly both purchases: 4,000 coins, 1,500 after the cat and 0 after the
            // hat.
            game.StartAsReturningPlayer(coins: SilverPrice + GlassesPrice);
            OpenCats(game);
            game.Tap("Vizozuz");
            Assert.Equal("2500", Cats.characterPriceText.Text);
            game.Tap("Buy");
            Assert.Equal((GlassesPrice, 1), (SaveData.Coins, SaveData.CurrentCharacter));

            game.Tap("Hats");
            game.Settle();
            game.Tap("Glasses");
            Assert.Equal(["Glasses"], Worn(Cats._previewedCharacter));
            Assert.Equal("1500", Hats.attachmentPriceText.Text);
            game.Tap("Buy");
            // The launch ends here without a quit, so both purchases must already have been stored
            // when they were made.
            Assert.Equal(0, SaveData.Coins);
        });

        device.Launch(static game =>
        {
            // No coins are named this time: the balance, the cat and the hat have to come from the
            // first launch.
            game.StartAsReturningPlayer();
            Assert.Equal((0, "Silver"), (SaveData.Coins, MenuManager.MenuMain.previewedCharacter!.Name));
            Assert.Equal(["Glasses"], Worn(MenuManager.MenuMain.previewedCharacter));

            game.TapToPlay();
            var runner = PlayerController.Instance.playerObject!;
            Assert.Equal("Silver", runner.Name);
            Assert.Equal(["Glasses"], Worn(runner));
            Assert.Equal("Glasses", TempData.currentHatOnRun);
            Assert.True(TempData.CoinsCollectedOnRun >= 50);
        });
    }

    [Theory]
    [InlineData(SilverPrice, 0, 1, nameof(MenuCharacterSelect))]
    [InlineData(SilverPrice - 1, SilverPrice - 1, 0, nameof(PurchasesPopup))]
    public void A_cat_costs_its_price_and_a_player_who_is_short_is_sent_to_find_more(int coins, int left, int cat, string screen) =>
        Playtest.Launch((coins, left, cat, screen), static (game, c) =>
        {
            game.StartAsReturningPlayer(coins: c.coins);
            OpenCats(game);
            game.Tap("Vizozuz");
            game.Tap("Buy");
            game.Settle();

            // The cat index also tells whether the sale went through. With 2,500 coins nothing is
            // left and cat 1 is unlocked and chosen; with 2,499 the coins stay, cat 0 stays and
            // the purchases popup opens.
            Assert.Equal((c.left, c.cat, c.cat == 1), (SaveData.Coins, SaveData.CurrentCharacter, CharacterManager.Characters[1].Unlocked));
            Assert.Equal(c.screen, MenuManager.Top!.GetType().Name);
            Assert.Equal(c.cat == 1, game.AnalyticsEvents.Any(line => line.Contains("Character_1")));
        });

    [Theory]
    [InlineData("Back")]
    [InlineData("Buy")]
    public void A_hat_that_was_only_tried_on_comes_off_however_the_screen_is_left(string leaveBy) => Playtest.Launch(leaveBy, static (game, leaveBy) =>
    {
        // Too little to pay for the hat, so Buy ends in the purchases popup instead of a sale, and
        // the hat must come off there just as it does after Back.
        game.StartAsReturningPlayer(coins: 10, gems: 0);
        OpenCats(game);
        game.Tap("Hats");
        game.Settle();
        game.Tap("Baseball");
        Assert.Equal(["Baseball"], Worn(Cats._previewedCharacter));

        game.Tap(leaveBy);
        game.Settle();
        Assert.Empty(Worn(Cats._previewedCharacter));
        // Trying on leaves no trace in the save: the coins, the chosen hat and the lock are as
        // they were.
        Assert.Equal((10, 0, false), (SaveData.Coins, CharacterManager.Instance.GetCurrentAttachmentIndex(AttachmentType.Hat), CharacterManager.Instance.GetAttachment(AttachmentType.Hat, 2)!.Unlocked));
        Assert.Equal(leaveBy == "Back" ? nameof(MenuCharacterSelect) : nameof(PurchasesPopup), MenuManager.Top!.GetType().Name);
    });

    [Fact]
    public void A_hat_bought_with_gems_counts_no_coins_spent_and_an_owned_one_is_chosen_for_free() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 0, gems: 40, prepare: static () => SaveData.SetIntSecure("CurrentMissionC", SpendCoinsMission));
        var spendCoins = Mission.MissionList[Mission.CurrentMissionC];
        Assert.Equal((MissionType.SpendCoins, 0f), (spendCoins.Type, spendCoins.Progress));
        OpenCats(game);
        game.Tap("Hats");
        game.Settle();
        Hats.SetAttachment(5);
        game.Tap("Buy");
        Assert.Equal((0, 5), (SaveData.Gems, CharacterManager.Instance.GetCurrentAttachmentIndex(AttachmentType.Hat)));
        // The hat took all 40 gems, but this mission counts coins spent, so it must not move.
        Assert.Equal(0f, spendCoins.Progress);

        // Coins and gems are both at 0 now, so Buy can choose this hat only if it charges nothing.
        Hats.SetAttachment(0);
        game.Tap("Buy");
        Assert.Equal((0, 0), (SaveData.Gems, CharacterManager.Instance.GetCurrentAttachmentIndex(AttachmentType.Hat)));
        Assert.True(game.Sees("Wearing"));
    });

    [Fact]
    public void The_trial_is_offered_only_for_a_locked_cat_and_says_how_long_its_cooldown_has_left() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        OpenCats(game);
        // The screen opens on the cat in use, which is not locked, so there is nothing to try
        // until another is tapped.
        Assert.False(game.CanTap("Trial"));
        game.Tap("Vizozuz");
        Assert.True(game.CanTap("Trial"));
        game.Tap("Back");
        // Called directly just after Back, as a late request would be. It must be ignored, and the
        // missing analytics line shows that it was.
        Cats.WatchVidForTrialRun();
        Assert.DoesNotContain(game.AnalyticsEvents, line => line.Contains("TrialCharacter"));
        game.Settle();

        OpenCats(game);
        game.Tap("Vizozuz");
        game.Tap("Trial");
        game.Step(3);
        // Three frames after the tap there is neither a trial nor a message, so the cooldown
        // message below can come only from the second tap.
        Assert.Equal((0, false), (SaveData.CurrentCharacter, MessageBox.IsShowingDialog()));

        CharacterManager.Characters[1].CanTrial = false;
        game.Calendar.Advance(TimeSpan.FromMinutes(1));
        game.Tap("Trial");
        // The text is cut inside the seconds because the clock moves on a little while frames run.
        // Twelve hours less one minute is 11:59:00, and a few seconds more give 11:58:5 and some
        // last digit.
        game.WaitForText("You can trial this character again in 11:58:5");
        Assert.Contains(game.AnalyticsEvents, line => line.Contains("TrialCharacter_1"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_starts_a_trial_run_of_the_locked_cat_unless_the_player_left_before_its_reward_came(bool leave) =>
        Playtest.Launch(leave, static (game, leave) =>
        {
            AdsPolicy.Enabled = true;
            game.StartAsReturningPlayer();
            ((LocalAds)Host.Current.Ads).RewardDelayFrames = LateReward;
            OpenCats(game);
            game.Tap("Vizozuz");
            game.Tap("Try it");
            // The reward is held back by 10 frames, which leaves time to go back before it
            // arrives.
            if (leave) game.Tap("Back");
            game.Wait(1);
            game.Settle();

            var vizozuz = CharacterManager.Characters[1];
            // A player who stays gets cat 1, with the own cat kept under the key and the cooldown
            // started. For one who left, the late reward must change nothing, so the cat can still
            // be tried.
            Assert.Equal(leave ? (0, false, true) : (1, true, false), (SaveData.CurrentCharacter, Preferences.HasKey(TrialKey), vizozuz.CanTrial));
            Assert.Equal(leave ? nameof(MenuMain) : nameof(HUDMenu), MenuManager.Top!.GetType().Name);
        });

    [Fact]
    public void A_hat_bought_on_the_way_from_a_finished_run_is_worn_by_the_main_menu_cat() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: GlassesPrice);
        game.FinishRun();
        game.Tap("Cats");
        game.Settle();
        game.Tap("Hats");
        game.Settle();
        game.Tap("Glasses");
        game.Tap("Buy");
        Assert.Equal(0, SaveData.Coins);

        game.Tap("Back");
        game.Settle();
        game.Tap("Back");
        game.Settle();
        // Two steps back from the hats lead to the main menu, not to the finished run. Its cat has
        // to wear a hat that was bought while another screen was on top.
        Assert.Same(MenuManager.MenuMain, MenuManager.Top);
        Assert.Equal(["Glasses"], Worn(MenuManager.MenuMain.previewedCharacter));
    });

    [Fact]
    public void The_last_video_gives_the_offered_cat_and_the_main_menu_shows_it_at_once() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        var offer = MenuManager.MenuMain.characterAdvertisementMenu!;
        var cat = offer.advertisedCharacter!;
        Assert.True(MenuManager.MenuMain.characterAdvertisementButton.Owner.Active);

        offer.Show();
        game.Wait(1);
        game.Tap("Watch");
        game.WaitForText("You have not been awarded.");
        // A video that ends without its reward must not count towards the cat.
        Assert.Equal(0, offer.CurrentWatchCount);
        MessageBox.Hide();

        // One short of the price in videos, so a single completed one reaches it: a price of 5
        // would start from 4. The completion is then called directly, without playing an ad.
        offer.CurrentWatchCount = cat.adPrice - 1;
        offer.OnWatchComplete();
        game.Step();
        Assert.Equal((true, offer.CharacterIndex), (cat.Unlocked, SaveData.CurrentCharacter));
        Assert.Equal(cat.characterMainMenu.Name, MenuManager.MenuMain.previewedCharacter!.Name);
        Assert.False(MenuManager.MenuMain.characterAdvertisementButton.Owner.Active);
        Assert.True(game.Sees("Purchased"));
    });

    /// <summary>
    /// The label counts down to the moment when three days are left, so those days are taken off
    /// first. A minute under seven days leaves 3 days and 23:59:00, shown as "3 Days"; four days
    /// and five hours leave 1 day and 5 hours; three days and 59 seconds leave "59 Secs". One
    /// second under three days is past the mark, which gives "Reset" and hides the button.
    /// </summary>
    [Theory]
    [InlineData(7 * 24 * 60 * 60 - 60, "3 Days")]
    [InlineData((3 + 1) * 24 * 60 * 60 + 5 * 60 * 60, "1 Days")]
    [InlineData(3 * 24 * 60 * 60 + 59, "59 Secs")]
    [InlineData(3 * 24 * 60 * 60 - 1, "Reset")]
    public void The_offer_shows_for_four_days_of_its_seven_and_then_counts_out(int secondsLeft, string label) =>
        Playtest.Launch((secondsLeft, label), static (game, c) =>
        {
            game.StartAsReturningPlayer();
            var offer = MenuManager.MenuMain.characterAdvertisementMenu!;
            int index = offer.CharacterIndex;
            offer.CurrentWatchCount = 2;
            offer.TimerEndDate = game.Calendar.GetUtcNow().UtcDateTime.AddSeconds(c.secondsLeft);

            MenuManager.MenuMain.SetLayout();
            Assert.Equal(c.label, MenuManager.MenuMain.characterAdvertisementText.Text);
            Assert.Equal(c.label != "Reset", MenuManager.MenuMain.characterAdvertisementButton.Owner.Active);
            // Laying out the menu must not pick a new cat or clear the videos watched, even once
            // the button is hidden.
            Assert.Equal((index, 2), (offer.CharacterIndex, offer.CurrentWatchCount));
        });

    [Fact]
    public void An_offer_saved_by_an_earlier_version_is_read_back_from_its_keys() => Playtest.Launch(static game =>
    {
        const string Key = "Cat Offer (CharacterAdvertisement): ";
        game.StartAsReturningPlayer();
        var offer = MenuManager.MenuMain.characterAdvertisementMenu!;
        var end = game.Calendar.GetUtcNow().UtcDateTime.AddDays(5);
        // Written straight to storage after the game has started, so the offer must read these
        // keys when asked and not rely on values it loaded earlier. The key texts are fixed by
        // existing saves.
        SaveData.SetIntSecure(Key + "Character Index", 3);
        SaveData.SetIntSecure(Key + "Watch Count", 2);
        // The date is stored as text and compared for equality below, so the format must bring
        // back the exact moment.
        Preferences.SetText(Key + "Timer End Date", SavedDate.Format(end));
        SaveData.SetBoolSecure(Key + "All Characters Acquired", true);

        Assert.Equal((3, 2, end, true), (offer.CharacterIndex, offer.CurrentWatchCount, offer.TimerEndDate, offer.AllCharactersAcquired));
    });

    [Fact]
    public void The_house_behind_the_cat_and_hat_screens_hides_its_buttons_and_shows_them_again_once_they_are_left() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        int shown = HouseButtonsShown();
        // Without buttons to begin with, the checks for 0 below would prove nothing.
        Assert.True(shown > 1);

        MenuManager.MenuHouseBuilding.houseBuilder.Owner.Active = false;
        OpenCats(game);
        Assert.Equal(0, HouseButtonsShown());
        Assert.True(HouseBuilding.instance.GetCurrentRoom().canvas!.Parent!.ActiveInHierarchy, "the room itself stays as the backdrop");
        game.Tap("Hats");
        game.Settle();
        Assert.Equal(0, HouseButtonsShown());
        game.Tap("Back");
        game.Settle();
        // Leaving the hats only leads back to the cats, so the buttons must stay hidden until that
        // screen is left too.
        Assert.Equal((nameof(MenuCharacterSelect), 0), (MenuManager.Top!.GetType().Name, HouseButtonsShown()));

        game.Tap("Back");
        game.Settle();
        Assert.Equal(shown, HouseButtonsShown());
        // The buttons must work again, not just be seen: the tap on the sofa has to bring up the
        // building hint, although the builder was inactive when the cats were opened.
        game.TapAndSettle("House");
        game.Tap("Sofa");
        Assert.True(game.Sees("Double tap to build!"));
    });

    private static int HouseButtonsShown() => Stage.FindAll<HouseBuildingButton>().Count;

    /// <summary>
    /// Needs a screen that shows "Cats", and waits for the change to finish so that the caller can
    /// tap at once.
    /// </summary>
    private static void OpenCats(Playtest game)
    {
        game.Tap("Cats");
        game.Settle();
    }
}
