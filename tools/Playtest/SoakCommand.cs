using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Pellory.Playtesting;

/// <summary>The <c>soak</c> command.</summary>
/// <remarks>
/// It plays the game at random for a number of game minutes, over restarts, kills and fresh installations, and fails on the first fault,
/// naming the seed and the last inputs.
/// </remarks>
internal static class SoakCommand
{
    private const string LaunchCommand = "soak-launch";
    private const float LeastLaunchSeconds = 20, MostLaunchSeconds = 150;

    // How long a launch may take in real time, on a loaded machine, before it counts as hung.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    // How often a long soak says how far it has come.
    private const double ProgressSeconds = 30 * 60;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Picks every input; the same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes to play.", DefaultValueFactory = _ => 3 };
        var command = new Command("soak", "Plays the game at random through real input and fails on the first fault.") { seed, minutes };
        command.SetAction(given => Soak(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    private static int Soak(int seed, double minutes)
    {
        var dice = new Random(seed);
        var tally = new SoakTally();
        var clock = Stopwatch.StartNew();
        Installation? installation = null;
        var last = new SoakReport();
        try
        {
            while (tally.GameSeconds < minutes * 60)
            {
                var plan = NextLaunch(dice, minutes * 60 - tally.GameSeconds, installation is null, last);
                if (plan.Start != SoakStart.Relaunch)
                {
                    installation?.Dispose();
                    installation = new Installation { Seed = dice.Next() };
                }
                else if (dice.Next(5) == 0)
                {
                    installation!.Now -= TimeSpan.FromMinutes(dice.Next(1, 30));
                    tally.ClockJumps++;
                }
                last = Play(installation!, plan);
                double before = tally.GameSeconds;
                tally.Add(last);
                if (last.Fault is not null) return Fail(seed, last, tally);
                if ((int)(tally.GameSeconds / ProgressSeconds) > (int)(before / ProgressSeconds) && tally.GameSeconds < minutes * 60)
                {
                    Console.WriteLine(tally.Summary(clock.Elapsed));
                }
            }
        }
        finally
        {
            installation?.Dispose();
        }
        Console.WriteLine(tally.Summary(clock.Elapsed));
        return 0;
    }

    private static SoakLaunch NextLaunch(Random dice, double secondsLeft, bool isFirst, SoakReport last)
    {
        var start = !isFirst && dice.Next(4) != 0 ? SoakStart.Relaunch : dice.Next(2) == 0 ? SoakStart.NewPlayer : SoakStart.RichPlayer;
        float seconds = LeastLaunchSeconds + dice.NextSingle() * (MostLaunchSeconds - LeastLaunchSeconds);
        bool isLast = seconds >= secondsLeft;
        return new SoakLaunch(dice.Next(), (float)Math.Min(seconds, secondsLeft), start, Quits: dice.Next(2) == 0, ReturnsHome: isLast)
        {
            Balances = start == SoakStart.Relaunch ? last.Balances : null,
            ClaimDays = start == SoakStart.Relaunch ? last.ClaimDays : [],
            RecentInputs = last.RecentInputs,
        };
    }

    /// <summary>The hidden command with which the soak plays one launch in a process of its own.</summary>
    public static Command CreateLaunch()
    {
        var folder = new Argument<string>("folder") { Description = "The installation's data folder" };
        var now = new Argument<DateTimeOffset>("now") { Description = "When the launch begins" };
        var seed = new Argument<int>("seed") { Description = "The installation's seed" };
        var command = new Command(LaunchCommand, "Plays one launch of a soak, read as JSON from standard input.") { folder, now, seed };
        command.Hidden = true;
        command.SetAction(given => PlayHere(given.GetRequiredValue(folder), given.GetRequiredValue(now), given.GetRequiredValue(seed)));
        return command;
    }

    // Each launch is a process of its own: a kill is the end of a process, and a long soak keeps no launch's code behind.
    private static SoakReport Play(Installation installation, SoakLaunch plan)
    {
        var playing = Stopwatch.StartNew();
        TimeSpan PatienceLeft() => playing.Elapsed < Patience ? Patience - playing.Elapsed : TimeSpan.Zero;
        using var launch = Process.Start(LaunchOf(installation))!;
        var errors = launch.StandardError.ReadToEndAsync();
        launch.StandardInput.WriteLine(JsonSerializer.Serialize(plan));
        launch.StandardInput.Flush();

        var ending = launch.StandardOutput.ReadLineAsync();
        if (!ending.Wait(PatienceLeft())) return TimedOut(installation, plan, launch);
        string? ended = ending.Result;
        var report = TakeReport(installation);

        // A launch that played to its end without quitting is killed there, with whatever it was writing still unwritten.
        bool quit = report is { Quit: true };
        if (ended is not null && !quit) launch.Kill();
        if (!launch.WaitForExit(PatienceLeft())) return TimedOut(installation, plan, launch);
        launch.WaitForExit();

        string? fault = ended is null || (quit && launch.ExitCode != 0)
            ? errors.Result.Trim() is { Length: > 0 } said ? said : $"The launch ended with code {launch.ExitCode}."
            : report is null ? "The launch left no report." : null;
        if (fault is null) installation.Now = DateTimeOffset.Parse(ended!, CultureInfo.InvariantCulture);
        report ??= new SoakReport { RecentInputs = plan.RecentInputs };
        report.Fault = fault ?? report.Fault;
        return report;
    }

    private static ProcessStartInfo LaunchOf(Installation installation)
    {
        string host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(typeof(SoakCommand).Assembly.Location);
        foreach (string argument in (string[])[LaunchCommand, installation.Folder, installation.Now.ToString("O"), installation.Seed.ToString(CultureInfo.InvariantCulture)])
        {
            start.ArgumentList.Add(argument);
        }
        return start;
    }

    private static SoakReport TimedOut(Installation installation, SoakLaunch plan, Process launch)
    {
        launch.Kill();
        launch.WaitForExit();
        var report = TakeReport(installation) ?? new SoakReport { RecentInputs = plan.RecentInputs };
        report.Fault = string.Create(CultureInfo.InvariantCulture, $"The launch did not end within {Patience.TotalMinutes} real minutes.");
        return report;
    }

    // The report that the launch left in the data folder, if it left one, which is then removed.
    private static SoakReport? TakeReport(Installation installation)
    {
        string file = installation.PathOf(SoakPlayer.ReportFile);
        if (!File.Exists(file)) return null;
        var report = JsonSerializer.Deserialize<SoakReport>(File.ReadAllText(file))!;
        File.Delete(file);
        return report;
    }

    // Writes the moment the launch ended, or the fault to standard error. A launch that did not quit then waits to be killed,
    // or for its standard input to close, as it does when the soak has gone.
    private static int PlayHere(string folder, DateTimeOffset now, int seed)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var plan = JsonSerializer.Deserialize<SoakLaunch>(Console.In.ReadLine() ?? "null")
            ?? throw new InvalidOperationException("No launch was given on standard input.");
        try
        {
            using var game = new Playtest(folder, now, seed);
            bool quit = new SoakPlayer(game, plan).Play();
            game.ThrowIfFaulted();
            Console.WriteLine(game.Calendar.GetUtcNow().ToString("O"));
            Console.Out.Flush();
            if (!quit) _ = Console.In.ReadToEnd();
            return 0;
        }
        catch (Exception thrown)
        {
            Console.Error.WriteLine(thrown.InnerException is { } cause ? $"{thrown.Message}\n{cause}" : thrown.Message);
            return 1;
        }
    }

    private static int Fail(int seed, SoakReport last, SoakTally tally)
    {
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Soak with seed {seed} failed: {last.Fault}"));
        Console.Error.WriteLine($"The last {last.RecentInputs.Count} inputs, in game seconds from the start of their launch:");
        foreach (string input in last.RecentInputs) Console.Error.WriteLine("  " + input);
        Console.Error.WriteLine(tally.Summary(elapsed: null));
        return 1;
    }
}
