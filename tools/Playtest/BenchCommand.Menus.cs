/*
 * Times the frames of each main screen and reports only the slowest screen. Each one gets a launch
 * of its own, which makes the art, arranges the shot, times 60 frames and hands back their median.
 */
using System.Diagnostics;
using Pellory.Desktop.Rendering;

namespace Pellory.Playtesting;

// The main screens, each drawn a number of times as the shots leave it.
internal static partial class BenchCommand
{
    private const int FramesPerScreen = 60;

    private static readonly string[] MainScreens =
    [
        "home-town", "home-shield", "home-house-tab", "home-settings", "home-missions", "shop", "packs", "vip", "chests-idle",
        "character-own", "house-first-visit", "wheel", "missions", "weekly-new", "challenges-fresh", "daily-rewards", "daily-word-open",
        "shopping-list", "hud-pause", "death",
    ];

    private static Figure MeasureMenus()
    {
        // Each launch hands back a single figure, hence the [0]. Its remark carries the screen's
        // name, so that the winner can be named below.
        var slowest = MainScreens.Select(screen => Launch(screen, static (game, screen) =>
        {
            PrepareAsTheProgram();
            // Single throws unless exactly one shot has this name, so a renamed shot stops the
            // bench.
            Shots.All.Single(shot => shot.Name == screen).Arrange(game);
            double median = game.WithRenderer(renderer => Median(TimeFrames(game, renderer)), multisample: null);
            Hand(new Figure("menu_ms_median", median, 16.7, Remark: screen));
        })[0]).MaxBy(figure => figure.Value)!;
        return slowest with { Remark = $"on {slowest.Remark}, the slowest of {MainScreens.Length} main screens" };
    }

    /// <summary>
    /// Each time covers the game's step as well as the drawing. Of 60 times, Median takes the 30th
    /// smallest.
    /// </summary>
    private static IEnumerable<double> TimeFrames(Playtest game, FrameRenderer renderer)
    {
        var times = new double[FramesPerScreen];
        for (int frame = 0; frame < times.Length; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            renderer.Draw(Display.Width, Display.Height);
            renderer.Finish();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }
}
