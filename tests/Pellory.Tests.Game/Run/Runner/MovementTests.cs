/*
 * Checks how the cat answers keys, swipes and the things it runs over: lane changes, jumps,
 * slides, stumbles, ramps, tunnels and lanes that change its speed. Tests start a course, let
 * simulated time pass, and read the position and TempData. WaitUntil gives the seconds it took,
 * and RunTo is read as the greatest height on the way. Where a time is measured from a key press,
 * one FrameSeconds is added for the frame the press itself used.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Runner;
using static Pellory.Game.Run.LevelData.PLObstacleType;
using static Pellory.Tests.Shared.Courses;

namespace Pellory.Tests.Game.Run.Runner;

public sealed class MovementTests
{
    [Fact]
    public void Left_goes_to_screen_left_in_a_quarter_second_and_the_kerb_is_a_stumble() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.Wait(2);

        game.Press(Key.Left);
        Assert.Equal(0.25, game.FrameSeconds + game.WaitUntil(() => CatAt.X == -1.5f), 0.01);
        // Guards against a mirrored view: lower X has to appear on the left of the screen.
        Assert.True(Camera.Main!.WorldToScreen(CatAt).X < Display.Width * 0.4f);
        Assert.Equal(0, Cat.m_Stumble);

        // The cat is already in the left lane, so this meets the kerb. It stumbles for half a
        // second and keeps its lane.
        game.Swipe(-Vector2.UnitX);
        Assert.Equal(0.5, game.WaitUntil(() => Cat.m_Stumble == 0), 0.06);
        Assert.Equal(-1.5f, CatAt.X);
    });

    /// <summary>
    /// The tolerances leave room for one frame at the lowest rate, 1/30 or about 0.033 seconds.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_jump_and_a_slide_are_the_same_at_any_frame_rate(int rate) => Playtest.Launch(rate, static (game, rate) =>
    {
        game.StartCourse();
        game.FrameSeconds = 1f / rate;
        game.Wait(2);

        game.Press(Key.Up);
        // The upward speed reaches zero at the top of the jump, so the height is read there.
        float rising = game.WaitUntil(() => Cat.playerMovement.m_PlayerJumpVelocity <= 0);
        Assert.Equal(1.08, CatHeight, 0.04);
        Assert.Equal(0.83, game.FrameSeconds + rising + game.WaitUntil(() => CatHeight == 0), 0.045);

        game.Press(Key.Down);
        Assert.Equal(0.92, game.FrameSeconds + game.WaitUntil(() => Cat.playerMovement.m_PlayerSlide == 0), 0.02);
        game.Wait(0.4f);
        Assert.True(Cat.playerAnim.IsPlaying(PlayerAnimation.RUN));
    });

    /// <summary>
    /// A jump lasts about 0.83 seconds. A key at 0.6 is near enough to the landing to be kept until
    /// then, while one at 0.42 is dropped.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false, 0, 1)] // rising: lost
    [InlineData(0.42f, false, 0, 1)] // falling, but too early to be kept
    [InlineData(0.6f, false, 0, 2)] // made on landing
    [InlineData(0.2f, true, 0, 1)] // made in the air
    [InlineData(0.2f, true, 0.1f, 1)] // and only once before the landing
    public void A_second_jump_waits_for_the_landing_unless_it_can_be_made_in_the_air(
        float after, bool doubleJump, float thirdAfter, int fromGround) =>
        Playtest.Launch((after, doubleJump, thirdAfter, fromGround), static (game, c) =>
        {
            game.StartCourse();
            // Jumps from the ground count for the mission; one made in the air does not, so a
            // double jump still gives 1.
            var jumps = Watch(MissionType.Jumps);
            (TempData.CanDoubleJump, TempData.DoubleJumpTimeRemaining) = (c.doubleJump, 10);
            // The ten seconds of double jump granted above outlast this wait and the jumps.
            game.Wait(2);

            game.Press(Key.Up);
            game.Wait(c.after);
            game.Press(Key.Up);
            if (c.thirdAfter > 0)
            {
                game.Wait(c.thirdAfter);
                game.Press(Key.Up);
            }

            // A jump rises about 1.06, and one more from the air takes the cat to about 1.95.
            Assert.Equal(c.doubleJump ? 1.95 : 1.06, game.RunTo(Middle), 0.1);
            Assert.Equal(c.fromGround, jumps.Progress);
        });

    [Fact]
    public void A_stumble_slows_the_cat_but_not_its_score() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.Wait(2);
        game.Press(Key.Left);
        // The first press reaches the left lane, and this one runs into the kerb.
        game.Press(Key.Left);
        Assert.True(Cat.m_Stumble > 0);

        var stumbling = Advance(game);
        game.WaitUntil(() => Cat.m_Stumble == 0);
        var running = Advance(game);

        // The stumble divides the distance covered in a frame by 1.3 but leaves the score for that
        // frame unchanged.
        Assert.Equal(running.z / 1.3f, stumbling.z, 0.002);
        Assert.Equal(running.score, stumbling.score, 0.01);

        static (float z, float score) Advance(Playtest game)
        {
            var (z, score) = (CatAt.Z, TempData.ScoreThisRun);
            game.Step();
            return (CatAt.Z - z, TempData.ScoreThisRun - score);
        }
    });

    /// <summary>
    /// The nest adds its own height of 0.4 to the bounce of 2.4; the two long ramps lift the cat to
    /// 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(BIRD_NEST, 0.4f + 2.4f)] // from the top of the nest
    [InlineData(JUMP_PAD, 2.4f)]
    [InlineData(RAMP, 2.4f)]
    [InlineData(RAMP_BLUE_LONG, 1)]
    [InlineData(RAMP_PINK_LONG, 2)]
    public void What_lifts_the_cat_sets_it_down_unharmed(PLObstacleType type, float height) =>
        Playtest.Launch((type: (int)type, height), static (game, c) =>
        {
            game.StartCourse(Obstacle((PLObstacleType)c.type));
            game.Wait(2);

            // This far past the middle the cat is down again, which the next check relies on.
            Assert.Equal(c.height, game.RunTo(Middle + 22), 0.1);
            Assert.Equal((true, 0), (IsAlive, CatHeight));
        });

    [Fact]
    public void A_side_wall_bounces_the_cat_back() => Playtest.Launch(static game =>
    {
        // The platform fills the right lane, so a swipe to the right meets its side.
        game.StartCourse(Obstacle(RAMP_PINK_LONG_PLATFORM, x: 1.5f));
        game.RunTo(Middle - 5);

        game.Swipe(Vector2.UnitX);
        game.WaitUntil(() => Cat.m_Stumble > 0);
        // The way back to the middle lane takes about as long as a lane change, a quarter of a
        // second.
        game.Wait(0.3f);

        Assert.Equal((true, 0), (IsAlive, CatAt.X));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tunnel_refuses_swipes_and_holds_a_slide(bool slides) => Playtest.Launch(slides, static (game, slides) =>
    {
        game.StartCourse(Obstacle(TUNNEL));
        game.RunTo(Middle - 12);
        // Pressed before the tunnel begins, since keys are refused inside it. A slide normally
        // ends after 0.92 seconds, but the tunnel keeps it going.
        if (slides) game.Press(Key.Down);
        game.RunTo(Middle);

        // Right comes twice so that the moves cannot cancel out: if all were obeyed, the cat would
        // end in the right lane.
        foreach (var key in (Key[])[Key.Left, Key.Right, Key.Right, Key.Up]) game.Press(key);
        Assert.Equal(0, game.RunTo(Middle + 3));
        Assert.Equal((0, slides), (CatAt.X, Cat.playerMovement.m_PlayerSlide > 0));

        game.RunTo(Middle + 5);
        // Past the tunnel the controls work again.
        game.Press(Key.Left);
        game.WaitUntil(() => CatAt.X == -1.5f);
    });

    [Fact]
    public void A_ride_down_a_slide_counts_once() => Playtest.Launch(static game =>
    {
        game.StartCourse(Obstacle(SLIDE));
        var rides = Watch(MissionType.UseSlides);

        game.RunTo(2 * Middle + 15);

        Assert.Equal((true, 2), (IsAlive, rides.Progress));
    });

    [Theory]
    [InlineData(SPEED_LANE, 1.3f)]
    [InlineData(SLOW_LANE, 0.75f)]
    public void A_lane_changes_the_speed_once_and_for_two_seconds(PLObstacleType type, float factor) =>
        Playtest.Launch((type: (int)type, factor), static (game, c) =>
        {
            game.StartCourse(Obstacle((PLObstacleType)c.type));
            game.Wait(2);
            game.WaitUntil(() => TempData.speedOverride);

            // The cat is on the lane for more than one frame, yet the factor applies once: 1.3
            // times the real speed, not 1.3 times 1.3.
            Assert.Equal(c.factor * TempData.realSpeed, TempData.PlayerRunSpeed);
            Assert.Equal(2, game.WaitUntil(() => !TempData.speedOverride), 0.06);
        });

    [Fact]
    public void A_no_jump_zone_holds_the_cat_down_until_it_is_destroyed() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        // The radius covers the whole stretch the test runs.
        var zone = new SceneObject().Add(new NoJumpZone { Radius = 1000 });
        game.Wait(2);

        game.Press(Key.Up);
        Assert.Equal(0, game.RunTo(Middle));

        zone.Destroy();
        // The zone gets a frame to go before the jump is tried again.
        game.Step();
        game.Press(Key.Up);
        Assert.True(CatHeight > 0);
    });

    [Fact]
    public void The_speed_tops_out_after_200_seconds_and_swipes_still_work_far_down_the_track() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        // The waits add up: 0.5 after 100 seconds, 0.7 after 200, and no more than that after 830.
        foreach (var (seconds, speed) in new[] { (100, 0.5), (100, 0.7), (630, 0.7) })
        {
            game.Wait(seconds);
            Assert.Equal(speed, TempData.PlayerRunSpeed, 0.002);
        }

        Assert.True(CatAt.Z > 20000);
        // A cell counts as 25 metres, and the tolerance of 13 is about half a cell.
        Assert.Equal(CatAt.Z / GameConstants.CellSpacing * 25, TempData.DistanceThisRun, 13.0);
        game.Swipe(Vector2.UnitX);
        // At top speed a lane change must be done in 0.15 seconds, against a quarter of a second
        // early in a run.
        game.WaitUntil(() => CatAt.X == 1.5f, withinSeconds: 0.15f);
    });

    [Fact]
    public void Each_move_passes_its_own_lesson_and_a_closed_control_does_nothing() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.RunTo(Middle);
        (SaveData.TutorialCompleted, Cat.canJump) = (false, false);

        // The first lesson wants Left, so Down leaves the section at 0. Left and Right each pass
        // one, and Up is refused at 2 because jumping is closed.
        foreach (var (key, section) in new[] { (Key.Down, 0), (Key.Left, 1), (Key.Right, 2), (Key.Up, 2) }) Try(key, section);
        // Once jumping is open, the same key passes the lesson it failed before.
        Cat.canJump = true;
        Try(Key.Up, 3);
        Try(Key.Down, 4);

        void Try(Key key, int section)
        {
            game.Press(key);
            Assert.Equal(section, TempData.tutorialSection);
        }
    });
}
