/*
 * Defines the shots command and takes the pictures. Create declares the arguments and hands their
 * parsed values to TakeAll, which picks the shots by name and takes them one after another. Take
 * launches a separate Playtest for each, so no shot builds on the state of the one before.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Pellory.Playtesting;

/// <summary>The <c>shots</c> command: writes each of <see cref="Shots.All"/> as a PNG file.</summary>
internal static class ShotsCommand
{
    private const int LongestSide = 8192;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The size of the screen in pixels.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
            DefaultValueFactory = _ => (Display.Width, Display.Height),
        };
        var only = new Option<string>("--only") { Description = "Takes only the shots whose names contain this." };
        var command = new Command("shots", "Writes pictures of the game through the real renderer.") { folder, size, only };
        command.SetAction(given => TakeAll(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(only) ?? ""));
        return command;
    }

    private static (int, int) ParseSize(ArgumentResult given)
    {
        // Needs exactly two sides, both above zero: "540x960" gives (540, 960), while "540" has
        // one part and "9000x100" has a side that Side turned into 0.
        if (given.Tokens[0].Value.Split('x').Select(Side).ToArray() is [> 0 and var width, > 0 and var height]) return (width, height);
        given.AddError($"A size is written like 540x960, with sides of up to {LongestSide}.");
        return default;

        // Turns text that is no number, or a side over the limit, into 0, which the pattern above
        // rejects.
        static int Side(string text) => int.TryParse(text, out int pixels) && pixels <= LongestSide ? pixels : 0;
    }

    private static int TakeAll(DirectoryInfo folder, (int Width, int Height) size, string only)
    {
        // The match is case-sensitive and may fall anywhere in the name, so "vip" takes both vip
        // and vip-gem-gift.
        var wanted = Shots.All.Where(shot => shot.Name.Contains(only, StringComparison.Ordinal)).ToList();
        if (wanted.Count == 0)
        {
            Console.Error.WriteLine($"No shot's name contains \"{only}\".");
            return 1;
        }
        // Created only once a shot has matched, so a mistyped name leaves no folder behind.
        folder.Create();
        foreach (var shot in wanted)
        {
            string path = Path.Combine(folder.FullName, shot.Name + ".png");
            Take(shot.Name, shot.Size ?? size, path);
            Console.WriteLine(path);
        }
        return 0;
    }

    // A launch has its own copy of the table, so the shot goes in by name.
    private static void Take(string name, (int Width, int Height) size, string path) =>
        Playtest.Launch((name, size, path), static (game, job) =>
        {
            // The screen gets its size before the shot is arranged, so the scene is laid out and
            // tapped at the size that is saved.
            Display.Resize(job.size.Width, job.size.Height, Display.DotsPerInch);
            Shots.All.Single(shot => shot.Name == job.name).Arrange(game);
            game.SavePng(job.path);
        });
}
