/*
 * Puts three editor pickups on a tile without running the editor itself. EditorPickups builds the
 * scene inside Open and hands back the selected arc, whose line the script then draws by calling
 * its post-render step by hand. ShotTile gives the pickups a parent object, and InspectorPass
 * draws the arc's inspector as part of the GUI.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Tiles;
using Pellory.Content.Scenes;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Playtesting;

// The editor's pickups on a tile seen from above: a coin row, a selected arc with its line and inspector, and a powerup.
public static partial class Shots
{
    private static IEnumerable<Shot> EditorCoins =>
    [
        new("editor-coins", static game =>
        {
            RECoinCurveInstance? arc = null;
            // The scene is built inside Open, so the arc comes out through a captured variable and
            // is null until then.
            game.Open(() => arc = EditorPickups());
            game.Wait(0.1f);
            // Comes last, after the frames of the wait, so that its lines go over a scene already
            // standing.
            arc!._OnPostRender();
        }) { Size = (1280, 800) },
    ];

    private static RECoinCurveInstance EditorPickups()
    {
        Atmosphere.Current = Atmospheres.Day with { FogStart = 200, FogEnd = 220 };
        // Seen from the side, so that the arc's rise shows, and moved right of the scene, which the inspector would hide.
        var view = Rotations.FromAngles(28, 62, 0);
        var aside = Vector3.Transform(Vector3.UnitX * 2.2f, view);
        new SceneObject("Camera") { Position = V(0, 1, 0) - Vector3.Transform(Vector3.UnitZ * 80, view) + aside, Rotation = view }
            .Add(new Camera { IsOrthographic = true, OrthographicSize = 6, Near = 1 });

        TileTemplates.Define();
        EditorResources.DefinePickups();
        LayTile(Theme.Normal, Straight(CellSubTheme.City1), 0, CellSubTheme.City1);
        // A bare object at the origin, separate from the tile mesh laid above, to which the
        // pickups belong.
        var tile = new ShotTile(new SceneObject("Tile Mesh"));

        new RECoinSetInstance(tile, new() { Position = V(-1.5, 0.5, -5) })._AddToScene(null, default);
        // Selected before it joins the scene, as the line and the inspector are those of a
        // selected arc.
        var arc = new RECoinCurveInstance(tile, new() { Position = V(1.5, 0.5, -5), MinCoins = 9, MaxCoins = 12 }) { _Selected = true };
        arc._AddToScene(null, default);
        new REPowerupInstance(tile, new() { PowType = PowerUpType.Magnet, Position = V(0, 0, 1), SpawnChance = 50 })._AddToScene(null, default);
        new SceneObject("Inspector").Add(new InspectorPass { Shown = arc });
        return arc;
    }

    /// <summary>
    /// Answers with the given object, so the tile itself need not be added to the scene.
    /// </summary>
    private sealed class ShotTile(SceneObject mesh) : RETileInstance(new RETileData("Shot Tile"))
    {
        public override SceneObject? GetCurrentTransform() => mesh;
    }

    private sealed class InspectorPass : Component
    {
        public required REBaseInstance Shown { get; init; }

        /// <summary>
        /// Adding and removing build two delegates, but they are equal, having the same target and
        /// method.
        /// </summary>
        protected override void Activated() => Gui.AddPass(Draw);

        protected override void Deactivated() => Gui.RemovePass(Draw);

        private void Draw() => Shown._DrawInspectorWindow();
    }
}
