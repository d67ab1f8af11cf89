using Pellory.Content.Models.Obstacles;
using Pellory.Editor;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;

namespace Pellory.Tests.Editor.SceneObjects;

/// <summary>An obstacle on a tile whose mesh stands where a test puts it, with the controller's frame, which steps it once selected.</summary>
internal sealed class ObstacleBench
{
    public ObstacleBench(Vector3 tileAt, REObstacleData? record = null)
    {
        EditorObstacles.Define();
        Main = REMain.Instance = new SceneObject("Camera").Add(new REMain { EditorSkin = GuiSkin.Dark });
        TileMesh = new SceneObject("Tile") { Position = tileAt };
        Tile = new StandingTile(new RETileData("Street"), TileMesh);
        Tile.data.Obstacles.Add(Data = record ?? new REObstacleData());
        Obstacle = new CountingObstacle(Tile, Data);
        Focus = Obstacle;
    }

    public REMain Main { get; }

    /// <summary>What the inspector pass shows: the obstacle, or one of its rows.</summary>
    public REBaseInstance Focus { get; set; }

    public SceneObject TileMesh { get; }

    public StandingTile Tile { get; }

    public REObstacleData Data { get; }

    public CountingObstacle Obstacle { get; }

    /// <summary>Holds the keys down for a few frames, then lets them go.</summary>
    public static void Hold(Playtest game, params Key[] keys)
    {
        foreach (var key in keys) InputQueue.KeyDown(key);
        game.Step(5);
        foreach (var key in keys) InputQueue.KeyUp(key);
        game.Step();
    }

    /// <summary>Presses a key while others are held.</summary>
    public static void Chord(Playtest game, Key held, Key pressed)
    {
        InputQueue.KeyDown(held);
        game.Step();
        game.Press(pressed);
        InputQueue.KeyUp(held);
        game.Step();
    }

    /// <summary>The tile's mesh is a bare object that the test places.</summary>
    public sealed class StandingTile(RETileData data, SceneObject mesh) : RETileInstance(data)
    {
        public override SceneObject? GetCurrentTransform() => mesh;
    }

    /// <summary>Its coin rows count how often they enter and leave the scene.</summary>
    public sealed class CountingObstacle(RETileInstance tile, REObstacleData data) : REObstacleInstance(tile, data)
    {
        protected override RECoinSetInstance CreateCoinSet(RECoinSetData coinRow) => new CountingRow(this, coinRow);
    }

    public sealed class CountingRow(REBaseInstance parent, RECoinSetData data) : RECoinSetInstance(parent, data)
    {
        public SceneObject? Under { get; private set; }

        public int Removals { get; private set; }

        public override void _AddToScene(SceneObject? parent, Vector3 position) => Under = parent;

        public override void _RemoveFromScene() => (Under, Removals) = (null, Removals + 1);
    }
}
