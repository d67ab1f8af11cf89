namespace Pellory.Tests.Engine.Graphics;

public sealed class CameraTests
{
    [Fact]
    public void The_field_of_view_is_vertical_and_x_runs_to_the_right() => Playtest.Launch(static game =>
    {
        var camera = new SceneObject().Add(new Camera { FieldOfView = 90 });

        Near.Equal(new(270, 960, 10), camera.WorldToScreen(new(0, 10, 10)));
        Near.Equal(new(510, 480, 10), camera.WorldToScreen(new(5, 0, 10)));
    });

    [Fact]
    public void Drawing_and_picking_agree_far_down_the_track() => Playtest.Launch(static game =>
    {
        var camera = new SceneObject { Position = new(1, 6, 20_000), Angles = new(25, -10, 5) }.Add(new Camera());
        var point = new Vector3(-2, 1, 20_012);

        var seen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point - camera.Owner.Position, camera.EyeRelativeViewProjection);

        Near.Equal(seen, new((clip.AsVector2() / clip.W + Vector2.One) * Display.Size / 2, clip.W), within: 0.01f);
        Near.Equal(point, camera.ScreenToWorld(seen.AsVector2(), seen.Z));
        Near.Equal(point, camera.RayThrough(seen.AsVector2()).At(Vector3.Distance(point, camera.Owner.Position)));
    });
}
