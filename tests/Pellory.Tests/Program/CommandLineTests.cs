/*
 * Runs the built program as a separate process and checks its exit code and what it prints for
 * various command lines. Status 0 goes with help, 2 with arguments that are refused, and 1 with a
 * start that was accepted but found no display. A case passes through Run, which removes the
 * display settings, so no window opens.
 */
using System.Diagnostics;

namespace Pellory.Tests.Program;

public sealed class CommandLineTests
{
    /// <summary>
    /// Attribute arguments must be constants, so this mark holds the place of the temporary folder,
    /// whose path is known only when the test runs.
    /// </summary>
    private const string DataFolder = "{data}";

    private static string ProgramPath => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Pellory.exe" : "Pellory");

    /// <summary>
    /// The desktop option is accepted before or after the editor command, but refused without it. A
    /// data folder option followed by another option counts as lacking its folder.
    /// </summary>
    [Theory]
    [InlineData(0, "editor", "--help")]
    [InlineData(0, "--desktop", "editor", "--help")]
    [InlineData(2, "--nonsense", "--nonsense")]
    [InlineData(2, "--nonsense", "editor", "--nonsense")]
    [InlineData(2, "--desktop", "--desktop")]
    [InlineData(2, "--data-dir must be followed by a folder", "editor", "--data-dir", "--desktop")]
    [InlineData(1, "no display", "editor", "--desktop", "--data-dir", DataFolder, "--verbose")]
    [InlineData(1, "no display", "--data-dir", DataFolder, "editor", "--desktop")]
    [InlineData(1, "no display", "editor", "--data-dir", DataFolder)]
    public void The_editor_is_a_command_with_an_option_of_its_own_beside_the_games(int status, string told, params string[] args)
    {
        var folder = Directory.CreateTempSubdirectory("pellory-");
        try
        {
            var (exitCode, output) = Run([.. args.Select(arg => arg == DataFolder ? folder.FullName : arg)]);

            Assert.Equal(status, exitCode);
            Assert.Contains(told, output, StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // With no display to open a window on, a start that got past the command line ends at once.
    private static (int ExitCode, string Output) Run(string[] args)
    {
        var start = new ProcessStartInfo(ProgramPath, args) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER"]) start.Environment.Remove(name);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        using var program = Process.Start(start)!;
        // Standard error is read in the background while standard output is read to its end.
        // Reading one after the other could leave the program blocked on a full pipe.
        var error = program.StandardError.ReadToEndAsync();
        string output = program.StandardOutput.ReadToEnd();
        if (!program.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            program.Kill();
            throw new TimeoutException($"Pellory {string.Join(' ', args)} did not end.");
        }
        // Taking the result waits for the rest of standard error, so the text checked is complete,
        // with standard output first.
        return (program.ExitCode, output + error.Result);
    }
}
