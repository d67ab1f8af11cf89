/*
 * Checks how the track is built, moved along and rebuilt: the start for new and returning players,
 * the row of cells ahead of the runner, transitions between districts, and the rebuilds after a
 * sprint, tutorial or revive. The tests open a small track of known tiles, mostly the one named
 * busy, then call Manager directly or skip cells. They share the static Cells list, whose order is
 * the order of the track, and the flags in TempData and SaveData, which must be set before the
 * call that reads them.
 */
using Pellory.Engine.Physics;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Rewards.House;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Shared.Courses;
using static Pellory.Tests.Shared.SmallLevels;

namespace Pellory.Tests.Game.Run.Track;

public sealed class GameManagerTests
{
    [Fact]
    public void A_new_player_starts_on_the_tutorial_without_obstacles_pickups_or_start_coins() => Playtest.Launch(static game =>
    {
        game.OpenBusyTrackAsNewPlayer();

        Assert.Equal(CellSubTheme.Tutorial, TempData.CurrentSubTheme);
        Assert.All(Cells, cell => Assert.Empty(cell.m_ObstacleList));
        Assert.Empty(PlacedPickups);
        Assert.Empty(Cells[0].m_Coins);
    });

    [Fact]
    public void A_player_from_before_the_tutorials_is_spared_them() => Playtest.Launch(static game =>
    {
        // Set before the track opens, because opening it is what marks the other tutorials as
        // done.
        SaveData.CompletedResTutorial = true;
        game.OpenBusyTrackAsNewPlayer();

        Assert.True(SaveData.ShoppingTutorialComplete && HouseBuilding.TutorialCompleted && ChestManager.TutorialComplete);
        Assert.True(TempData.CurrentSubTheme is CellSubTheme.Park1 or CellSubTheme.Default);
        Assert.NotEmpty(Cells[0].m_Coins);
    });

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_start_cell_has_its_coins_only_once_both_tutorials_are_done(bool runTaught, bool shoppingTaught) =>
        Playtest.Launch((runTaught, shoppingTaught), static (game, c) =>
        {
            (SaveData.TutorialCompleted, SaveData.ShoppingTutorialComplete) = (c.runTaught, c.shoppingTaught);
            game.OpenBusyTrackAsNewPlayer();

            // With the run tutorial done in both rows, the shopping tutorial alone decides whether
            // coins appear.
            Assert.Equal(c.runTaught && c.shoppingTaught, Cells[0].m_Coins.Count > 0);
        });

    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    public void A_run_as_the_seventh_cat_counts_for_its_mission(int character, int progress) =>
        Playtest.Launch((character, progress), static (game, c) =>
        {
            game.OpenTrack([Busy], Segment("busy"));
            // The cat has to be chosen before StartNewGame, which is where the mission makes its
            // progress.
            SaveData.CurrentCharacter = c.character;
            var sweetie = Watch(MissionType.RunAsSweetie);

            Manager.StartNewGame();

            Assert.Equal(c.progress, sweetie.Progress);
        });

    [Fact]
    public void The_clock_for_a_new_district_stands_still_in_the_run_tutorial() => Playtest.Launch(static game =>
    {
        game.StartFirstRun();
        game.Wait(3);
        // Proves that the runner really moves, so the zero below is a clock held back and not a
        // run that never began.
        Assert.True(TempData.IsRunMoving && CatAt.Z > 10);
        Assert.Equal(0, PLSegmentManager.timeSinceTransition);

        SaveData.TutorialCompleted = true;
        game.Wait(1);

        Assert.Equal(1, PLSegmentManager.timeSinceTransition, 0.05);
    });

