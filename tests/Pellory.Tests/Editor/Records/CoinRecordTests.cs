/*
 * Checks how coin rows, coin arcs and single coins lay out their positions, keep their counts in
 * bounds, and write and read their JSON. A test builds a record, changes its properties or reads
 * it from a parsed element, then compares CoinPositions and the written text with worked values.
 * Two tests attach the recording scene objects of Listeners to a record and compare the calls they
 * heard, in order. The bodies run inside Playtest.Launch as static lambdas, which cannot capture,
 * so theory values travel in as an argument.
 */
using System.Text.Json;
using Pellory.Editor;
using Pellory.Editor.Records;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Pickups;
using static Pellory.Tests.Editor.Records.Listeners;

namespace Pellory.Tests.Editor.Records;

public sealed class CoinRecordTests
{
    [Fact]
    public void A_new_row_lays_four_coins_over_eight_units_and_a_curve_lifts_only_the_middle_ones() => Playtest.Launch(static _ =>
    {
        // Both ends of the row hold a coin, so four coins over eight units leave three gaps of
        // 8/3.
        var row = new RECoinSetData();
        Assert.Equal([new(0, 0.5f, 0), new(0, 0.5f, 8 / 3f), new(0, 0.5f, 16 / 3f), new(0, 0.5f, 8)], row.CoinPositions, Near);
        // A row has two written forms: ConstructJSONString gives the laid-out coins, while
        // ConstructEditorJSONString gives the settings, which is the form the reading constructor
        // takes.
        Assert.Equal("\"0.00,0.50,0.00\",\"0.00,0.50,2.67\",\"0.00,0.50,5.33\",\"0.00,0.50,8.00\"", row.ConstructJSONString());
        Assert.Equal(
            """{"Position":"0.00,0.50,0.00","Curved":"False","XOffset":"0.00","YOffset":"0.00","ZOffset":"0.00","CoinNumOffset":"0"}""",
            row.ConstructEditorJSONString());
        // Offsets are rounded to two decimals, and one that rounds to nought loses its minus sign:
        // -0.001 and -0 give "0.00", while -0.006 gives "-0.01".
        Assert.Contains(
            "\"XOffset\":\"0.00\",\"YOffset\":\"-0.01\",\"ZOffset\":\"0.00\"",
            new RECoinSetData { XOffset = -0.001f, YOffset = -0.006f, ZOffset = -0f }.ConstructEditorJSONString(),
            StringComparison.Ordinal);

        // The straight layout is kept so that the end coins can be compared exactly, without Near:
        // the curve must add nothing to them.
        var straight = row.CoinPositions;
        row.Curved = true;
        Assert.Equal((straight[0], straight[3]), (row.CoinPositions[0], row.CoinPositions[3]));
        Assert.True(row.CoinPositions[1].Y > 0.5f + 0.3f && row.CoinPositions[2].Y > 0.5f + 0.3f);

        // The offsets move the far end and not the start: x 1.5 - 1.5 = 0, y 0.5 + 1 = 1.5, z -4 +
        // 8 + 4 = 8. The last argument adds two coins to the usual four.
        row.Init(new(1.5f, 0.5f, -4), false, -1.5f, 1, 4, 2);
        Assert.Equal([new(1.5f, 0.5f, -4), new(0, 1.5f, 8)], [row.CoinPositions[0], row.CoinPositions[^1]]);
        Assert.Equal(6, row.CoinPositions.Length);
    });

    /// <summary>
    /// The setter stores 0 in place of an offset that would leave less than one coin. With four
    /// coins per row, -3 still leaves one and is kept, while -4 would leave none and becomes 0,
    /// which brings back all four.
    /// </summary>
    [Theory]
    [InlineData(-10, 0, 4)]
    [InlineData(-3, -3, 1)]
    [InlineData(-4, 0, 4)]
    [InlineData(3, 3, 7)]
    public void A_coin_count_offset_never_leaves_a_row_without_coins(int offset, int stored, int coins) =>
        Playtest.Launch((offset, stored, coins), static (_, c) =>
        {
            var row = new RECoinSetData { CoinNumOffset = c.offset };
            Assert.Equal((c.stored, c.coins), (row.CoinNumOffset, row.CoinPositions.Length));
            Assert.Equal(row.CoinPositions[0], new(0, 0.5f, 0)); // a lone coin stands at the start
        });

