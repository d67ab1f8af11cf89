/*
 * Checks the coin pool and the two generators that draw on it, the arc over a jump and the ring of
 * special coins. Most tests take a bare pool and one loose cell from Open; the last starts the
 * whole game to get a stocked pool. Generators add their coins to the cell's m_Coins, which is
 * where the tests look for them. A ring moves when its OnUpdate is called, so the test plays it by
 * hand.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;

namespace Pellory.Tests.Game.Run.Pickups;

public sealed class CoinTests
{
    [Fact]
    public void The_pool_grows_by_one_when_dry_and_takes_a_coin_back_only_once() => Playtest.Launch(static game =>
    {
        var (pool, _) = Open(game);
        pool.CreateCoins(2);
        // The third coin is one more than was created, so the pool has to make it.
        Coin[] coins = [pool.SpawnCoin(Vector3.One), pool.SpawnCoin(Vector3.One), pool.SpawnCoin(Vector3.One)];

        pool.DestroyCoin(coins[0]);
        pool.DestroyCoin(coins[0]);

        // Three coins exist, two out and one waiting. A second entry for the same coin would let
        // it be handed out twice.
        Assert.Equal((2, 1), (pool.Coins.Count, pool.InactiveCoins.Count));
        Assert.Equal(["Inactive coins already has this coin!"], game.LogLines);
    });

    /// <summary>
    /// With the top speed set to 0.7, a speed of 0.3 gives the minimum count and 0.7 the maximum.
    /// Counting from the centre shifts the same span of 10 back by half, from 0 to 10 to -5 to 5. A
    /// single coin is both first and last.
    /// </summary>
    [Theory]
    [InlineData("STANDARD", 0.3f, 6, 12, false, 6, 0, 10)]
    [InlineData("STANDARD", 0.7f, 6, 12, true, 12, -5, 5)]
    [InlineData("SPRING", 0.3f, 6, 12, false, 6, 4.95f, 19.93f)]
    [InlineData("RAMP", 0.7f, 1, 1, false, 1, 1.58f, 1.58f)]
    public void An_arc_spans_its_jump_with_more_coins_at_speed(
        string type, float speed, int min, int max, bool fromCenter, int count, float first, float last) =>
        Playtest.Launch((type, speed, min, max, fromCenter, count, first, last), static (game, c) =>
        {
            var (pool, cell) = Open(game);
            (TempData.PlayerRunSpeed, GameConstants.MaxSpeed) = (c.speed, 0.7f);
            var jump = QVTileLoader.GetJumpTypeFromName(c.type);

            CoinCurveGenerator.GenerateCurve(default, 10, cell, pool, c.min, c.max, jump, c.fromCenter, 1);

            Assert.Equal(c.count, cell.m_Coins.Count(coin => coin.FromCurve));
            Assert.Equal(c.first, cell.m_Coins[0].Position.Z, 0.02);
            Assert.Equal(c.last, cell.m_Coins[^1].Position.Z, 0.02);
        });

    [Fact]
    public void A_ring_widens_and_closes_and_forgets_a_coin_that_was_taken_back() => Playtest.Launch(static game =>
    {
        var (pool, cell) = Open(game);
        var ring = new CoinCircleGenerator();
        ring.OnStart(cell, pool, 5, Vector3.Zero);
        void Play()
        {
            for (int i = 0; i < 200; i++) ring.OnUpdate();
        }

        Play();
        // One coin sits in the centre and five stand around it at a radius of 0.5.
        Assert.Equal([0, 0.5, 0.5, 0.5, 0.5, 0.5], cell.m_Coins.Select(coin => Math.Round(coin.Position.Length(), 2)));

        // The ring still refers to this coin when the pool hands it out again at 80, so the ring
        // must notice that it no longer owns it.
        pool.DestroyCoin(cell.m_Coins[1]);
        var reused = pool.SpawnSpecialCoin(new(0, 0, 80));
        Assert.Same(cell.m_Coins[1], reused);
        ring.CollectAllCoins(pool);
        Play();
        Assert.Equal(0, cell.m_Coins[2].Position.Length(), 0.01);

        ring.ApplyMagnet(new(0, 0, -5));
        ring.Release();
        game.Step();
        // Neither closing, the magnet nor the release may move the reused coin, in its own
        // position or its scene object's.
        Assert.Equal((new Vector3(0, 0, 80), new Vector3(0, 0, 80)), (reused.Position, reused.Owner.Position));
        Assert.All(cell.m_Coins, coin => Assert.True(coin.IsLive));
    });

    [Fact]
    public void A_closing_ring_is_left_as_it_is_by_a_second_reach() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        var pool = GameCoinManager.GetInstance()!;
        // A second pool with the same prefabs would show any coin returned to the wrong place.
        var other = new SceneObject("Other Pool").Add(new GameCoinManager { CoinPrefab = pool.CoinPrefab, SpecialCoinPrefab = pool.SpecialCoinPrefab });
        var ring = new CoinCircleGenerator();
        ring.OnStart(new(Vector3.Zero, CellDirection.North, CellType.Run, null), pool, 5, Vector3.Zero);
        int waiting = pool.InactiveSpecialCoins.Count;

        ring.CollectAllCoins(pool);
        ring.CollectAllCoins(other);
        ring.CollectAllCoins();

        // The first call gives five coins back at once, without a frame; the later two add nothing
        // to either pool.
        Assert.Equal((waiting + 5, 0), (pool.InactiveSpecialCoins.Count, other.InactiveSpecialCoins.Count));
    });

    /// <summary>
    /// The template builds nothing, so coins are bare objects, and the cell belongs to no track.
    /// </summary>
    private static (GameCoinManager Pool, stCell Cell) Open(Playtest game)
    {
        var template = new Template("Coin", _ => { });
        game.Open(() => new SceneObject().Add(new GameCoinManager { CoinPrefab = template, SpecialCoinPrefab = template }));
        return (GameCoinManager.GetInstance()!, new(Vector3.Zero, CellDirection.North, CellType.Run, null));
    }
}
