/*
 * Runs a launch from start to report: Begin boots the game, Watch takes the starting balances,
 * PlayInputs feeds in the input, and ReturnHome and Quit follow where they are called for.
 * Meanwhile AfterFrame, hung on game.Stepped, adds up game time and runs the checks, whose
 * exceptions end the launch. They all share _report, which Play writes out whether it returns or
 * throws.
 */
using System.Text.Json;

namespace Pellory.Playtesting;

/// <summary>Plays one launch of the <c>soak</c> command: random input from the plan's seed, with the checks after each frame.</summary>
internal sealed partial class SoakPlayer(Playtest game, SoakLaunch plan)
{
    public const string ReportFile = "soak.json";

    private const int RecentInputs = 30;
    private const int RichCoins = 2_000_000;
    private const int RichGems = 20_000;

    private readonly Random _dice = new(plan.Seed);
    /// <summary>
    /// Both lists are copies that go on from the plan's, so a second claim on a day already in
    /// ClaimDays is caught.
    /// </summary>
    private readonly SoakReport _report = new() { ClaimDays = [.. plan.ClaimDays], RecentInputs = [.. plan.RecentInputs] };

    /// <summary>Plays the plan, and leaves the report in the data folder even when a check fails.</summary>
    /// <returns>Whether the launch ended by quitting.</returns>
    public bool Play()
    {
        try
        {
            // Set before Begin, so that frames stepped there count as game time too; Check does
            // nothing until Watch has set the balances.
            game.Stepped = (_, _) => AfterFrame();
            Begin();
            Watch(plan.Balances);
            PlayInputs();
            if (plan.ReturnsHome) ReturnHome();
            // Frames stepped while quitting are neither timed nor checked.
            game.Stepped = null;
            if (plan.Quits || GameLoop.QuitRequested) Quit();
            return _report.Quit;
        }
        catch (Exception fault)
        {
            _report.Fault = fault.Message;
            throw;
        }
        finally
        {
            game.Stepped = null;
            File.WriteAllText(Path.Combine(Host.Current.DataFolder, ReportFile), JsonSerializer.Serialize(_report));
        }
    }

    private void Begin()
    {
        switch (plan.Start)
        {
            case SoakStart.NewPlayer:
                Note("launch as a new player");
                game.Boot();
                break;
            case SoakStart.RichPlayer:
                Note($"launch as a returning player with {RichCoins} coins and {RichGems} gems");
                game.StartAsReturningPlayer(coins: RichCoins, gems: RichGems);
                break;
            default:
                Note("launch again");
                game.Boot();
                break;
        }
    }

    private void Quit()
    {
        Note("quit");
        game.Quit();
        _report.Quit = true;
    }

    private void AfterFrame()
    {
        _report.GameSeconds += game.FrameSeconds;
        Check();
    }

    private void Note(string input)
    {
        _report.RecentInputs.Add($"{_report.GameSeconds,8:0.00} s  {input}");
        if (_report.RecentInputs.Count > RecentInputs) _report.RecentInputs.RemoveAt(0);
    }
}
