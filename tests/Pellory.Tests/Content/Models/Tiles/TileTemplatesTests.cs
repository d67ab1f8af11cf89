/*
 * Checks the templates that make up the track: their ground, their triangle budget, the free space
 * for cat and camera, and how they change with the game's state. The tests register the templates,
 * then have Lay place a tile and run one frame, and read the models or colliders found under it.
 * TempData carries the district and the game state to the tiles, so it is set before the frame
 * that should show its effect.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Tiles;
using Pellory.Engine.Physics;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;

namespace Pellory.Tests.Content.Models.Tiles;

public sealed class TileTemplatesTests
{
    private const float Length = GameConstants.CellSpacing;

    // Five tiles in a row, with all that stands on them, keep under 25,000 triangles. A start tile has no obstacles.
    private const int RunTileShare = 25_000 / 5;
    /// <summary>
    /// Taken off a start tile's share of 25,000 / 5 = 5,000 triangles, which leaves 4,500 for its
    /// scenery during a run.
    /// </summary>
    private const int StartTileCoins = 500;

    [Fact]
    public void Every_tile_is_level_ground_from_end_to_end_and_nothing_else_collides() => Playtest.Launch(static game =>
    {
        game.Open(TileTemplates.Define);
        Assert.Equal(30, Assets.Paths.Count);
        foreach (string path in Assets.Paths)
        {
            var tile = Lay(game, path, CellSubTheme.Default);
            // Inactive colliders count too, so one that is merely switched off also fails the
            // test.
            var ground = Assert.Single(tile.FindAllInChildren<BoxCollider>(includeInactive: true));
            Assert.Equal((TrackLayers.Ground, 0f), (ground.Owner.Layer, ground.Bounds.Max.Y));
            // The ground reaches past both ends of the tile, so neighbours laid one Length apart
            // overlap and leave no gap to fall through.
            Assert.True(ground.Bounds.Min.Z < -Length / 2 && ground.Bounds.Max.Z > Length / 2, path);
            // The tile goes at once, because the next one is laid in the same place.
            tile.DestroyNow();
        }
    });

    [Theory]
    [InlineData("Normal", CellSubTheme.Default)]
    [InlineData("Normal", CellSubTheme.City2)]
    [InlineData("Normal", CellSubTheme.Park2)]
    [InlineData("Rainbow Road", CellSubTheme.Default)]
    public void Scenery_keeps_to_its_budget_and_out_of_the_way_of_cat_and_camera(string theme, CellSubTheme district) =>
        Playtest.Launch((theme, district), static (game, c) =>
        {
            game.Open(TileTemplates.Define);
            foreach (string path in Assets.Paths.Where(path => path.Contains(c.theme, StringComparison.Ordinal)))
            {
                // Lay puts the tile at place * Length, so the loop visits as many successive
                // places as there are variants.
                for (int place = 0; place < DistrictLooks.Variants; place++)
                {
                    var tile = Lay(game, path, c.district, place);
                    var shown = tile.FindAllInChildren<ModelRenderer>();
                    int triangles = shown.Sum(renderer => renderer.Model.TriangleCount);
                    if (!path.Contains("Start", StringComparison.Ordinal)) Assert.InRange(triangles, 1500, 3300);
                    // The corridor is 4 wide and runs from 0.1 to 5.7 in height; starting above 0
                    // leaves out the ground itself.
                    Assert.DoesNotContain(shown.SelectMany(Corners), at => MathF.Abs(at.X) < 2 && at.Y is > 0.1f and < 5.7f);
                    tile.DestroyNow();
                }
            }
        });

    [Theory]
    [InlineData("Normal", "StartTile")]
    [InlineData("Normal", "StartTile2")]
    [InlineData("Winter", "StartTile2")]
    public void A_start_tile_wears_its_whole_terrace_in_the_menu_and_a_plain_one_once_the_run_looks_down_the_track(
        string theme, string file) => Playtest.Launch((theme, file), static (game, c) =>
        {
            game.Open(TileTemplates.Define);
            var eye = new SceneObject("Camera") { Angles = new(0, -90, 0) }.Add(new Camera()).Owner;
            var tile = Lay(game, $"Environment/{c.theme}/Start/{c.file}", CellSubTheme.Default);
            int inMenu = Triangles(tile);

            // A run's camera glides round from the menu's before it looks down the track.
            TempData.GameState = GameState.Playing;
            // Playing alone must not change the tile, since the camera still faces sideways at -90
            // degrees. The plainer terrace is due once the camera has turned as well.
            game.Step();
            Assert.Equal(inMenu, Triangles(tile));
            eye.Angles = new(12, 0, 0);
            game.Step();
            int inRun = Triangles(tile);

            TempData.GameState = GameState.MainMenu;
            eye.Angles = new(0, -90, 0);
            game.Step();
            Assert.Equal(inMenu, Triangles(tile));
            Assert.InRange(inRun, 1500, RunTileShare - StartTileCoins);
        });

    [Fact]
    public void A_reused_tile_shows_the_district_and_the_sky_of_its_new_place() => Playtest.Launch(static game =>
    {
        game.Open(TileTemplates.Define);
        var eye = new SceneObject("Camera").Add(new Camera()).Owner;
        var tile = Lay(game, "Environment/Normal/Park1/Park_Var1_Straight", CellSubTheme.Park1);
        var before = Scenery(tile);
        Assert.Same(Atmospheres.Park, Atmosphere.Current);

        (tile.Active, TempData.CurrentSubTheme) = (false, CellSubTheme.Park2);
        // The new district is set while the tile is off, and tile and camera then move on together
        // by seven lengths before the next frame. Both scenery and sky are read after that frame.
        tile.Active = true;
        eye.Position = tile.Position = new(0, 0, 7 * Length);
        game.Step();

        Assert.Same(Atmospheres.GoldenHour, Atmosphere.Current);
        Assert.Empty(Scenery(tile).Intersect(before));
    });

    private static SceneObject Lay(Playtest game, string path, CellSubTheme district, int place = 0)
    {
        // Set before the tile is created, so that it comes up in the right district.
        TempData.CurrentSubTheme = district;
        var tile = Assets.Load<Template>(path)!.Instantiate();
        tile.Position = new(0, 0, place * Length);
        game.Step();
        // Guards the callers: a tile without scenery would pass a check such as DoesNotContain
        // with nothing looked at.
        Assert.NotEmpty(Scenery(tile));
        return tile;
    }

    private static int Triangles(SceneObject tile) => Scenery(tile).Sum(model => model.TriangleCount);

    private static List<Model> Scenery(SceneObject tile) => tile.FindAllInChildren<ModelRenderer>().ConvertAll(shown => shown.Model);

    /// <summary>
    /// Vertices are stored relative to their model, so the owner's transform takes them to where
    /// they stand on the track.
    /// </summary>
    private static IEnumerable<Vector3> Corners(ModelRenderer shown) =>
        shown.Model.Solid.Vertices.ToArray().Select(vertex => shown.Owner.PointToWorld(vertex.Position));
}
