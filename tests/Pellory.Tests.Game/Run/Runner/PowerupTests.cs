/*
 * Plays short runs to pin down what coins, magnets, score multipliers, shields, super boosts and
 * the rainbow road do and how long they last. Each test opens a course through a Playtest, brings
 * the effect into play by keys, direct calls or the helpers Take and Boost, then steps the game
 * and reads the outcome from static state such as TempData, SaveData and Cat. Durations come from
 * WaitUntil, which returns the seconds until its condition held, so a timed wait has to start
 * right when the effect does.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Shared.Courses;

namespace Pellory.Tests.Game.Run.Runner;

public sealed class PowerupTests
{
    [Fact]
    public void The_200th_coin_starts_a_sprint_with_its_rainbow_and_rings() => Playtest.Launch(static game =>
    {
        game.StartCourse(coins: CoinLine(0, 20));

        game.WaitUntil(() => TempData.CoinSprintEnabled, withinSeconds: 45);
        Assert.Equal((200, 500), (TempData.CoinsCollectedOnRun, TempData.CoinSprintValue));
        Assert.True(GameManager.Instance.RainbowObject.Owner.Active);

        // Filled inside the wait condition, because cells come and go during the sprint and a
        // single look at its end would miss rings on cells already dropped. Being a set, it counts
        // a ring once however many polls see it.
        HashSet<CoinCircleGenerator> rings = [];
        float seconds = game.WaitUntil(() =>
        {
            rings.UnionWith(SmallLevels.Cells.SelectMany(cell => cell.m_CoinCircles));
            return !TempData.CoinSprintEnabled;
        }, withinSeconds: 20);

        Assert.Equal(13, seconds, 0.05);
        Assert.InRange(rings.Count, 11, 12);
        Assert.Equal(0, TempData.CoinSprint);
    });

    [Theory]
    [InlineData(0.5f, false, 1)]
    [InlineData(0.1f, false, 0)] // below the cat: only a jump takes it
    [InlineData(0.1f, true, 1)]
    public void A_coin_low_on_the_road_is_taken_only_from_the_air(float height, bool jumps, int taken) =>
        Playtest.Launch((height, jumps, taken), static (game, c) =>
        {
            // The invariant culture keeps the decimal point: a culture that writes 0,5 would put
            // an extra comma into the coordinate list.
            game.StartCourse(coins: FormattableString.Invariant($"\"0, {c.height}, 0\""));
            game.RunTo(Middle - 1);
            // Counted just short of the middle, so the difference taken two units beyond it covers
            // only this stretch.
            int before = TempData.CoinsCollectedOnRun;
            if (c.jumps) game.Press(Key.Up);

            game.RunTo(Middle + 2);

            Assert.Equal(c.taken, TempData.CoinsCollectedOnRun - before);
        });

    [Fact]
    public void A_magnet_draws_in_the_next_lane_for_ten_seconds() => Playtest.Launch(static game =>
    {
        // The line lies at X 1.5, one lane to the right of the cat, which stays in its own lane
        // throughout.
        game.StartCourse(coins: CoinLine(1.5f, 20));
        game.RunTo(1.5f * Middle);
        int before = TempData.CoinsCollectedOnRun;
        // Twenty coins a cell turns the 60 asked for below into three cells' worth.
        Assert.Equal(20, SmallLevels.Cells[0].m_Coins.Count);

        Take(game, PowerUpType.Magnet);
        Assert.True(Cat.magnetController!.MagnetHelmet!.Active);
        Assert.Equal(10, game.WaitUntil(() => !Cat.magnetController.MagnetHelmet.Active, withinSeconds: 11), 0.05);
        Assert.True(TempData.CoinsCollectedOnRun - before >= 60);
    });

    [Fact]
    public void A_cat_with_no_place_for_the_helmet_still_has_its_magnet() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        Cat.playerPowerups.Start(magnetController: null, Cat.invincibilityCircle, Cat.cloudBlast);

        Take(game, PowerUpType.Magnet);

        // With no helmet to watch, the time left in TempData has to show when the magnet runs out.
        Assert.Equal(10, game.WaitUntil(() => TempData.MagnetTimeRemaining <= 0, withinSeconds: 11), 0.05);
    });

    [Fact]
    public void Score_multipliers_stack_and_end_together() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        Take(game, PowerUpType.ScoreMultiplier);
        game.Wait(5);
        Take(game, PowerUpType.ScoreMultiplier);

        // Each pickup adds one to a base of 1, so two make 3. The second is taken after 5 seconds
        // and 10 more follow, so the first lasts about 15. The value then falls straight from 3 to
        // 1, never resting at 2.
        Assert.Equal((3, 2), (TempData.ScoreMultiplier, TempData.PowerupsCollected));
        Assert.Equal(10, game.WaitUntil(() => TempData.ScoreMultiplier != 3, withinSeconds: 11), 0.05);
        Assert.Equal(1, TempData.ScoreMultiplier);
    });

    [Fact]
    public void A_double_tap_spends_a_shield_even_on_the_start_cell_and_then_must_cool_down() => Playtest.Launch(static game =>
    {
        game.StartCourse(Obstacle(PLObstacleType.TREE, x: 1.5f));
        SaveData.Shield = 3;
        // Makes sure the cat is still on the start cell, which has no tile definition, so the key
        // has to work without one.
        Assert.Null(TempData.PlayerCurrentCell!.TileDefinition);

        game.Press(Key.Space);
        game.Press(Key.Space);
        Assert.Equal(30, game.WaitUntil(() => !TempData.IsInvincible, withinSeconds: 31), 0.1);
        // The waits close in on a cool-down of about 5 seconds after the shield ends: the press at
        // 4.8 leaves the stock at 2, and the one 0.4 later brings it to 1.
        game.Wait(4.8f);
        game.Press(Key.Space);
        Assert.Equal(2, SaveData.Shield);

        game.Wait(0.4f);
        game.Press(Key.Space);
        Assert.Equal((1, true), (SaveData.Shield, Cat.invincibilityCircle.IsEmitting));
    });

    /// <summary>
    /// A single press is enough in the lesson, and the one shield in stock is still there
    /// afterwards. The section reads 0 for an untaught player and 6 for a taught one.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 6)]
    public void The_shield_lesson_is_free_and_skips_no_other_lesson(bool taught, int section) =>
        Playtest.Launch((taught, section), static (game, c) =>
        {
            game.StartCourse(name: "Lesson Invincibility");
            game.RunTo(Middle);
            (SaveData.TutorialCompleted, SaveData.Shield) = (c.taught, 1);

            game.Press(Key.Space);

            Assert.Equal((true, 1, c.section), (TempData.IsInvincible, SaveData.Shield, TempData.tutorialSection));
            Assert.Equal("", TempData.PlayerCurrentCell!.TileDefinition!.Name);
        });

    [Fact]
    public void A_super_boost_flies_over_ponds_and_through_trees_and_a_second_adds_five_seconds() => Playtest.Launch(static game =>
    {
        game.StartCourse($"{Obstacle(PLObstacleType.POND)}, {Obstacle(PLObstacleType.TREE, z: 10)}");
        game.Wait(2);
        Boost(game);
        // Ten seconds are waited and ten remain, 20 in total: 15 from the first boost and 5 from
        // this one.
        Boost(game);

        game.Wait(10);
        // A jump key in flight must not lift the cat, so the height is compared exactly.
        game.Press(Key.Up);
        Assert.Equal(0.64f, CatAt.Y);
        Assert.True(Cat.playerTransform.Child("Basket")!.Active);
        Assert.InRange(Cat.boostMult, 4.5f, 5);

        Assert.Equal(10, game.WaitUntil(() => Cat.currentPlayerState != PlayerState.SuperBoost, withinSeconds: 11), 0.1);
        Assert.Null(Cat.playerTransform.Child("Basket"));
    });

    [Fact]
    public void A_run_given_up_in_the_basket_leaves_that_basket_for_the_next() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        Boost(game);
        // Holding on to the object lets the last assertion show that this very basket returns to
        // the cat, not a new one.
        var basket = Cat.playerTransform.Child("Basket")!;

        // In one frame, as a retry does.
        game.RestartRun();
        Assert.False(basket.Active);
        Boost(game);

        Assert.True(basket.ActiveInHierarchy && basket.IsWithin(Cat.playerTransform));
    });

    [Fact]
    public void Coming_back_from_the_rainbow_road_collects_nothing_where_the_plane_was() => Playtest.Launch(static game =>
    {
        game.StartCourse(coins: CoinLine(0, 20));
        GameManager.Instance.ActivateRainbowRoad();
        game.RunTo(Middle);
        int coins = TempData.CoinsCollectedOnRun;

        GameManager.Instance.DeactivateRainbowRoad();
        // A coin taken at the place just left would raise the count within these two frames.
        game.Step(2);

        Assert.Equal(coins, TempData.CoinsCollectedOnRun);
    });

    [Fact]
    public void On_the_rainbow_road_a_super_boost_ends_at_once_and_takes_its_basket_along() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        GameManager.Instance.ActivateRainbowRoad();

        Boost(game);
        // Boost has already stepped one frame, so the boost gets two frames in which to end.
        game.Step();

        Assert.Equal((PlayerState.Running, 0), (Cat.currentPlayerState, TempData.SuperBoostTime));
        Assert.Null(Cat.playerTransform.Child("Basket"));
    });

    [Fact]
    public void The_rainbow_pickup_comes_after_two_minutes_and_its_road_lasts_25_seconds() => Playtest.Launch(static game =>
    {
        game.StartCourse(slots: """{ "type": "Random", "location": "0, 0, 0" }""");
        // A lazy query, so each poll below looks at the pickups placed at that moment.
        var offered = SmallLevels.PlacedPickups.Select(pickup => pickup.type);
        Assert.InRange(game.WaitUntil(() => offered.Contains(PowerUpType.RainbowRoad), withinSeconds: 130), 120, 125);

        game.WaitUntil(() => TempData.CurrentTheme == CellTheme.RainbowRoad, withinSeconds: 20);
        Assert.True(Cat.playerTransform.Child("Plane")!.Active);
        game.Swipe(Vector2.UnitX);
        // The pause marks the end of the road; the cat is by then still in the lane it swiped to.
        Assert.Equal(25, game.WaitUntil(() => TempData.IsPaused, withinSeconds: 30), 0.15);
        Assert.Equal(1.5f, CatAt.X);

        game.WaitUntil(() => !TempData.IsPaused);
        game.Step();
        Assert.Equal(CellTheme.NewYork, TempData.CurrentTheme);
        Assert.True(Cat.betterCoinParticles.IsLive && Cat.betterCoinParticles.Owner.IsWithin(Cat.playerTransform));
        // The plane stays attached and is only switched off, whereas a finished boost takes the
        // basket off the cat.
        Assert.False(Cat.playerTransform.Child("Plane")!.Active);
    });

    /// <summary>
    /// Puts a pickup on the road under the cat and lets the game collect it. The wait ends when the
    /// cell's list is empty, so the cell must hold no other pickup.
    /// </summary>
    private static void Take(Playtest game, PowerUpType type)
    {
        var pickups = TempData.PlayerCurrentCell!.PowerUps;
        pickups.Add(new(PoolingManager.Create(new Template("Pickup", _ => { }), CatAt with { Y = 0 }), type));
        game.WaitUntil(() => pickups.Count == 0, withinSeconds: 0.1f);
    }

    /// <summary>
    /// Raises the level and the flag together, then steps one frame so the game acts on them. The
    /// level builds up over repeated calls, as in a boost taken during a boost.
    /// </summary>
    private static void Boost(Playtest game)
    {
        (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (TempData.SuperBoostLevel + 1, true);
        game.Step();
    }
}
