using System.Collections.Concurrent;
using SkiaSharp;

namespace Pellory.Engine.Graphics;

/// <summary>Pixels that are made when first needed, on any thread, and never change.</summary>
public sealed class Texture(string name, int width, int height, Func<SKImage> make)
{
    // A file of a few bytes can claim gigabytes of pixels.
    private const int LongestDecodedSide = 8192;

    private static readonly ConcurrentQueue<Texture> WarmedUp = [];

    private Lazy<SKImage> _image = new(make);
    private bool _isBackdrop;

    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public SKImage Image => _image.Value;

    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint) => new(name, width, height, () =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return surface.Snapshot();
    });

    /// <summary>For large pictures that only the world shows: once the graphics card has the pixels, they are let go here.</summary>
    public static Texture PaintBackdrop(string name, int width, int height, Action<SKCanvas> paint)
    {
        var texture = Paint(name, width, height, paint);
        texture._isBackdrop = true;
        return texture;
    }

    /// <summary>From a PNG or JPEG file's bytes; none when they are no picture, or too large a one.</summary>
    public static Texture? Decode(string name, ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestDecodedSide) return null;
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = SKBitmap.Decode(codec, format);
        if (bitmap is null) return null;
        var image = SKImage.FromBitmap(bitmap);
        return new(name, image.Width, image.Height, () => image);
    }

    /// <summary>For the renderer, which sends each to the graphics card ahead of need: that would stall a frame of the run.</summary>
    public static Texture? TakeWarmedUp() => WarmedUp.TryDequeue(out var texture) ? texture : null;

    public void WarmUp()
    {
        _ = Image;
        WarmedUp.Enqueue(this);
    }

    /// <summary>The renderer says that it has its own copy. A backdrop that is asked for again is painted again.</summary>
    public void MarkUploaded()
    {
        if (_isBackdrop) Interlocked.Exchange(ref _image, new(make)).Value.Dispose();
    }

    public byte[] EncodePng()
    {
        using var png = Image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public override string ToString() => $"{name} ({nameof(Texture)})";
}