    [Fact]
    public void A_change_of_the_global_coin_settings_rebuilds_every_row_and_arc_and_marks_their_tiles() => Playtest.Launch(static _ =>
    {
        List<string> heard = [];
        var tile = new RETileData("Street");
        var view = new Tile(tile, heard);
        tile.CreateNewCoinSet();
        tile.CreateNewCoinCurve();
        var (row, arc) = (tile.CoinSetData[0], tile.CoinCurveData[0]);
        row.CoinNumOffset = -1;
        // Adding the row to the scene gives it meshes. The idle row and the arc below are built
        // but never added, so they have none to make again and should hear only a position call.
        new Row(view, row, heard)._AddToScene(null, row.Position);
        new Row(view, row, heard, "idle row");
        new Arc(view, arc, heard);
        // Building the records and scene objects may already have marked the tile and filled the
        // list, so both are reset to make the checks below speak for the settings change alone.
        tile.IsDirty = false;
        heard.Clear();

        // The expected list holds a single round of calls, the one raised by hand through the
        // event after the number is set.
        RESettings.CoinNumberPerSpawn = 6;
        RESettings.OnCoinSettingsChanged?.Invoke();

        // The row's own offset still applies to the new global number: 6 - 1 = 5.
        Assert.Equal(5, row.CoinPositions.Length);
        Assert.Equal(
            ["row: cleared", "row: made 5", "row: position <0, 0.5, 0>", "idle row: position <0, 0.5, 0>", "arc: position <0, 0.5, 0>"],
            heard);
        Assert.True(tile.IsDirty);
    });

    [Fact]
    public void Each_change_to_a_row_or_an_arc_is_told_once_and_a_change_of_count_makes_the_meshes_again() => Playtest.Launch(static _ =>
    {
        (GameConstants.MinSpeed, GameConstants.MaxSpeed) = (0.3f, 0.7f);
        List<string> heard = [];
        var tile = new RETileData("Street");
        var view = new Tile(tile, heard);
        var (row, arc) = (new RECoinSetData(), new RECoinCurveData());
        new Row(view, row, heard)._AddToScene(null, default);
        new Arc(view, arc, heard)._AddToScene(null, default);
        // Drops the "made" entries that adding to the scene has just left. The second round of
        // assignments below repeats the first, with z off by 0.000001, and must add nothing:
        // positions that close count as unchanged.
        heard.Clear();

        (row.Position, row.Curved, row.XOffset, row.YOffset, row.ZOffset, row.CoinNumOffset) = (new(1.5f, 0.5f, 0), true, -1.5f, 1, 2, 1);
        (row.Position, row.Curved, row.XOffset, row.YOffset, row.ZOffset, row.CoinNumOffset) = (new(1.5f, 0.5f, 0.000001f), true, -1.5f, 1, 2, 1);
        (arc.JumpType, arc.FromCenter, arc.MinCoins) = (CoinCurveGenerator.JumpType.RAMP, true, 7);
        (arc.JumpType, arc.FromCenter, arc.MinCoins) = (CoinCurveGenerator.JumpType.RAMP, true, 7);

        // Tuple assignments run from left to right, which fixes this order. A changed count shows
        // up as cleared, made and position, with no "count" entry. For the arc's jump type and
        // centring, the meshes are made again before the change itself is told. The arc stands at
        // its lowest speed, so its coin number follows MinCoins, 6 and then 7.
        Assert.Equal(
            [
                "row: position <1.5, 0.5, 0>", "row: curved True", "row: x -1.5", "row: y 1", "row: z 2",
                "row: cleared", "row: made 5", "row: position <1.5, 0.5, 0>",
                "arc: cleared", "arc: made 6", "arc: jump RAMP", "arc: cleared", "arc: made 6", "arc: centre True",
                "arc: cleared", "arc: made 7", "arc: position <0, 0.5, 0>",
            ],
            heard);
        Assert.True(tile.IsDirty);
    });

