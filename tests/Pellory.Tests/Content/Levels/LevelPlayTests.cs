/*
 * Lets a bot play the level data piece by piece on a track built for the purpose. RunOnto lays the
 * tiles and sets speed and lane, the Bot steers, and the cell's own lists of pickups and coins
 * then show what was left behind.
 */
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Pickups;
using Pellory.Playtesting.Steering;

namespace Pellory.Tests.Content.Levels;

public class LevelPlayTests
{
    private const float StartSpeed = 0.3f;
    private const float FullSpeed = 0.7f;
    private const float TopBandSpeed = 0.8f;

    private static IEnumerable<QVTile> Tiles => QVTileLoader.tileList()!.Values;

    [Fact]
    public void Every_segment_is_passed_from_each_lane_at_any_speed_it_can_be_met_at() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        foreach (var segment in PLSegmentManager.Segments.Values.SelectMany(list => list))
        {
            // These limits hold run speeds, and a maximum of 0 means no upper limit, so the top
            // band's speed stands in for it.
            float top = segment.MaxSpawnDistance == 0 ? TopBandSpeed : segment.MaxSpawnDistance;
            // A segment from 0.4 with no maximum is run at 0.4, 0.8 and 0.7. Full speed is tried
            // even above the segment's maximum, and equal speeds are run once.
            foreach (float speed in new[] { MathF.Max(segment.MinSpawnDistance, StartSpeed), top, FullSpeed }.Distinct())
            {
                for (int lane = -1; lane <= 1; lane++) new Bot(game).Cross(game.RunOnto(segment.Definitions, speed, lane));
            }
        }
    });

    [Theory]
    [InlineData(StartSpeed)]
    [InlineData(FullSpeed)]
    public void Every_slot_can_be_reached(float speed) => Playtest.Launch(speed, static (game, speed) =>
    {
        game.StartLevelTrials();
        var marker = new Template("Marker", _ => { });
        foreach (var tile in Tiles)
        {
            var cell = game.RunOnto([QVTile.StraightEmpty, tile], speed)[1];
            // This query is lazy and creates a marker each time it is read, so it must be read
            // only once, as AddRange does.
            var slots = tile.Powerups!.Select(slot => PoolingManager.Create(marker, cell.CellPosition + slot.Position));
            cell.PowerUps.AddRange(slots.Select(slot => new PowerUpObject(slot, PowerUpType.Random)));
            new Bot(game).Cross([cell]);
            Assert.True(cell.PowerUps.Count == 0, tile.Name);
        }
    });

    [Fact]
    public void Every_arc_of_coins_follows_the_flight_that_it_marks() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        foreach (var tile in Tiles.Where(tile => tile.CoinCurves!.Length > 0))
        {
            foreach (float speed in (float[])[StartSpeed, 0.5f, FullSpeed])
            {
                var cells = game.RunOnto([QVTile.StraightEmpty, tile, QVTile.StraightEmpty], speed);
                var coins = cells[1].m_Coins;
                // This is the cell's own list, so it shrinks as the cat picks up coins. Only coins
                // from arcs are kept, as the bot need not collect the rows.
                coins.RemoveAll(coin => !coin.FromCurve);
                // Without this, a tile whose arc laid no coins would pass at once.
                Assert.NotEmpty(coins);

                // The cell is released, coins and all, halfway through the next.
                new Bot(game).PlayUntil(() => coins.Count == 0 || (cells[2].Visited && TempData.PlayerTimer > 0.3f));
                Assert.True(coins.Count == 0, $"{tile.Name} at {speed}");
            }
        }
    });
}
