/*
 * Uses the inspectors of coins, coin rows, arcs and powerups with the pointer and keys, and checks
 * the record, the meshes and the drawn text together. PickupBench.Open puts one selected pickup on
 * a tile whose mesh stands at Z 40, then updates and draws it in each frame. RetypeAfter finds a
 * field as the text drawn right after its label, so a frame must have been drawn before it is
 * called. The tile's dirty flag is cleared on opening, and a raised one therefore comes from the
 * test's own actions.
 */
using System.Globalization;
using Pellory.Editor;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Run.Pickups;
using Pellory.Tests.Editor.Widgets;
using static Pellory.Tests.Editor.SceneObjects.PickupBench;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor.SceneObjects;

public sealed class PickupInspectorTests
{
    [Fact]
    public void A_row_offset_typed_in_the_inspector_moves_the_same_coins_and_marks_the_tile() => Playtest.Launch(static game =>
    {
        var bench = Open(game, tile => new RECoinSetInstance(tile, new()));
        var row = (RECoinSetInstance)bench.Pickup;
        // The array is kept so that Assert.Same can show that an offset moves the existing coins
        // and does not build new ones.
        var coins = row.CoinMeshes!;
        game.Step();

        RetypeAfter(game, "X Offset:", "1.5");
        game.ClickAt(500, 900);
        game.Step();

        Assert.Equal((1.5f, true), (row.Data.XOffset, bench.Tile.data.IsDirty));
        Assert.Same(coins, row.CoinMeshes);
        // The last coin takes the whole offset of 1.5.
        Assert.Equal(1.5f, coins[^1].LocalPosition.X, 4);
        Assert.Equal(bench.Tile.Mesh, coins[0].Parent);
    });

    /// <summary>
    /// The row settles what it keeps: -10 becomes 0, and 100000000 is cut to
    /// RESettings.MaxCoinsPerGroup. A row at 2 that is given "2.7" stays at 2. The field has to
    /// show that kept number and not the text that was typed.
    /// </summary>
    [Theory]
    [InlineData(0, "-4", 0)]
    [InlineData(2, "2.7", 2)]
    [InlineData(2, "-10", 0)]
    [InlineData(0, "100000000", RESettings.MaxCoinsPerGroup)]
    public void The_coin_count_offset_field_shows_the_offset_that_the_row_kept(int before, string typed, int kept) =>
        Playtest.Launch((before, typed, kept), static (game, c) =>
        {
            var bench = Open(game, tile => new RECoinSetInstance(tile, new() { CoinNumOffset = c.before }));
            var row = (RECoinSetInstance)bench.Pickup;
            game.Step();

            RetypeAfter(game, "Coin Num Offset:", c.typed);
            game.ClickAt(500, 900);
            game.Step(2);

            var texts = Texts().ToList();
            Assert.Equal(c.kept, row.Data.CoinNumOffset);
            // The field has no name in the draw list, so it is found as the text that follows its
            // label.
            Assert.Equal(c.kept.ToString(CultureInfo.CurrentCulture), texts[texts.IndexOf("Coin Num Offset:") + 1]);
        });

    [Theory]
    [InlineData("coin", false)]
    [InlineData("row", true)]
    [InlineData("arc", true)]
    public void A_row_s_or_an_arc_s_inspector_follows_a_new_screen_size_and_a_single_coin_s_stays(string kind, bool follows) =>
        Playtest.Launch((kind, follows), static (game, c) =>
        {
            var bench = Open(game, PickupKeyboardTests.Make(c.kind));
            game.Step();
            var before = WidgetBench.Drawn("Position:");

            Display.Resize(Display.Width + 100, Display.Height + 60, Display.DotsPerInch);
            // The bench does not pass on the new size, so the test tells the pickup itself. A row
            // or an arc then moves by the full growth of 100 and 60, as a panel tied to the far
            // edges does; a single coin's panel stays put.
            bench.Pickup._OnScreenSizeChanged();
            game.Step();

            var after = WidgetBench.Drawn("Position:");
            Assert.Equal(c.follows ? (100f, 60f) : (0f, 0f), (after.X - before.X, after.Y - before.Y));
        });

