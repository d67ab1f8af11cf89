/*
 * Checks how the camera follows the cat: the glide at the start of a run, lane changes and jumps
 * under both rigs, the view of the plane, and ramps. The course helpers, such as CatAt and Middle,
 * come from Courses, and Eye is compared with the place expected for the cat's position.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Cameras;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Shared.Courses;

namespace Pellory.Tests.Game.Run.Cameras;

public sealed class CameraTests
{
    private static Vector3 Eye => Camera.Main!.Owner.Position;

    /// <summary>
    /// Rig 0 narrows the view to 45 degrees and keeps its height during a jump; rig 1 stays further
    /// behind, keeps 60 and rises along.
    /// </summary>
    [Theory]
    [InlineData(0, 2.1f, 3.6f, false, 45)]
    [InlineData(1, 2.1f, 4.9f, true, 60)]
    public void It_glides_in_behind_the_cat_and_swings_less_than_the_cat_moves(
        int rig, float height, float behind, bool risesWithJump, float fieldOfView) =>
        Playtest.Launch((rig, height, behind, risesWithJump, fieldOfView), static (game, c) =>
        {
            game.StartCourse();
            RemoteConfiguration.gameCamera = c.rig;
            // Begins at 60 for both rigs, so that rig 0 must really change it to reach 45.
            Camera.Main!.FieldOfView = 60;
            game.StartRun();

            // A change in the middle of a run waits for the next.
            RemoteConfiguration.gameCamera = 1 - c.rig;
            // WaitUntil returns the seconds that passed, so this measures the length of the glide.
            Assert.Equal(1, game.WaitUntil(() => !Camera.Main!.Owner.Require<csSmoothFollow>().lerping), 0.02);
            game.Press(Key.Right);
            game.Wait(3);
            // One lane is 1.5 wide and the camera follows 0.81 of it, which puts it at 1.215 while
            // the cat runs at 1.5.
            Assert.True(Vector3.Distance(new(0.81f * 1.5f, c.height, CatAt.Z - c.behind), Eye) < 0.03f, $"{Eye} for a cat at {CatAt}");
            Assert.Equal(c.fieldOfView, Camera.Main!.FieldOfView, 0.5);

            game.Press(Key.Up);
            game.Wait(0.4f);
            Assert.Equal(c.risesWithJump, Eye.Y > c.height + 0.05f);
        });

    [Fact]
    public void The_plane_stays_in_view_through_the_fastest_change_of_two_lanes() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        PlayerController.timeRunning = GameConstants.TimeTillMaxSpeed;
        game.Wait(2);
        GameManager.Instance.ActivateRainbowRoad();
        var plane = Cat.playerTransform.Child("Plane")!;
        // Starts from the left lane, so that the two presses to the right cross the full width of
        // the track.
        game.Press(Key.Left);
        game.Wait(2);

        game.Press(Key.Right);
        game.Press(Key.Right);
        for (int frame = 0; frame < 30; frame++)
        {
            Assert.InRange(Camera.Main!.WorldToScreen(plane.Position).X / Display.Width, 0.2f, 0.8f);
            game.Step();
        }
    });

    [Fact]
    public void It_climbs_with_the_ground_and_stays_where_the_run_ends() => Playtest.Launch(static game =>
    {
        game.StartCourse(Obstacle(PLObstacleType.RAMP_PINK_LONG));
        game.RunTo(Middle + 6);
        // Both rigs sit 2.1 above level ground, so 4.1 means that the camera has climbed 2 with
        // the ramp.
        Assert.Equal(4.1, Eye.Y, 0.05);

        var last = Eye;
        Cat.KillPlayer(forceDeath: true);
        game.Wait(1);
        Assert.Equal(last, Eye);
    });
}
