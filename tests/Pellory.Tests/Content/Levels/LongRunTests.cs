using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;
using Pellory.Playtesting.Steering;
using static Pellory.Game.Run.Track.CellSubTheme;

namespace Pellory.Tests.Content.Levels;

public class LongRunTests
{
    private static int PooledObjects =>
        PoolingManager.Manager.Owner.Children.Count + GameCoinManager.GetInstance()!.Owner.Children.Count;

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
        for (int second = 1; second <= 600; second++)
        {
            bot.Play(seconds: 1);
            if (TempData.PlayerCurrentCell is { TileDefinition: not null } cell) districts.Add(DistrictOf(cell));
            if (second % 60 == 0) pooledByMinute.Add(PooledObjects);
        }

        Assert.True(districts.IsSupersetOf([City1, City2, Park1, Park2]), $"Seed {seed} saw {string.Join(", ", districts)}");

        // A pool still gains an object when a rare run of tiles needs one more. A leak would add hundreds a minute.
        Assert.True(pooledByMinute[^1] - pooledByMinute[^4] < 40, $"Seed {seed} pooled {string.Join(", ", pooledByMinute)}");
    }

    private static CellSubTheme DistrictOf(stCell cell) => cell.CellSubTheme == Default ? City1 : cell.CellSubTheme;
}
