/*
 * Parses the arguments, runs the chosen command and returns its exit code.
 */
using System.CommandLine;
using Pellory.Playtesting;

return new RootCommand("Plays Pellory without a window.")
{
    ShotsCommand.Create(), BenchCommand.Create(), SoakCommand.Create(), SoakCommand.CreateLaunch(), BuyCommand.Create(),
}.Parse(args).Invoke();
