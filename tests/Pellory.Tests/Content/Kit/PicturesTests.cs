/*
 * Draws each embedded picture on a clear bitmap and checks from the pixels that it fills enough of
 * its square and, unless it is the loading screen, stays off the edge.
 */
using Pellory.Content.Kit;
using SkiaSharp;

namespace Pellory.Tests.Content.Kit;

public sealed class PicturesTests
{
    [Fact]
    public void Every_picture_paints_something_and_no_icon_is_cut_off_at_its_edge() => Playtest.Launch(static _ =>
    {
        const int Size = 128;
        var files = typeof(Pictures).Assembly.GetManifestResourceNames().Where(name => name.StartsWith("pictures/")).ToList();
        Assert.NotEmpty(files);
        Assert.All(files, path =>
        {
            string file = Path.GetFileNameWithoutExtension(path);
            using var bitmap = new SKBitmap(Size, Size);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            Pictures.Named(file).Draw(canvas, SKRect.Create(Size, Size), Color.White);

            var painted = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 127).Select(pixel => pixel.Index).ToList();
            // At least a fifth of the 16384 pixels, 3276, must be more than half opaque.
            Assert.InRange(painted.Count, Size * Size / 5, Size * Size);
            // The remainder is the column and the quotient the row: index 255 is column 127 of row
            // 1, on the right edge.
            Assert.Equal(file == Pictures.LoadingScreen, painted.Exists(i => i % Size is 0 or Size - 1 || i / Size is 0 or Size - 1));
        });
    });
}
