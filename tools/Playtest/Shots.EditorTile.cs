/*
 * Shows one tile from the shipped level data in a scene of its own, without booting the editor.
 * ShowShippedTile defines the resources, finds the tile by name in the JSON, adds it to the scene
 * and registers its inspector. The script then calls the tile's post-render step for its lines.
 */
using System.Text.Json;
using Pellory.Content.Models;
using Pellory.Content.Scenes;
using Pellory.Content.Tables;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Storage;
using Pellory.Game.Run.LevelData;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Playtesting;

// A shipped tile as the level editor shows it: its mesh, what stands on it, its floor grid and its inspector.
public static partial class Shots
{
    /// <summary>
    /// Must equal a Name in the tile data exactly, capitals included; otherwise First throws.
    /// </summary>
    private const string ShownTile = "Bin day";

    private static IEnumerable<Shot> EditorTile =>
    [
        new("editor-tile", static game =>
        {
            RETileInstance? tile = null;
            game.Open(() => tile = ShowShippedTile());
            game.Wait(0.1f);
            tile!._OnPostRender();
        }) { Size = (1280, 800) },
    ];

    private static RETileInstance ShowShippedTile()
    {
        // Both definitions come before the tile is created and added.
        Levels.Define();
        EditorResources.Define();
        Atmosphere.Current = Atmospheres.Day with { FogStart = 200, FogEnd = 220 };
        var view = Rotations.FromAngles(50, 30, 0);
        new SceneObject("Camera") { Position = V(12, 0, 2) - Vector3.Transform(Vector3.UnitZ * 90, view), Rotation = view }
            .Add(new Camera { IsOrthographic = true, OrthographicSize = 24, Near = 1 });

        using var document = JsonDocument.Parse(Assets.Load<string>(LevelDocument.Folder + LevelDocument.Tiles)!);
        var node = document.RootElement.GetProperty("Tiles").EnumerateArray().First(tile => tile.GetProperty("Name").GetString() == ShownTile);
        // The document is disposed when this method returns, so the node is cloned to stay
        // readable for as long as the tile may hold it.
        var tile = new RETileInstance(RETileData.CreateFromJSONNode(node.Clone())) { _Expanded = true, _Selected = true };
        tile._AddToScene(null, Vector3.Zero);
        tile._OnScreenSizeChanged();
        Gui.AddPass(() => tile._DrawInspectorWindow());
        return tile;
    }
}
