using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Pellory.Playtesting;

/// <summary>
/// The <c>soak</c> command: plays the game at random for a number of game minutes, over restarts, kills and fresh installations,
/// and fails on the first fault, naming the seed and the last inputs.
/// </summary>
internal static class SoakCommand
{
    private const float LeastLaunchSeconds = 20, MostLaunchSeconds = 150;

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
                tally.Add(last);
                if (last.Fault is not null) return Fail(seed, last, tally);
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

    // A fault in the launch comes out as an exception of the launch's own copy of our assemblies, after its report was written.
    private static SoakReport Play(Installation installation, SoakLaunch plan)
    {
        string? fault = null;
        try
        {
            installation.Launch(plan, static (game, plan) => new SoakPlayer(game, plan).Play());
        }
        catch (Exception thrown)
        {
            fault = thrown.InnerException is { } cause ? $"{thrown.Message}\n{cause}" : thrown.Message;
        }
        var report = File.Exists(installation.PathOf(SoakPlayer.ReportFile))
            ? JsonSerializer.Deserialize<SoakReport>(File.ReadAllText(installation.PathOf(SoakPlayer.ReportFile)))!
            : new SoakReport { RecentInputs = plan.RecentInputs };
        File.Delete(installation.PathOf(SoakPlayer.ReportFile));
        report.Fault = fault ?? report.Fault;
        return report;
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
