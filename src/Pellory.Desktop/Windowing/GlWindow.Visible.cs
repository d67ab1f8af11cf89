using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Desktop.Windowing;

// What only a window that the player sees needs.
public sealed unsafe partial class GlWindow
{
    private const float ShareOfScreen = 0.9f;
    private const float PlainDotsPerInch = 96;

    // The least that an interface drawn across a landscape window is laid out for.
    private const int LandscapeWidth = 1280, LandscapeHeight = 800;

    internal Viewport Viewport => new(PixelSize.Width, PixelSize.Height, SDL_GetWindowPixelDensity(Handle), Viewport.AsksSideways);

    internal float DotsPerInch => PlainDotsPerInch * SDL_GetWindowDisplayScale(Handle);

    /// <summary>
    /// Shows the window in the middle of the screen, nearly as tall as that allows: upright, or in landscape at 16:10 and
    /// never smaller than 1280 x 800.
    /// </summary>
    internal void Show(bool landscape)
    {
        SDL_Rect screen;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &screen))
        {
            var (across, down) = landscape ? (16, 10) : (9, 16);
            int unit = (int)(Math.Min(screen.w / (float)across, screen.h / (float)down) * ShareOfScreen);
            var (width, height) = landscape
                ? (Math.Max(across * unit, LandscapeWidth), Math.Max(down * unit, LandscapeHeight))
                : (across * unit, down * unit);
            SDL_SetWindowSize(Handle, width, height);
            SDL_SetWindowPosition(Handle, screen.x + Math.Max(0, screen.w - width) / 2, screen.y + Math.Max(0, screen.h - height) / 2);
        }
        if (landscape) SDL_SetWindowMinimumSize(Handle, LandscapeWidth, LandscapeHeight);
        else SDL_SetWindowMinimumSize(Handle, 180, 320);
        SDL_ShowWindow(Handle);
    }

    internal void SetIcon(Texture icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.Image.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Waits for the monitor, against tearing, unless that is too slow for the game's frame rate.</summary>
    internal void MatchMonitor()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        bool isSlow = mode is not null && mode->refresh_rate is > 0 and < Clock.DefaultFrameRate - 1;
        SDL_GL_SetSwapInterval(isSlow ? 0 : 1);
    }
}
