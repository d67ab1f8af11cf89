using Pellory.Desktop.Services;
using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop.Windowing;

/// <summary>A window whose OpenGL 3.3 context is current on the thread that made it.</summary>
public sealed unsafe partial class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* _context;

    /// <param name="visible">Whether it will be shown. One that will not is for drawing pictures, and on Linux needs no display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, bool visible)
    {
        StartVideo(visible);
        RequestContext();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (visible) flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, width, height, flags);
        if (Handle is not null) _context = SDL_GL_CreateContext(Handle);
        if (_context is not null) return;

        var failure = Failure("needs OpenGL 3.3, which this computer's graphics driver does not offer");
        Dispose();
        throw failure;
    }

    public SDL_Window* Handle { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Starts or stops the window's text events, and with them any way of typing that the system offers.</summary>
    public void TakeText(bool takes)
    {
        if (takes == SDL_TextInputActive(Handle)) return;
        if (takes) SDL_StartTextInput(Handle);
        else SDL_StopTextInput(Handle);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (_context is not null) SDL_GL_DestroyContext(_context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool visible)
    {
        if (!visible)
        {
            // Nobody reads a hidden window's events, so a signal that was turned into one would be lost.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }
        else if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL falls back on a driver that shows nothing. Its environment variable still wins over this.
            // Wayland is tried only where there is one, since its library prints a complaint of its own.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure("found no display to open its window on");
    }

    private static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static StartupException Failure(string what) => new($"{Host.ProductName} {what} ({SDL_GetError()}).");
}