    /// <summary>
    /// Covers the ways a count can get in: a setter, the reading constructor and the global
    /// setting. A row whose offset is held at 200 would still add its usual four coins, so the
    /// laid-out total needs its own limit besides the one on the stored number.
    /// </summary>
    [Theory]
    [InlineData("row offset typed", "\"CoinNumOffset\":\"200\"")]
    [InlineData("row offset read", "\"CoinNumOffset\":\"200\"")]
    [InlineData("coins per row", "\"CoinNumOffset\":\"0\"")]
    [InlineData("arc counts typed", "\"MinCoins\":\"200\",\"MaxCoins\":\"200\"")]
    [InlineData("arc counts read", "\"MinCoins\":\"200\",\"MaxCoins\":\"200\"")]
    public void No_count_typed_read_or_set_lays_out_more_coins_than_the_ceiling(string how, string written) =>
        Playtest.Launch((how, written), static (_, c) =>
        {
            // Fits in an int, so it parses and gets as far as the limit. Laid out in full, it
            // would need 1.2 GB for the vectors alone, at 12 bytes each.
            const int Huge = 100_000_000;
            // One element serves both kinds of record, as each picks out the names it knows.
            var huge = JsonDocument.Parse("""{ "CoinNumOffset": "100000000", "MinCoins": "100000000", "MaxCoins": "100000000" }""").RootElement;
            (string Json, int Coins) laid;
            switch (c.how)
            {
                case "row offset typed":
                    var row = new RECoinSetData { CoinNumOffset = Huge };
                    laid = (row.ConstructEditorJSONString(), row.CoinPositions.Length);
                    break;
                case "row offset read":
                    var read = new RECoinSetData(huge);
                    laid = (read.ConstructEditorJSONString(), read.CoinPositions.Length);
                    break;
                case "coins per row":
                    // The row is built before the setting changes, so the event has to reach a row
                    // that already exists and has no scene object. Its own offset must stay 0.
                    var plain = new RECoinSetData();
                    RESettings.CoinNumberPerSpawn = Huge;
                    RESettings.OnCoinSettingsChanged?.Invoke();
                    laid = (plain.ConstructEditorJSONString(), plain.CoinPositions.Length);
                    break;
                case "arc counts typed":
                    var arc = new RECoinCurveData { MaxCoins = Huge };
                    arc.MinCoins = Huge;
                    // An arc has its counts in ConstructJSONString, whereas a row shows its offset
                    // only in the editor form used above.
                    laid = (arc.ConstructJSONString(), arc.CoinPositions.Length);
                    break;
                default:
                    var stored = new RECoinCurveData(huge);
                    laid = (stored.ConstructJSONString(), stored.CoinPositions.Length);
                    break;
            }
            Assert.Contains(c.written, laid.Json);
            Assert.Equal(RESettings.MaxCoinsPerGroup, laid.Coins);
        });

    [Fact]
    public void An_arc_with_the_widest_counts_lays_out_no_coins_rather_than_overflowing() => Playtest.Launch(static _ =>
    {
        // The distance between these two limits does not fit in an int: the subtraction would wrap
        // round to -1.
        var arc = new RECoinCurveData { MinCoins = int.MinValue, MaxCoins = int.MaxValue };
        // At its starting speed the arc takes its count from the minimum, and a negative count
        // must give an empty array, not an exception.
        Assert.Empty(arc.CoinPositions);
        arc.CurrentSpeed = GameConstants.MaxSpeed;
        Assert.InRange(arc.CoinPositions.Length, 0, RESettings.MaxCoinsPerGroup);
    });

