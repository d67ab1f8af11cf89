/*
 * Checks what the pause panel does to a run: it holds the run through the countdown that follows,
 * reads its figures afresh each time it opens, and asks before it goes home. Each test starts a
 * course, pauses it and leaves by Resume, Escape, Settings or Home. IsRunMoving tells that the run
 * has really gone on, as it turns true only after the countdown.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.Ranks;
using static Pellory.Tests.Shared.Courses;

namespace Pellory.Tests.Game.Menus.Screens;

public sealed class MenuPauseTests
{
    [Fact]
    public void It_holds_the_run_until_the_count_is_over() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.Settle();
        game.Tap("Pause");
        var stoppedAt = CatAt;
        game.WaitForText("Resume");
        game.Settle();
        game.Tap("Resume");
        // The second tap comes when the panel is already leaving and must not disturb the count.
        game.Tap("Resume");
        game.WaitUntil(() => MenuManager.HUDMenu.Active);

        var label = MenuManager.HUDMenu.resumeCountdownLabel;
        // Each gap is measured from the figure before it: 3 comes half a second after the HUD is
        // back, the others a second apart.
        foreach (var (figure, gap) in new[] { ("3", 0.5), ("2", 1), ("1", 1), ("GO!", 1) })
        {
            Assert.Equal(gap, game.WaitUntil(() => game.Sees(figure) && label.Text == figure), 0.05);
        }
        Assert.Equal(stoppedAt, CatAt);
        // The cat runs 0.2 seconds after GO! appears, and the label stays for 0.5 more, into the
        // moving run.
        Assert.Equal(0.2, game.WaitUntil(() => TempData.IsRunMoving), 0.05);
        Assert.Equal(0.5, game.WaitUntil(() => !game.Sees("GO!")), 0.05);
    });

    [Fact]
    public void It_shows_afresh_after_the_back_key_and_after_the_settings() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.SetDailyWord("paws", lettersFound: 1);
        Watch(MissionType.CollectCoins).Progress = 120;
        game.Pause();
        Assert.True(game.Sees("PAWS") && game.Sees("120 / "));

        game.Press(Key.Escape);
        game.WaitUntil(() => TempData.IsRunMoving);
        // All four letters of the word are now found, so the finished text has to replace it.
        game.SetDailyWord("paws", lettersFound: 4);
        game.Pause();
        Assert.True(!game.Sees("PAWS") && game.Sees("All letters found"));

        game.Tap("Settings");
        game.WaitUntil(() => !MenuManager.MenuPause.Active);
        game.Pause();
        Assert.True(game.CanTap("Resume"));
    });

    [Fact]
    public void Home_asks_first_and_is_ignored_while_the_panel_slides() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.Pause();
        game.Tap("Home");
        game.WaitForText("return to the title screen?");
        // Escape answers the question with a no, and the run stays paused.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal(GameState.Pause, TempData.GameState);

        game.Tap("Resume");
        // Calls the handler directly, right after Resume, so that the press surely arrives while
        // the panel slides.
        MenuManager.MenuPause.homeButton.Clicked!();
        game.Step(2);
        Assert.False(MessageBox.IsShowingDialog());
        game.WaitUntil(() => TempData.IsRunMoving);

        // Going home gives the run up: its 40 coins are not added to the saved ones, and challenge
        // mode is switched off.
        TempData.CoinsCollectedOnRun = 40;
        int coins = SaveData.Coins;
        game.Pause();
        ChallengeMenu.ChallengeModeEnabled = true;
        game.GoHome();
        Assert.Equal((MenuManager.MenuMain, coins, false), (MenuManager.Top, SaveData.Coins, ChallengeMenu.ChallengeModeEnabled));
    });
}
