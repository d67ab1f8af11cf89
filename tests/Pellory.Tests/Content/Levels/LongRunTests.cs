/*
 * Runs the bot for ten minutes or more on each of twenty seeds, looking for pooled objects and
 * coins that get lost. After each second it compares what the pools and the coin manager have lent
 * with what the live cells hold. A hook on every step also records the peak use of each pool,
 * which at the end limits how many objects the pool may own.
 */
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;
using Pellory.Playtesting.Steering;
using static Pellory.Game.Run.Track.CellSubTheme;

namespace Pellory.Tests.Content.Levels;

public class LongRunTests
{
    private const int TenMinutes = 600;

    /// <summary>
    /// The upper bound of Parallel.For is left out, so 1 and 21 give seeds 1 to 20. At most half
    /// the processors are used, but never fewer than one.
    /// </summary>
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
        Dictionary<Template, int> mostInUse = [];
        // Counts once before the hook is set, so that objects already out before the first step
        // are part of the peak.
        CountInUse();
        game.Stepped = (_, _) => CountInUse();
        game.RestartRun();
        var bot = new Bot(game);
        HashSet<CellSubTheme> districts = [];

        // The next district is drawn at random, so now and then it takes longer to see them all.
        for (int second = 1; second <= TenMinutes || !districts.IsSupersetOf([City1, City2, Park1, Park2]); second++)
        {
            // The loop goes on past 600 seconds until all four districts were seen, so this limit
            // of 1800 keeps a seed that is stuck from running forever.
            if (second > 3 * TenMinutes) Assert.Fail($"Seed {seed} never left {string.Join(", ", districts)}");
            bot.Play(seconds: 1);
            if (TempData.PlayerCurrentCell is { TileDefinition: not null } cell) districts.Add(DistrictOf(cell));
            AssertAllThatIsLentIsOnTheTrack($"Seed {seed} at {second} s");
        }

        // A pool gains an object only when all of its objects are out, so it holds no more than were ever out at once.
        game.Stepped = null;
        Assert.All(PoolingManager.Pools, pool => Assert.True(pool.Value.Objects.Count <= mostInUse[pool.Key],
            $"Seed {seed}: {pool.Value.Objects.Count} of {pool.Key.Name}, but at most {mostInUse[pool.Key]} out at once"));
        // Clearing the track is a separate way of giving objects back, so the books are checked
        // once more after it.
        GameManager.Instance.DestroyAllCells();
        AssertAllThatIsLentIsOnTheTrack($"Seed {seed} with the track cleared");

        void CountInUse()
        {
            // A pool that appears during the run starts from a peak of 0 and is picked up by the
            // next count.
            foreach (var (template, pool) in PoolingManager.Pools)
                mostInUse[template] = Math.Max(mostInUse.GetValueOrDefault(template), pool.Objects.Count(IsInUse));
        }
    }

    /// <summary>What a pool has lent and no live cell holds never comes back to it.</summary>
    private static void AssertAllThatIsLentIsOnTheTrack(string when)
    {
        var cells = GameManager.Instance.m_cells;
        var lent = PoolingManager.Pools.Values.SelectMany(pool => pool.Objects).Where(managed => managed.activeInScene).ToHashSet();
        var held = cells.SelectMany(HeldBy).ToHashSet();
        // The sets must match both ways. An object lent but not held has leaked; one held but not
        // lent was returned while a cell still refers to it, and could be handed out twice.
        Assert.True(lent.SetEquals(held), $"{when}: lost {NamesOf(lent.Except(held))}; held after return {NamesOf(held.Except(lent))}");

        // Coins have their own manager outside the pools, so they need a comparison of their own.
        var coins = GameCoinManager.GetInstance()!;
        var lentCoins = coins.Coins.Concat(coins.SpecialCoins).ToHashSet();
        var heldCoins = cells.SelectMany(cell => cell.m_Coins).ToHashSet();
        Assert.True(lentCoins.SetEquals(heldCoins), $"{when}: {lentCoins.Count} coins out, {heldCoins.Count} on the cells");
    }

    /// <summary>
    /// Gathers what a cell must give back. OfType also drops nulls, such as a pickup or an obstacle
    /// without a mesh.
    /// </summary>
    private static IEnumerable<QVManagedGameObject> HeldBy(stCell cell) =>
        new[] { cell.CellModel }
            .Concat(cell.m_ObstacleList.Select(obstacle => obstacle.ObjectMesh))
            .Concat(cell.PowerUps.Select(pickup => pickup.mesh))
            .Concat(cell.m_Clouds)
            .OfType<QVManagedGameObject>();

    /// <summary>
    /// The flag alone is not enough here: an object that was destroyed while marked active does not
    /// count as in use.
    /// </summary>
    private static bool IsInUse(QVManagedGameObject managed) => managed.activeInScene && managed.gameObject.Exists();

    private static string NamesOf(IEnumerable<QVManagedGameObject> objects) => string.Join(", ", objects.Select(managed => managed.name));

    /// <summary>
    /// The default theme is counted as the first city district, or a stay there would not be
    /// credited.
    /// </summary>
    private static CellSubTheme DistrictOf(stCell cell) => cell.CellSubTheme == Default ? City1 : cell.CellSubTheme;
}
