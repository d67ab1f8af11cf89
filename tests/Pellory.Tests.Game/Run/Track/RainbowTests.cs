/*
 * Covers the rainbow road: the wall that clears the track ahead, the switch onto the road and
 * back, and the plane that replaces the runner's body. The tests call ShowRainbow,
 * ActivateRainbowRoad and DeactivateRainbowRoad on the manager directly instead of collecting the
 * pickup, then read the results from the cells, TempData and the runner. TempData and the manager
 * are shared state, so each test sets the flags it depends on after starting its run. The last
 * test needs no run and works on a bare model.
 */
using Pellory.Engine.Animation;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Shared.SmallLevels;

namespace Pellory.Tests.Game.Run.Track;

public sealed class RainbowTests
{
    [Fact]
    public void The_wall_clears_what_lies_beyond_it_off_the_cells_and_the_letter_with_it() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        // The flag stays up to the end of the test, yet the wall still clears the cells and goes
        // away, so neither may depend on it.
        TempData.IsPaused = true;
        // Showing the wall has to cope with a cell that has no model.
        Cells[0].CellModel = null;
        // The letter is known in two places, the static reference and the cell's pickup list, and
        // the clearing has to empty both.
        DailyTaskManager.LetterObject = PoolingManager.Create(new Template("Letter", _ => { }), Cells[3].CellPosition);
        Cells[3].PowerUps.Add(new(DailyTaskManager.LetterObject, PowerUpType.DailyTaskLetter));

        Manager.ShowRainbow();
        float wall = Manager.RainbowObject.Owner.Position.Z;
        // One coin just before the wall, one exactly on it and one just past it, to pin down which
        // side the boundary belongs to.
        var coins = Array.ConvertAll([wall - 0.01f, wall, wall + 0.01f], z => Manager.m_CoinManager.SpawnCoin(new(0, 0.5f, z)));
        Cells[1].m_Coins.AddRange(coins);
        game.Wait(0.6f);

        Assert.Equal(59.985, wall, 0.001);
        // The 5 coins include two of the three added above.
        Assert.Equal((1, 5), (Cells[1].m_ObstacleList.Count, Cells[1].m_Coins.Count));
        // The coin on the wall itself stays: only what lies strictly beyond is cleared.
        Assert.Equal(coins[..2], Cells[1].m_Coins.Intersect(coins));
        Assert.All(Cells.Skip(2), cell => Assert.Equal(0, cell.m_ObstacleList.Count + cell.m_Coins.Count + cell.PowerUps.Count));
        Assert.Null(DailyTaskManager.LetterObject);
        // Counted after the 0.6 seconds already waited, so the wall stands for about 3 seconds in
        // all.
        Assert.Equal(2.4, game.WaitUntil(() => !Manager.RainbowObject.Owner.Active), 0.1);
    });

    [Fact]
    public void The_road_ends_the_shield_keeps_the_magnet_runs_faster_without_obstacles_and_gives_the_track_back() =>
        Playtest.Launch(static game =>
        {
            game.StartBusyRun();
            game.Wait(5);
            var runner = PlayerController.Instance;
            (TempData.IsInvincible, TempData.InvincibilityTimeRemaining) = (true, 10);
            // The shield is put together by hand from its flag and time, its circle and its sound,
            // because the road has to end each of them separately.
            runner.invincibilityCircle.Play();
            AudioManager.PlaySound("Shield");
            runner.playerPowerups.StartMagnet(20);

            Manager.ActivateRainbowRoad();

            Assert.True(runner.magnetController!.MagnetHelmet!.Active);
            Assert.Equal(20, TempData.MagnetTimeRemaining, 0.05);
            Assert.False(TempData.IsInvincible || runner.invincibilityCircle.IsPlaying);
            Assert.False(AudioManager.GetSound("Shield")!.audioSource!.IsPlaying);
            // The boost is taken from realSpeed, the runner's own speed, and not from whatever
            // PlayerRunSpeed held before.
            Assert.Equal(1.5f * TempData.realSpeed, TempData.PlayerRunSpeed);
            Assert.All(Cells, cell => Assert.Equal(0, cell.m_ObstacleList.Count + cell.PowerUps.Count));
            Assert.True(TempData.CanDoubleJump);

            // The pause screen holds the road, and the pause flag alone does not.
            TempData.GameState = GameState.Pause;
            game.Wait(2);
            (TempData.GameState, TempData.IsPaused) = (GameState.Playing, true);
            game.Wait(1);
            TempData.IsPaused = false;
            // The road lasts 26.5 seconds, of which the 1 second under the pause flag has already
            // gone, leaving 25.5. Had the 2 seconds on the pause screen counted too, 23.5 would be
            // left; had the flag held the road, 26.5.
            Assert.Equal(25.5, game.WaitUntil(() => TempData.CurrentTheme == CellTheme.NewYork, withinSeconds: 30), 0.1);
            Assert.False(TempData.CanDoubleJump || TempData.speedOverride);
            // Obstacles are back on the track once the road is over.
            Assert.Single(Cells[1].m_ObstacleList);
            // The circle stopped when the road began, so it must have been started anew at the
            // end.
            Assert.True(runner.invincibilityCircle.IsLive);
            Assert.Contains("Rainbow_Road_Ended", game.AnalyticsEvents);
        });

    [Fact]
    public void A_swipe_on_the_road_banks_the_plane() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        Manager.ActivateRainbowRoad();
        // Looked up after the switch, by name among the runner's children. The check that the clip
        // isn't playing yet makes the swipe the only thing that can have started it.
        var plane = PlayerController.Instance.playerTransform.Child(GameManager.PlaneName)!.Require<ClipPlayer>();
        Assert.False(plane.IsPlaying(PlayerController.Left));

        game.Swipe(-Vector2.UnitX);

        Assert.True(plane.IsPlaying(PlayerController.Left));
    });

    [Fact]
    public void Neither_switch_revives_a_run_that_has_ended() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        TempData.GameState = GameState.Death;
        // Kept to compare by identity: a track laid afresh by either call would put another cell
        // in first place.
        var start = Cells[0];

        Manager.ActivateRainbowRoad();
        Manager.DeactivateRainbowRoad();

        Assert.Equal((GameState.Death, start), (TempData.GameState, Cells[0]));
    });

    [Fact]
    public void The_plane_comes_and_goes_without_touching_what_was_hung_on_the_model() => Playtest.Launch(static _ =>
    {
        var model = new SceneObject();
        foreach (string name in (string[])["Body", "Head", "Plane", "Helmet", "Particles"]) new SceneObject(name).SetParent(model);
        // The query is built anew on each call, so it reflects which children are active at that
        // moment.
        IEnumerable<string> Shown() => model.Children.Where(child => child.Active).Select(child => child.Name);

        GameManager.EnablePlane(model);
        Assert.Equal(["Plane", "Helmet", "Particles"], Shown());

        GameManager.DisablePlane(model, 2);
        // With 2 passed, the first two children come back and the plane goes, while the helmet and
        // particles stay as they were.
        Assert.Equal(["Body", "Head", "Helmet", "Particles"], Shown());
    });
}
