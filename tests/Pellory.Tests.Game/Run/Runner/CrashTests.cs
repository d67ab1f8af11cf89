/*
 * Runs the cat into obstacles and checks who survives, how the fall leads to the death screen, and
 * what a revive or a forced kill leaves behind. After a crash IsAlive turns false at once, the
 * resurrection menu follows about 1.6 seconds later, and GameState.Death comes last. Setting
 * IsSuperResurrectionActive during the fall revives the cat: it comes alive where it fell, and is
 * moved to the start of a new track when reviveInvincibility ends. The tests steer by these flags
 * in TempData and on Cat.
 */
using Pellory.Content.Models.Cats;
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Runner;
using static Pellory.Game.Run.LevelData.PLObstacleType;
using static Pellory.Tests.Shared.Courses;

namespace Pellory.Tests.Game.Run.Runner;

public sealed class CrashTests
{
    /// <summary>
    /// Logged once for a crash, so counting it shows whether one crash was handled twice.
    /// </summary>
    private const string CrashVibration = "Vibrator: 250 ms";

    /// <summary>
    /// Obstacles are paired with a move that works and one that does not. Space spends a shield,
    /// which saves the cat from the post box but not from the pond.
    /// </summary>
    [Theory]
    [InlineData(BENCH, Key.Up, true)]
    [InlineData(BENCH, Key.Down, false)]
    [InlineData(BUNTING, Key.Down, true)]
    [InlineData(BUNTING, Key.Up, false)]
    [InlineData(POST_BOX, Key.Left, true)]
    [InlineData(POST_BOX, Key.Up, false)]
    [InlineData(POST_BOX, Key.Space, true)]
    [InlineData(POND, Key.Up, true)]
    [InlineData(POND, Key.Space, false)]
    public void Only_the_right_move_gets_past(PLObstacleType type, Key key, bool survives) =>
        Playtest.Launch((type: (int)type, key: (int)key, survives), static (game, c) =>
        {
            game.StartCourse(Obstacle((PLObstacleType)c.type));
            // Without a shield in stock, Space would have nothing to start.
            SaveData.Shield = 1;
            game.RunTo(Middle - 5);

            game.Press((Key)c.key);
            game.RunTo(Middle + 10);

            Assert.Equal(c.survives, IsAlive);
        });

    [Fact]
    public void Swerving_at_the_last_moment_is_only_a_stumble() => Playtest.Launch(static game =>
    {
        game.StartCourse(Obstacle(POST_BOX));
        // At 1.1 units from the middle a swerve can no longer finish in time, so the cat touches
        // the box while already moving aside.
        game.RunTo(Middle - 1.1f);

        game.Press(Key.Left);
        game.RunTo(Middle + 2);

        Assert.True(IsAlive && Cat.m_Stumble > 0);
    });

    /// <summary>
    /// The slowest rate has frames of 0.1 seconds, which is why the fall time below is allowed to
    /// be off by 0.11.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(240)]
    public void One_crash_counts_once_and_ends_the_run_after_its_fall(int rate) => Playtest.Launch(rate, static (game, rate) =>
    {
        game.StartCourse(Obstacle(TREE));
        game.FrameSeconds = 1f / rate;
        var crashes = Watch(MissionType.Crash);

        game.WaitUntil(() => !IsAlive);
        Assert.True(Cat.playerAnim.IsPlaying(PlayerAnimation.HIT_LARGE));
        Assert.Equal(1.6, game.WaitUntil(() => Cat.m_IsInResurrectionMenu), 0.11);
        game.WaitUntil(() => TempData.GameState == GameState.Death);

        // Counted only at the death screen, so every frame of the fall has had its chance to count
        // the crash again.
        Assert.Equal((1, 1), (crashes.Progress, game.LogLines.Count(line => line == CrashVibration)));
        Assert.InRange(TempData.DistanceThisRun, 37, 38);
        Assert.Null(Cat.playerObject);
    });

    /// <summary>
    /// The crash comes about 37 metres into the tile: 60 + 37 is 97 and still early, 70 + 37 is 107
    /// and not.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(60, 1)]
    [InlineData(70, 0)] // with the stretch of the tile that was run, past 100
    public void Only_a_crash_in_the_first_100_metres_is_an_early_one(int before, int early) =>
        Playtest.Launch((before, early), static (game, c) =>
        {
            game.StartCourse(Obstacle(TREE));
            var crashes = Watch(MissionType.DieBefore100);
            TempData.DistanceThisRun = c.before;

            game.WaitUntil(() => !IsAlive);

            Assert.Equal(c.early, crashes.Progress);
        });

    [Fact]
    public void A_revive_waits_out_a_pause_and_sets_off_slowly_on_a_new_track() => Playtest.Launch(static game =>
    {
        game.StartCourse(Obstacle(TREE));
        game.WaitUntil(() => !IsAlive);
        (TempData.IsSuperResurrectionActive, TempData.GameState) = (true, GameState.Pause);
        game.Wait(5);
        TempData.GameState = GameState.Playing;

        // Measured from the end of the pause; the five seconds spent in it do not count.
        Assert.Equal(2.1, game.WaitUntil(() => !TempData.reviveInvincibility), 0.05);
        game.Step();
        Assert.Equal(GameConstants.StartPosZ, CatAt.Z);
        Assert.Equal(0.07f, TempData.PlayerRunSpeed);
        // The frame stepped above is added back. Speed climbs by 0.02 every 0.1 seconds, from 0.07
        // to 0.09 and on.
        Assert.Equal(0.1, game.FrameSeconds + game.WaitUntil(() => TempData.PlayerRunSpeed > 0.07f), 0.01);
        Assert.Equal(0.09f, TempData.PlayerRunSpeed, 0.0001f);
        Assert.Equal(0.1, game.WaitUntil(() => TempData.PlayerRunSpeed > 0.09f), 0.01);
        Assert.Equal(1.2, game.WaitUntil(() => !TempData.speedOverride), 0.2);

        // The fall and the revive bring no second crash.
        Assert.Single(game.LogLines, CrashVibration);
        Assert.True(Cat.particleHolder!.IsWithin(Cat.playerTransform) && Cat.m_PlayerShadow!.Active);
    });

