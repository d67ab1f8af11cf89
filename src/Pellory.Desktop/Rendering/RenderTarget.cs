/*
 * Owns a framebuffer and its two renderbuffers, which Bind sizes, CopyTo copies into another
 * framebuffer and ReadPixels turns into a bitmap. Bind must come first: it allocates the storage,
 * and the other two take their extent from the size it remembers. They leave their framebuffers
 * bound, so a caller that draws next must bind its own target.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pellory.Desktop.Rendering;

/// <summary>A framebuffer with colour, depth and stencil.</summary>
/// <remarks>It takes no memory until it is first bound.</remarks>
internal sealed class RenderTarget(GL gl, uint samples) : IDisposable
{
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depthAndStencil = gl.GenRenderbuffer();
    private SKSizeI _size;

    public uint Handle { get; } = gl.GenFramebuffer();

    public void Bind(SKSizeI size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // Storage is kept while the size stays the same; a change reallocates both buffers and
        // loses what they held.
        if (size == _size) return;
        // Attach reads this field, so it is set first.
        _size = size;
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depthAndStencil, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>
    /// Source row 0, the bottom one in OpenGL, lands at place.Top. With samples above 0, OpenGL
    /// demands that the place be as large as the target.
    /// </summary>
    public void CopyTo(uint framebuffer, SKRectI place)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, _size.Width, _size.Height, place.Left, place.Top, place.Right, place.Bottom,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// OpenGL cannot read a multisampled framebuffer this way, so samples must be 0. Rows come
    /// bottom first and are stored in reverse: of 4 rows, row 0 goes to bitmap row 3. The caller
    /// owns the bitmap.
    /// </summary>
    public unsafe SKBitmap ReadPixels(SKAlphaType alpha = SKAlphaType.Opaque)
    {
        var bitmap = new SKBitmap(_size.Width, _size.Height, SKColorType.Rgba8888, alpha);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        for (int row = 0; row < _size.Height; row++)
        {
            var pixels = (void*)bitmap.GetAddress(0, _size.Height - 1 - row);
            gl.ReadPixels(0, row, (uint)_size.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(_color);
        gl.DeleteRenderbuffer(_depthAndStencil);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
