/*
 * Follows one new player through a single unbroken session: age and consent, story, login reward,
 * tutorial run with two crashes, and then the features that open at home. The main test drives the
 * run itself and hands the menu parts to helpers, which tap by visible text and wait for the
 * screen to settle. Each part relies on the state left by the one before, such as the purse after
 * the login reward or the chest after the run, so the order of the calls cannot change.
 */
using System.Text.RegularExpressions;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Consent;

namespace Pellory.Tests.Content;

public sealed partial class FirstLaunchTests
{
    /// <summary>
    /// Summed over four kinds of prize, so that a random prize of any of these kinds shows as a
    /// rise.
    /// </summary>
    private static int Holdings => SaveData.Coins + SaveData.Gems + SaveData.Shield + SaveData.SuperBoost;

    [Fact]
    public void A_new_player_claims_the_login_reward_crashes_twice_in_the_tutorial_and_goes_on_to_the_table_the_chest_and_the_weekly_ladder() =>
        Playtest.Launch(static game =>
        {
            // The callback clears the login claim during the boot, as the reward has to be still
            // open when ClaimTheLoginReward gets to it.
            game.BootToMain(Playtest.ForgetLoginClaim);
            game.WaitForText("How old are you?");
            game.Settle();
            // The age question cannot be skipped: the button stays closed until the slider has
            // been moved.
            Assert.False(game.CanTap("Continue"));
            game.SlideToAge(30);
            Assert.Contains("30", game.VisibleTexts);
            game.TapAndSettle("Continue");

            game.WaitForText("One quick question");
            game.TapAndSettle("Yes, I agree");
            Assert.True(ConsentForm.PersonalisedAdsAllowed);

            game.WaitUntil(() => StoryMode.IsShowing);
            var pages = Stage.Find<StoryMode>()!.stories;
            for (int page = 0; page < pages.Length; page++)
            {
                if (page > 0) game.TurnStoryPage();
                // Filters all pages by what is on screen, so it fails both when the current page
                // is missing and when another still shows.
                Assert.Equal([pages[page]], pages.Where(each => game.Sees(each.text)));
            }
            game.Tap("Next");
            game.WaitForText("Play as me or my friend?");
            game.Tap("Choose");

            game.WaitForText("Let's Run!");
            game.Settle();
            ClaimTheLoginReward(game);

            game.Tap("Tap to play");
            game.WaitForText("Every full row wins a scratch card!");
            game.Settle();
            game.TapAndSettle("Run!");

            (string Lesson, Vector2 Swipe)[] lessons =
            [
                ("Swipe Left To Move!", -Vector2.UnitX), ("Swipe Right!", Vector2.UnitX),
                ("Swipe Up To\nJump!", Vector2.UnitY), ("Swipe Down To Slide!", -Vector2.UnitY),
            ];
            foreach (var (lesson, swipe) in lessons)
            {
                // Each lesson must be on screen before its swipe, so the order of this table is
                // the order in which the tutorial teaches.
                game.WaitForText(lesson);
                game.Wait(0.5f);
                game.Swipe(swipe);
            }
            game.WaitForText("Excellent, Let's Keep Running!");
            game.WaitForText("Collect Scratch Cards to win a prize!");
            game.WaitUntil(() => !game.Sees("Collect Scratch Cards"), withinSeconds: 30);

            // Nobody steers now, so the cat runs into whatever stands in its lane.
            Assert.True(game.CanTap("Pause"));
            game.WaitForText("Save me!", withinSeconds: 60);
            game.Settle();
            // The two crashes offer different ways on. The first has only the free revive; the
            // second has only the paid one, with a price of 1 on show.
            Assert.False(game.CanTap("Revive"));
            game.Tap("Free!");
            game.WaitUntil(() => game.CanTap("Pause"), withinSeconds: 2);

            game.WaitForText("Save me!", withinSeconds: 60);
            game.Settle();
            Assert.False(game.CanTap("Free!"));
            Assert.True(game.CanTap("Revive"));
            Assert.Contains("1", game.VisibleTexts);
            var ring = MenuManager.MenuResurrection.timer;
            // Timing starts when the ring begins to fill, not when the window opens, so that the
            // opening animation does not count.
            game.WaitUntil(() => ring.FillAmount > 0, withinSeconds: 1);
            game.Wait(1.5f);
            Assert.True(ring.IsLive && game.Sees("Keep running?"));
            Assert.Equal(0.5, ring.FillAmount, 0.05);
            // WaitUntil returns the seconds it took. Half full after 1.5 seconds and full after
            // about 1.5 more makes a countdown of 3 seconds.
            Assert.Equal(1.5, game.WaitUntil(() => ring.FillAmount >= 1), 0.1);

            game.WaitForText("Nice run!");
            game.Settle();
            game.Tap("Home");
            // Taken before the card is scratched, so the coins picked up in the run are not
            // mistaken for its prize.
            int before = Holdings;
            game.ScratchOff();
            game.WaitUntil(() => game.VisibleTexts.Any(Prize().IsMatch));
            Assert.True(Holdings > before);

            game.WaitForText("Tap to play");
            Assert.Equal(MenuManager.MenuMain, MenuManager.Top);
            // The table comes first because it unlocks the chests, and the weekly ladder is only
            // announced once the chest has been opened.
            BuildTheTable(game);
            OpenTheChest(game);
            MeetTheWeeklyLadder(game);
        });

