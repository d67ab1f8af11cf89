/*
 * Checks through captured frames that a picture made from a photograph renders its subject lazily,
 * once, the right way up and with a see-through background. The subject's template counts its
 * runs, and the count is read before and after two captures.
 */
using Pellory.Engine.UI;
using SkiaSharp;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;
using static Pellory.Tests.Engine.UI.Mockup;

namespace Pellory.Tests.Desktop.Rendering;

public sealed class PhotographTests
{
    [Fact]
    public void A_photograph_is_taken_once_for_the_first_frame_that_shows_it_upright_and_cut_out() => Playtest.Launch(static game =>
    {
        int sittings = 0;
        var card = new Model(mesh => mesh.Plate(V(1, 1, 0), Outlines.Rectangle(2, 2), Flat(0xFF0000).Lit(1)));
        var subject = new Template("Card", root =>
        {
            sittings++;
            root.Show(card);
        });
        var photograph = new Photograph(subject) { Eye = V(0, 0, -5), Target = V(0), Light = new() };
        game.Open(() =>
        {
            var canvas = UICanvas.Create();
            Patch(canvas).Color = Green;
            var image = Patch(canvas);
            (image.Picture, image.Color) = (Picture.FromPhotograph("Card", new(400), photograph), Color.White);
        });
        Assert.Equal(0, sittings);

        using var first = game.Capture();
        using var second = game.Capture();

        // The red plate fills only the upper right quarter of the subject, so red at (100, 100)
        // rules out a flipped or mirrored picture, and lime elsewhere is the green patch showing
        // through.
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Lime], [Seen(100, 100), Seen(-100, 100), Seen(100, -100)]);
        Assert.Equal(1, sittings);
        Assert.Empty(ModelRenderer.Live);

        // Bitmap rows run downwards while display y runs upwards, hence the subtraction from the
        // height.
        SKColor Seen(float x, float y) => first.GetPixel((int)At(x, y).X, Display.Height - (int)At(x, y).Y);
    });
}
