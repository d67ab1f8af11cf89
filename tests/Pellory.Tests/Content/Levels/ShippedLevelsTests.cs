/*
 * Checks the level data that the game loads against the rules it has to keep, mostly without
 * running the cat. StartLevelTrials must come first in each test, as it fills the static tile list
 * and segment tables that the tests and helpers read. The helpers turn tiles and segments into
 * plain numbers, such as coin counts, obstacle edges and coin positions. The coin height test
 * builds real track to measure against, and the last test compares the loaded tiles with their
 * JSON.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Pellory.Content.Models.Obstacles;
using Pellory.Engine.Audio;
using Pellory.Engine.Physics;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;
using static Pellory.Game.Run.LevelData.PLSegmentManager;
using static Pellory.Game.Run.LevelData.SegmentSpawnLoc;

namespace Pellory.Tests.Content.Levels;

public class ShippedLevelsTests
{
    private const float FullSpeed = 0.7f;

    /// <summary>A slide lasts this many units at a run speed of 1; a jump a little less.</summary>
    private const float SlideLengthPerSpeed = 37;

    /// <summary>The room that the cat takes on either side of the middle of its lane.</summary>
    private const float HalfLane = ObstacleSizes.LaneSpacing / 2;

    /// <summary>How far the cat's paws reach on either side of its middle.</summary>
    private const float CatHalfWidth = 0.2f;

    /// <summary>Above every surface.</summary>
    private const float Overhead = 9;

    /// <summary>An arc has this share of its spread of coins more than the speed alone gives it.</summary>
    private const float ArcAllowance = 0.1f;

    /// <summary>Surfaces that the cat runs on.</summary>
    private const int Surfaces = 1 << TrackLayers.Ground | 1 << TrackLayers.Ramp | 1 << TrackLayers.Spring;

    /// <summary>
    /// Districts are places to run in; each entry in the next list holds the segments that lead out
    /// of one of them.
    /// </summary>
    private static readonly SegmentSpawnLoc[] Districts = [City, City2, Park, Park2];
    private static readonly SegmentSpawnLoc[] Borders = [FromCity, FromCity2, FromPark, FromPark2];

    private static IEnumerable<QVTile> Tiles => QVTileLoader.tileList()!.Values;

    [Fact]
    public void The_levels_use_every_obstacle_and_every_arc() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        var segments = Segments.Values.SelectMany(list => list).ToList();
        var obstacles = Tiles.SelectMany(tile => tile.Obstacles!).ToList();
        var arcs = Tiles.SelectMany(tile => tile.CoinCurves!);

        Assert.True(Tiles.Count() >= 60 && segments.Count >= 80);
        // Every tile must be used by some segment, or it would never be met in play.
        Assert.Empty(Tiles.Except(segments.SelectMany(segment => segment.Definitions)));
        Assert.All(segments, segment => Assert.InRange(segment.Definitions.Length, 1, 4));
        // The enum is the reference, so a new obstacle type fails here until some tile uses it.
        // The next line does the same for arcs.
        Assert.Empty(Enum.GetValues<PLObstacleType>().Except(obstacles.Select(obstacle => obstacle.Type)));
        Assert.Empty(Enum.GetValues<CoinCurveGenerator.JumpType>().Except(arcs.Select(arc => arc.JumpType)));
        // Two different position nodes mean an obstacle that moves, and the levels must have at
        // least one.
        Assert.Contains(obstacles, obstacle => obstacle.PositionNodes[0] != obstacle.PositionNodes[1]);
        // Mistakes in the data that the loader only logs would otherwise go unnoticed.
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level == LogLevel.Error);
    });

    [Fact]
    public void Every_obstacle_that_the_levels_give_an_idle_sound_has_a_loop_to_play() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        var kinds = Tiles.SelectMany(tile => tile.Obstacles!)
            .Where(obstacle => obstacle.idleSoundToPlay != PLObstacleDefinition.IdleSound.DEFAULT)
            .Select(obstacle => obstacle.Type)
            .Distinct();

        // Assert.All passes on an empty list, so this makes sure that there is something to check.
        Assert.NotEmpty(kinds);
        // Looks at a fresh instance made from the template, since that is where the sound source
        // and its clip end up.
        Assert.All(kinds, static kind =>
            Assert.True(ObstacleTemplates.For(kind).Instantiate().Find<Voice>() is { Clip: not null }, $"{kind} has no loop."));
    });

    [Fact]
    public void Every_district_has_a_choice_at_every_speed_and_a_way_out() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        Assert.All(Districts, district =>
        {
            // The sorted lists hold one band per range of speed, and each must offer at least six
            // segments to choose from.
            Assert.All(SortedSegments[district], band => Assert.True(band.Count >= 6));
            Assert.All(Segments[district], segment => Assert.True(segment.TimeUntilNextAllowed > 0));
            // The segments that start at the highest speed must have no maximum, which is written
            // as 0. Otherwise a faster cat would run out of segments.
            float hardest = Segments[district].Max(segment => segment.MinSpawnDistance);
            Assert.All(Segments[district].Where(segment => segment.MinSpawnDistance == hardest), segment => Assert.Equal(0, segment.MaxSpawnDistance));
            Assert.All(TilesAt(district), tile => Assert.True(tile.Type is CellType.Run or CellType.CrossRoad));
            // The slowest band must have a slide in it, so that one can be met from the start of a
            // run.
            Assert.Contains(SortedSegments[district][0], segment => ObstaclesOf(segment).Any(it => it.Type == PLObstacleType.SLIDE));
        });
        Assert.All(Borders, border =>
        {
            // With both limits at 0, this segment fits any speed, so the way out of a district is
            // never closed.
            Assert.Contains(Segments[border], segment => segment is { MinSpawnDistance: 0, MaxSpawnDistance: 0 });
            // Compares the transition tiles with a list of just the last tile. A segment of run,
            // run, transition passes; a transition in the middle, a second one or none at all
            // fails.
            Assert.All(Segments[border], segment => Assert.Equal(
                [segment.Definitions[^1]], segment.Definitions.Where(tile => tile.Type == CellType.AreaTransition)));
        });

        // A segment for anywhere would be in several lists.
        Assert.Distinct(Segments.Values.SelectMany(list => list));
        // These tiles do not belong in the loaded list, whether they are known by their type or by
        // the end of their name.
        Assert.DoesNotContain(Tiles, tile => tile.Type is CellType.StartTile or CellType.CoinBurst || tile.Name.EndsWith("Invincibility"));
    });

    [Fact]
    public void The_lessons_need_no_steering() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        Assert.NotEmpty(SortedSegments[Tutorial][0]);
        // None of the three counts can be negative, so a sum of 0 means that the tile has no
        // coins, no slots and no obstacles.
        Assert.All(TilesAt(Tutorial), tile => Assert.Equal(0, CoinsOn(tile).Most + tile.Powerups!.Length + tile.Obstacles!.Length));

        Assert.NotEmpty(SortedSegments[ShoppingTutorial][0]);
        Assert.All(TilesAt(ShoppingTutorial), tile =>
        {
            Assert.True(tile.Powerups!.Length >= 3);
            // Slots lie on the ground in the middle lane, where a cat that is not steered runs
            // into them.
            Assert.All(tile.Powerups, slot => Assert.Equal((0, 0), (slot.Position.X, slot.Position.Y)));
            // The edge nearest the middle must stay outside the middle lane at every node, so
            // obstacles that move cannot enter it either.
            Assert.All(tile.Obstacles!, it => Assert.All(it.PositionNodes, node => Assert.True(MathF.Abs(node.X) - HalfSizeOf(it).X >= HalfLane)));
        });
    });

    [Fact]
    public void Tiles_hold_coins_and_a_slot_and_keep_their_obstacles_to_themselves() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        Assert.All(Districts.Concat(Borders).SelectMany(TilesAt), tile =>
        {
            // The fewest coins count arcs at the start speed and the most at full speed. Ten
            // placed coins and an arc of 3 to 8 give 10 + 3 + (int)0.5 = 13 and 10 + 3 + (int)5.5
            // = 18, which passes.
            Assert.True(CoinsOn(tile) is ( >= 10, <= 20), tile.Name);
            Assert.NotEmpty(tile.Powerups!);
            Assert.All(tile.Powerups!, slot => Assert.InRange(slot.Position.Z, -19.4f, 19.4f));
            // Both ends of the obstacle are tested at each node, so it may not cross into the next
            // tile even while it moves.
            Assert.True(tile.Obstacles!.SelectMany(EdgesOf).All(z => MathF.Abs(z) < 20), tile.Name);
        });
        // Obstacles on the first tile of a segment start no earlier than 8 units before its
        // centre, which leaves free track after the join with the segment before.
        Assert.All(Segments.Values.SelectMany(list => list), segment =>
            Assert.True(segment.Definitions[0].Obstacles!.SelectMany(EdgesOf).All(z => z >= -8), segment.Name));
    });

    [Fact]
    public void Coins_stand_half_a_unit_above_their_surface() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        List<string> astray = [];

        // The cat waits on an empty tile, short of the coins, with the obstacles ahead in sight. Only so many tiles get their coins.
        foreach (var tiles in Tiles.Where(tile => tile.CoinLocations!.Length > 0).Chunk(GameConstants.MaxCells - 2))
        {
            // Tiles are laid in batches that fit the limit on live cells together with the empty
            // tile, which Skip leaves out of the check.
            foreach (var cell in game.RunOnto([QVTile.StraightEmpty, .. tiles], FullSpeed).Skip(1))
            {
                // Coins on arcs hang in the air along a jump, so only the placed ones are
                // measured.
                var coins = cell.m_Coins.Where(coin => !coin.FromCurve);
                // What is left after taking the surface and the coin height from the coin's own
                // height must be within 0.03. Coins that fail are collected, so one run names them
                // all.
                astray.AddRange(coins.Where(coin => MathF.Abs(coin.Position.Y - SurfaceUnder(coin.Position) - GameConstants.CoinHeight) > 0.03f)
                    .Select(coin => $"{cell.TileDefinition!.Name} at {coin.Position - cell.CellPosition}"));
            }
        }
        Assert.Empty(astray);
    });

    [Fact]
    public void Jumps_and_slides_that_cannot_be_avoided_leave_a_slide_between_them() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();

        // A revive or a slow lane brings any segment at full speed.
        const float Least = SlideLengthPerSpeed * FullSpeed;
        // The constant above comes to 37 * 0.7 = 25.9 units. Places are counted from the centre of
        // a segment's first tile, so they can be compared within a segment as they stand.
        var actions = Segments.Values.SelectMany(list => list).Select(segment => (segment, At: ForcedActions.Of(segment))).ToList();
        // Pairs each action with the next one: places 0, 30 and 60 give gaps of 30 and 30. A
        // segment with fewer than two actions has no pairs and passes.
        Assert.All(actions, it => Assert.All(it.At.Zip(it.At.Skip(1)), pair =>
            Assert.True(pair.Second - pair.First >= Least, $"{it.segment.Name}: at {pair.First} and {pair.Second}")));

        // However two segments join, from the last action of one to the first of the other.
        var acting = actions.Where(it => it.At.Count > 0).ToList();
        // The last tile ends half a spacing past its centre, so a segment of two tiles ends at 1.5
        // spacings. What remains after its last action is the room before the join.
        float beforeJoin = acting.Min(it => (it.segment.Definitions.Length - 0.5f) * GameConstants.CellSpacing - it.At[^1]);
        // The segment begins half a spacing before the centre of its first tile, so an action at 0
        // has that much room in front of it.
        float afterJoin = acting.Min(it => it.At[0] + GameConstants.CellSpacing / 2);
        // The two smallest values may come from different segments. If even their sum is enough,
        // any order of segments is.
        Assert.True(beforeJoin + afterJoin >= Least);
    });

    [Fact]
    public void Tiles_are_written_so_that_the_editor_keeps_them() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        // Reads the raw document beside the loaded tiles, as the loader has already turned rows
        // into single coins and the written form can no longer be seen there.
        foreach (var written in ListOf(JsonNode.Parse(Assets.Load<string>(LevelDocument.Folder + LevelDocument.Tiles)!)!, "Tiles"))
        {
            var tile = QVTileLoader.tileList()![(string)written["Name"]!];
            var rows = ListOf(written, "CoinSetData").SelectMany(CoinsOfRow);
            // The coins must come in the same order and number as the rows give them, each within
            // 0.02 units, which allows for rounding in the written numbers.
            Assert.Equal(rows, tile.CoinLocations!, (one, other) => Vector3.Distance(one, other) < 0.02f);
            Assert.All(ListOf(written, "Obstacles"), obstacle => Assert.Equal("", (string?)obstacle["wrapMode"]));
            // Each obstacle needs exactly two position and two rotation nodes, a start and an end,
            // even if it stands still. Other tests here rely on that when they read node 1.
            Assert.All(tile.Obstacles!, it => Assert.True(it is { PositionNodes.Length: 2, RotationNodes.Length: 2, CoinLocations: [] }));
        }
    });

    /// <summary>The highest under the cat's breadth: a coin between two decks marks a step from one to the other.</summary>
    private static float SurfaceUnder(Vector3 coin) => new[] { -CatHalfWidth, 0, CatHalfWidth }
        .Max(x => Colliders.Cast(coin with { X = coin.X + x, Y = Overhead }, -Vector3.UnitY, Overhead + 1, Surfaces).Point.Y);

    /// <summary>
    /// A tile used by several segments comes up once for each, which is harmless for checks that
    /// hold for every tile.
    /// </summary>
    private static IEnumerable<QVTile> TilesAt(SegmentSpawnLoc location) => Segments[location].SelectMany(segment => segment.Definitions);

    private static IEnumerable<PLObstacleDefinition> ObstaclesOf(PLSegment segment) =>
        segment.Definitions.SelectMany(tile => tile.Obstacles!);

    /// <summary>
    /// Taken from the shape without regard to rotation, so x is the half width and z the half
    /// length of the obstacle as it is modelled.
    /// </summary>
    private static Vector3 HalfSizeOf(PLObstacleDefinition obstacle) => ObstacleShapes.Of(obstacle.Type).Size / 2;

    /// <summary>
    /// Gives the ends of the obstacle along the track, one per side for each position node. An
    /// obstacle that moves from z = 0 to z = 10 with a half length of 2 gives -2, 2, 8 and 12.
    /// </summary>
    private static IEnumerable<float> EdgesOf(PLObstacleDefinition obstacle) =>
        obstacle.PositionNodes.SelectMany(node => Geometry.Sides.Select(side => node.Z + side * HalfSizeOf(obstacle).Z));

    /// <summary>From the start speed to full speed, as arcs grow with the speed.</summary>
    private static (int Fewest, int Most) CoinsOn(QVTile tile) => (
        tile.CoinLocations!.Length + tile.CoinCurves!.Sum(arc => CoinsOfArc(arc, share: 0)),
        tile.CoinLocations.Length + tile.CoinCurves!.Sum(arc => CoinsOfArc(arc, share: 1)));

    /// <param name="share">How far the speed has gone from the start speed towards full speed.</param>
    private static int CoinsOfArc(QVCoinCurveDefinition arc, float share) =>
        arc.MinCoins + (int)((share + ArcAllowance) * (arc.MaxCoins - arc.MinCoins));

    /// <summary>
    /// A missing key gives an empty list, so tiles may leave out coins or obstacles, and null
    /// entries are skipped.
    /// </summary>
    private static IEnumerable<JsonNode> ListOf(JsonNode owner, string key) => owner[key]?.AsArray().OfType<JsonNode>() ?? [];

    /// <summary>
    /// Spreads the coins evenly from the start to the far end, both included. The spacing divides
    /// by count - 1, so a row needs at least two coins.
    /// </summary>
    private static IEnumerable<Vector3> CoinsOfRow(JsonNode row)
    {
        // Values are written as text with commas between the numbers. The invariant culture keeps
        // the point as the decimal sign on every machine.
        float[] Numbers(string key) => [.. ((string)row[key]!).Split(',').Select(text => float.Parse(text, CultureInfo.InvariantCulture))];

        // The written numbers are offsets from a basic row of 4 coins over 8 units. A
        // CoinNumOffset of 1 with a ZOffset of 2 gives 5 coins over 10 units, 2.5 apart.
        var (start, count) = (new Vector3(Numbers("Position")), 4 + (int)Numbers("CoinNumOffset")[0]);
        var extent = new Vector3(Numbers("XOffset")[0], Numbers("YOffset")[0], 8 + Numbers("ZOffset")[0]);
        return Enumerable.Range(0, count).Select(i => start + extent * i / (count - 1));
    }
}
