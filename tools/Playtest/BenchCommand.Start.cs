using System.Diagnostics;

namespace Pellory.Playtesting;

// The real program's start for a returning player, watched from outside through its log.
internal static partial class BenchCommand
{
    private const string NoWord = "the program tells nothing when";

    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(4);

    private static string ProgramPath => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Pellory.exe" : "Pellory");

    private static List<Figure> MeasureStart()
    {
        using var installation = new Installation { Now = TimeProvider.System.GetUtcNow() };
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            game.Quit();
        });
        var (windowReady, levelsRead, peakBytes) = WatchStart(installation.Folder);
        return
        [
            Figure.Skipped("first_frame_ms", 1000, windowReady is { } window
                ? $"{NoWord} a frame is shown; its window and renderer were ready after {window:0} ms"
                : $"the program did not open its window within {StartPatience.TotalSeconds} s"),
            Figure.Skipped("menu_ready_ms", 4000, levelsRead is { } levels
                ? $"{NoWord} its menu answers; the main scene had read the levels after {levels:0} ms"
                : $"the program did not reach its main scene within {StartPatience.TotalSeconds} s"),
            new("program_peak_rss_mb", peakBytes / BytesPerMegabyte, 400, "0",
                Remark: $"the program itself, {SettleTime.TotalSeconds:0} s after it read the levels"),
        ];
    }

    /// <summary>
    /// When the log said that the window could draw, and that the levels were read, in milliseconds from the start; and the most
    /// memory that the program had held by the time its loader had finished.
    /// </summary>
    private static (double? WindowReady, double? LevelsRead, long PeakBytes) WatchStart(string dataFolder)
    {
        var start = new ProcessStartInfo(ProgramPath, ["--data-dir", dataFolder, "--verbose"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        long began = Stopwatch.GetTimestamp();
        using var program = Process.Start(start)!;
        using var patience = new Timer(_ => program.Kill(), null, StartPatience, Timeout.InfiniteTimeSpan);
        program.BeginOutputReadLine();
        try
        {
            double? windowReady = null, levelsRead = null;
            while (levelsRead is null && program.StandardError.ReadLine() is { } line)
            {
                double milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
                if (line.StartsWith("Info: Drawing with", StringComparison.Ordinal)) windowReady ??= milliseconds;
                if (line.Contains(" segments length: ", StringComparison.Ordinal)) levelsRead = milliseconds;
            }
            // The loader goes on making art after the levels are read.
            if (levelsRead is not null) program.WaitForExit(SettleTime);
            program.Refresh();
            return (windowReady, levelsRead, program.HasExited ? 0 : program.PeakWorkingSet64);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }
}
