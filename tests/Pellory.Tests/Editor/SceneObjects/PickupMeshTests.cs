/*
 * Checks what pickups put into the scene: their meshes, triangle counts, world positions and
 * lines. Each test opens a bench, which holds the tile and one pickup, then compares the pickup's
 * own figures with the children of the tile's mesh. The kinds common to several tests come from
 * PickupKeyboardTests.Make, while tests that need particular record values build the instance
 * themselves.
 */
using Pellory.Editor;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Run.Pickups;
using static Pellory.Tests.Editor.SceneObjects.PickupBench;

namespace Pellory.Tests.Editor.SceneObjects;

public sealed class PickupMeshTests
{
    [Theory]
    [InlineData("coin")]
    [InlineData("row")]
    [InlineData("arc")]
    [InlineData("powerup")]
    public void Taken_from_the_scene_a_pickup_leaves_no_mesh_behind_and_may_be_taken_again(string kind) =>
        Playtest.Launch(kind, static (game, kind) =>
        {
            var bench = Open(game, PickupKeyboardTests.Make(kind));
            Assert.NotEmpty(bench.Tile.Mesh.Children);
            Assert.True(bench.Pickup._PolyCount > 0);

            bench.Pickup._RemoveFromScene();
            // The second removal must do no harm, as the meshes are already gone by then.
            bench.Pickup._RemoveFromScene();
            game.Step();

            Assert.Empty(bench.Tile.Mesh.Children);
            // With its mesh gone a powerup answers with the world origin, while the coin kinds
            // fall back to the position of the tile's mesh.
            var place = kind == "powerup" ? Vector3.Zero : bench.Tile.Mesh.Position;
            Assert.Equal((0, place), (bench.Pickup._PolyCount, bench.Pickup._GetWorldPosition()));
        });

    [Theory]
    [InlineData(PowerUpType.RainbowRoad, "Mystery Box")]
    [InlineData(PowerUpType.DailyTaskLetter, "Letter")]
    [InlineData(PowerUpType.DoubleJump, "Double Jump")]
    [InlineData(PowerUpType.ScoreMultiplier, "Score Multiplier")]
    public void Each_kind_of_powerup_shows_the_game_s_own_model(PowerUpType type, string model) => Playtest.Launch((type, model), static (game, c) =>
    {
        var bench = Open(game, tile => new REPowerupInstance(tile, new() { PowType = c.type, Position = new(-1.5f, 0, 5) }));
        var mesh = ((REPowerupInstance)bench.Pickup).PowerupMesh!;
        // The record's position is taken as local to the tile's mesh, so it is compared with
        // LocalPosition and not with the world position.
        Assert.Equal((c.model, bench.Tile.Mesh, new Vector3(-1.5f, 0, 5)), (mesh.Name, mesh.Parent, mesh.LocalPosition));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_row_counts_the_triangles_of_four_coins_however_many_it_has(int extra) => Playtest.Launch(extra, static (game, extra) =>
    {
        var bench = Open(game, tile => new RECoinSetInstance(tile, new() { CoinNumOffset = extra }));
        var row = (RECoinSetInstance)bench.Pickup;
        Assert.Equal(RESettings.CoinNumberPerSpawn + extra, row.CoinMeshes!.Length);
        // The count is four times the first coin's triangles even when an offset of 6 adds six
        // more meshes, so it does not follow CoinMeshes.Length.
        Assert.Equal(4 * REUtility.CalculateObjectTriangleCount(row.CoinMeshes[0]), row._PolyCount);
    });

    [Theory]
    [InlineData("row")]
    [InlineData("arc")]
    public void A_row_or_an_arc_stands_at_the_middle_of_its_coins(string kind) => Playtest.Launch(kind, static (game, kind) =>
    {
        var bench = Open(game, PickupKeyboardTests.Make(kind));
        var coins = ((RECoinGroupInstance)bench.Pickup).CoinMeshes!;
        var middle = coins.Aggregate(Vector3.Zero, (sum, coin) => sum + coin.Position) / coins.Length;

        // If the coins all stood on one spot their mean would equal the first position and the
        // next check would prove little.
        Assert.NotEqual(coins[0].Position, middle);
        Assert.Equal(middle, bench.Pickup._GetWorldPosition());
    });

    [Fact]
    public void A_selected_arc_draws_only_its_tile_s_lines() => Playtest.Launch(static game =>
    {
        var bench = Open(game, tile => new RECoinCurveInstance(tile, new()));
        game.Step();

        bench.Pickup._OnPostRender();

        // The arc passes the call on to its tile once and adds no line ends of its own.
        Assert.Equal((1, 0), (bench.Tile.PostRenders, Lines.All.ToArray().Length));
    });

    [Fact]
    public void An_arc_whose_least_coins_change_makes_its_coins_afresh_and_marks_its_tile() => Playtest.Launch(static game =>
    {
        var bench = Open(game, tile => new RECoinCurveInstance(tile, new()));
        var arc = (RECoinCurveInstance)bench.Pickup;
        // The old array is kept so that its coins can be checked after the arc has replaced it.
        var before = arc.CoinMeshes!;

        arc.Data.MinCoins = 9;
        game.Step();

        Assert.NotSame(before, arc.CoinMeshes);
        Assert.All(before, coin => Assert.True(coin.IsDestroyed));
        // Nine children for nine positions also shows that the old coins have left the tile's
        // mesh, as any left over would raise the count.
        Assert.Equal((9, 9), (arc.Data.CoinPositions.Length, bench.Tile.Mesh.Children.Count));
        Assert.True(bench.Tile.data.IsDirty);
    });
}
