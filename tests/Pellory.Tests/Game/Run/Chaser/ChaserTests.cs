/*
 * Plays out the rat that runs ahead of the cat: when it comes, how long it stays, what it pays and
 * which lane it takes. The tests start a course and then watch the flags in TempData, where
 * aiEnabled marks a rat on the track and aiCatch its ending. An ordinary run offers three rats
 * with rising rewards, while a chase challenge, set up by StartChase, keeps sending them without
 * pay.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.Chaser;
using Pellory.Game.Run.LevelData;
using static Pellory.Game.Run.LevelData.PLObstacleType;
using static Pellory.Tests.Game.Run.Courses;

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
            // WaitUntil returns the seconds waited, counted from the end of the rat before. The
            // first rat is therefore due 46 seconds after the start, give or take half a second.
            Assert.Equal(rat.Wait + 1, game.WaitUntil(() => TempData.aiEnabled, withinSeconds: 100), 0.5);
            Assert.Equal(CatAt.Z + 5, Rat.AIPosition.Z, 0.01);
            // The gem count doubles as the index of the model shown: 0 for the coin rewards and 1
            // for the gem.
            Assert.True(Rat.rewardModels[rat.Gems].ActiveInHierarchy);
            Assert.InRange(game.WaitUntil(() => TempData.aiCatch, withinSeconds: 25), rat.Life + 0.7f, rat.Life + 4.2f);

            var (coins, gems) = (SaveData.Coins, SaveData.Gems);
            game.WaitUntil(() => !TempData.aiCatch, withinSeconds: 0.4f);
            Assert.Equal((rat.Coins, rat.Gems), (SaveData.Coins - coins, SaveData.Gems - gems));
        }

        Assert.Contains("Rat_Coin_Caught_250", game.AnalyticsEvents);
        // After the third rat none may come, so here the timeout of WaitUntil is the expected
        // result.
        Assert.Throws<PlaytestException>(() => game.WaitUntil(() => TempData.aiEnabled, withinSeconds: 150));
    });

    [Fact]
    public void A_rat_that_is_missed_uses_up_its_reward_and_one_cut_short_by_the_offer_does_not() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.WaitUntil(() => TempData.aiEnabled, withinSeconds: 50);
        // The offer removes the rat before it can be caught or missed, so the reward index must
        // still be 0.
        MenuResurrection.IsShowing = true;
        game.WaitUntil(() => !Rat.AIObject!.Active, withinSeconds: 1);
        MenuResurrection.IsShowing = false;
        Assert.Equal(0, TempData.aiReward);

        // The swipe takes the cat out of the middle lane, and the rat gets away. The reward index
        // moves on to 1 although nothing was caught, and the ending lasts three seconds instead of
        // under 0.4.
        game.Swipe(Vector2.UnitX);
        game.WaitUntil(() => TempData.aiCatch, withinSeconds: 100);
        Assert.Equal(3, game.WaitUntil(() => !TempData.aiCatch), 0.05);
        Assert.Equal((1, 0), (TempData.aiReward, ChallengeMenu.RatsCaught));
    });

    [Fact]
    public void In_a_chase_rats_keep_coming_eat_the_coins_and_pay_nothing() => Playtest.Launch(static game =>
    {
        StartChase(game, coins: CoinLine(0, 10));
        int collected = TempData.CoinsCollectedOnRun, saved = SaveData.Coins;
        game.Wait(8);
        // The cat runs along the same line of coins but may pick up three at most, since the rat
        // ahead takes the rest.
        Assert.InRange(TempData.CoinsCollectedOnRun - collected, 0, 3);

        game.WaitUntil(() => ChallengeMenu.RatsCaught == 4, withinSeconds: 130);
        Assert.Equal(saved, SaveData.Coins);
        Assert.DoesNotContain(Rat.rewardModels, reward => reward.Active);
    });

    /// <summary>
    /// With a tree in the middle the rat goes left, and with the left blocked too it goes right.
    /// Benches across all three lanes leave no way round, so it stays and jumps, while bunting in
    /// the middle needs neither.
    /// </summary>
    [Theory]
    [InlineData(TREE, new[] { 0f }, -1.5f, false)]
    [InlineData(TREE, new[] { 0, -1.5f }, 1.5f, false)]
    [InlineData(BENCH, new[] { 0, -1.5f, 1.5f }, 0, true)]
    [InlineData(BUNTING, new[] { 0f }, 0, false)]
    public void The_rat_takes_the_best_lane_and_jumps_what_it_must(PLObstacleType type, float[] lanes, float x, bool jumps) =>
        Playtest.Launch((type: (int)type, lanes, x, jumps), static (game, c) =>
        {
            StartChase(game, string.Join(',', c.lanes.Select(lane => Obstacle((PLObstacleType)c.type, lane))));

            // The rat is measured as it reaches the obstacles, when it must already be in its lane
            // or in the air.
            game.WaitUntil(() => Rat.AIPosition.Z >= 3 * Middle);

            Assert.Equal((c.x, c.jumps), (Rat.AIPosition.X, Rat.AIPosition.Y > 0.75f));
        });

    private static void StartChase(Playtest game, string obstacles = "", string coins = "")
    {
        game.StartCourse(obstacles, coins);
        (ChallengeMenu.ChallengeModeEnabled, ChallengeMenu.Challenge) = (true, new() { challengeType = ChallengeType.Chase });
        // The run is started again so that it begins with the challenge switched on. The long
        // invincibility then keeps the cat alive while several rats come and go.
        game.StartRun();
        TempData.InvincibilityTimeRemaining = 1000;
        Assert.Equal(7, game.WaitUntil(() => TempData.aiEnabled), 0.1);
    }
}
