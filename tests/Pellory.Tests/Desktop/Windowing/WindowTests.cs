/*
 * Covers the arithmetic between window and game: where the display lies in the window, which way
 * up it is, and how frames are timed. Viewport is built directly from sizes, with the launched
 * game supplying only the orientation. FramePacer runs on a fake clock that its own sleep delegate
 * advances, so no real time passes.
 */
using Microsoft.Extensions.Time.Testing;
using Pellory.Desktop.Windowing;

namespace Pellory.Tests.Desktop.Windowing;

public sealed class WindowTests
{
    /// <summary>
    /// Density scales the point first, then the bar is taken off and y is turned upwards. In the
    /// last case x is 255 * 2 - (1540 - 540) / 2 = 10 and y is 960 - 10 * 2 = 940. The right edge
    /// is exclusive: 540 is already off the game.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1, 10, 20, 10, 940, true)]
    [InlineData(1540, 960, 1, 510, 20, 10, 940, true)]
    [InlineData(1540, 960, 1, 499, 20, -1, 940, false)]
    [InlineData(1540, 960, 1, 1040, 20, 540, 940, false)]
    [InlineData(540, 1160, 1, 10, 99, 10, 961, false)]
    [InlineData(1540, 960, 2, 255, 10, 10, 940, true)]
    public void A_window_point_is_found_on_the_display_or_in_the_bars(
        int width, int height, float density, float x, float y, float displayX, float displayY, bool isOnGame)
    {
        var view = new Viewport(width, height, density);

        var point = view.ToDisplay(new(x, y));

        Assert.Equal((540, 960, new Vector2(displayX, displayY), isOnGame), (view.Width, view.Height, point, view.Contains(point)));
    }

    /// <summary>
    /// Automatic defers to the permitted rotations, while an explicit orientation ignores them. One
    /// that includes Portrait counts as upright even when LandscapeLeft is also set.
    /// </summary>
    [Theory]
    [InlineData(Orientations.Portrait, Orientations.Portrait, 1600, 960, 540, 960)]
    [InlineData(Orientations.Automatic, Orientations.Portrait | Orientations.PortraitUpsideDown, 1600, 960, 540, 960)]
    [InlineData(Orientations.LandscapeLeft | Orientations.Portrait, Orientations.Portrait, 1600, 960, 540, 960)]
    [InlineData(Orientations.LandscapeLeft, Orientations.Portrait, 1600, 960, 1600, 960)]
    [InlineData(Orientations.Automatic, Orientations.LandscapeLeft | Orientations.LandscapeRight, 1600, 960, 1600, 960)]
    [InlineData(Orientations.LandscapeRight, Orientations.Portrait, 540, 960, 540, 960)]
    public void A_game_held_sideways_fills_the_window_and_an_upright_one_stands_in_its_middle(
        Orientations orientation, Orientations automatic, int width, int height, int displayWidth, int displayHeight) =>
        Playtest.Launch((orientation, automatic, width, height, displayWidth, displayHeight), static (game, c) =>
        {
            (Display.Orientation, Display.AutoRotations) = (c.orientation, c.automatic);

            var view = new Viewport(c.width, c.height, 1, Viewport.AsksSideways);

            Assert.Equal((c.displayWidth, c.displayHeight), (view.Width, view.Height));
            Assert.Equal(new Vector2(0, c.displayHeight), view.ToDisplay(new((c.width - c.displayWidth) / 2, 0)));
        });

    [Fact]
    public void Frames_keep_their_rate_despite_oversleeping_and_do_not_rush_after_a_stall() => Playtest.Launch(static game =>
    {
        var time = new FakeTimeProvider();
        // Each sleep overshoots by 2 ms, which would add up to 120 ms over 60 frames if the pacer
        // did not make up for it.
        var pacer = new FramePacer(time, wanted => time.Advance(wanted + TimeSpan.FromMilliseconds(2)));
        time.Advance(TimeSpan.FromSeconds(3));
        // The stall is reported in full once, and the frames after it must not be shortened to
        // catch up.
        Assert.Equal(3, pacer.AwaitFrame());

        long start = time.GetTimestamp();
        for (int frame = 0; frame < 60; frame++)
        {
            time.Advance(TimeSpan.FromMilliseconds(frame % 10));
            Assert.Equal(1f / 60, pacer.AwaitFrame(), 1e-6);
        }
        Assert.Equal(1, time.GetElapsedTime(start).TotalSeconds, 0.003);
    });
}