    [Fact]
    public void The_pump_keeps_an_unbroken_track_ahead_and_gives_back_all_that_falls_behind() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        for (int i = 0; i < 40; i++)
        {
            game.SkipCells(1);

            Assert.Same(TempData.PlayerCurrentCell, Cells[0]);
            // Exactly the first five cells have a model; those further ahead exist but are not
            // dressed yet.
            Assert.Equal(Cells.Take(5), Cells.Where(cell => cell.CellModel is not null));
            Assert.All(Cells, cell => Assert.Single(cell.m_ObstacleList));
            Assert.All(Cells.Skip(1), cell => Assert.Equal(39.99, cell.CellPosition.Z - cell.Previous!.CellPosition.Z, 0.001));
            // Coins of released cells must leave the coin manager too, or its count would outgrow
            // the sum over the cells.
            Assert.Equal(Cells.Sum(cell => cell.m_Coins.Count), Manager.m_CoinManager.Coins.Count);
        }
        // The upper bound after 40 cells shows that the pool reuses its objects instead of growing
        // with the distance run.
        Assert.InRange(PoolingManager.Manager.Owner.Children.Count, 1, 80);
    });

    [Fact]
    public void A_transition_replaces_the_cells_beyond_it_with_the_new_district() => Playtest.Launch(static game =>
    {
        string[] districts = ["City", "City2", "Park", "Park2"];
        // Each district gets a busy segment and a gate leading out of it, so the test works
        // whichever district the run starts in.
        game.OpenTrack(
            [Busy, Tile("gate", "AreaTransition")],
            [.. districts.Select(at => Segment("busy", at)), .. districts.Select(at => Segment("gate", "From" + at))]);
        game.StartRun();
        var before = TempData.CurrentSubTheme;
        // Moves the district clock on, so that a gate can turn up within the ten cells skipped
        // below.
        PLSegmentManager.timeSinceTransition = 30;

        for (int i = 0; i < 10 && TempData.CurrentSubTheme == before; i++) game.SkipCells(1);

        // The district changes when the gate is dressed as the fifth cell, while the runner is
        // still four cells short of it. The gate keeps the old district and names the new one in
        // ToTheme.
        Assert.Equal(
            (CellType.AreaTransition, before, TempData.CurrentSubTheme),
            (Cells[4].CellType, Cells[4].CellSubTheme, Cells[4].ToTheme));
        Assert.Same(Cells[5], Cells[4].GetNextCell());
        Assert.All(Cells.Skip(5), cell => Assert.Equal((Cells[4].ToTheme, 1), (cell.CellSubTheme, cell.m_ObstacleList.Count)));
    });

    [Theory]
    [InlineData("Default", "City2 Park1 Park2")]
    [InlineData("ShoppingTutorial", "City2 Park1 Park2")]
    [InlineData("Park1", "City1 City2 Park2")]
    [InlineData("City2", "City1 Park1 Park2")]
    [InlineData("Park2", "City1 City2 Park1")]
    public void A_transition_leads_into_one_of_three_other_districts(string from, string into) =>
        Playtest.Launch((from, into), static (game, c) =>
        {
            game.StartBusyRun();
            HashSet<string> reached = [];
            // The target is drawn at random. If the three are equally likely, 30 draws miss one of
            // them about once in 60,000 times.
            for (int i = 0; i < 30; i++)
            {
                // Set again in each round, because dressing a gate can change the current
                // district.
                TempData.CurrentSubTheme = Enum.Parse<CellSubTheme>(c.from);
                var gate = new stCell(Vector3.Zero, CellDirection.North, CellType.AreaTransition, previous: null);
                Manager.CreateCellModel(gate);
                reached.Add($"{gate.ToTheme}");
                gate.Release();
            }

            // The names come out sorted, so the lists in the rows have to be in alphabetical
            // order.
            Assert.Equal(c.into.Split(), reached.Order());
        });

    [Fact]
    public void A_point_in_the_corner_of_a_turned_obstacles_bounds_does_not_hit_it() => Playtest.Launch(static game =>
    {
        game.OpenTrack(
            ["""
             { "Name": "turned", "Type": "Run", "Obstacles": [{ "type": "POST_BOX", "locationNodes": ["0, 0, 0"], "rotationNodes": ["0, 45, 0"],
                                                                "activationDistance": 0, "rotationActivationDistance": 0, "speed": 0 }] }
             """],
            Segment("turned"));
        game.StartRun();
        game.Step();
        var bounds = Cells[1].m_ObstacleList[0].m_CachedTransform.FindInChildren<BoxCollider>()!.Bounds;

        Assert.NotNull(Manager.CheckIfCollides(bounds.Center));
        // The bounds are aligned to the axes and so wider than the box turned by 45 degrees. For a
        // square of side 1 their corner lies 1.0 from the centre, but the square's own corner only
        // 0.71. The point is moved 0.01 inwards, so it is inside the bounds yet outside the box.
        Assert.Null(Manager.CheckIfCollides(bounds.Max with { Y = bounds.Center.Y } - new Vector3(0.01f, 0, 0.01f)));
    });

    [Fact]
    public void A_run_that_ends_in_a_coin_sprint_leaves_an_ordinary_track() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        TempData.CoinSprintEnabled = true;
        // Nine cells are enough to replace the whole row with the empty tiles laid during a
        // sprint.
        game.SkipCells(9);
        Assert.All(Cells, cell => Assert.Same(QVTile.StraightEmpty, cell.TileDefinition));

        Manager.EndGame();

        Assert.All(Cells.Skip(1), cell => Assert.Equal("busy", cell.TileDefinition!.Name));
    });

    /// <summary>
    /// Either a shopping tutorial already begun or the remote switch at 1 leads to the
    /// ShoppingTutorial district; with neither, the track goes on in Default.
    /// </summary>
    [Theory]
    [InlineData(0, true, CellSubTheme.ShoppingTutorial)]
    [InlineData(0, false, CellSubTheme.Default)]
    [InlineData(1, false, CellSubTheme.ShoppingTutorial)]
    public void A_rebuild_keeps_three_cells_and_a_shopping_tutorial_under_way(int remoteSwitch, bool begun, CellSubTheme district) =>
        Playtest.Launch((remoteSwitch, begun, district: (int)district), static (game, c) =>
        {
            SaveData.TutorialCompleted = true;
            game.OpenBusyTrackAsNewPlayer();
            Manager.StartNewGame();
            (RemoteConfiguration.shoppingTutorialFirstRun, TempData.ShoppingTutorialStarted) = (c.remoteSwitch, c.begun);
            // A district that no row expects, so a value merely left standing would fail the test.
            TempData.CurrentSubTheme = CellSubTheme.City1;
            var kept = Cells[..3];

            Manager.DestroyAndCreate(endTutorial: true, fromCoinSprint: false);

            Assert.Equal(kept, Cells[..3]);
            // Two empty cells follow the three kept ones, so the new district begins at index 5.
            Assert.All(Cells[3..5], cell => Assert.Same(QVTile.StraightEmpty, cell.TileDefinition));
            Assert.Equal(c.district, (int)Cells[5].CellSubTheme);
        });

    [Fact]
    public void A_rebuild_with_the_runner_on_the_last_cell_keeps_every_cell_and_adds_two_empty_ones() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        // With the runner on the last cell nothing lies beyond it to discard, so the two empty
        // cells are simply added at the end.
        TempData.PlayerCurrentCell = Cells[^1];
        var kept = Cells.ToList();

        Manager.DestroyAndCreate(endTutorial: false, fromCoinSprint: false);

        Assert.Equal(kept, Cells[..kept.Count]);
        Assert.All(Cells[kept.Count..(kept.Count + 2)], cell => Assert.Same(QVTile.StraightEmpty, cell.TileDefinition));
    });

    [Fact]
    public void A_new_district_keeps_the_runners_cell_even_when_it_was_not_dressed() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        var runnerCell = TempData.PlayerCurrentCell = Cells[^1];
        Assert.False(runnerCell.HasInitialized);

        Manager.ClearUninitilized();

        // Cells 0 to 4 are dressed and stay. The undressed ones between them and the runner go,
        // which moves the runner's cell up to index 5.
        Assert.Equal(5, Cells.IndexOf(runnerCell));
    });

    [Fact]
    public void After_a_coin_sprint_the_track_goes_on_in_the_district_where_it_ran() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        (TempData.CoinSprintEnabled, TempData.CurrentSubTheme) = (true, CellSubTheme.Park2);
        game.SkipCells(9);
        TempData.CoinSprintEnabled = false;

        Manager.DestroyAndCreate(endTutorial: false, fromCoinSprint: true);

        // Coming from a sprint, the rebuild puts no empty cells after the three kept ones: busy
        // tiles start at index 3.
        Assert.All(Cells.Skip(3), cell => Assert.Equal(("busy", CellSubTheme.Park2), (cell.TileDefinition!.Name, cell.CellSubTheme)));
        Assert.Same(Cells[3], Cells[2].GetNextCell());
    });

    [Fact]
    public void After_a_revive_the_track_starts_again_with_two_empty_cells() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        game.SkipCells(4);

        Manager.CreateResurrectionCells();

        Assert.Same(Cells[0], TempData.PlayerCurrentCell);
        Assert.Equal(Vector3.Zero, Cells[0].CellPosition);
        // The obstacle counts show the two empty cells and the first ordinary one after them. The
        // track also starts from the origin again, with the runner on its first cell.
        Assert.Equal([0, 0, 1], Cells[..3].Select(cell => cell.m_ObstacleList.Count));
    });
}
