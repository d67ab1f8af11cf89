using System.Diagnostics;
using Pellory.Playtesting.Steering;

namespace Pellory.Playtesting;

// The bot's run: its logic every frame, and every few frames a drawing.
internal static partial class BenchCommand
{
    private const int RunMinutes = 10;
    private const int FramesPerMinute = 60 * Clock.DefaultFrameRate;
    private const double FrameBudgetMilliseconds = 1000.0 / Clock.DefaultFrameRate;
    private const double BytesPerMegabyte = 1 << 20;

    private static List<Figure> MeasureRun() => Launch(RunMinutes, static (game, minutes) =>
    {
        PrepareAsTheProgram();
        game.StartLevelTrials();
        game.WithRenderer(renderer =>
        {
            // Its lists are large objects, so they are made before the collections are counted.
            var meter = new FrameMeter(renderer, (minutes + 1) * FramesPerMinute);
            var bot = new Bot(game);
            game.StartRun();

            // As the program's does when it has made art ahead of need, the start of a run clears away what the loader left.
            GC.Collect();
            int collections = GC.CollectionCount(2);
            game.Stepped = meter.Stepped;
            bot.Play(minutes * 60);
            game.Stepped = null;
            Hand(Figures(meter, GC.CollectionCount(2) - collections));
            return meter.Frames;
        }, multisample: null);
    });

    private static Figure[] Figures(FrameMeter meter, int collections)
    {
        double frame = Median(meter.WholeFrames.Select(sample => sample.Milliseconds));
        return
        [
            new("logic_share", meter.LogicMilliseconds.Average() / FrameBudgetMilliseconds, 0.01, "0.000"),
            new("frame_ms_median", frame, 12),
            new("frame_ms_p95", Quantile(meter.WholeFrames.Select(sample => sample.Milliseconds), 0.95), 16.7),
            new("frame_over_scene", frame / Median(meter.WorldPasses), 1.3, "0.00"),
            new("late_over_early", MedianOfMinute(meter, meter.Frames - FramesPerMinute) / MedianOfMinute(meter, 4 * FramesPerMinute),
                1.1, "0.00"),
            new("draw_calls", meter.MostDrawCalls, 150, "0"),
            new("alloc_bytes_per_frame", (double)meter.AllocatedBytes / meter.Frames, 256, "0"),
            new("gen2_collections", collections, 0, "0"),
            new("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte, 400, "0"),
            new("tile_triangles_max", meter.Tiles.Most, 25_000, "0"),
        ];
    }

    private static double MedianOfMinute(FrameMeter meter, int firstFrame) => Median(
        from sample in meter.WholeFrames
        where sample.Frame >= firstFrame && sample.Frame < firstFrame + FramesPerMinute
        select sample.Milliseconds);
}
