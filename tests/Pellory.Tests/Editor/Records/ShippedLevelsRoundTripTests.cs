/*
 * Takes the shipped levels through the editor and back into the game, and checks that nothing is
 * lost beyond a known list. Download fetches the records through the editor's data store, Save
 * writes them as the two files of a test run, and loading the main scene in testing mode brings
 * them in again. The two Differences overloads then compare the game's own definitions from before
 * and after. They yield a short label for each loss, and the test compares the distinct labels
 * with Dropped.
 */
using System.Text.Json;
using Pellory.Editor.Backend;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Run.LevelData;
using static Pellory.Game.Run.LevelData.PLSegmentManager;
using static Pellory.Tests.Editor.Backend.Backends;

namespace Pellory.Tests.Editor.Records;

public sealed class ShippedLevelsRoundTripTests
{
    /// <summary>The editor writes positions to the hundredth, and lays a row's coins out again from its settings.</summary>
    private const float Written = 0.006f;

    /// <summary>As the shipped rows' coins are written by hand.</summary>
    private const float CoinsOfRows = 0.02f;

    // What the editor does not keep: its reader takes no "UseGlobalChance", reads a missing "rotationSpeed" as 0 where the
    // game reads 1, and writes no lock-out. Loose coins, wrap modes and nodes past the second would go too, but no shipped tile has them.
    private static readonly string[] Dropped = ["lock-out", "rotation speed, where nothing turns", "UseGlobalChance"];

    [Fact]
    public void Every_shipped_tile_plays_the_same_after_a_download_and_a_save() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        // Both collections are copied before the scene is loaded again, so that the comparison has
        // the shipped definitions on one side and the saved ones on the other.
        var shippedTiles = QVTileLoader.tileList()!.Values.ToList();
        var shippedSegments = Segments.ToDictionary();

        var (tiles, segments) = Download(game);
        Save(tiles, segments);
        // Reading a written record and writing it again must give the same text, so a second save
        // loses nothing more than the first.
        Assert.All(tiles, static tile =>
            Assert.Equal(tile.ConstructJSONString(), RETileData.CreateFromJSONNode(Parse(tile.ConstructJSONString())).ConstructJSONString()));
        Assert.All(segments, segment => Assert.Equal(segment.ConstructJSONString(), RESegmentInstance.CreateFromJSONNode(
            "", Parse(segment.ConstructJSONString()), name => tiles.Find(tile => tile.Name == name)).ConstructJSONString()));
        EditorReset();
        // Set after the files are written and before the scene loads, since the load is what takes
        // the levels from them.
        EditorTest.IsInTestingMode = true;
        Stage.Load("main");
        game.Step(3);

