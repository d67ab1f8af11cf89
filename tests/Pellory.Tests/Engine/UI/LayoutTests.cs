/*
 * Checks where rectangles end up, and that what is painted and what can be picked agree. Expected
 * positions are in units of a canvas of 1440 by 2560 whose origin is its middle, so its top left
 * corner is (-720, 1280). The last two tests compare pixels with picks or taps at the same points,
 * under flips, turns and a camera.
 */
using Pellory.Engine.UI;
using SkiaSharp;
using static Pellory.Tests.Engine.UI.Mockup;

namespace Pellory.Tests.Engine.UI;

public sealed class LayoutTests
{
    [Fact]
    public void Rectangles_follow_their_anchors_when_a_parent_changes_size() => Playtest.Launch(static game =>
    {
        var panel = new UIRect("Panel", UICanvas.Create()) { Pin = Anchors.TopLeft, SizeDelta = new(400, 200) };
        var well = new UIRect("Well", panel) { Inset = 10 };
        var badge = new UIRect("Badge", well) { Anchor = Anchors.BottomRight, AnchoredPosition = new(5, 0) };
        // The well ends 10 units inside the panel, at 390 across and 190 down, and the badge sits
        // 5 further right.
        Assert.Equal(new(-720 + 395, 1280 - 190, 0), badge.Position);

        panel.SizeDelta = new(600, 300);
        Assert.Equal(new(580, 280), well.Size);
        Assert.Equal(new(-720 + 595, 1280 - 290, 0), badge.Position);

        badge.LocalPosition = Vector3.Zero;
        // Zero is the middle of the well, which is 290 left of and 140 above its bottom right
        // corner.
        Assert.Equal(new(-290, 140), badge.AnchoredPosition);
    });

    /// <summary>
    /// At a ratio of 2, fitting is limited by the width, 1440 / 2 = 720, and covering by the
    /// height, 2560 * 2 = 5120.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1440, 720)]
    [InlineData(false, 0.5f, 1280, 2560)]
    [InlineData(true, 2, 5120, 2560)]
    [InlineData(true, 0.5f, 1440, 2880)]
    public void A_fitter_fits_or_covers(bool covers, float ratio, float width, float height) =>
        Playtest.Launch((covers, ratio, width, height), static (game, c) =>
        {
            var picture = new UIRect("Picture", UICanvas.Create()) { Inset = 0 };
            picture.Add(new AspectFitter { Covers = c.covers }).AspectRatio = c.ratio;
            Assert.Equal(new(c.width, c.height), picture.Size);
        });

    /// <summary>
    /// The first rows have a depth scale of zero, which leaves the full matrix without an inverse,
    /// yet picking must work. In the third, the roll takes (300, 100) to (-100, 300).
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0, 300, 100)]
    [InlineData(-1, 1, 0, 0, -300, 100)]
    [InlineData(1, 1, 1, 90, -100, 300)]
    [InlineData(2, -1, 1, 0, 700, -100)]
    public void Any_pose_is_picked_where_it_is_drawn(float x, float y, float z, float roll, float seenX, float seenY) =>
        Playtest.Launch((scale: new Vector3(x, y, z), roll, seenX, seenY), static (game, c) =>
        {
            var holder = new SceneObject("Holder", UICanvas.Create()) { LocalScale = c.scale, LocalAngles = new(0, 0, c.roll) };
            var patch = Patch(holder);
            // With this pivot the patch fills only one quarter around the holder's origin, so the
            // mirrored point must be empty.
            patch.Rect.Pivot = Anchors.BottomLeft;

            Assert.Equal((true, patch.Owner), (IsPainted(c.seenX, c.seenY), UIPicker.Pick(At(c.seenX, c.seenY))));
            Assert.Equal((false, null), (IsPainted(-c.seenX, c.seenY), UIPicker.Pick(At(-c.seenX, c.seenY))));
        });

    [Fact]
    public void A_world_canvas_is_seen_through_the_camera_and_under_flat_ones() => Playtest.Launch(static game =>
    {
        List<string> clicks = [];
        // Even at -5 the flat canvas hides the one in the world, so the first colour seen is
        // green.
        var flat = Patch(UICanvas.Create(sortOrder: -5), size: 4000);
        flat.Color = Green;
        var camera = new SceneObject("Camera") { Position = new(0, 2, -10) }.Add(new Camera());
        var room = new SceneObject("Room") { Position = new(1, 0, 3), LocalScale = new(0.005f, 0.005f, 0), Angles = new(0, 140, 0) };
        room.Add(new UICanvas { IsInWorld = true });
        Button(room, "Table", clicks);
        Vector2 Seen(float x) => camera.WorldToScreen(room.PointToWorld(new(x, 150, 0))).AsVector2();
        Assert.Equal<SKColor>(Green, ColorAt(Seen(0)));

        flat.IsEnabled = false;
        // The table ends at 200 in the room's own units, so 190 is on it and 215 is just beside
        // it.
        Assert.Equal((255, 0), (ColorAt(Seen(190)).Alpha, ColorAt(Seen(215)).Alpha));
        game.TapAt(Seen(190));
        game.TapAt(Seen(215));
        Assert.Equal(["Table"], clicks);

        camera.Owner.Angles = new(0, 180, 0);
        // The camera now looks the other way, with the table behind it.
        Assert.False(game.CanTap("Table"));
    });
}
