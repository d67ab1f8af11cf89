using System.Text.RegularExpressions;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Consent;

namespace Pellory.Tests.Content;

public sealed partial class FirstLaunchTests
{
    private static int Holdings => SaveData.Coins + SaveData.Gems + SaveData.Shield + SaveData.SuperBoost;

    [Fact]
    public void A_new_player_goes_from_the_age_gate_through_the_tutorial_and_two_crashes_to_a_scratch_card() =>
        Playtest.Launch(static game =>
        {
            game.BootToMain();
            game.WaitForText("How old are you?");
            game.Settle();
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
                Assert.Equal([pages[page]], pages.Where(each => game.Sees(each.text)));
            }
            game.Tap("Next");
            game.WaitForText("Play as me or my friend?");
            game.Tap("Choose");

            game.WaitForText("Let's Run!");
            game.Settle();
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
            Assert.False(game.CanTap("Revive"));
            game.Tap("Free!");
            game.WaitUntil(() => game.CanTap("Pause"), withinSeconds: 2);

            game.WaitForText("Save me!", withinSeconds: 60);
            game.Settle();
            Assert.False(game.CanTap("Free!"));
            Assert.True(game.CanTap("Revive"));
            Assert.Contains("1", game.VisibleTexts);
            var ring = MenuManager.MenuResurrection.timer;
            game.WaitUntil(() => ring.FillAmount > 0, withinSeconds: 1);
            game.Wait(1.5f);
            Assert.True(ring.IsLive && game.Sees("Keep running?"));
            Assert.Equal(0.5, ring.FillAmount, 0.05);
            Assert.Equal(1.5, game.WaitUntil(() => ring.FillAmount >= 1), 0.1);

            game.WaitForText("Nice run!");
            game.Settle();
            game.Tap("Home");
            int before = Holdings;
            game.ScratchOff();
            game.WaitUntil(() => game.VisibleTexts.Any(Prize().IsMatch));
            Assert.True(Holdings > before);

            game.WaitForText("Tap to play");
            Assert.Equal(MenuManager.MenuMain, MenuManager.Top);
        });

    [GeneratedRegex(@"^\w+ x\d+$")]
    private static partial Regex Prize();
}
