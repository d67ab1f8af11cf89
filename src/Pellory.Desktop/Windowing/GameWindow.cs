/*
 * Runs the game in one window on a single loop. The constructor opens the window, builds the
 * renderer on its OpenGL context, shows it and sizes the game's display to it. Play then repeats
 * until a quit is requested: wait for the frame, drain the system's events, step the game, draw
 * and present. The viewport is shared state: FitDisplay replaces it, and input mapping, drawing
 * and the check for a changed orientation read it.
 */
using Pellory.Desktop.Rendering;
using Pellory.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pellory.Desktop.Windowing;

/// <summary>The window in which the game is played: it passes on what happens to it, steps the game and draws it.</summary>
internal sealed class GameWindow : IDisposable
{
    private readonly WindowInput _input = new();
    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private Viewport _view;
    private bool _hasShownFrame;
    private Task<Texture>? _icon;

    /// <param name="icon">Set once it has been made, so that the first frame does not wait for it.</param>
    public GameWindow(Task<Texture> icon, bool landscape)
    {
        _icon = icon;
        SDL_SetAppMetadata(Host.ProductName, Host.Version, Host.ProductName.ToLowerInvariant());
        var (width, height) = landscape ? (Display.Height, Display.Width) : (Display.Width, Display.Height);
        _window = new GlWindow(Host.ProductName, width, height, visible: true);
        // Must follow the window, whose constructor makes the OpenGL context that these functions
        // are looked up for.
        _renderer = new FrameRenderer(GlWindow.GetProcAddress);
        _window.Show(landscape);
        _window.MatchMonitor();
        FitDisplay();
        Log.Info($"Drawing with {_renderer.DeviceName}");
    }

    /// <summary>Returns once something has asked the game to quit.</summary>
    public void Play()
    {
        var pacer = new FramePacer(TimeProvider.System, static time => SDL_DelayNS((ulong)time.TotalNanoseconds));
        while (!GameLoop.QuitRequested)
        {
            float seconds = pacer.AwaitFrame();
            TakeEvents();
            GameLoop.Step(seconds);
            _window.TakeText(Keyboard.TakesText);
            // The step may have changed the orientation the game asks for, so the display is
            // refitted before this frame is drawn.
            if (Viewport.AsksSideways != _view.Sideways) FitDisplay();
            // Events are still taken while paused, since the one that restores the window also
            // ends the pause; the pacer keeps this from spinning.
            if (GameLoop.IsPaused) continue;
            _renderer.Draw(_view.WindowWidth, _view.WindowHeight);
            _window.Present();
            ReportFirstFrame();
            SetIconOnceMade();
        }
    }

    public void Dispose()
    {
        // The renderer goes first, while the window's OpenGL context still exists.
        _renderer.Dispose();
        _window.Dispose();
    }

    private unsafe void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED: GameLoop.RequestQuit(); break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED: GameLoop.SetFocus(true); break;
                case SDL_EVENT_WINDOW_FOCUS_LOST: GameLoop.SetFocus(false); break;
                case SDL_EVENT_WINDOW_MINIMIZED: GameLoop.SetPaused(true); break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: GameLoop.SetPaused(false); break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED: FitDisplay(); break;
                case SDL_EVENT_WINDOW_DISPLAY_CHANGED: _window.MatchMonitor(); break;
                default: _input.Report(e, _view); break;
            }
        }
    }

    // How soon the player sees something is timed from outside, through the log.
    private void ReportFirstFrame()
    {
        if (_hasShownFrame) return;
        _hasShownFrame = true;
        Log.Info("First frame shown");
    }

    private void SetIconOnceMade()
    {
        // Looked at after each drawn frame, so the loop never waits for it; clearing the field
        // makes it happen once.
        if (_icon is not { IsCompleted: true } made) return;
        _icon = null;
        _window.SetIcon(made.GetAwaiter().GetResult());
    }

    private void FitDisplay()
    {
        // An upright game in a 1280 x 800 pixel window gets a display of 450 x 800; a sideways one
        // gets all of it.
        _view = _window.Viewport;
        Display.Resize(_view.Width, _view.Height, _window.DotsPerInch);
    }
}
