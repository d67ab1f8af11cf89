/*
 * Checks TransitionFade, which covers the screen, runs a callback and clears again, with the run
 * paused while it covers. OpenRun supplies a clear cover image with the fade on the same object,
 * then sets the game state and pause flag that the fade will meet. The second test holds the fade
 * in the pause state, then lets the game go on or leave.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Motion;

namespace Pellory.Tests.Game.Menus.Motion;

public sealed class TransitionFadeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_holds_the_run_until_the_screen_is_covered_and_leaves_it_as_it_was(bool paused) =>
        Playtest.Launch(paused, static (game, paused) =>
        {
            var cover = OpenRun(game, paused);
            float? opacityAtChange = null;

            TransitionFade.Instance.Transition(1.5f, 1, () => opacityAtChange = cover.Color.A);
            Assert.True(TempData.IsPaused);

            Assert.Equal(1.5, game.WaitUntil(() => opacityAtChange == 1), 0.02);
            // The earlier pause flag comes back, so a run that was already paused stays paused.
            Assert.Equal(paused, TempData.IsPaused);
            Assert.Equal(1, game.WaitUntil(() => cover.Color.A == 0), 0.02);
        });

    // Quitting from the pause screen leaves the run paused, and the menus clear that when the next run starts.
    [Theory]
    [InlineData(GameState.Playing, true, false)]
    [InlineData(GameState.MainMenu, false, true)]
    public void It_waits_out_the_pause_screen_and_changes_nothing_if_the_run_ends_there(GameState after, bool changes, bool paused) =>
        Playtest.Launch((after: (int)after, changes, paused), static (game, c) =>
        {
            var cover = OpenRun(game, paused: true);
            TempData.GameState = GameState.Pause;
            bool changed = false;

            TransitionFade.Instance.Transition(1.5f, 1.5f, () => changed = true);
            // Five seconds outlast the 1.5 to cover and the 1.5 to clear, so a screen still
            // covered shows that the fade waits while the state is Pause.
            game.Wait(5);
            Assert.Equal((1, false), (cover.Color.A, changed));

            TempData.GameState = (GameState)c.after;
            game.WaitUntil(() => cover.Color.A == 0);
            // Back in play the callback runs and the pause is lifted; at the main menu the
            // callback is dropped and the pause stays set, though the cover clears in both cases.
            Assert.Equal((c.changes, c.paused), (changed, TempData.IsPaused));
        });

    private static Image OpenRun(Playtest game, bool paused)
    {
        var cover = new Image { Color = Color.Clear };
        game.Open(() => new UIRect().Add(cover).Owner.Add(new TransitionFade()));
        (TempData.GameState, TempData.IsPaused) = (GameState.Playing, paused);
        return cover;
    }
}
