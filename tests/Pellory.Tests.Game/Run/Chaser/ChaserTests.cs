/*
 * Follows the rat that runs ahead of the cat, in ordinary runs and in the chase challenge.
 * TempData.aiEnabled tells that a rat is out and TempData.aiCatch that it can be caught, and most
 * tests measure the seconds between changes of these flags. Ordinary runs send three rats on a
 * timeline with one reward each. Chases begin with StartChase, send rats on without paying, and
 * are also used to test how the rat picks its lane.
 */
using System.Globalization;
using Pellory.Engine.Physics;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.Chaser;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Shared.Courses;

namespace Pellory.Tests.Game.Run.Chaser;

public sealed class ChaserTests
{
    private static AIChase Rat => AIChase.instance;

    [Fact]
    public void Three_rats_come_the_first_at_45_seconds_and_each_pays_more() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        (int Wait, int Life, int Coins, int Gems)[] rats = [(45, 10, 250, 0), (75, 14, 500, 0), (90, 18, 0, 1)];
        foreach (var rat in rats)
        {
            Assert.Equal(rat.Wait + 1, game.WaitUntil(() => TempData.aiEnabled, withinSeconds: 100), 0.5);
            Assert.Equal(CatAt.Z + 5, Rat.AIPosition.Z, 0.01);
            Assert.True(Rat.rewardModels[rat.Gems].ActiveInHierarchy);
            Assert.InRange(game.WaitUntil(() => TempData.aiCatch, withinSeconds: 25), rat.Life + 0.7f, rat.Life + 4.2f);

            // Read once the rat can be caught but before the cat reaches it, so the difference is
            // the reward alone.
            var (coins, gems) = (SaveData.Coins, SaveData.Gems);
            game.WaitUntil(() => !TempData.aiCatch, withinSeconds: 0.4f);
            Assert.Equal((rat.Coins, rat.Gems), (SaveData.Coins - coins, SaveData.Gems - gems));
        }

