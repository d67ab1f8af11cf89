using Pellory.Desktop.Rendering;
using Pellory.Desktop.Windowing;
using SkiaSharp;

namespace Pellory.Playtesting;

// Pictures come from the real renderer, multisampled, at the display's size.
public sealed partial class Playtest
{
    // SDL's video belongs to the process. Launches share no statics of ours, but they do share this type.
    private static readonly object VideoLock = typeof(SDL.SDL3);

    /// <summary>Lends a renderer on a hidden window. Launches that want one at the same time take turns.</summary>
    public T WithRenderer<T>(Func<FrameRenderer, T> use, bool? multisample = true)
    {
        lock (VideoLock)
        {
            using var window = new GlWindow(Host.ProductName, Display.Width, Display.Height, visible: false);
            using var renderer = new FrameRenderer(GlWindow.GetProcAddress, multisample);
            T result = use(renderer);
            ThrowIfFaulted();
            return result;
        }
    }

    public SKBitmap Capture() => WithRenderer(renderer => renderer.Capture());

    public void SavePng(string path)
    {
        using var picture = Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
