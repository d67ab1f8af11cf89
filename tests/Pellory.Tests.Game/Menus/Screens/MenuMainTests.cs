/*
 * Drives the main menu by taps, the Escape key and direct MenuManager calls, then reads back the
 * stack, the saved data, the camera and the log. Each test launches its own game as a returning
 * player; the log test boots by another road, because it has to catch the moment the menu first
 * answers. The lambdas are static and capture nothing, so the theory's values travel through
 * Launch as a tuple. Screens slide, so a test settles or waits before it expects the next one to
 * answer.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Weekly;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Rewards.House;

namespace Pellory.Tests.Game.Menus.Screens;

public sealed class MenuMainTests
{
    /// <summary>
    /// At 299 coins nothing is bought: the coins stay and the purchases popup opens instead. At 300
    /// the coins fall to 0 and the shield count rises from 0 to 1, on the label too.
    /// </summary>
    [Theory]
    [InlineData(299, 299, 0)]
    [InlineData(300, 0, 1)]
    public void A_shield_costs_300_coins(int coins, int left, int shields) => Playtest.Launch((coins, left, shields), static (game, c) =>
    {
        game.StartAsReturningPlayer(coins: c.coins, prepare: () => SaveData.Shield = 0);
        game.Tap("Shields");
        game.Wait(0.5f);
        game.Tap("Buy");
        Assert.Equal((c.left, c.shields), (SaveData.Coins, SaveData.Shield));
        Assert.Equal($"{c.shields}", MenuManager.MenuMain.shieldTxt.Text);
        Assert.Equal(c.shields == 0, MenuManager.PurchasesPopup.Active);
    });

    [Fact]
    public void Each_side_button_opens_its_screen_and_the_menu_is_whole_after_Escape() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        (string Button, string Screen, string Event)[] trips =
        [
            ("Settings", "MenuSettings", "Settings"), ("Missions", "MenuMissions", "DailyWord"), ("Spin", "MenuWheelSpin", "SpinningWheel"),
            ("Weekly", "WeeklyChallengeMenu", "WeeklyChallenges"), ("Shop", "MenuShop", "Shop"),
            ("Tap to play", "MenuShoppingList", "PlayGame"),
        ];
        foreach (var trip in trips)
        {
            game.TapAndSettle(trip.Button);
            // A dialog that greets the player would catch the Escape key meant for the screen, so
            // it is answered and gone before the screen is checked.
            if (MessageBox.IsShowingDialog())
            {
                game.Wait(0.5f);
                game.Tap("OK");
                game.WaitUntil(() => !MessageBox.IsShowingDialog());
            }
            Assert.Equal(trip.Screen, MenuManager.Top!.GetType().Name);
            Assert.Contains($"MainMenu ButtonClicked={trip.Event}", game.AnalyticsEvents);
            Assert.False(game.CanTap("Home"));

            game.Press(Key.Escape);
            game.Settle();
            // Escape has to bring back the tab bar and the previewed cat along with the menu
            // itself.
            Assert.True(game.Sees("Tap to play") && game.CanTap("Home") && MenuManager.MenuMain.previewedCharacter.Exists());
        }
    });

    [Fact]
    public void Tabs_replace_each_other_but_the_house_goes_on_top_of_the_chests() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // Chests stands on the main menu, which makes a depth of 2, and a second tap on its tab
        // adds nothing. House goes on top of it for 3. Cats and Challenges take the place of the
        // whole stack, depth 1, and leave no previewed cat on the menu.
        var menu = MenuManager.MenuMain;
        (string Tab, int Index, IMenu Screen, int Depth, bool HasCat)[] tour =
        [
            ("Chests", 1, MenuManager.MenuChests, 2, true),
            ("Chests", 1, MenuManager.MenuChests, 2, true),
            ("House", 3, MenuManager.MenuHouseBuilding, 3, true),
            ("Cats", 2, MenuManager.MenuCharacterSelect, 1, false),
            ("Challenges", 4, MenuManager.ChallengeMenu, 1, false),
            ("Home", 0, menu, 1, true),
        ];
        foreach (var stop in tour)
        {
            game.TapAndSettle(stop.Tab);
            // Asks the stage rather than the stack, so a screen that stayed active under the new
            // one fails the test.
            Assert.Equal([stop.Screen], Stage.FindAll<IMenu>().Where(screen => screen.Active));
            Assert.Equal((stop.Depth, stop.HasCat), (MenuManager.Depth, menu.previewedCharacter.Exists()));
            Assert.Equal([menu.bottomBackgrounds[stop.Index]], menu.bottomBackgrounds.Where(highlight => highlight.Active));
        }
    });

    /// <summary>
    /// The camera looks along -x, so the move from x 0 to x 4 after a run takes it away from the
    /// cats.
    /// </summary>
    [Fact]
    public void Back_from_a_run_the_menu_camera_stands_further_back() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        AssertCameraAt(new(0, 1.5f, 0));

        game.TapToPlay();
        game.GoHome();
        game.Settle();
        AssertCameraAt(new(4, 1.5f, 0));
    });

    [Fact]
    public void Escape_asks_before_quitting() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // No goes first, because it must leave the game running and the question ready to be asked
        // again; only Yes sets QuitRequested.
        foreach (string answer in new[] { "No", "Yes" })
        {
            game.Press(Key.Escape);
            game.Wait(1);
            Assert.True(game.Sees("Are you sure you want to quit?"));
            game.Tap(answer);
            game.Wait(1);
            Assert.Equal(answer == "Yes", GameLoop.QuitRequested);
        }
    });

    [Fact]
    public void The_weekly_challenge_is_announced_even_if_the_player_looks_elsewhere() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // Both tutorials are opened again and the menu shown once in that state. Only then is the
        // chest tutorial completed, so the second ClearToMainMenu is the one that has to bring the
        // announcement.
        WeeklyChallengeMenu.TutorialCompleted = ChestManager.TutorialComplete = false;
        MenuManager.ClearToMainMenu();
        ChestManager.TutorialComplete = true;
        MenuManager.ClearToMainMenu();
        game.Settle();
        Assert.True(game.Sees("We've gained some popularity") && !game.CanTap("Weekly"));

        // Going to the shop takes the first text away, yet the announcement goes on with its next
        // text once the player is back.
        game.TapAndSettle("Shop");
        Assert.False(game.Sees("We've gained some popularity"));
        game.Press(Key.Escape);
        game.WaitForText("Click the trophy");
        // WaitUntil returns the seconds it waited, so the text has to stay for about 6 seconds
        // before it goes.
        Assert.Equal(6, game.WaitUntil(() => !game.Sees("Click the trophy")), 0.1);
        Assert.True(game.CanTap("Weekly"));
    });

    [Fact]
    public void A_player_who_has_not_furnished_the_house_can_leave_it_and_run() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // With the flag cleared, the next return to the main menu starts the house tutorial, which
        // puts Chests out of reach.
        HouseBuilding.TutorialCompleted = false;
        MenuManager.ClearToMainMenu();
        game.Settle();
        Assert.False(game.CanTap("Chests"));

        game.TapAndSettle("House");
        Assert.True(game.Sees("why not begin with the table?"));
        // The tutorial's text must neither hold the player in the house nor follow them into the
        // run.
        game.TapAndSettle("Home");
        game.TapToPlay();
        Assert.False(game.Sees("why not begin with the table?"));
    });

    [Fact]
    public void A_new_menu_cat_takes_the_profile_scale_and_one_shown_again_stands_at_12() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        var menu = MenuManager.MenuMain;
        RemoteConfiguration.characterScale = 2;
        // The old cat has to go first, so that the new one is built under the changed scale: 12
        // times 2 gives 24. The trip through Settings keeps that same cat but sets it to a plain
        // 12, without the profile's factor.
        menu.DestroyCharacter();
        menu.CreateCharacterModels();
        var cat = menu.previewedCharacter!;
        Assert.Equal(new Vector3(24), cat.LocalScale);

        game.TapAndSettle("Settings");
        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal((cat, new Vector3(12)), (menu.previewedCharacter, cat.LocalScale));
    });

    [Fact]
    public void The_weekly_timer_goes_once_the_week_reads_Reset() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        var timer = MenuManager.MenuMain.weeklyChallengeTimer;
        Assert.True(game.CanTap("Weekly"));
        // The label itself reads Reset, but its parent is inactive, so the player sees no timer
        // while the button still works.
        Assert.Equal(("Reset", false, false), (timer.Text, timer.Owner.Parent!.Active, game.Sees("Reset")));
    });

    /// <summary>Either way it looks along -x, at the cats.</summary>
    private static void AssertCameraAt(Vector3 position)
    {
        var eye = Camera.Main!.Owner;
        Assert.Equal(position, eye.Position);
        // A quaternion and its negative describe the same rotation, so the sign of the dot product
        // is dropped; 1 means that both rotations agree.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotations.FromAngles(0, -90, 0), eye.Rotation)), 1e-5);
    }

    // Those who time the start wait for this line.
    [Fact]
    public void The_home_screen_logs_once_that_it_answers_when_its_buttons_first_do() => Playtest.Launch(static game =>
    {
        game.BootToMain(Playtest.StoreReturningPlayer);
        // Waiting for the log line itself stops the game where it is written, so the next check
        // shows that the menu had finished animating by then.
        game.WaitUntil(() => Answered(game) == 1);
        Assert.False(MenuManager.MenuMain._animating);
        // A run and the way home show the menu a second time, which must not log the line again.
        game.StartRun();
        game.GoHome();
        game.Settle();
        Assert.Equal(1, Answered(game));
    });

    /// <summary>
    /// Matches the level and the whole message, so a changed wording in the game makes the count 0.
    /// </summary>
    private static int Answered(Playtest game) =>
        game.LogEntries.Count(entry => entry is { Level: LogLevel.Info, Message: "Main menu answers" });
}