    [Fact]
    public void An_arc_grows_with_the_speed_it_is_laid_out_for() => Playtest.Launch(static _ =>
    {
        (GameConstants.MinSpeed, GameConstants.MaxSpeed) = (0.3f, 0.7f);
        // The speed limits are set before the arc is built because a new arc starts at MinSpeed,
        // where it lays out MinCoins.
        var arc = new RECoinCurveData();
        Assert.Equal((0.3f, 6), (arc.CurrentSpeed, arc.CoinPositions.Length));
        Assert.Equal("""{"Position":"0.00,0.50,0.00","CurrentSpeed":"0.3","MinCoins":"6","MaxCoins":"12","JumpType":"STANDARD","FromCenter":"False"}""",
            arc.ConstructJSONString());

        arc.CurrentSpeed = 0.5f;
        // The count runs in a straight line between the limits: 0.5 is halfway from 0.3 to 0.7, so
        // the arc gets 6 + 0.5 * (12 - 6) = 9 coins.
        Assert.Equal(9, arc.CoinPositions.Length);
        Assert.Equal(new Vector3(0, 0.5f + 0.9375f, 12.5f * 0.49625f), arc.CoinPositions[4], Near);
        // The arc is 25 times its speed long, here 0.5 * 25 = 12.5, and its last coin comes back
        // down to the starting height.
        Assert.Equal(new Vector3(0, 0.5f, 12.5f), arc.CoinPositions[8], Near);

        arc.FromCenter = true;
        // Centring moves the arc back by half its length, 12.5 / 2 = 6.25.
        Assert.Equal(new Vector3(0, 0.5f, -6.25f), arc.CoinPositions[0], Near);

        arc.CurrentSpeed = 0.7f;
        Assert.Equal(12, arc.CoinPositions.Length);
        (arc.JumpType, arc.FromCenter) = (CoinCurveGenerator.JumpType.SPRING, false);
        // A spring jump is 2.5 times as long as a standard one at the same speed: 0.7 * 25 * 2.5 =
        // 43.75.
        Assert.Equal(new Vector3(0, 0.5f, 0.7f * 25 * 2.5f), arc.CoinPositions[^1], Near);
    });

    /// <summary>
    /// Fields that are missing or unreadable become nought, STANDARD or False, not the values of a
    /// new arc, and names must match in case. In the last case speed 0 lies below MinSpeed and the
    /// line is carried on past its end: (0 - 0.3) / 0.4 = -0.75, and 3 - 0.75 * (1 - 3) = 4.5,
    /// which gives 4 coins.
    /// </summary>
    [Theory]
    [InlineData("""{ "Position": "1,0.5,2", "CurrentSpeed": "0.5", "MinCoins": "6", "MaxCoins": "12", "JumpType": "RAMP", "FromCenter": "true" }""",
        """{"Position":"1.00,0.50,2.00","CurrentSpeed":"0.5","MinCoins":"6","MaxCoins":"12","JumpType":"RAMP","FromCenter":"True"}""", 9)]
    [InlineData("""{ "Position": "0,0,0", "CurrentSpeed": "fast", "JumpType": "ramp", "FromCenter": "" }""",
        """{"Position":"0.00,0.00,0.00","CurrentSpeed":"0","MinCoins":"0","MaxCoins":"0","JumpType":"STANDARD","FromCenter":"False"}""", 0)]
    [InlineData("""{ "JumpType": "1", "MinCoins": 3, "MaxCoins": 1, "FromCenter": "yes" }""",
        """{"Position":"0.00,0.00,0.00","CurrentSpeed":"0","MinCoins":"3","MaxCoins":"1","JumpType":"SPRING","FromCenter":"True"}""", 4)]
    public void An_arc_reads_its_object_with_the_readers_defaults_and_writes_it_back(string read, string written, int coins) =>
        Playtest.Launch((read, written, coins), static (_, c) =>
        {
            (GameConstants.MinSpeed, GameConstants.MaxSpeed) = (0.3f, 0.7f);
            var arc = new RECoinCurveData(JsonDocument.Parse(c.read).RootElement);
            Assert.Equal((c.written, c.coins), (arc.ConstructJSONString(), arc.CoinPositions.Length));
        });

