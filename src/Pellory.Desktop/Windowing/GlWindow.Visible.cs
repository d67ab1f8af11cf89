using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Desktop.Windowing;

// What only a window that the player sees needs.
public sealed unsafe partial class GlWindow
{
    private const float ShareOfScreen = 0.9f;
    private const float PlainDotsPerInch = 96;

    internal Viewport Viewport => new(PixelSize.Width, PixelSize.Height, SDL_GetWindowPixelDensity(Handle));

    internal float DotsPerInch => PlainDotsPerInch * SDL_GetWindowDisplayScale(Handle);

    /// <summary>Shows the window upright in the middle of the screen, nearly as tall as that allows.</summary>
    internal void Show()
    {
        SDL_Rect screen;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &screen))
        {
            int unit = (int)(Math.Min(screen.w / 9f, screen.h / 16f) * ShareOfScreen);
            SDL_SetWindowSize(Handle, 9 * unit, 16 * unit);
            SDL_SetWindowPosition(Handle, screen.x + (screen.w - 9 * unit) / 2, screen.y + (screen.h - 16 * unit) / 2);
        }
        SDL_SetWindowMinimumSize(Handle, 180, 320);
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