    [Fact]
    public void A_long_frame_at_the_revive_collects_nothing_on_the_way_back_to_the_start() => Playtest.Launch(static game =>
    {
        game.StartCourse(Obstacle(TREE));
        game.WaitUntil(() => !IsAlive);
        int coins = TempData.CoinsCollectedOnRun;
        // A quarter of a second in one frame makes the jump back to the start coincide with a
        // large movement, which could sweep up coins in between.
        game.FrameSeconds = 0.25f;

        Revive(game);
        game.Step();

        // Without coins in the cell, the next check would prove nothing.
        Assert.NotEmpty(TempData.PlayerCurrentCell!.m_Coins);
        Assert.Equal(coins, TempData.CoinsCollectedOnRun);
    });

    [Theory]
    [InlineData(true)] // a speed lane wears off during the fall
    [InlineData(false)] // the slow start of the run is under way
    public void A_speed_that_ends_after_the_crash_does_not_send_the_cat_on_through_its_obstacle(bool onLane) =>
        Playtest.Launch(onLane, static (game, onLane) =>
        {
            game.StartCourse(onLane ? $"{Obstacle(SPEED_LANE, z: -10)}, {Obstacle(TREE)}" : "");
            // Without a lane the cat is killed right after the start, while the slow start still
            // has a speed change to come.
            if (onLane) game.WaitUntil(() => !IsAlive);
            else Cat.KillPlayer(forceDeath: false);
            float fellAt = CatAt.Z;

            TempData.IsSuperResurrectionActive = true;
            game.WaitUntil(() => IsAlive);
            // The cat is alive but not yet on its new track. A speed restored now would carry it
            // forward from where it fell.
            game.Wait(0.4f);

            Assert.Equal(fellAt, CatAt.Z);
        });

    [Fact]
    public void A_shielded_cat_paddles_in_the_pond_and_has_its_bubble_back_when_revived() => Playtest.Launch(static game =>
    {
        game.StartCourse(Obstacle(POND));
        Cat.playerPowerups.StartShield();
        game.WaitUntil(() => !IsAlive);
        game.Wait(1);
        // The pond stops the cat near its middle instead of letting it slide on.
        Assert.InRange(CatAt.Z, Middle - 1.5f, Middle + 1.5f);
        Assert.True(Cat.SwimParticles[0].IsEmitting && Cat.playerAnim.IsPlaying(CatClips.Paddle.Name));

        // The cat waits on the water to be revived, and does not fall in again.
        TempData.IsSuperResurrectionActive = true;
        game.WaitUntil(() => IsAlive);
        game.Wait(0.3f);
        Assert.False(Cat.SplashParticles[0].IsPlaying);

        Revive(game);
        game.Wait(0.5f);

        Assert.True(Cat.invincibilityCircle.IsEmitting);
        // The paddling must not follow the cat onto the new track.
        Assert.False(Cat.SwimParticles[0].IsEmitting || Cat.playerAnim.IsPlaying(CatClips.Paddle.Name));
    });

    [Fact]
    public void A_forced_kill_can_be_repeated_and_adds_its_distance_once() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.RunTo(Middle);

        Cat.KillPlayer(forceDeath: true);
        Assert.Equal(37, TempData.DistanceThisRun);
        game.Step();

        // With the distance back at zero, anything the second kill added would show.
        TempData.ResetData();
        Cat.KillPlayer(forceDeath: true);
        Cat.CleanupPlayerObjects();
        game.Step();
        Assert.Equal(0, TempData.DistanceThisRun);

        game.StartRun();
        game.RunTo(Middle);
        // The effects have to outlive the cleanup of the cat, since the next run uses them again.
        Assert.True(IsAlive && Cat.sparkle.IsLive && Cat.invincibilityCircle.IsLive);
    });

    [Fact]
    public void Quitting_in_the_middle_of_a_fall_leaves_nothing_to_the_next_run() => Playtest.Launch(static game =>
    {
        game.StartCourse(Obstacle(TREE));
        game.WaitUntil(() => !IsAlive);

        // The run is closed while the fall is still counting towards its menu.
        Cat.KillPlayer(forceDeath: true);
        Assert.Equal((37, 0), (TempData.DistanceThisRun, PlayerController.timeRunning));
        game.StartRun();
        // Three seconds outlast the 1.6 of the fall, so a leftover countdown would have struck by
        // now.
        game.Wait(3);

        Assert.True(IsAlive);
    });

    /// <summary>
    /// For a cat that has crashed. Returns as the invincibility ends; callers let at least one more
    /// frame pass before they look at the new track.
    /// </summary>
    private static void Revive(Playtest game)
    {
        TempData.IsSuperResurrectionActive = true;
        game.WaitUntil(() => !TempData.reviveInvincibility);
    }
}
