using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;
using Pellory.Playtesting.Steering;
using static Pellory.Game.Run.Track.CellSubTheme;

namespace Pellory.Tests.Content.Levels;

public class LongRunTests
{
    private static IEnumerable<SceneObject> PooledObjects =>
        PoolingManager.Manager.Owner.Children.Concat(GameCoinManager.GetInstance()!.Owner.Children);

    [Fact]
    public void The_bot_runs_for_ten_minutes_through_all_districts_on_twenty_seeds() =>
        Parallel.For(1, 21, new() { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) }, seed =>
        {
            using var installation = new Installation { Seed = seed };
            installation.Launch(seed, static (game, seed) => RunForTenMinutes(game, seed));
        });

    private static void RunForTenMinutes(Playtest game, int seed)
    {
        game.StartLevelTrials();
        game.RestartRun();
        var bot = new Bot(game);
        HashSet<CellSubTheme> districts = [];
        List<int> pooledByMinute = [];

        // The next district is drawn at random, so now and then it takes a little longer to see them all.
        for (int second = 1; second <= 600 || !districts.IsSupersetOf([City1, City2, Park1, Park2]); second++)
        {
            if (second > 1800) Assert.Fail($"Seed {seed} never left {string.Join(", ", districts)}");
            bot.Play(seconds: 1);
            if (TempData.PlayerCurrentCell is { TileDefinition: not null } cell) districts.Add(DistrictOf(cell));
            if (second % 60 == 0) pooledByMinute.Add(PooledObjects.Count());
        }

        // A pool still gains an object when a rare stretch needs one more than any before, but it gets every one back.
        Assert.True(pooledByMinute[^1] < pooledByMinute[^4] * 1.15f, $"Seed {seed} pooled {string.Join(", ", pooledByMinute)}");
        GameManager.Instance.DestroyAllCells();
        Assert.DoesNotContain(PooledObjects, pooled => pooled.Active);
    }

    private static CellSubTheme DistrictOf(stCell cell) => cell.CellSubTheme == Default ? City1 : cell.CellSubTheme;
}
