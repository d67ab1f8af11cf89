/*
 * Copies an engine texture's pixels to the card in the constructor, builds the smaller mipmap
 * levels from them, and afterwards only binds or deletes the result. The pixels pass through a
 * temporary bitmap, freed when the constructor ends.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Pellory.Engine.Graphics.Texture;

namespace Pellory.Desktop.Rendering;

/// <summary>A texture on the graphics card, with mipmaps.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly uint _handle;

    public unsafe GpuTexture(GL gl, Texture texture)
    {
        _gl = gl;
        // Colours are premultiplied by alpha, as WorldPass's blending expects.
        using var pixels = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        texture.Image.ReadPixels(pixels.Info, pixels.GetPixels());
        texture.MarkUploaded();
        gl.BindTexture(Target, _handle = gl.GenTexture());
        gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        gl.GenerateMipmap(Target);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
    }

    public void Bind(bool repeatsSideways)
    {
        _gl.BindTexture(Target, _handle);
        // Wrapping belongs to the texture, not to the draw, so it is set on each bind: one texture
        // may repeat in one batch and clamp in another.
        _gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)(repeatsSideways ? GLEnum.Repeat : GLEnum.ClampToEdge));
    }

    public void Dispose() => _gl.DeleteTexture(_handle);
}
