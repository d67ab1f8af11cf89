using SkiaSharp;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Turns a picture into a texture.</summary>
public static class SpriteExtension
{
    /// <summary>The picture's texture itself when the picture covers all of it, otherwise a copy of its part.</summary>
    public static Texture TextureFromSprite(this Picture sprite)
    {
        var (texture, rect) = (sprite.Texture, sprite.TextureRect);
        if (rect.Width == texture.Width && rect.Height == texture.Height) return texture;
        return Texture.Paint(sprite.Name, rect.Width, rect.Height, canvas =>
            canvas.DrawImage(texture.Image, -rect.Left, -rect.Top, SKSamplingOptions.Default));
    }
}