    private static void ClaimTheLoginReward(Playtest game)
    {
        game.WaitForText("Daily rewards");
        game.Settle();
        Assert.True(game.Sees("Today") && game.Sees("Day 7"));
        // The purse reads coins first, then gems. The claim below must add 100 coins and leave the
        // 5 gems alone.
        Assert.Equal(("0", "5"), game.Purse);
        game.Tap("Claim");
        game.WaitForText("Your reward");
        Assert.Contains("100", game.VisibleTexts);
        game.Tap("Collect");
        game.WaitUntil(() => game.CanTap("Close"));
        Assert.Equal(("100", "5"), game.Purse);
        Assert.True(game.Sees("Return for another reward in:") && !game.CanTap("Claim"));
        game.Tap("Close");
        game.WaitForText("Let's Run!");
        game.Settle();
    }

    private static void BuildTheTable(Playtest game)
    {
        game.WaitForText("why not begin with the table?");
        game.Settle();
        // Kept to show that the free table costs nothing: the purse must read the same after the
        // purchase.
        var purse = game.Purse;
        // The chests are closed until the table is bought, and the end of this method checks that
        // they have opened.
        Assert.False(game.CanTap("Chests"));
        game.TapAndSettle("House");
        game.OpenItem("Table");
        Assert.True(game.Sees("That free table looks positively paw-some!"));
        game.Tap("FREE");
        game.Wait(0.4f);
        game.Tap("Buy");
        Assert.True(game.Sees("Purrfect, I love it!"));
        Assert.Equal(purse, game.Purse);
        game.WaitForText("I found a chest on our last run", withinSeconds: 3);
        Assert.True(game.CanTap("Chests"));
    }

    private static void OpenTheChest(Playtest game)
    {
        game.TapAndSettle("Chests");
        Assert.True(game.Sees("START OPENING!"));
        game.Tap("Open Now");
        game.Step();
        // The chest takes 200 minutes, which is 3:20:00. One step after the start the clock
        // already shows a second less.
        Assert.True(game.Sees("03:19:59"));

        // Moves the calendar by the whole opening time, so the chest is ready without playing
        // through the wait.
        game.Calendar.Advance(TimeSpan.FromMinutes(200));
        game.WaitForText("OPEN NOW!");
        int before = Holdings;
        game.Tap("Open Now");
        var window = MenuManager.MenuChests.ChestOpeningWindow;
        for (int tap = 0; window.Active; tap++)
        {
            // The number of prizes is random, so the loop runs until the window closes. Taps 0 to
            // 4 are allowed; a window still open after five taps fails here instead of looping
            // forever.
            Assert.True(tap < 5, "The reveal ends after a tap for each prize.");
            game.WaitUntil(() => MenuManager.MenuChests.ClickToContinueButton.Interactable);
            game.Tap("Continue");
            game.Wait(1.2f);
        }
        Assert.True(Holdings > before);
        game.TapAndSettle("Home");
        // The purse on screen must have caught up with the saved amounts after the reveal.
        Assert.Equal(($"{SaveData.Coins}", $"{SaveData.Gems}"), game.Purse);
        Assert.Contains("chest", game.CatSays, StringComparison.OrdinalIgnoreCase);
        Assert.False(game.CanTap("Weekly"));
    }

    private static void MeetTheWeeklyLadder(Playtest game)
    {
        // The cat has had its say about the chest: the ladder is news on the next visit home.
        game.TapAndSettle("House");
        game.TapAndSettle("Home");
        game.WaitForText("We've gained some popularity around here! Great job.");
        // The button stays closed through the first line of the cat's speech and opens only after
        // the second.
        Assert.False(game.CanTap("Weekly"));
        game.WaitForText("We can now get some weekly rewards based on our coin.", withinSeconds: 6);
        game.Settle();
        game.TapAndSettle("Weekly");
        Assert.True(game.Sees("Coins this week") && game.Sees("Tier 1"));
        Assert.Contains($"{SaveData.CoinsThisWeek}", game.VisibleTexts);
        // The run and the rewards must have earned some coins, but fewer than 300, for the first
        // tier to be still out of reach below.
        Assert.InRange(SaveData.CoinsThisWeek, 1, 299);
        Assert.False(game.CanTap("Claim tier 1"));
        game.TapAndSettle("Exit");
        Assert.Equal(MenuManager.MenuMain, MenuManager.Top);
    }

    /// <summary>
    /// One word, a space, an x and a number, with nothing around them: "Gems x5" matches, while "5
    /// Gems" and "Big Gems x5" do not.
    /// </summary>
    [GeneratedRegex(@"^\w+ x\d+$")]
    private static partial Regex Prize();
}
