/*
 * Checks the size, wrapping and painting of text in a label of 600 by 300 units. Layout is judged
 * by the measured text size, and painting by reading pixels from one row of the bitmap.
 */
using Pellory.Engine.UI;
using SkiaSharp;
using static Pellory.Tests.Engine.UI.Mockup;

namespace Pellory.Tests.Engine.UI;

public sealed class LabelTests
{
    /// <summary>
    /// A line is 1.25 times its font size high, so 100 at size 80. With size 160 in the middle that
    /// gives 100 + 200 + 100 = 400, and at half size 50 * 1.3 + 50 + 50 = 165. A word that is too
    /// wide is broken, and a tag that can't be read stays as text.
    /// </summary>
    [Theory]
    [InlineData("one", "one", 100)]
    [InlineData("one two three four", "one two three four", 200)]
    [InlineData("Unpronounceable", "Unpronounceable", 200)]
    [InlineData("a\n<size=160>b</size>\nc", "a\nb\nc", 400)]
    [InlineData("<size=50%><align=\"center\">a<line-height=130%>\n<line-height=100%>b\nc", "a\nb\nc", 165)]
    [InlineData("<color=#FF000080></color>", "", 0)]
    [InlineData("1<2 <size=x>", "1<2 <size=x>", 100)]
    public void Tags_and_wrapping_shape_the_lines(string text, string plain, float height) =>
        Playtest.Launch((text, plain, height), static (game, c) =>
        {
            var label = Show(new() { Text = c.text, FontSize = 80, Wraps = true });
            Assert.Equal(c.plain, label.PlainText);
            Assert.Equal(c.height, label.TextSize.Y, tolerance: 0.01f);
            Assert.InRange(label.TextSize.X, 0, 600);
        });

    [Fact]
    public void A_label_shrinks_no_further_than_it_must_or_may() => Playtest.Launch(static game =>
    {
        var label = Show(new() { Text = "Complete missions", FontSize = 100, ShrinksToFit = true });
        // The lower bound shows that the text shrank only until it fitted the 600 units.
        Assert.InRange(label.TextSize.X, 570, 600);

        label.Text = "Complete missions for higher scores, every single day!";
        Assert.Equal(40 * 1.25f, label.TextSize.Y, tolerance: 0.01f);
    });

    [Theory]
    [InlineData("HH<color=#00FF00FF>HH</color>")]
    [InlineData("88<color=#00FF00>88")]
    public void Words_and_numbers_are_painted_aligned_and_in_colour(string text) => Playtest.Launch(text, static (game, text) =>
    {
        var label = Show(new() { Text = "stale", FontSize = 160, Alignment = Anchors.Right, Lettering = Lettering.Outlined(Color.Black) });
        // The old text is painted first, so a painter that kept it would be caught below.
        Paint().Dispose();
        (label.Text, label.Color) = (text, Red);

        using var bitmap = Paint();
        var row = Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, bitmap.Height / 2)).ToList();
        SKColor[] fromTheLeft = [SKColors.Black, Red, Green];
        // Intersect keeps the order in which the colours first appear in the row: outline, red,
        // then green.
        Assert.Equal(fromTheLeft, row.Intersect(fromTheLeft));
        // The label's right edge is at 300, so the last green pixel must be close to it.
        Assert.InRange(row.FindLastIndex(pixel => pixel == Green), At(260, 0).X, At(300, 0).X);
    });

    private static Label Show(Label label) => new UIRect("Label", UICanvas.Create()) { SizeDelta = new(600, 300) }.Add(label);
}
