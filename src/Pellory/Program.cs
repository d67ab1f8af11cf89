/*
 * Reads the command line and starts the game or the level editor. The exit code is 0 for success,
 * 1 for a failed run and 2 for bad usage. The root command and the editor command both end in
 * Play, each with its own boot action. Parse errors are handled before anything is invoked, so a
 * mistyped option starts no game.
 */
using System.CommandLine;
using Pellory.Content;
using Pellory.Content.Kit;
using Pellory.Desktop.Services;
using Pellory.Desktop.Windowing;

const int Success = 0, Failure = 1, BadUsage = 2;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the saved game, the settings and the logs are kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => LocalHost.DefaultFolder,
    Recursive = true,
};
dataFolder.Validators.Add(static result =>
{
    // Otherwise a mistyped option such as -saves would be taken for the folder's name.
    if (result.Tokens is [{ Value: ['-', ..] }]) result.AddError("--data-dir must be followed by a folder");
});
var verbose = new Option<bool>("--verbose") { Description = "Echo the log to standard error", Recursive = true };
var desktop = new Option<bool>("--desktop") { Description = "Draw the desktop interface in a landscape window" };
var editor = new Command("editor", "Open the level editor, with the live-device panel") { desktop };
// The one switch decides both which interface is booted and the shape of the window.
editor.SetAction(options => Play(options, () => GameContent.BootEditor(options.GetValue(desktop)), options.GetValue(desktop)));
var command = new RootCommand($"{Host.ProductName}, an endless run with a cat.") { dataFolder, verbose, editor };
command.SetAction(options => Play(options, GameContent.Boot, landscape: false));

// Without a token replacer, an argument that begins with @ is taken as it stands, not read as a
// response file.
var commandLine = command.Parse(args, new() { ResponseFileTokenReplacer = null });
// With the library's own handler off, an exception that Play does not catch travels on out of
// Invoke.
if (commandLine.Errors is not [var mistake, ..]) return commandLine.Invoke(new() { EnableDefaultExceptionHandler = false });
// The message loses its full stop because the sentence goes on. Just the first error is shown.
Console.Error.WriteLine($"{mistake.Message.TrimEnd('.')}; --help lists the options.");
return BadUsage;

int Play(ParseResult options, Action boot, bool landscape)
{
    var game = new DesktopGame
    {
        DataFolder = options.GetRequiredValue(dataFolder),
        Verbose = options.GetValue(verbose),
        Icon = Pictures.Named("cat"),
        Boot = boot,
        ShowNotice = Toast.Show,
        Landscape = landscape,
    };
    try
    {
        return game.Play() ? Success : Failure;
    }
    catch (StartupException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return Failure;
    }
}
