/*
 * Presses simulated keys in a running playtest and reads their effect from the pickup's record.
 * Each test opens a bench with a factory, usually Make, which puts the new record into the
 * matching list of the tile's record before it builds the instance. PositionOf then reads the
 * position back whatever the kind, so one test body can serve coin, row, arc and powerup.
 */
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;
using static Pellory.Tests.Editor.SceneObjects.PickupBench;

namespace Pellory.Tests.Editor.SceneObjects;

public sealed class PickupKeyboardTests
{
    private const int HeldFrames = 10;

    [Theory]
    [InlineData("coin")]
    [InlineData("row")]
    [InlineData("arc")]
    [InlineData("powerup")]
    public void The_keys_move_a_selected_pickup_at_its_speeds(string kind) => Playtest.Launch(kind, static (game, kind) =>
    {
        var bench = Open(game, Make(kind));
        (Key Key, Vector3 PerSecond)[] keys =
        [
            (Key.W, new(0, 0, 8)), (Key.S, new(0, 0, -8)), (Key.A, new(-4, 0, 0)),
            (Key.D, new(4, 0, 0)), (Key.R, new(0, 2, 0)), (Key.F, new(0, -2, 0)),
        ];
        // The position carries over from key to key, so each movement is measured from where the
        // previous key left the pickup.
        foreach (var (key, perSecond) in keys)
        {
            var before = PositionOf(bench.Pickup);
            float seconds = Hold(game, key, HeldFrames);
            var moved = PositionOf(bench.Pickup) - before;
            // The tolerance is one frame of travel plus one percent: for W it is 8 * FrameSeconds
            // * 1.01, so a hold counted one frame long or short still passes.
            Assert.True(Vector3.Distance(moved, perSecond * seconds) < perSecond.Length() * game.FrameSeconds * 1.01f, $"{key} moved {moved}");
        }
        // Only the flag is cleared and the pickup stays in the scene, which shows that _Selected
        // alone decides whether the keys act.
        bench.Pickup._Selected = false;
        var still = PositionOf(bench.Pickup);
        Hold(game, Key.W, HeldFrames);
        Assert.Equal(still, PositionOf(bench.Pickup));
    });

    /// <summary>
    /// A press goes to the next lane at -1.5, 0 or 1.5 and stops at the outer ones. An x of 0.4
    /// already counts as the middle, so its first left bracket gives -1.5, while 1.5 must pass
    /// through 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "[[[", "0,-1.5,-1.5")]
    [InlineData(0.4f, "[[", "0,-1.5")]
    [InlineData(-0.4f, "]]]", "0,1.5,1.5")]
    [InlineData(0, "][", "1.5,0")]
    public void A_bracket_snaps_to_the_side_lane_by_way_of_the_middle(float x, string keys, string xs) =>
        Playtest.Launch((x, keys, xs), static (game, c) =>
        {
            var bench = Open(game, tile => new RECoinInstance(tile, new RECoinData { Position = new(c.x, 0.5f, 3) }));
            List<string> seen = [];
            foreach (char bracket in c.keys)
            {
                game.Press(bracket == '[' ? Key.LeftBracket : Key.RightBracket);
                // The invariant culture keeps the decimal point, so the joined text matches the
                // expected string on a machine with any locale.
                seen.Add(PositionOf(bench.Pickup).X.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            Assert.Equal(c.xs, string.Join(",", seen));
            Assert.Equal((0.5f, 3f), (PositionOf(bench.Pickup).Y, PositionOf(bench.Pickup).Z));
        });

    [Theory]
    [InlineData("coin")]
    [InlineData("row")]
    [InlineData("arc")]
    [InlineData("powerup")]
    public void Ctrl_and_D_asks_the_tile_for_a_copy_and_moves_nothing(string kind) => Playtest.Launch(kind, static (game, kind) =>
    {
        var bench = Open(game, Make(kind));

        var data = bench.Tile.data;
        // The sum spans the four lists because each kind keeps its records in a list of its own.
        int Children() => data.CoinData.Count + data.CoinSetData.Count + data.CoinCurveData.Count + data.Powerups.Count;
        Assert.Equal(1, Children());

        InputQueue.KeyDown(Key.LeftControl);
        game.Press(Key.D);
        InputQueue.KeyUp(Key.LeftControl);
        game.Step();

        // D alone would move the pickup right, so an X of exactly 0 shows that Control holds the
        // movement back.
        Assert.Equal((2, 0f), (Children(), PositionOf(bench.Pickup).X));
    });

    [Fact]
    public void No_key_acts_while_a_text_field_has_the_keyboard() => Playtest.Launch(static game =>
    {
        var bench = Open(game, Make("powerup"));
        game.Step();
        RetypeAfter(game, "Spawn Chance (%):", "");
        // This proves the precondition: the zero position below means something only if a text
        // field really holds the focus.
        Assert.True(Gui.HasTextFocus);

        Hold(game, Key.W, HeldFrames);
        game.Press(Key.RightBracket);
        Assert.Equal(Vector3.Zero, PositionOf(bench.Pickup));
    });

    /// <summary>A pickup of the kind, whose record belongs to the tile's record.</summary>
    internal static Func<PickupBench.BenchTile, REBaseInstance> Make(string kind) => kind switch
    {
        "coin" => tile => new RECoinInstance(tile, Owned(tile.data.CoinData)),
        "row" => tile => new RECoinSetInstance(tile, Owned(tile.data.CoinSetData)),
        "arc" => tile => new RECoinCurveInstance(tile, Owned(tile.data.CoinCurveData)),
        _ => tile => new REPowerupInstance(tile, Owned(tile.data.Powerups)),
    };

    /// <summary>
    /// The list and the caller get the same object, so the tile starts with one record and edits
    /// through the instance show in the tile's record.
    /// </summary>
    private static T Owned<T>(List<T> records) where T : new()
    {
        var record = new T();
        records.Add(record);
        return record;
    }

    /// <summary>
    /// The last arm casts, so an instance of a fifth type throws InvalidCastException rather than
    /// giving a wrong position.
    /// </summary>
    internal static Vector3 PositionOf(REBaseInstance pickup) => pickup switch
    {
        RECoinInstance coin => coin.Data.Position,
        RECoinSetInstance row => row.Data.Position,
        RECoinCurveInstance arc => arc.Data.Position,
        _ => ((REPowerupInstance)pickup).Data.Position,
    };
}
