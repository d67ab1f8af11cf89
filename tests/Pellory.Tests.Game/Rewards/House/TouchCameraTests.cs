/*
 * Checks how the touch camera turns and zooms the view of a room, and how it lets go of the
 * camera. LookAround opens the house, connects the touch camera and returns the main camera, whose
 * angles and field of view the tests then compare before and after each gesture.
 */
using Pellory.Engine.Input;
using Pellory.Game.Rewards.House;

namespace Pellory.Tests.Game.Rewards.House;

public sealed class TouchCameraTests
{
    /// <summary>
    /// Half a degree for each pixel: 40 pixels give 20 degrees. A drag of -200 would give -100 but
    /// stops at the limit of -50, and one that begins at a height of 100 is on the panels and turns
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(600, 40, 20)]
    [InlineData(600, -200, -50)]
    [InlineData(100, 40, 0)]
    public void A_drag_turns_the_level_view_within_limits_unless_it_began_on_the_panels(float startY, float pixels, float degrees) =>
        Playtest.Launch((startY, pixels, degrees), static (game, c) =>
        {
            var camera = LookAround(game);
            float before = camera.Owner.Angles.Y;
            game.Drag(new(270, c.startY), new(270 + c.pixels, 700));
            Assert.Equal(c.degrees, camera.Owner.Angles.Y - before, 0.01);
            Assert.Equal(0, camera.Owner.Forward.Y, 0.001);
        });

    [Fact]
    public void The_wheel_zooms_within_limits_until_the_main_menu_takes_the_camera_back() => Playtest.Launch(static game =>
    {
        var camera = LookAround(game);
        game.TurnWheel(1);
        Assert.InRange(camera.FieldOfView, 90, 99);
        // Thirty notches are far more than the range needs, so the zoom has to stop at its limit
        // in each direction.
        game.TurnWheel(30);
        Assert.Equal(49.999, camera.FieldOfView, 0.0001);
        game.TurnWheel(-30);
        Assert.Equal(99.999, camera.FieldOfView, 0.0001);

        game.TapAndSettle("Home");
        Assert.Equal((false, null, camera), (TouchCamera.Connected, camera.Owner.Parent, Camera.Main));
    });

    [Fact]
    public void Leaving_during_the_pause_after_two_fingers_does_not_lock_the_view() => Playtest.Launch(static game =>
    {
        var camera = LookAround(game);
        float before = camera.Owner.Angles.Y;

        // A key's swipe is two touches, of which one ends.
        game.Press(Key.Left);
        TouchCamera.DisconnectCamera();
        TouchCamera.ConnectCamera();
        // If the pause had survived the reconnection, this drag would turn nothing instead of 10
        // degrees.
        game.Drag(new(270, 600), new(290, 600));
        Assert.Equal(10, camera.Owner.Angles.Y - before, 0.01);
    });

    private static Camera LookAround(Playtest game)
    {
        game.StartAsReturningPlayer();
        game.TapAndSettle("House");
        // Entering the first room does not connect the touch camera, so it is done by hand here.
        TouchCamera.ConnectCamera();
        game.Step();
        return Camera.Main!;
    }
}
