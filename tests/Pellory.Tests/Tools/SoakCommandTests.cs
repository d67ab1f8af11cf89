/*
 * Runs the playtest tool's soak as a child process and judges it by its exit code and what it
 * prints. One test plays the same seed twice and compares the tallies. The other polls for the
 * soak's own child processes, kills those after the first, and then checks the failure report.
 * Both read standard output and standard error at the same time, because a pipe that nobody
 * empties can fill up and block the tool.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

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
        // Soak joins standard output and standard error, so the anchors also make sure that
        // nothing else was printed to either.
        Assert.Matches(@"^Played 1\.\d game minutes in .*: \d+ launches, \d+ inputs, \d+ kills, \d+ clock jumps\.$", first);
        // The cut at the last colon leaves only the counts of launches, inputs, kills and clock
        // jumps to compare.
        Assert.Equal(Tally(first), Tally(second));
    }

    // As the system may kill a process that runs out of memory. The first launch is spared, so that there are inputs to name.
    [Fact]
    public async Task A_launch_killed_halfway_fails_the_soak_naming_the_seed_and_the_last_inputs()
    {
        if (!OperatingSystem.IsLinux()) return;     // the launches are found by their parent, as Linux lists it
        var start = new ProcessStartInfo(ToolPath, ["soak", "--seed", "5", "--minutes", "60"]) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var tool = Process.Start(start)!;
        // Both reads start before the polling and are awaited only after the tool has ended, which
        // closes the pipes.
        var error = tool.StandardError.ReadToEndAsync();
        var output = tool.StandardOutput.ReadToEndAsync();
        // Age runs from when the poll first noticed the process, not from its actual start.
        var seen = new List<(int Id, Stopwatch Age)>();
        try
        {
            var patience = Stopwatch.StartNew();
            // The wait of 10 ms doubles as the pause between polls. The loop ends when the tool
            // does, or after 120 seconds.
            while (!tool.WaitForExit(TimeSpan.FromMilliseconds(10)) && patience.Elapsed < TimeSpan.FromSeconds(120))
            {
                // Ids are never taken off the list, so a launch is added once and the first one
                // seen stays first, where Skip(1) spares it.
                seen.AddRange(LaunchesOf(tool.Id).Where(id => seen.All(known => known.Id != id)).Select(id => (id, Stopwatch.StartNew())));
                // A launch gets about 100 ms before it is killed. Those already dead are tried
                // again in each round, which KillIfRunning tolerates.
                foreach (var (id, _) in seen.Skip(1).Where(launch => launch.Age.Elapsed > TimeSpan.FromMilliseconds(100)).ToList())
                {
                    KillIfRunning(id);
                }
            }
        }
        finally
        {
            // This does nothing to a tool that has already ended, so its own exit code stands. If
            // the patience ran out, the code comes from this kill, and the check for 1 fails.
            tool.Kill();
            tool.WaitForExit();
        }

        string told = await error;
        Assert.Equal(1, tool.ExitCode);
        Assert.StartsWith("Soak with seed 5 failed: The launch ended with code ", told);
        var named = Assert.Single(Regex.Matches(told, @"The last (\d+) inputs, in game seconds from the start of their launch:\n"));
        int inputs = int.Parse(named.Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.InRange(inputs, 1, 30);
        // The heading's number must match the lines listed. "The last 30 inputs" needs 30 indented
        // lines that begin like "  12.34 s  ".
        Assert.Equal(inputs, Regex.Matches(told, @"^  +\d+\.\d\d s  .+$", RegexOptions.Multiline).Count);
        Assert.Matches(@"Played \d+\.\d game minutes: \d+ launches, \d+ inputs, \d+ kills, \d+ clock jumps\.$", told.Trim());
        Assert.DoesNotMatch("Played .* real minutes", await output);
    }

    // The processes whose parent is the soak.
    private static IEnumerable<int> LaunchesOf(int soak) =>
        from folder in Directory.EnumerateDirectories("/proc")
        let name = Path.GetFileName(folder)
        where name.All(char.IsAsciiDigit)
        let stat = ReadOrEmpty(Path.Combine(folder, "stat"))
        where stat.Length > 0 && ParentIn(stat) == soak
        select int.Parse(name, CultureInfo.InvariantCulture);

    // The fourth field, after the name in brackets, which may itself hold spaces.
    private static int ParentIn(string stat) => int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1], CultureInfo.InvariantCulture);

    /// <summary>
    /// A process can vanish between the listing of /proc and this read. The empty text is filtered
    /// out by LaunchesOf before ParentIn would try to parse it.
    /// </summary>
    private static string ReadOrEmpty(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (IOException)
        {
            return "";     // the process ended while it was read
        }
    }

    /// <summary>
    /// GetProcessById throws ArgumentException when no process has the id, and Kill can throw
    /// InvalidOperationException when it has just ended. Either way there is nothing left to kill.
    /// </summary>
    private static void KillIfRunning(int id)
    {
        try
        {
            using var launch = Process.GetProcessById(id);
            launch.Kill();
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
        {
        }
    }

    // What the soak played, without the real time that it took.
    private static string Tally(string summary) => summary[summary.LastIndexOf(':')..];

    private static (int ExitCode, string Output) Soak(params string[] args)
    {
        var start = new ProcessStartInfo(ToolPath, ["soak", .. args]) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var tool = Process.Start(start)!;
        var error = tool.StandardError.ReadToEndAsync();
        // This blocks until the tool closes its output, while the task above keeps standard error
        // drained.
        string output = tool.StandardOutput.ReadToEnd();
        if (!tool.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            tool.Kill();
            throw new TimeoutException("The soak did not end.");
        }
        return (tool.ExitCode, (output + error.Result).Trim());
    }
}
