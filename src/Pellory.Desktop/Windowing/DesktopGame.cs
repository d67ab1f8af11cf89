using System.Runtime.InteropServices;
using Pellory.Desktop.Audio;
using Pellory.Desktop.Services;
using Pellory.Engine.Storage;
using static SDL.SDL3;

namespace Pellory.Desktop.Windowing;

/// <summary>One run of a game on the desktop, from taking its data folder to the last save.</summary>
public sealed class DesktopGame
{
    public required string DataFolder { get; init; }

    public required bool Verbose { get; init; }

    public required Picture Icon { get; init; }

    /// <summary>Defines the game's scenes and asks for the first.</summary>
    public required Action Boot { get; init; }

    /// <summary>Shows a brief notice over the game.</summary>
    public required Action<string> ShowNotice { get; init; }

    /// <summary>Opens a landscape window, for a game that asks to be held sideways, in place of an upright one.</summary>
    public bool Landscape { get; init; }

    /// <summary>Plays until the game is closed. False when it broke down, or could not be saved.</summary>
    /// <exception cref="StartupException">The game cannot start here.</exception>
    public bool Play()
    {
        NativeHeap.ReturnLargeBlocks();
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        var browser = new LocalBrowser(static address => SDL_OpenURL(address.AbsoluteUri), ShowNotice);
        using var local = new LocalHost(DataFolder, TimeProvider.System, Random.Shared.Next(), browser, new Terminal(Verbose).Echo);
        Start(local.Host with { WarmsUpArt = true });

        // The first picture takes longer to make than the window, so it is made alongside and the window takes it when it is ready.
        var icon = Icon.Texture;
        var iconMade = Task.Run(() =>
        {
            _ = icon.Image;
            return icon;
        });
        using var window = new GameWindow(iconMade, Landscape);
        using var speakers = new Speakers();
        bool endedWell = TryPlayIn(window);
        return GameLoop.Quit() && endedWell;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static context =>
    {
        context.Cancel = true;
        GameLoop.RequestQuit();
    });

    // Playing on with an empty store would put a new game in the place of one that is only out of reach.
    private static void Start(Host host)
    {
        try
        {
            GameLoop.Start(host);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            throw new StartupException($"The saved game cannot be read: {exception.Message}", exception);
        }
    }

    // The game's own callbacks are guarded one by one. A fault outside them ends the game, but must not cost the last save.
    private bool TryPlayIn(GameWindow window)
    {
        try
        {
            if (Verbose) TapLog.Start();
            Boot();
            window.Play();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Log.Alert($"{Host.ProductName} had to close; {Path.Combine(DataFolder, LogFile.Name)} says why.");
            return false;
        }
    }
}
