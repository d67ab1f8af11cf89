/*
 * Checks that a camera's ways between world and screen agree with each other and with positions
 * worked out by hand. The screen is 540 by 960 with y running upwards, and the z of a screen point
 * is its depth in front of the camera.
 */
namespace Pellory.Tests.Engine.Graphics;

public sealed class CameraTests
{
    [Fact]
    public void The_field_of_view_is_vertical_and_x_runs_to_the_right() => Playtest.Launch(static game =>
    {
        var camera = new SceneObject().Add(new Camera { FieldOfView = 90 });

        // At 90 degrees half the height, 480 pixels, spans 10 units at depth 10. So 10 up reaches
        // the top edge, and 5 to the right is 270 + 240 = 510.
        Near.Equal(new(270, 960, 10), camera.WorldToScreen(new(0, 10, 10)));
        Near.Equal(new(510, 480, 10), camera.WorldToScreen(new(5, 0, 10)));
    });

    [Fact]
    public void Drawing_and_picking_agree_far_down_the_track() => Playtest.Launch(static game =>
    {
        var camera = new SceneObject { Position = new(1, 6, 20_000), Angles = new(25, -10, 5) }.Add(new Camera());
        var point = new Vector3(-2, 1, 20_012);

        var seen = camera.WorldToScreen(point);
        // Near 20,000 floats lie about 0.002 apart, so the camera's position is taken off before
        // the matrix is applied.
        var clip = Vector4.Transform(point - camera.Owner.Position, camera.EyeRelativeViewProjection);

        Near.Equal(seen, new((clip.AsVector2() / clip.W + Vector2.One) * Display.Size / 2, clip.W), within: 0.01f);
        Near.Equal(point, camera.ScreenToWorld(seen.AsVector2(), seen.Z));
        // The ray is measured by straight distance from the camera, not by the depth in seen.Z.
        Near.Equal(point, camera.RayThrough(seen.AsVector2()).At(Vector3.Distance(point, camera.Owner.Position)));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(150)]
    public void An_orthographic_camera_shows_twice_its_size_from_bottom_to_top_at_every_depth(float depth) =>
        Playtest.Launch(depth, static (game, depth) =>
        {
            var camera = new SceneObject { Position = new(1, 2, 3) }.Add(new Camera { IsOrthographic = true, OrthographicSize = 4 });
            // Size 4 is half the height, so half the width is 4 * 540 / 960 = 2.25.
            var topRight = new Vector3(1 + 4 * 540 / 960f, 2 + 4, 3 + depth);

            Near.Equal(new(540, 960, depth), camera.WorldToScreen(topRight));
            var clip = Vector4.Transform(topRight, camera.ViewProjection);
            // Depth runs evenly from 0 at 0.3 to 1 at 220; a depth of 150 gives about 0.68.
            Near.Equal(new(1, 1, (depth - 0.3f) / (220 - 0.3f)), clip.AsVector3(), within: 1e-4f);
            Assert.Equal(1, clip.W);
            Near.Equal(topRight, camera.ScreenToWorld(new(540, 960), depth));
            Assert.Equal(new Ray(new(1 - 4 * 540 / 960f, 2, 3), Vector3.UnitZ), camera.RayThrough(new(0, 480)));
            // The screen shows 8 units on 960 pixels, so 60 pixels are 0.5 at either depth.
            Assert.Equal(0.5f, camera.LengthSeenAs(60, depth), 1e-6f);
        });
}