    [Fact]
    public void The_spawn_chance_takes_only_numbers_and_keeps_the_text_as_it_is_typed() => Playtest.Launch(static game =>
    {
        var bench = Open(game, tile => new REPowerupInstance(tile, new()));
        var powerup = (REPowerupInstance)bench.Pickup;
        game.Step();

        RetypeAfter(game, "Spawn Chance (%):", "abc");
        game.Step();
        // Text that is no number leaves the chance at 0 and the tile unmarked, so a failed reading
        // does not count as a change to 0.
        Assert.Equal((0f, false), (powerup.Data.SpawnChance, bench.Tile.data.IsDirty));

        RetypeAfter(game, "Spawn Chance (%):", "25");
        game.Step();
        Assert.Equal((25f, true), (powerup.Data.SpawnChance, bench.Tile.data.IsDirty));

        // "0." already reads as 0. The field must keep the full stop between the two parts, or the
        // 45 would not follow it and the chance would not be 0.45.
        RetypeAfter(game, "Spawn Chance (%):", "0.");
        game.Type("45");
        game.Step();
        Assert.Equal(0.45f, powerup.Data.SpawnChance);
        Assert.Contains("0.45", Texts());
    });

    [Fact]
    public void The_kind_and_the_global_flag_are_picked_with_the_pointer() => Playtest.Launch(static game =>
    {
        var bench = Open(game, tile => new REPowerupInstance(tile, new()));
        var powerup = (REPowerupInstance)bench.Pickup;
        // Held from before the change. It keeps its name afterwards, which shows that a new kind
        // gets a mesh of its own and the old one is not renamed.
        var shield = powerup.PowerupMesh!;
        game.Step();

        // The current kind is the caption that opens the list; Magnet can be clicked once the list
        // has been drawn in the next frame.
        game.ClickOn("Invincibility");
        game.Step();
        game.ClickOn("Magnet");
        game.Step();
        game.ClickOn("Use Global Spawn Chance");
        game.Step();

        Assert.Equal((PowerUpType.Magnet, true), (powerup.Data.PowType, powerup.Data.UseGlobalChance));
        Assert.Equal(("Invincibility", "Magnet"), (shield.Name, powerup.PowerupMesh!.Name));
        Assert.Equal("Powerup: Magnet", powerup._GetHeirarchyName());
    });

    [Fact]
    public void A_change_from_elsewhere_shows_in_the_fields_and_is_never_written_back() => Playtest.Launch(static game =>
    {
        var data = new REPowerupData { SpawnChance = 50 };
        var bench = Open(game, tile => new REPowerupInstance(tile, data));
        game.Step();
        Assert.Contains("50", Texts());

        // Set on the record directly, past the inspector. The mesh must follow to Z 47, which is
        // the tile's 40 plus 7.
        data.Position = new(1.5f, 0, 7);
        game.Step();
        Assert.Contains("7", Texts());
        Assert.Equal(new(1.5f, 0, 47), ((REPowerupInstance)bench.Pickup).PowerupMesh!.Position);

        // Out of the scene, as a powerup of a tile that is not shown.
        bench.Pickup._RemoveFromScene();
        data.SpawnChance = 12;
        // The field last showed 50. If it wrote its old text back during these frames, the chance
        // would return from 12 to 50.
        game.Step(3);
        Assert.Equal(12f, data.SpawnChance);
        Assert.Contains("12", Texts());
    });

    [Fact]
    public void A_moved_row_shows_its_new_place_in_its_fields_and_its_row() => Playtest.Launch(static game =>
    {
        var bench = Open(game, tile => new RECoinSetInstance(tile, new()));
        var row = (RECoinSetInstance)bench.Pickup;
        row.Data.Position = new(1.5f, 0.5f, 2.25f);
        game.Step();

        // The name in the hierarchy rounds to two decimals, while the field below shows 2.25 as it
        // stands.
        Assert.Equal("Coin Set (1.50, 0.50, 2.25)", row._GetHeirarchyName());
        Assert.Contains("2.25", Texts());
        Assert.Equal(new(1.5f, 0.5f, 42.25f), row.CoinMeshes![0].Position);
    });

    [Theory]
    [InlineData("coin", "Remove Coin from Tile")]
    [InlineData("row", "Remove Coin")]
    [InlineData("arc", "Remove Coin")]
    [InlineData("powerup", "Remove Powerup from Tile")]
    public void The_remove_button_takes_the_pickup_off_its_tile_in_the_next_frame(string kind, string button) =>
        Playtest.Launch((kind, button), static (game, c) =>
        {
            var bench = Open(game, PickupKeyboardTests.Make(c.kind));
            var data = bench.Tile.data;
            // One sum over four lists lets the same test serve four kinds, since the bench tile
            // holds a single pickup.
            int Children() => data.CoinData.Count + data.CoinSetData.Count + data.CoinCurveData.Count + data.Powerups.Count;
            game.Step();

            game.ClickOn(c.button);
            // The click has only queued the removal, so the pickup is still there. The bench's
            // driver updates and draws but does not run the queue, which is why the test does so
            // next.
            Assert.Equal(1, Children());
            REMain.Instance!.RunPendingGUIOperations();
            Assert.Equal(0, Children());
        });
}
