/*
 * Checks how an obstacle record starts out, reads and writes its JSON, tells its scene objects
 * about changes, owns coin rows and is copied. The reading tests parse a small object and compare
 * either the properties or the text written back. The listener tests attach the recording views of
 * Listeners and compare the calls in order. Reading is strict about the kind and the vectors,
 * which throw FormatException, but lenient about numbers, animation and sounds, which fall back to
 * a default.
 */
using System.Text.Json;
using Pellory.Editor.Records;
using Pellory.Game.Run.LevelData;
using static Pellory.Game.Run.LevelData.PLObstacleDefinition;
using static Pellory.Tests.Editor.Records.Listeners;

namespace Pellory.Tests.Editor.Records;

public sealed class REObstacleDataTests
{
    /// <summary>
    /// The whole text is compared, so the order of the fields counts too. The pieces join with
    /// nothing between them, which makes "CoinLocations" and "rotationSpeed" whole words again.
    /// Speed and rotation speed start at 1 here, although a missing one reads as 0.
    /// </summary>
    private const string NewObstacle =
        """{"type":"BARRICADE","locationNodes":["0.00,0.00,0.00","0.00,0.00,0.00"],"rotationNodes":["0.00,0.00,0.00","0.00,0.00,0.00"],"Coin""" +
        """Locations":[],"CoinSetData":[],"scale":1,"activationDistance":0,"rotationActivationDistance":0,"wrapMode":"","speed":1,"rotation""" +
        """Speed":1,"animation":"HIT_LARGE","hitSound":"DEFAULT","idleSound":"DEFAULT"}""";

    [Fact]
    public void A_new_obstacle_is_a_still_barricade_that_the_cat_runs_into() => Playtest.Launch(static _ =>
        Assert.Equal(NewObstacle, new REObstacleData().ConstructJSONString()));