        Assert.Contains("Rat_Coin_Caught_250", game.AnalyticsEvents);
        // WaitUntil throws when its time runs out, which is how the absence of a fourth rat is
        // shown.
        Assert.Throws<PlaytestException>(() => game.WaitUntil(() => TempData.aiEnabled, withinSeconds: 150));
    });

    [Fact]
    public void Time_that_passes_while_a_rat_is_held_back_counts_toward_the_next() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.Wait(40);
        // Setting the flag by hand holds the first rat back past its 45 seconds, until 80 have
        // gone by.
        TempData.aiCatch = true;
        game.Wait(40);
        TempData.aiCatch = false;
        Assert.Equal(1, game.WaitUntil(() => TempData.aiEnabled, withinSeconds: 5), 0.5);

        game.WaitUntil(() => TempData.aiCatch, withinSeconds: 25);
        // The second rat is due at 45 + 75 = 120. With 80 already counted 40 remain, plus the
        // second a rat takes to appear.
        Assert.Equal(120 - 80 + 1, game.WaitUntil(() => TempData.aiEnabled, withinSeconds: 100), 0.5);
    });

    [Fact]
    public void A_rat_that_is_missed_uses_up_its_reward_and_one_cut_short_by_the_offer_does_not() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.WaitUntil(() => TempData.aiEnabled, withinSeconds: 50);
        MenuResurrection.IsShowing = true;
        game.WaitUntil(() => !Rat.AIObject!.Active, withinSeconds: 1);
        MenuResurrection.IsShowing = false;
        Assert.Equal(0, TempData.aiReward);

        // Takes the cat out of the rat's lane. The catch then runs its full 3 seconds unused,
        // after which the reward index has moved on though no rat was caught.
        game.Swipe(Vector2.UnitX);
        game.WaitUntil(() => TempData.aiCatch, withinSeconds: 100);
        Assert.Equal(3, game.WaitUntil(() => !TempData.aiCatch), 0.05);
        Assert.Equal((1, 0), (TempData.aiReward, ChallengeMenu.RatsCaught));
    });

    [Fact]
    public void A_pause_and_the_offer_hold_the_rats_timeline_and_a_pause_holds_the_catch() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.Wait(10);
        TempData.IsPaused = true;
        game.Wait(5);
        (TempData.IsPaused, MenuResurrection.IsShowing) = (false, true);
        game.Wait(3);
        MenuResurrection.IsShowing = false;
        // Only the first 10 seconds count: neither the 5 of the pause nor the 3 of the offer
        // shorten the 35 that remain.
        Assert.Equal(45 - 10 + 1, game.WaitUntil(() => TempData.aiEnabled, withinSeconds: 50), 0.5);

        game.Swipe(Vector2.UnitX);
        game.WaitUntil(() => TempData.aiCatch, withinSeconds: 25);
        game.Wait(1);
        TempData.IsPaused = true;
        game.Wait(2);
        TempData.IsPaused = false;
        // One of the catch's 3 seconds was used before the pause, and the 2 paused seconds take
        // nothing from the rest.
        Assert.Equal(2, game.WaitUntil(() => !TempData.aiCatch), 0.05);
    });

    [Fact]
    public void In_a_chase_rats_keep_coming_eat_the_coins_and_pay_nothing() => Playtest.Launch(static game =>
    {
        StartChase(game, coins: CoinLine(0, 10));
        int collected = TempData.CoinsCollectedOnRun, saved = SaveData.Coins;
        game.Wait(8);
        // The cat runs along a line of coins for 8 seconds but gets 3 at most, because the rat
        // ahead takes them first.
        Assert.InRange(TempData.CoinsCollectedOnRun - collected, 0, 3);

        // Four catches are one more than an ordinary run offers.
        game.WaitUntil(() => ChallengeMenu.RatsCaught == 4, withinSeconds: 130);
        Assert.Equal(saved, SaveData.Coins);
        Assert.DoesNotContain(Rat.rewardModels, reward => reward.Active);
    });

    /// <summary>
    /// A layout lists things as kind, X and an optional Z, and readAt says where the rat is when it
    /// is checked, both measured from the middle of the tile. With two trees at -18, the rat is
    /// still in the centre at -30, 12 units before them, and has moved right by -26, 8 units
    /// before.
    /// </summary>
    [Theory]
    [InlineData("TREE 0", 0, -1.5f, false)]
    [InlineData("TREE 0; TREE -1.5", 0, 1.5f, false)]
    [InlineData("BENCH 0; BENCH -1.5; BENCH 1.5", 0, 0, true)]
    [InlineData("BUNTING 0", 0, 0, false)]
    // The rat comes at -41, and so sees these from afar. Only a plain move left from the centre waits until 4.5 units.
    [InlineData("TREE 0 -18; TREE -1.5 -18", -30, 0, false)]
    [InlineData("TREE 0 -18; TREE -1.5 -18", -26, 1.5f, false)]
    [InlineData("TREE 0 -18", -26, 0, false)]
    // Coins draw it only to the left, and leave the lane as it was: here with a bench's jump, kept past the way down from a platform.
    [InlineData("COIN -1.5 -10", -14, -1.5f, false)]
    [InlineData("COIN 1.5 -10", -14, 0, false)]
    [InlineData("BENCH -1.5 -30; RAMP_BLUE_SMALL_DOWN -1.5 -22; COIN -1.5 -10", -20, -1.5f, true)]
    public void The_rat_takes_the_best_lane_and_jumps_what_it_must(string layout, float readAt, float x, bool jumps) =>
        Playtest.Launch((layout, readAt, x, jumps), static (game, c) =>
        {
            var things = c.layout.Split("; ").Select(Thing.Parse).ToList();
            // Obstacles become part of the course itself, while coins are added as scene objects,
            // which is done after the course has been started.
            StartChase(game, string.Join(',', things.Where(thing => !thing.IsCoin).Select(thing => thing.Json)));
            foreach (var coin in things.Where(thing => thing.IsCoin)) coin.PlaceIn(tile: 3);

            // Uses the same origin as PlaceIn with tile 3, so readAt and a coin's Z can be
            // compared directly.
            game.WaitUntil(() => Rat.AIPosition.Z >= 3 * Middle + c.readAt);

            Assert.Equal((c.x, c.jumps), (Rat.AIPosition.X, Rat.AIPosition.Y > 0.75f));
        });

    /// <summary>
    /// Returns with the first rat already out. The challenge is set before StartRun, so that the
    /// run begins as a chase, and the long invincibility lets the cat run through obstacles that
    /// the layouts mean for the rat.
    /// </summary>
    private static void StartChase(Playtest game, string obstacles = "", string coins = "")
    {
        game.StartCourse(obstacles, coins);
        (ChallengeMenu.ChallengeModeEnabled, ChallengeMenu.Challenge) = (true, new() { challengeType = ChallengeType.Chase, challengeMilestones = [100] });
        game.StartRun();
        TempData.InvincibilityTimeRemaining = 1000;
        Assert.Equal(7, game.WaitUntil(() => TempData.aiEnabled), 0.1);
    }

    /// <summary>An obstacle of the tile, or a thing that tells the rat of coins, at a place of a tile.</summary>
    private sealed record Thing(string Kind, float X, float Z)
    {
        public bool IsCoin => Kind == nameof(ObstacleOverride.ObstacleType.COIN);

        public string Json => Obstacle(Enum.Parse<PLObstacleType>(Kind), X, Z);

        /// <summary>
        /// "TREE -1.5" becomes X -1.5 and Z 0, as a missing third word counts as zero; X itself
        /// must be there. The invariant culture keeps the point a decimal point on machines with
        /// other settings.
        /// </summary>
        public static Thing Parse(string text)
        {
            float[] place = [.. text.Split(' ').Skip(1).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
            return new(text.Split(' ')[0], place[0], place.ElementAtOrDefault(1));
        }

        /// <summary>
        /// Add returns the component, so Owner leads back to the object for the next one. The
        /// collider gives the sign a body that physics queries can meet.
        /// </summary>
        public void PlaceIn(int tile) => new SceneObject("Coin sign") { Position = new(X, 0.5f, tile * Middle + Z) }
            .Add(new ObstacleOverride { Type = ObstacleOverride.ObstacleType.COIN }).Owner
            .Add(new BoxCollider());
    }
}
