/*
 * Pins down the results and edge cases of extension methods on vectors, numbers, bodies,
 * rotations, colour strings, pictures, UI rectangles and scene objects. Pure calculations are
 * called directly, while tests that need frames, the log or a scene run inside Playtest.Launch.
 */
using Pellory.Engine.Physics;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;
using SkiaSharp;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class ExtensionTests
{
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, 4, 6)]
    [InlineData(2, 8, 0)]
    public void A_curve_runs_from_its_first_point_to_its_last(float t, float x, float y)
    {
        // With four control points the middle weights are 1/8, 3/8, 3/8, 1/8, so at t = 0.5 x is 3
        // + 1 = 4 and y is 3 + 3 = 6. The t values -1 and 2 land on the end points, which shows
        // that t is held to 0..1.
        Vector3[] points = [new(0, 0, 0), new(0, 8, 0), new(8, 8, 0), new(8, 0, 0)];
        Assert.Equal(new(x, y, 0), points.Bezier(t));
        // The curve must be worked out without overwriting the caller's array.
        Assert.Equal(Vector3.Zero, points[0]);
    }

    /// <summary>
    /// Both halves go to the even neighbour, 2.5 to 2 and 3.5 to 4. The result is a magnitude, so
    /// -1.26 gives 1.3.
    /// </summary>
    [Theory]
    [InlineData(-1.26f, 1, 1.3f)]
    [InlineData(2.5f, 0, 2)]
    [InlineData(3.5f, 0, 4)]
    public void Rounding_drops_the_sign_and_takes_halves_to_even(float value, int places, float rounded) =>
        Assert.Equal(rounded, value.Round(places));

    [Fact]
    public void Limits_count_as_inside()
    {
        Assert.True(5.IsBetween(5, 5));
        Assert.False(5f.IsOutside(new(5, 5)));
        Assert.False(Vector3.UnitX.IsExceeding(1));
    }

    [Fact]
    public void A_point_is_projected_along_the_normal_if_there_is_one()
    {
        var point = new Vector3(1, 5, 2);
        // The point lies 2 above the plane y = 3. The normal has length 4, so it must be scaled to
        // unit length before those 2 are taken off, otherwise y would not come out as 3.
        Assert.Equal(new(1, 3, 2), point.ProjectPointOnPlane(new(0, 3, 0), new(0, 4, 0)));
        Assert.Equal(point, point.ProjectPointOnPlane(Vector3.One, Vector3.Zero));
    }

    [Fact]
    public void An_impulse_replaces_the_fall()
    {
        var body = new Body { Velocity = new(1, -9, 2) };
        body.ApplyUpwardImpulse(2);
        // The upward speed becomes 2 rather than -9 + 2, and the sideways speeds stay as they
        // were.
        Assert.Equal(new(1, 2, 2), body.Velocity);
    }

    [Fact]
    public void A_damped_turn_takes_the_shorter_way() => Playtest.Launch(static game =>
    {
        // The derivative is handed back by reference and must live across frames, since it carries
        // the speed of the turn from one call to the next.
        var (rotation, derivative) = (Quaternion.Identity, Quaternion.Zero);
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            rotation = rotation.SmoothDamp(Rotations.FromAngles(0, 300, 0), ref derivative, 0.2f);
            // From 0 to 300 degrees the shorter way is 60 degrees backwards through 360. A turn
            // the long way would show angles such as 10 and leave this range.
            Assert.InRange(Rotations.ToAngles(rotation).Y, 299.9f, 360);
        }
        Assert.Equal(300, Rotations.ToAngles(rotation).Y, tolerance: 0.1f);
    });

    [Fact]
    public void A_colour_is_read_from_six_or_eight_digits() => Playtest.Launch(static game =>
    {
        // Eight digits end in alpha: 33 is 51 of 255, or 0.2. The leading # makes the third text
        // seven characters long, which gives white and two log lines instead of an exception.
        Assert.Equal([new(1, 0, 0), new(0, 0, 1, 0.2f), Color.White], (Color[])["FF0000".Hex(), "0000ff33".Hex(), "#FF0000".Hex()]);
        Assert.Equal(["hex length: 7", "hex % 2 == 1"], game.LogLines);
        Assert.Throws<FormatException>(() => "GG0000".Hex());
    });

    [Fact]
    public void A_picture_as_wide_as_its_texture_is_still_cut_out()
    {
        // Just the lower half is painted, so a cut that ignored the vertical offset would not
        // yield four red pixels.
        var sheet = Texture.Paint("sheet", 2, 4, canvas =>
        {
            canvas.ClipRect(SKRect.Create(0, 2, 2, 2));
            canvas.Clear(SKColors.Red);
        });

        var half = Picture.FromTexture("half", sheet, SKRectI.Create(0, 2, 2, 2)).TextureFromSprite();

        using var pixels = SKBitmap.FromImage(half.Image);
        Assert.Equal(Enumerable.Repeat(SKColors.Red, 4), pixels.Pixels);
        // A picture that covers its whole texture gives back that same texture, with no copy made.
        Assert.Same(sheet, Picture.FromTexture(sheet).TextureFromSprite());
    }

    [Fact]
    public void Presets_place_anchors_and_pivots_and_an_unknown_one_leaves_them() => Playtest.Launch(static _ =>
    {
        var rect = new UIRect();
        rect.SetAnchor(AnchorPresets.TopRight);
        Assert.Equal((Vector2.One, Vector2.One), (rect.AnchorMin, rect.AnchorMax));

        rect.SetAnchor(AnchorPresets.HorStretchMiddle);
        rect.SetPivot(PivotPresets.BottomCenter);
        // Neither 16 nor 9 matches a preset, so anchors and pivot keep the values set just before.
        // The offset 3, 4 is applied all the same.
        rect.SetAnchor((AnchorPresets)16, 3, 4);
        rect.SetPivot((PivotPresets)9);
        Assert.Equal((new(0, 0.5f), new(1, 0.5f)), (rect.AnchorMin, rect.AnchorMax));
        Assert.Equal((new(0.5f, 0), new(3, 4)), (rect.Pivot, rect.AnchoredPosition));
    });

    [Fact]
    public void Children_are_listed_backwards_and_destroyed_at_once() => Playtest.Launch(static _ =>
    {
        var parent = new SceneObject();
        SceneObject[] children = [new("a", parent), new("b", parent) { Active = false }, new("c", parent)];
        // The inactive b is left out, and c comes before a because the list runs from last to
        // first.
        Assert.Equal([children[2], children[0]], parent.AllChildren(includeInactive: false));

        parent.DestroyChildren();
        // No frame is stepped here, so the children must be gone as soon as the call returns,
        // inactive b included.
        Assert.Empty(parent.Children);
    });
}