    /// <summary>
    /// A kind given as a number is kept even without a name, as 40 shows, while 35 turns into
    /// JUMP_PAD. BUS_MOVING is kept in the first case but not in the second, where the animation
    /// and hit sound before it are unknown: a valid idle sound is lost when those cannot be read.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "POND", "speed": 2.5, "rotationSpeed": "3", "activationDistance": "-1", "animation": "SWIM", "hitSound": "WATER", "idleSound": "BUS_MOVING" }""",
        "POND 2.5 3 -1 0 SWIM WATER BUS_MOVING")]
    [InlineData("""{ "type": "POND", "animation": "swim", "hitSound": "LOUD", "idleSound": "BUS_MOVING" }""", "POND 0 0 0 0 DEFAULT DEFAULT DEFAULT")]
    [InlineData("""{ "type": "40", "animation": "5", "hitSound": "6", "rotationActivationDistance": "x" }""", "40 0 0 0 0 HIT_BANANA DEFAULT DEFAULT")]
    [InlineData("""{ "type": "35", "idleSound": "BUS_STATIONARY", "scale": 2, "wrapMode": "PingPong" }""", "JUMP_PAD 0 0 0 0 DEFAULT DEFAULT DEFAULT")]
    public void An_obstacle_reads_its_kinds_by_exact_name_or_number_and_missing_numbers_as_nought(string read, string values) =>
        Playtest.Launch((read, values), static (_, c) =>
        {
            var obstacle = new REObstacleData(JsonDocument.Parse(c.read).RootElement);
            Assert.Equal(
                c.values,
                $"{obstacle.ObsType} {obstacle.Speed} {obstacle.RotationSpeed} {obstacle.ActivationDistance} {obstacle.RotationActivationDistance} " +
                $"{obstacle.AnimationOverride} {obstacle.HitSound} {obstacle.IdleSound}");
            // Scale and wrap mode are not taken from the JSON: the last case gives 2 and PingPong,
            // and 1 and an empty string still come out.
            Assert.Equal(1, obstacle.Scale);
            Assert.Contains("\"scale\":1,", obstacle.ConstructJSONString());
            Assert.Contains("\"wrapMode\":\"\",", obstacle.ConstructJSONString());
        });

    /// <summary>
    /// An empty list leaves both ends at zero, and a single node makes start and end equal, so
    /// nothing moves. Nodes after the second are not even parsed, which is why "bad" does no harm
    /// in third place.
    /// </summary>
    [Theory]
    [InlineData("""[]""", "0.00,0.00,0.00 0.00,0.00,0.00")]
    [InlineData("""["1.5,0,2"]""", "1.50,0.00,2.00 1.50,0.00,2.00")]
    [InlineData("""["1.5,0,2", "0,0,-3", "9,9,9"]""", "1.50,0.00,2.00 0.00,0.00,-3.00")]
    [InlineData("""["1.5,0,2", "0,0,-3", "bad"]""", "1.50,0.00,2.00 0.00,0.00,-3.00")]
    public void An_obstacle_keeps_its_first_two_nodes_and_one_node_stands_for_both(string nodes, string written) =>
        Playtest.Launch((nodes, written), static (_, c) =>
        {
            // With two dollar signs a single brace is plain JSON text and only double braces
            // insert a value. The same nodes go into both lists, so positions and rotations are
            // held to the same rule.
            var obstacle = new REObstacleData(JsonDocument.Parse($$"""{ "type": "BENCH", "locationNodes": {{c.nodes}}, "rotationNodes": {{c.nodes}} }""").RootElement);
            // Vectors are written without spaces, so the one space in the expected text lies
            // between the two nodes and can be swapped for the quotes and comma of a JSON array.
            string pair = "[\"" + c.written.Replace(" ", "\",\"") + "\"]";
            Assert.Contains($"\"locationNodes\":{pair},\"rotationNodes\":{pair},", obstacle.ConstructJSONString());
        });

    /// <summary>
    /// The kind has no default, so a missing one or one in the wrong case stops the reading. A bad
    /// coin row does so as well: the whole obstacle fails, and the row is not skipped.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "Bench" }""")]
    [InlineData("""{ "speed": 1 }""")]
    [InlineData("""{ "type": "BENCH", "locationNodes": ["1,2"] }""")]
    [InlineData("""{ "type": "BENCH", "CoinSetData": [{ "Position": "x" }] }""")]
    public void An_obstacle_of_no_known_kind_or_with_a_bad_vector_cannot_be_read(string read) => Playtest.Launch(read, static (_, text) =>
        Assert.Throws<FormatException>(() => new REObstacleData(JsonDocument.Parse(text).RootElement)));

    [Fact]
    public void Each_change_is_told_to_every_scene_object_in_turn_and_marks_the_tile() => Playtest.Launch(static _ =>
    {
        List<string> heard = [];
        var tile = new RETileData("Street");
        var obstacle = new REObstacleData();
        var view = new Tile(tile, heard);
        new Obstacle(view, obstacle, heard, "first");
        new Obstacle(view, obstacle, heard, "second");
        // The obstacle is never added to the tile's own lists, so the mark checked at the end can
        // only come by way of the scene objects, which hang on this tile's view.
        tile.IsDirty = false;

        obstacle.ObsType = PLObstacleType.BENCH;
        (obstacle.Scale, obstacle.Speed, obstacle.RotationSpeed, obstacle.ActivationDistance, obstacle.RotationActivationDistance) = (2, 3, 4, 5, 6);
        (obstacle.StartPosition, obstacle.EndPosition) = (new(1, 0, 0), new(1, 0, 5));
        (obstacle.StartRotation, obstacle.EndRotation) = (new(0, 90, 0), new(0, 90, 0));
        (obstacle.AnimationOverride, obstacle.HitSound, obstacle.IdleSound) = (AnimationType.HIT_DUCK, HitSound.METAL, IdleSound.BUS_MOVING);
        // A copy, because the list goes on growing. The second round of values below is equal or
        // within 0.000005 of the first, and comparing the copy with the list afterwards shows that
        // it told nobody anything.
        var told = heard.ToList();

        obstacle.ObsType = PLObstacleType.BENCH;
        (obstacle.Scale, obstacle.Speed, obstacle.RotationSpeed, obstacle.ActivationDistance, obstacle.RotationActivationDistance) = (2, 3, 4, 5, 6);
        (obstacle.StartPosition, obstacle.EndPosition) = (new(1.000004f, 0, 0), new(1, 0.000005f, 5));
        (obstacle.AnimationOverride, obstacle.HitSound, obstacle.IdleSound) = (AnimationType.HIT_DUCK, HitSound.METAL, IdleSound.BUS_MOVING);

        string[] calls =
        [
            "type BENCH", "scale 2", "speed 3", "rotation speed 4", "activation 5", "rotation activation 6",
            "positions <1, 0, 0> <0, 0, 0>", "positions <1, 0, 0> <1, 0, 5>", "rotations <0, 90, 0> <0, 0, 0>", "rotations <0, 90, 0> <0, 90, 0>",
            "animation HIT_DUCK", "hit METAL", "idle BUS_MOVING",
        ];
        // Both views hear one change, in the order they were built, before the next change is
        // told.
        Assert.Equal(calls.SelectMany(call => new[] { "first: " + call, "second: " + call }), told);
        Assert.Equal(told, heard);
        Assert.True(tile.IsDirty);
    });

    [Fact]
    public void Rows_of_an_obstacle_are_written_as_one_list_of_coins_and_stay_when_its_kind_changes() => Playtest.Launch(static _ =>
    {
        List<string> heard = [];
        var tile = new RETileData("Street");
        var obstacle = new REObstacleData();
        var view = new Obstacle(new Tile(tile, heard), obstacle, heard);
        obstacle.CreateNewCoinSet();
        obstacle.CreateNewCoinSet();
        obstacle.CoinSetData[1].CoinNumOffset = 1;
        obstacle.CreateNewCoinSet();
        // Init keeps an offset of -4, where the property setter would have stored 0. That gives 4
        // - 4 = 0 coins and so a row that is present but empty.
        obstacle.CoinSetData[2].Init(Vector3.Zero, false, 0, 0, 0, -4);
        // This row does not belong to the obstacle. Removing it has no effect and is not told, so
        // the list below holds no "row removed".
        obstacle.RemoveCoinSet(new RECoinSetData());
        obstacle.ObsType = PLObstacleType.HOOP;

        var written = JsonDocument.Parse(obstacle.ConstructJSONString()).RootElement;
        var coins = written.GetProperty("CoinLocations").EnumerateArray().Select(coin => coin.GetString()).ToList();
        // The rows give 4 + 5 + 0 coins in one flat list. Index 3 is the end of the first row and
        // index 4 the start of the second, so the join between them is checked as well.
        Assert.Equal((9, "0.00,0.50,8.00", "0.00,0.50,0.00"), (coins.Count, coins[3], coins[4]));
        // The empty row adds no coin to CoinLocations but keeps its place among the settings, from
        // which it is read back below with no coins.
        Assert.Equal(3, written.GetProperty("CoinSetData").GetArrayLength());
        Assert.Equal(["obstacle: row created", "obstacle: row created", "obstacle: row created", "obstacle: type HOOP"], heard);

        var read = new REObstacleData(written);
        Assert.Equal([4, 5, 0], read.CoinSetData.Select(row => row.CoinPositions.Length));
        Assert.Equal(obstacle.ConstructJSONString(), read.ConstructJSONString());
        Assert.Same(view.Data, obstacle);
    });

    [Fact]
    public void A_copy_keeps_the_pose_and_motion_but_not_the_rotation_speed_nor_the_rows() => Playtest.Launch(static _ =>
    {
        // The values differ from those of a new obstacle, so a property that the copy left out
        // would show in the comparison at the end.
        var obstacle = new REObstacleData
        {
            ObsType = PLObstacleType.TREE,
            Speed = 2,
            RotationSpeed = 3,
            ActivationDistance = 4,
            RotationActivationDistance = 5,
            StartPosition = new(1, 2, 3),
            EndPosition = new(4, 5, 6),
            StartRotation = new(7, 8, 9),
            EndRotation = new(1, 1, 1),
            AnimationOverride = AnimationType.SWIM,
            HitSound = HitSound.WOOD,
            IdleSound = IdleSound.BUS_STATIONARY,
        };
        obstacle.CreateNewCoinSet();
        obstacle.CreateNewCoinSet();

        var copy = new REObstacleData(obstacle);
        Assert.Equal((1f, 0), (copy.RotationSpeed, copy.CoinSetData.Count));
        // The source is brought down to what the copy lacks, with the rotation speed at its
        // starting value and no rows. If the two texts then match, everything else they write was
        // copied.
        obstacle.RotationSpeed = 1;
        obstacle.RemoveCoinSet(obstacle.CoinSetData[0]);
        // Index 0 again, because removing the first row has moved the second into its place.
        obstacle.RemoveCoinSet(obstacle.CoinSetData[0]);
        Assert.Equal(obstacle.ConstructJSONString(), copy.ConstructJSONString());
    });
}
