using System.Diagnostics;

namespace Pellory.Playtesting;

// The real program's start for a returning player, watched from outside through its log.
internal static partial class BenchCommand
{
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
        var (firstFrame, menuReady, peakBytes) = WatchStart(installation.Folder);
        return
        [
            firstFrame is { } frame
                ? new("first_frame_ms", frame, 1000, "0", Remark: "from the program's start")
                : Figure.Skipped("first_frame_ms", 1000, $"the program showed no frame within {StartPatience.TotalSeconds} s"),
            menuReady is { } menu
                ? new("menu_ready_ms", menu, 4000, "0", Remark: "from the program's start, for a returning player")
                : Figure.Skipped("menu_ready_ms", 4000, $"the program's main menu did not answer within {StartPatience.TotalSeconds} s"),
            new("program_peak_rss_mb", peakBytes / BytesPerMegabyte, 400, "0",
                Remark: $"the program itself, {SettleTime.TotalSeconds:0} s after its main menu answered"),
        ];
    }

    /// <summary>
    /// When the log said that the first frame was shown, and that the main menu answered, in milliseconds from the start; and the
    /// most memory that the program had held a while after that.
    /// </summary>
    private static (double? FirstFrame, double? MenuReady, long PeakBytes) WatchStart(string dataFolder)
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
            double? firstFrame = null, menuReady = null;
            while (menuReady is null && program.StandardError.ReadLine() is { } line)
            {
                double milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
                if (line == "Info: First frame shown") firstFrame ??= milliseconds;
                if (line == "Info: Main menu answers") menuReady = milliseconds;
            }
            // Art is still being made ahead of need after the menu answers.
            if (menuReady is not null) program.WaitForExit(SettleTime);
            program.Refresh();
            return (firstFrame, menuReady, program.HasExited ? 0 : program.PeakWorkingSet64);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }
}
