/*
 * Checks which segments PLSegmentManager.AddSegments lays, given the speed, the district, a due
 * transition and the lock-outs. Tests open a track whose tile names reveal the segment chosen, set
 * the static state that steers the choice, and read the names back through Choose. Lock-outs run
 * on game time, so the waits between calls matter.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Shared.SmallLevels;

namespace Pellory.Tests.Game.Run.LevelData;

public sealed class PLSegmentManagerTests
{
    /// <summary>
    /// The boost is divided out, so 1.16 at boost 2 counts as 0.58, but a boost below 1 is not:
    /// 0.58 at 0.5 would become 1.16 and pick "fast". 0.68 lies in the gap between 0.6 and 0.8 and
    /// gets the first segment listed.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 1, "slow")]
    [InlineData(0.46f, 1, "middle")]
    [InlineData(1.16f, 2, "middle")]
    [InlineData(0.58f, 0.5f, "middle")]
    [InlineData(0.68f, 1, "slow")]
    [InlineData(2, 1, "fast")]
    public void The_unboosted_speed_picks_the_band_and_an_empty_band_falls_back_on_the_first(float speed, float boost, string tile) =>
        Playtest.Launch((speed, boost, tile), static (game, c) =>
        {
            game.OpenTrack(
                [Tile("slow"), Tile("middle"), Tile("fast")],
                Segment("slow", "City", max: "0.45"), Segment("middle", "City", "0.5", "0.6"), Segment("fast", "City", "0.8"));
            (TempData.PlayerRunSpeed, PlayerController.Instance.boostMult) = (c.speed, c.boost);

            Assert.Equal([c.tile], Choose(1, CellSubTheme.City1));
            // A district without segments still gets a tile, the plain straight one.
            Assert.Equal([QVTile.StraightEmpty.Name], Choose(1, CellSubTheme.Park2));
        });

    [Fact]
    public void One_transition_is_laid_when_its_time_has_come() => Playtest.Launch(static game =>
    {
        game.OpenTrack([Tile("park"), Tile("gate")], Segment("park", "Park2"), Segment("gate", "FromPark2"));
        PLSegmentManager.timeSinceTransition = 30;

        // Two are asked for, and the second is an ordinary segment again.
        Assert.Equal(["gate", "park"], Choose(2, CellSubTheme.Park2));
    });

    [Fact]
    public void A_lock_out_outlasts_the_run_and_gives_way_when_nothing_else_is_left() => Playtest.Launch(static game =>
    {
        game.OpenTrack(
            [Tile("a"), Tile("b")],
            Segment("a", "City2", lockOut: 2), Segment("b", "City2", lockOut: 60), Segment("a", "Park", lockOut: 2));
        var (city, park) = (PLSegmentManager.Segments[SegmentSpawnLoc.City2], PLSegmentManager.Segments[SegmentSpawnLoc.Park][0]);
        // Sorted because either may come first; the first one laid is locked, which forces the
        // other for the second.
        Assert.Equal(["a", "b"], Choose(2, CellSubTheme.City2).Order());
        Assert.Single(Choose(1, CellSubTheme.City2));
        Choose(1, CellSubTheme.Park1);

        Manager.EndGame();
        Assert.DoesNotContain(city, segment => segment.CanUseSegment);
        game.Wait(1);

        // Laid while locked, it must not be locked again: that lock-out would end in the middle of the next.
        Assert.Equal(["a"], Choose(1, CellSubTheme.Park1));
        // With the second before it, 2.1 seconds have passed: enough for the lock-outs of 2, not
        // for the one of 60.
        game.Wait(1.1f);
        Assert.Equal((true, false, true), (city[0].CanUseSegment, city[1].CanUseSegment, park.CanUseSegment));

        Assert.Equal(["a"], Choose(1, CellSubTheme.City2));
        Choose(1, CellSubTheme.Park1);
        game.Wait(1);
        // The lock-out begun at 2.1 seconds still holds at 3.1. One begun by the locked use at 1
        // second would have ended at 3 and freed the segment.
        Assert.False(park.CanUseSegment);
    });

    /// <summary>
    /// Clears the spawn list first, so the names returned come from this call alone, in the order
    /// laid.
    /// </summary>
    private static string[] Choose(int count, CellSubTheme district)
    {
        TempData.CurrentSubTheme = district;
        TempData.TileSpawnList.Clear();
        PLSegmentManager.AddSegments(count);
        return [.. TempData.TileSpawnList.Select(tile => tile.Name)];
    }
}
