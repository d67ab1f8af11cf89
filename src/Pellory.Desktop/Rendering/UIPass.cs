using Pellory.Desktop.Services;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.UI;
using SkiaSharp;

namespace Pellory.Desktop.Rendering;

/// <summary>Lets Skia paint the UI over the world, on the same context.</summary>
/// <remarks>The UI is recorded before the world is drawn, so that the world can leave out what the UI will hide.</remarks>
internal sealed class UIPass : IDisposable
{
    private const int StencilBits = 8;

    // A frame's pictures, layers and masks come to about three screens' worth; left to itself the cache would keep 256 MB.
    private const int CachedScreens = 8;
    private const int BytesPerPixel = 4;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly SKPictureRecorder _recorder = new();
    private SKPicture? _recording;
    private SKSurface? _surface;
    private (uint Framebuffer, SKSizeI Size) _target;

    public UIPass(Func<string, nint> getProcAddress)
    {
        // Under X11 every name has an address, and Skia would call into an EGL that is not there.
        _functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        _context = GRContext.CreateGl(_functions) ?? throw new StartupException("The graphics driver cannot draw the menus.");
    }

    /// <summary>Paints the UI for the next <see cref="Draw"/>, and returns where it is fully opaque, in display pixels.</summary>
    public IReadOnlyList<SKRectI> Record()
    {
        _recording?.Dispose();
        var canvas = _recorder.BeginRecording(SKRect.Create(Display.Width, Display.Height));
        UICover.Begin(canvas);
        UIPainter.Paint(canvas);
        UICover.End();
        BannerPainter.Paint(canvas);
        GuiPainter.Paint(canvas, Gui.DrawList);
        _recording = _recorder.EndRecording();
        return UICover.Areas;
    }

    /// <param name="corner">Where the display begins, from the framebuffer's top left.</param>
    public void Draw(uint framebuffer, SKSizeI size, SKPointI corner)
    {
        if (size.Width <= 0 || size.Height <= 0 || _recording is null) return;
        _context.ResetContext();
        var canvas = SurfaceOver(framebuffer, size).Canvas;
        int saved = canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.ClipRect(SKRect.Create(Display.Width, Display.Height));
        canvas.DrawPicture(_recording);
        canvas.RestoreToCount(saved);
        _context.Flush();
    }

    public void Dispose()
    {
        _recording?.Dispose();
        _recorder.Dispose();
        _surface?.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _functions.Dispose();
    }

    private SKSurface SurfaceOver(uint framebuffer, SKSizeI size)
    {
        if (_surface is not null && _target == (framebuffer, size)) return _surface;
        _surface?.Dispose();
        _target = (framebuffer, size);
        _context.SetResourceCacheLimit((long)CachedScreens * size.Width * size.Height * BytesPerPixel);
        var format = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, format);
        return _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
