/*
 * Checks that pauses are counted, so game time runs again only when the releases have matched
 * them, and that a time scale set during a pause waits for its end. The theory plays a string of
 * steps inside a launched game and then reads the clock; the fact reads the log instead.
 */
using System.Globalization;
using Pellory.Game.Platform.Device;

namespace Pellory.Tests.Game.Platform.Device;

public sealed class PauseControllerTests
{
    // Each step: "+" pauses, "-" releases, "!" releases all, a number sets the time scale; then the scale that game time runs at.
    [Theory]
    [InlineData("+ + -", 0f)]
    [InlineData("+ + - -", 1f)]
    [InlineData("+ + + !", 1f)]
    [InlineData("+ 0.5", 0f)]
    [InlineData("+ 0.5 -", 0.5f)]
    [InlineData("- - +", 0f)]
    [InlineData("- - + -", 1f)]
    public void Game_time_stops_until_every_pause_is_released(string steps, float scale) => Playtest.Launch((steps, scale), static (_, c) =>
    {
        foreach (string step in c.steps.Split(' '))
        {
            switch (step)
            {
                case "+": PauseController.Pause(); break;
                case "-": PauseController.Pause(false); break;
                case "!": PauseController.Unpause(force: true); break;
                default: PauseController.timeScale = float.Parse(step, CultureInfo.InvariantCulture); break;
            }
        }
        // The flag must be true exactly when the expected scale is 0, so no row may set a scale of
        // 0 without a pause.
        Assert.Equal((c.scale, c.scale == 0), (Clock.Scale, PauseController.paused));
    });

    [Fact]
    public void A_release_without_a_pause_is_logged_before_the_count_is_held_at_zero() => Playtest.Launch(static game =>
    {
        PauseController.Pause(false);
        PauseController.Pause();
        // The first line shows -1, the count before it is held; the next shows 1 and not 0, so
        // counting restarted from zero.
        Assert.Equal(["pauses = -1", "pauses = 1"], game.LogLines.Where(line => line.StartsWith("pauses", StringComparison.Ordinal)));
    });
}
