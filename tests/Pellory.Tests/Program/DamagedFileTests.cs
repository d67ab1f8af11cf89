/*
 * Checks that the game survives damaged files: it must name the file in its log, start anyway and
 * fall back on the previous save when it has one. NewerOverOlderSave prepares a device with two
 * generations of the save, and Damage then spoils one file on it. One test covers the files and
 * kinds of damage inside a launched game. The other runs the real program on the same folder,
 * reads its log, and then launches a game to see which save was left.
 */
using System.Diagnostics;
using System.Text;
using Pellory.Desktop.Services;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;

namespace Pellory.Tests.Program;

public sealed class DamagedFileTests
{
    /// <summary>
    /// The two amounts differ so that the coins alone tell which save was loaded.
    /// </summary>
    private const int OlderCoins = 700, NewerCoins = 701;
    private const string AgeGate = "How old are you?";

    private static readonly byte[] Garbage = [0xFF, 0xFE, 0x00, 0x7B, 0x22, 0x9C, 0x0A, 0xC3, 0x28, 0x00, 0x00, 0x1B, 0x5B];

    // Whole files of each kind, to be cut short. The two saves are the game's own.
    private static readonly Dictionary<string, string> Sound = new()
    {
        [SettingsFile.Name] = """{ "online": true, "supportAddress": "help@pellory.example" }""",
        [LocalRemoteConfig.ServerFileName] = """{ "Story_Mode": "1", "Daily_Login_Reward": "1", "Max_Speed": "0.7" }""",
        [LocalRemoteConfig.ActiveFileName] = """{ "Story_Mode": "1", "Daily_Login_Reward": "1", "Max_Speed": "0.7" }""",
    };

    private static string ProgramPath => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Pellory.exe" : "Pellory");

    private static readonly string[] Files =
        [PreferenceFile.Name, PreferenceFile.BackupName, SettingsFile.Name, LocalRemoteConfig.ServerFileName, LocalRemoteConfig.ActiveFileName];

    private static readonly string[] Damages = ["truncated", "empty", "garbage"];

    public static TheoryData<string, string> FilesAndDamages
    {
        get
        {
            // Five files with three kinds of damage make fifteen cases.
            var cases = new TheoryData<string, string>();
            foreach (string file in Files)
            {
                foreach (string damage in Damages) cases.Add(file, damage);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(FilesAndDamages))]
    public void A_damaged_file_is_named_in_the_log_and_the_game_still_starts(string file, string damage)
    {
        using var device = NewerOverOlderSave();
        Damage(device, file, damage);

        // Only a missing save sends the game to its previous copy; with none left, the player begins again.
        bool beginsAgain = file == PreferenceFile.BackupName;
        // The previous copy is read only when the main save is gone, so the main save must be
        // deleted for the damage to be met.
        if (beginsAgain) File.Delete(device.PathOf(PreferenceFile.Name));
        // A damaged main save gives the older 700 coins, and a damaged settings or configuration
        // file leaves the 701 alone. Null means that no save is left and the age gate must appear.
        int? coins = file switch
        {
            PreferenceFile.Name => OlderCoins,
            PreferenceFile.BackupName => null,
            _ => NewerCoins,
        };

        device.Launch((file, coins), static (game, c) =>
        {
            game.BootToMain();
            // The space after the name keeps a longer file name that begins the same way from
            // matching.
            Assert.Contains(game.LogEntries, entry => entry.Level == LogLevel.Alert && entry.Message.StartsWith(c.file + " ", StringComparison.Ordinal));
            if (c.coins is { } coins) Assert.Equal((coins, false), (SaveData.Coins, game.Sees(AgeGate)));
            else game.WaitForText(AgeGate);
        });
    }

    [Fact]
    public void The_program_sets_a_damaged_save_aside_says_so_and_plays_on_from_the_previous_copy()
    {
        using var device = NewerOverOlderSave();
        Damage(device, PreferenceFile.Name, "garbage");

        var told = RunUntilThePlayerCanPlay(device.Folder);

        Assert.Contains($"Alert: {PreferenceFile.Name} is damaged; it has been set aside as {PreferenceFile.Name}.damaged-1.", told);
        Assert.Contains($"Alert: The saved game was restored from {PreferenceFile.BackupName}.", told);
        // The damaged save must be kept byte for byte under its new name, not just reported.
        Assert.Equal(Garbage, File.ReadAllBytes(device.PathOf(PreferenceFile.Name + ".damaged-1")));
        device.Launch(static game =>
        {
            game.BootToMain();
            Assert.Equal(OlderCoins, SaveData.Coins);
        });
    }

    private static Installation NewerOverOlderSave()
    {
        var device = new Installation();
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer(coins: OlderCoins);
            game.Quit();
        });
        // Saving a second time turns the first save into the previous copy, so 701 coins end up in
        // the main file and 700 in the backup. Both launches have to quit properly for this.
        device.Launch(static game =>
        {
            game.BootToMain();
            SaveData.Coins = NewerCoins;
            game.Quit();
        });
        foreach (var (name, text) in Sound) device.Write(name, text);
        return device;
    }

    private static void Damage(Installation device, string file, string damage)
    {
        string path = device.PathOf(file);
        // A file already on the device is damaged as it stands. Otherwise the text in Sound is
        // used, and a name missing there as well throws.
        byte[] whole = File.Exists(path) ? File.ReadAllBytes(path) : Encoding.UTF8.GetBytes(Sound[file]);
        File.WriteAllBytes(path, damage switch
        {
            "truncated" => whole[..(whole.Length / 2)],
            "empty" => [],
            _ => Garbage,
        });
    }

    // The log is echoed until the main scene has read the levels, and then the program is killed.
    private static List<string> RunUntilThePlayerCanPlay(string folder)
    {
        var start = new ProcessStartInfo(ProgramPath, ["--data-dir", folder, "--verbose"]) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var program = Process.Start(start)!;
        // If the awaited line does not come within 120 seconds, the timer kills the program. That
        // closes its log, ReadLine returns null and the loop ends in the exception below, so the
        // test cannot hang.
        using var patience = new Timer(_ => program.Kill(), null, TimeSpan.FromSeconds(120), Timeout.InfiniteTimeSpan);
        // Standard output is drained though not used, because a full pipe would stop the program.
        program.BeginOutputReadLine();
        List<string> told = [];
        try
        {
            while (program.StandardError.ReadLine() is { } line)
            {
                told.Add(line);
                // This line is the sign that the main scene has read the levels; changing that log
                // message would make the test fail.
                if (line.Contains(" segments length: ", StringComparison.Ordinal)) return told;
            }
            throw new InvalidOperationException($"The program ended before its main scene: {string.Join('\n', told)}");
        }
        finally
        {
            // The program is killed on success too, and waiting for its end makes sure it no
            // longer uses the folder when the caller reads the files and launches a game there.
            program.Kill();
            program.WaitForExit();
        }
    }
}
