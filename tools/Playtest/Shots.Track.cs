/*
 * Builds the shots of the road tiles, the start tiles and the rainbow wall, in scenes assembled by
 * hand. Views makes five shots of a district and Backdrops two of a start tile, and their local
 * functions wrap each scene in a delegate for later. RoadAhead sets a camera, a running cat and
 * five tiles in a row, and LayTile loads and places each tile. LayTile also writes the shared
 * TempData.CurrentSubTheme, which afterwards keeps the district of the last tile laid.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Cats;
using Pellory.Content.Models.Tiles;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Cameras;
using Pellory.Game.Run.Track;
using static Pellory.Game.Run.Track.CellSubTheme;

namespace Pellory.Playtesting;

// The game's own tiles, laid by hand and left bare.
public static partial class Shots
{
    /// <summary>
    /// Before is the district that the road comes from in the gate shot: town is entered from
    /// Park1, for example.
    /// </summary>
    private static readonly (string Name, CellSubTheme District, CellSubTheme Before)[] Districts =
        [("town", City1, Park1), ("harbour", City2, Park2), ("garden", Park1, City1), ("wood", Park2, City2)];

    private static IEnumerable<Shot> Track =>
    [
        .. Districts.SelectMany(place => Views(place.Name, Theme.Normal, place.District, place.Before)),
        .. Views("rainbow", Theme.RainbowRoad, City1, City1),
        .. Views("winter", Theme.Winter, City1, Park1),
        .. Backdrops("town", Theme.Normal, City1),
        .. Backdrops("garden", Theme.Normal, Park1),
        .. Backdrops("winter", Theme.Winter, Park1),
        new("track-rainbow-wall", game =>
        {
            // With the tile at place 0 the camera stands at z = -36, so the wall at z = 20 is 56
            // units ahead of it.
            game.Open(() => RoadAhead(Theme.Normal, City1, 0, Straight(City1), City1));
            var wall = SkyTemplates.RainbowWall.Instantiate();
            (wall.Position, wall.Active) = (new(0, 0, 20), true);
            wall.Require<RainbowWall>().rainbow.LocalAngles = new(0, 180, 90);
            wall.Require<RainbowWall>().particles.Play();
            game.Wait(1);
        }),
    ];

    private static IEnumerable<Shot> Views(string name, Theme theme, CellSubTheme district, CellSubTheme before)
    {
        // The file is named for the two kinds of district, not their numbers: harbour, entered
        // from Park2, gives "Park1/Park_Var1_to_City1", the same as town.
        string gate = $"{Prefix(before)}to_{(IsPark(district) ? Park1 : City1)}";
        for (int tile = 1; tile <= 3; tile++) yield return View($"{tile}", tile, Straight(district), district);
        yield return View("crossroad", 0, Prefix(district) + "Crossroad", district);
        // The gate and the tile behind it are laid as the old district, and the tiles beyond it as
        // the new one.
        yield return View("gate", 0, gate, before);

        // Taking tile as a parameter gives each delegate its own copy. Capturing the loop variable
        // would leave the delegates sharing one, already past 3 by the time they ran.
        Shot View(string view, int tile, string file, CellSubTheme first) => new($"track-{name}-{view}", game =>
        {
            game.Open(() => RoadAhead(theme, first, tile, file, district));
            game.Wait(0.1f);
        });
    }

    private static IEnumerable<Shot> Backdrops(string name, Theme theme, CellSubTheme district)
    {
        yield return Backdrop("near", CutsceneCameraTransform.PLQ7_MAINMENU);
        yield return Backdrop("far", CutsceneCameraTransform.PLQ7_MAINMENU_FIXED);

        // The "start" in the name keeps these apart from the names that Views makes, as shots are
        // looked up by name and must be unique.
        Shot Backdrop(string view, CutsceneCameraTransform preset) => new($"track-start-{name}-{view}", game =>
        {
            game.Open(() =>
            {
                TileTemplates.Define();
                LayTile(theme, IsPark(district) ? "Start/StartTile2" : "Start/StartTile", 0, district);
                new SceneObject("Camera") { Position = preset.CamPosition, Angles = preset.CamRotation }.Add(new Camera());
                var cat = CatTemplates.Menu("Cat", Coats.Ginger).Instantiate();
                (cat.Position, cat.Angles, cat.LocalScale) = (new(-3, 0.5f, 0), new(0, 90, 0), new(CatTemplates.MenuScale));
            });
            game.Wait(0.1f);
        });
    }

    // Seen from the run's camera, shortly before the tile of that file.
    private static void RoadAhead(Theme theme, CellSubTheme first, int place, string file, CellSubTheme then)
    {
        TileTemplates.Define();
        // The camera stands 20 units before a crossroad and 36 before other tiles. A crossroad at
        // place 0 puts it at z = -20, with the cat at -16.4.
        float z = place * GameConstants.CellSpacing - (file.EndsWith("Crossroad", StringComparison.Ordinal) ? 20 : 36);
        AddCamera(new(0, 2.1f, z), new(0, 1.21f, z + 4));
        AddCat(Coats.Ginger, Pose.Run(0.27f), new(0, 0, z + 3.6f));
        // One tile goes behind the subject and three beyond it, so place 0 fills places -1 to 3.
        LayTile(theme, Straight(first), place - 1, first);
        LayTile(theme, file, place, first);
        for (int i = 1; i < 4; i++) LayTile(theme, Straight(then), place + i, then);
    }

    private static void LayTile(Theme theme, string file, int place, CellSubTheme district)
    {
        // Set before the tile is instantiated, so that the tile comes to life under its own
        // district.
        TempData.CurrentSubTheme = district;
        Assets.Load<Template>(theme.Folder + file)!.Instantiate().Position = new(0, 0, place * GameConstants.CellSpacing);
    }

    private static bool IsPark(CellSubTheme district) => district is Park1 or Park2;

    /// <summary>
    /// Both city districts share one set of files and both parks another, so City1 and City2 differ
    /// here only in the sub-theme that LayTile sets.
    /// </summary>
    private static string Prefix(CellSubTheme district) => IsPark(district) ? "Park1/Park_Var1_" : "City1/City_Var1_";

    private static string Straight(CellSubTheme district) => Prefix(district) + "Straight";
}
