/*
 * Plays the tutorial through the Playtest driver: a first run in full, a pause in its opening
 * second, a tutorial abandoned for another run, and a return home during the praise. PassLessons
 * carries three of the four tests through the swipe lessons and stops as the praise text appears,
 * so what follows is timed from that moment. The outcome is read from static state such as Cat,
 * TempData and SaveData as well as from the visible texts.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Runner;
using static Pellory.Tests.Shared.Courses;

namespace Pellory.Tests.Game.Menus.Hud;

public sealed class TutorialTests
{
    private const string FirstLesson = "Swipe Left To Move!";
    private const string ShoppingLesson = "Collect Scratch Cards to win a prize!";

    private static (bool, bool, bool, bool) Controls => (Cat.canSwipeLeft, Cat.canSwipeRight, Cat.canJump, Cat.canSlide);

    [Fact]
    public void A_first_run_teaches_one_swipe_at_a_time_and_then_the_shopping_list() => Playtest.Launch(static game =>
    {
        game.StartFirstRun();
        Assert.Equal(2, game.WaitForText(FirstLesson), 0.05);
        game.Swipe(Vector2.UnitX);
        game.Wait(0.5f);
        // A right swipe is not what the first lesson asks for, so the cat must not have moved half
        // a second later.
        Assert.Equal(0, CatAt.X, 0.01);
        Assert.Contains("A", game.VisibleTexts);

        PassLessons(game);
        Assert.False(game.Sees("or press"));
        Assert.Equal(2.8, game.WaitForText(ShoppingLesson), 0.1);
        Assert.Equal((false, false, false, false), Controls);
        var steps = game.AnalyticsEvents.Where(line => line.StartsWith("Tutorial_", StringComparison.Ordinal));
        // Taking the last piece after a split on the equals sign leaves the event's value, or the
        // whole line where there is no equals sign.
        Assert.Equal(["One", "Two", "Three", "Four", "Tutorial_Complete"], steps.Select(line => line.Split('=')[^1]));

        game.WaitUntil(() => !game.Sees(ShoppingLesson), withinSeconds: 90);
        game.Wait(2.5f);
        Assert.Equal((true, true, true, true), Controls);
        Assert.True(SaveData.ShoppingTutorialComplete && IsAlive);
    });

    [Fact]
    public void A_pause_in_the_first_second_does_not_lose_the_instruction() => Playtest.Launch(static game =>
    {
        game.StartFirstRun();
        game.Pause();
        Assert.False(game.CanTap("Home"));
        game.Wait(3);

        game.Tap("Resume");
        game.WaitUntil(() => TempData.IsRunMoving);
        Assert.True(game.Sees(FirstLesson));
    });

    [Fact]
    public void A_tutorial_that_was_abandoned_has_no_say_in_the_next_run() => Playtest.Launch(static game =>
    {
        game.StartFirstRun();
        PassLessons(game);
        game.WaitForText(ShoppingLesson);
        game.GoHome();

        // Set before the next run starts, so the shopping lesson has no reason of its own to
        // appear and any sign of it would be left over from the abandoned tutorial.
        SaveData.ShoppingTutorialComplete = true;
        game.StartRun();
        game.Step();
        Assert.False(game.Sees(ShoppingLesson));
        Assert.Equal((true, true, true, true), Controls);

        TempData.shoppingListComplete = true;
        game.Wait(2.5f);
        Assert.False(TempData.fromTutorial);
    });

    [Fact]
    public void Going_home_during_the_praise_does_not_set_the_cat_off_behind_the_menu() => Playtest.Launch(static game =>
    {
        game.StartFirstRun();
        PassLessons(game);
        float praisedAt = Clock.Time;
        game.GoHome();
        // Guards the test itself: home must be reached within 1.75 seconds, while the praise is
        // still under way, or the wait below would prove nothing.
        Assert.InRange(Clock.Time - praisedAt, 0, 1.75f);
        game.Wait(3);

        Assert.Equal((PlayerState.Dead, false), (Cat.currentPlayerState, TempData.ShoppingTutorialStarted));
    });

    private static void PassLessons(Playtest game)
    {
        (string Text, Key Key)[] lessons =
            [(FirstLesson, Key.A), ("Swipe Right!", Key.Right), ("Swipe Up To\nJump!", Key.Up), ("Swipe Down To Slide!", Key.Down)];
        foreach (var (text, key) in lessons)
        {
            game.WaitForText(text);
            game.Wait(1.5f);
            game.Press(key);
        }
        game.WaitForText("Excellent, Let's Keep Running!");
        Assert.True(SaveData.TutorialCompleted && MenuManager.HUDMenu.Active);
    }
}