        var savedTiles = QVTileLoader.tileList()!;
        // Names are compared first, which also ensures that the lookups by name below find an
        // entry.
        Assert.Equal(shippedTiles.Select(tile => tile.Name).Order(), savedTiles.Keys.Order());
        Assert.Equal(shippedSegments.Keys.Order(), Segments.Keys.Order());
        var differences = shippedTiles.SelectMany(tile => Differences(tile, savedTiles[tile.Name]))
            .Concat(shippedSegments.SelectMany(pair => Differences(pair.Value, Segments[pair.Key])));
        // Equality works both ways: a new loss fails, and so does a listed loss that no longer
        // occurs. Order sorts strings by culture, which puts "lock-out" before "UseGlobalChance";
        // an ordinal sort would put the capital first. New entries in Dropped must keep to that
        // order.
        Assert.Equal(Dropped, differences.Distinct().Order());
    });

    /// <summary>Every record, as the editor's client brings it from a back end that holds the shipped levels.</summary>
    private static (List<RETileData> Tiles, List<RESegmentInstance> Segments) Download(Playtest game)
    {
        using var backend = Connect(Shipped);
        List<(string Name, string Text)> tileTexts = [], segmentTexts = [];
        // The handlers go on before Load, and the texts are only collected here. Tiles are read
        // first and segments after them, because a segment's reader finds its tiles by name; the
        // order in which the records arrive therefore does not matter.
        REDataStore.Instance.OnTileLoad += (name, text) => tileTexts.Add((name, text));
        REDataStore.Instance.OnSegmentLoad += (name, text) => segmentTexts.Add((name, text));
        REDataStore.Instance.Load();
        game.SettleRequests();

        var tiles = tileTexts.ConvertAll(record => RETileData.CreateFromJSONNode(Parse(record.Text)));
        var segments = segmentTexts.ConvertAll(record =>
            RESegmentInstance.CreateFromJSONNode(record.Name, Parse(record.Text), name => tiles.Find(tile => tile.Name == name)));
        // The counts of shipped tiles and segments, to be changed along with the levels. They also
        // keep an empty download from passing the comparisons.
        Assert.Equal((86, 83), (tiles.Count, segments.Count));
        Assert.DoesNotContain(tiles, tile => tile.IsDirty);
        return (tiles, segments);
    }

    /// <summary>The two documents of a test run, as the editor writes them.</summary>
    private static void Save(List<RETileData> tiles, List<RESegmentInstance> segments)
    {
        // Each record writes itself as a whole JSON object, so joining with commas is enough to
        // fill the arrays below. The doubled braces there stand for single ones.
        string tileTexts = string.Join(',', tiles.Select(static tile => tile.ConstructJSONString()));
        string segmentTexts = string.Join(',', segments.Select(static segment => segment.ConstructJSONString()));
        FHFile.WriteAllText(EditorTest.TilesFile, $"{{\"Version\":1,\"Tiles\":[{tileTexts}]}}");
        FHFile.WriteAllText(EditorTest.SegmentsFile, $"{{\"Version\":1,\"Level\":\"default\",\"Segments\":[{segmentTexts}]}}");
    }

    /// <summary>
    /// Expected losses get a label without the tile's name, so that Distinct folds them into one
    /// entry. Unexpected ones carry the name, which shows in the failure where to look.
    /// </summary>
    private static IEnumerable<string> Differences(QVTile was, QVTile now)
    {
        if (was.Type != now.Type) yield return $"{was.Name}: type";
        if (!Near(was.CoinLocations!, now.CoinLocations!, CoinsOfRows)) yield return $"{was.Name}: coins";
        if (!Pairs(was.CoinCurves!, now.CoinCurves!, static (one, other) =>
            (one.JumpType, one.MinCoins, one.MaxCoins, one.FromCenter) == (other.JumpType, other.MinCoins, other.MaxCoins, other.FromCenter) &&
            Near([one.Position], [other.Position], Written)))
        {
            yield return $"{was.Name}: arcs";
        }
        if (!Pairs(was.Powerups!, now.Powerups!, static (one, other) =>
            (one.Type, one.Chance) == (other.Type, other.Chance) && Near([one.Position], [other.Position], Written)))
        {
            yield return $"{was.Name}: powerups";
        }
        // Compared apart from the other powerup values because this loss is expected. Zip stops at
        // the shorter array, so a missing powerup is reported by the check above and not here.
        if (was.Powerups!.Zip(now.Powerups!).Any(pair => pair.First.UseGlobalPowerupChance != pair.Second.UseGlobalPowerupChance))
        {
            yield return "UseGlobalChance";
        }
        if (!Pairs(was.Obstacles!, now.Obstacles!, SameObstacle)) yield return $"{was.Name}: obstacles";
        foreach (var (one, other) in was.Obstacles!.Zip(now.Obstacles!).Where(pair => pair.First.RotationSpeed != pair.Second.RotationSpeed))
        {
            // One distinct rotation among the nodes means that the obstacle never turns, so its
            // speed has no effect. A speed that went from 1 to 0 is accepted then; with two
            // different rotations it is reported under the tile's name.
            bool still = one.RotationNodes.Distinct().Count() == 1;
            yield return still && other.RotationSpeed == 0 ? "rotation speed, where nothing turns" : $"{was.Name}: rotation";
        }
    }

    private static IEnumerable<string> Differences(PLSegment[] was, PLSegment[] now)
    {
        if (!Pairs(was, now, static (one, other) =>
            (one.Name, one.MinSpawnDistance, one.MaxSpawnDistance) == (other.Name, other.MinSpawnDistance, other.MaxSpawnDistance) &&
            one.Definitions.Select(tile => tile.Name).SequenceEqual(other.Definitions.Select(tile => tile.Name))))
        {
            yield return $"{was.FirstOrDefault()?.Name}: segments";
        }
        foreach (var (one, other) in was.Zip(now).Where(pair => pair.First.TimeUntilNextAllowed != pair.Second.TimeUntilNextAllowed))
        {
            // A lock-out that became 0 is the expected loss. Any other changed value is reported
            // with the segment's name.
            yield return other.TimeUntilNextAllowed == 0 ? "lock-out" : $"{one.Name}: lock-out";
        }
    }

    /// <summary>
    /// The rotation speed is left out here, since Differences judges it separately.
    /// </summary>
    private static bool SameObstacle(PLObstacleDefinition one, PLObstacleDefinition other) =>
        (one.Type, one.NodeWrapMode, one.MovementSpeed, one.MovementActivationDistance, one.RotationActivationDistance) ==
            (other.Type, other.NodeWrapMode, other.MovementSpeed, other.MovementActivationDistance, other.RotationActivationDistance) &&
        (one.animationToPlay, one.hitSoundToPlay, one.idleSoundToPlay) == (other.animationToPlay, other.hitSoundToPlay, other.idleSoundToPlay) &&
        Near(one.PositionNodes, other.PositionNodes, Written) && Near(one.RotationNodes, other.RotationNodes, Written) &&
        Near(one.CoinLocations, other.CoinLocations, CoinsOfRows);

    /// <summary>
    /// The lengths are compared first because Zip would silently ignore the tail of the longer
    /// array. Two empty arrays count as equal.
    /// </summary>
    private static bool Pairs<T>(T[] one, T[] other, Func<T, T, bool> same) =>
        one.Length == other.Length && one.Zip(other).All(pair => same(pair.First, pair.Second));

    /// <summary>
    /// The tolerance applies to the distance and not to each axis: 0.004 off in both X and Z is
    /// about 0.0057, just within 0.006.
    /// </summary>
    private static bool Near(Vector3[] one, Vector3[] other, float within) =>
        Pairs(one, other, (a, b) => Vector3.Distance(a, b) < within);

    private static JsonElement Parse(string text) => JsonDocument.Parse(text).RootElement;
}
