/*
 * Checks how images are filled, cropped, tinted and cached as rasters. The first two tests probe
 * single pixels around the edges of a shape. The last counts calls to a picture's drawing
 * delegate, which runs only when a raster has to be made.
 */
using Pellory.Engine.UI;
using SkiaSharp;
using static Pellory.Tests.Engine.UI.Mockup;

namespace Pellory.Tests.Engine.UI;

public sealed class PictureTests
{
    // The quarters go clockwise from the top right.
    [Theory]
    [InlineData(FillKind.Horizontal, 0.5f, "--##")]
    [InlineData(FillKind.Radial, 0.1f, "----")]
    [InlineData(FillKind.Radial, 0.2f, "#---")]
    [InlineData(FillKind.Radial, 0.5f, "##--")]
    [InlineData(FillKind.Radial, 0.7f, "###-")]
    public void A_partly_filled_image_is_cut(FillKind kind, float amount, string quarters) =>
        Playtest.Launch((kind, amount, quarters), static (game, c) =>
        {
            var image = Patch(UICanvas.Create());
            (image.Fill, image.FillAmount) = (c.kind, c.amount);
            // Each point lies in the middle of its quarter, so a radial fill reaches them at
            // 0.125, 0.375, 0.625 and 0.875. That is why 0.1 shows none and 0.7 shows three.
            bool[] painted = [IsPainted(100, 100), IsPainted(100, -100), IsPainted(-100, -100), IsPainted(-100, 100)];
            Assert.Equal(c.quarters, string.Concat(painted.Select(shows => shows ? '#' : '-')));
        });

    [Fact]
    public void Drawings_and_parts_of_textures_show_upright_tinted_and_at_their_native_size() => Playtest.Launch(static game =>
    {
        // Only the upper half of the part cut out below is white, as in the drawing, so a picture
        // shown upside down would fail.
        var sheet = Texture.Paint("sheet", 600, 300, canvas => canvas.DrawRect(200, 100, 400, 100, Paints.Flat(Color.White)));
        var image = Patch(UICanvas.Create(), size: 10);
        Picture[] pictures =
        [
            Picture.FromTexture("part", sheet, SKRectI.Create(200, 100, 400, 200)),
            Picture.FromSvg("top", """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 200"><path d="M0 0H400V100H0" fill="#fff"/></svg>
                """),
        ];
        foreach (var picture in pictures)
        {
            image.Picture = picture;
            image.SetNativeSize();
            // At 400 by 200 this point is just inside the top left corner. White tinted with the
            // patch's red gives pure red.
            Assert.Equal<SKColor>(Red, ColorAt(At(-190, 90)));
            Assert.False(IsPainted(-190, -20) || IsPainted(-210, 90));
        }
    });

    [Fact]
    public void A_picture_is_rasterised_for_each_size_on_screen_and_old_rasters_go() => Playtest.Launch(static game =>
    {
        List<int> widths = [];
        var image = Patch(UICanvas.Create(), size: 1440);
        image.Picture = Picture.Paint("panel", new(100), (canvas, _) => widths.Add(canvas.DeviceClipBounds.Width));
        game.Step();
        // A step of the game doesn't paint, so no raster is made yet.
        Assert.Empty(widths);

        for (float scale = 0.8f; scale < 1.15f; scale += 0.05f)
        {
            image.Rect.LocalScale = new(scale);
            Paint().Dispose();
        }
        Display.Resize(405, 720, 96);
        Paint().Dispose();
        // All the scales from 0.8 to below 1.15 share one raster of 540 pixels; only the smaller
        // screen calls for another.
        Assert.Equal([540, 405], widths);

        int RastersFor(int height)
        {
            widths.Clear();
            image.Rect.SizeDelta = new(1440, height);
            Paint().Dispose();
            return widths.Count;
        }
        // Sixty new heights need a raster each. After that, the recent 2055 is still kept, while
        // 2000, the oldest, has been dropped and is drawn again.
        Assert.Equal(60, Enumerable.Range(2000, 60).Sum(RastersFor));
        Assert.Equal((0, 1), (RastersFor(2055), RastersFor(2000)));
    });
}
