/*
 * Checks that decoding goes by the size a picture claims: a real 16 by 16 JPEG has its header
 * rewritten, and Decode must return null for the vast ones. The case of 16 writes the true size
 * back, which shows that the rewriting itself does no damage.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Pellory.Tests.Engine.Graphics;

public sealed class TextureTests
{
    [Theory]
    [InlineData(16, true)]
    [InlineData(12_000, false)]
    [InlineData(65_000, false)]
    public void A_small_file_that_claims_a_vast_picture_is_no_picture(int side, bool decodes)
    {
        using var bitmap = new SKBitmap(16, 16);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        byte[] bytes = jpeg.ToArray();
        // Five bytes on from the marker's start, past the marker (2), the segment length (2) and
        // the precision (1), come height and width, two bytes each with the high byte first.
        var size = bytes.AsSpan(bytes.AsSpan().IndexOf(FrameHeader) + 5);
        BinaryPrimitives.WriteUInt16BigEndian(size, (ushort)side);
        BinaryPrimitives.WriteUInt16BigEndian(size[2..], (ushort)side);

        Assert.Equal(decodes, Texture.Decode("advert", bytes) is not null);
    }

    /// <summary>
    /// The marker that opens a baseline JPEG's frame header.
    /// </summary>
    private static ReadOnlySpan<byte> FrameHeader => [0xFF, 0xC0];
}