    /// <summary>
    /// Unlike the setter, reading keeps an offset that leaves no coins: -9 is stored and written
    /// back as it was, and the row lays out none. A position with a fourth number keeps its first
    /// three, and numbers may stand with or without quotes.
    /// </summary>
    [Theory]
    [InlineData("""{ "Position": "0,0.5,-14", "Curved": "False", "XOffset": "0", "YOffset": "0", "ZOffset": "16", "CoinNumOffset": "7" }""",
        """{"Position":"0.00,0.50,-14.00","Curved":"False","XOffset":"0.00","YOffset":"0.00","ZOffset":"16.00","CoinNumOffset":"7"}""", 11)]
    [InlineData("""{ "Curved": "yes", "XOffset": "-1.5", "YOffset": "x", "CoinNumOffset": "-9" }""",
        """{"Position":"0.00,0.00,0.00","Curved":"True","XOffset":"-1.50","YOffset":"0.00","ZOffset":"0.00","CoinNumOffset":"-9"}""", 0)]
    [InlineData("""{ "Position": "1,2,3,4", "Curved": "", "ZOffset": 1.256 }""",
        """{"Position":"1.00,2.00,3.00","Curved":"False","XOffset":"0.00","YOffset":"0.00","ZOffset":"1.26","CoinNumOffset":"0"}""", 4)]
    public void A_row_reads_its_settings_with_the_readers_defaults_and_writes_them_back(string read, string written, int coins) =>
        Playtest.Launch((read, written, coins), static (_, c) =>
        {
            var row = new RECoinSetData(JsonDocument.Parse(c.read).RootElement);
            Assert.Equal((c.written, c.coins), (row.ConstructEditorJSONString(), row.CoinPositions.Length));
            // A row without coins writes an empty string, so whoever joins several rows into a
            // list has to leave it out to avoid a stray comma.
            Assert.Equal(c.coins == 0, row.ConstructJSONString() == "");
        });

    /// <summary>
    /// A position that is present has to hold three numbers. This is stricter than the other
    /// fields, where bad text turns into a default, and than a missing position, which reads as the
    /// zero vector.
    /// </summary>
    [Theory]
    [InlineData("""{ "Position": "1,2" }""")]
    [InlineData("""{ "Position": "1,x,2" }""")]
    public void A_row_or_arc_whose_position_is_no_vector_cannot_be_read(string read) => Playtest.Launch(read, static (_, text) =>
    {
        var node = JsonDocument.Parse(text).RootElement;
        Assert.Throws<FormatException>(() => new RECoinSetData(node));
        Assert.Throws<FormatException>(() => new RECoinCurveData(node));
    });

    [Fact]
    public void A_single_coin_is_copied_where_it_stands_and_written_as_one_vector() => Playtest.Launch(static _ =>
    {
        var coin = new RECoinData();
        // The initializer runs after the copy constructor. The first coin still writes its old
        // position below, so moving the copy does not move its source.
        var copy = new RECoinData(coin) { Position = new(1.5f, 0.5f, 3) };
        Assert.Equal(("\"0.00,0.50,0.00\"", "\"1.50,0.50,3.00\""), (coin.ConstructJSONString(), copy.ConstructJSONString()));
        Assert.Equal(("\"x\"", "\"\""), (RECoinSetData.quote("x"), RECoinCurveData.quote("")));
    });

    /// <summary>
    /// Passed to Assert.Equal as the comparer, since thirds and products of floats do not come out
    /// exact. Two points match when they lie less than 0.0001 apart.
    /// </summary>
    private static bool Near(Vector3 one, Vector3 other) => Vector3.Distance(one, other) < 1e-4f;
}
