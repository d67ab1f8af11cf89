using System.Diagnostics;

namespace Pellory.Tests.Tools;

public sealed class SoakCommandTests
{
    private static string ToolPath =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Pellory.Playtest.exe" : "Pellory.Playtest");

    [Fact]
    public void A_seed_plays_the_same_inputs_each_time_and_tells_what_it_played()
    {
        var (firstStatus, first) = Soak("--seed", "5", "--minutes", "1");
        var (secondStatus, second) = Soak("--seed", "5", "--minutes", "1");

        Assert.Equal((0, 0), (firstStatus, secondStatus));
        Assert.Matches(@"^Played 1\.\d game minutes in .*: \d+ launches, \d+ inputs, \d+ kills, \d+ clock jumps\.$", first);
        Assert.Equal(Tally(first), Tally(second));
    }

    // What the soak played, without the real time that it took.
    private static string Tally(string summary) => summary[summary.LastIndexOf(':')..];

    private static (int ExitCode, string Output) Soak(params string[] args)
    {
        var start = new ProcessStartInfo(ToolPath, ["soak", .. args]) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var tool = Process.Start(start)!;
        var error = tool.StandardError.ReadToEndAsync();
        string output = tool.StandardOutput.ReadToEnd();
        if (!tool.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            tool.Kill();
            throw new TimeoutException("The soak did not end.");
        }
        return (tool.ExitCode, (output + error.Result).Trim());
    }
}
