using Pellory.Content.Scenes;
using Pellory.Editor;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;

namespace Pellory.Tests.Editor.SceneObjects;

/// <summary>A tile with a mesh of its own, one pickup on it driven each frame as the controller would, and its inspector drawn.</summary>
internal sealed class PickupBench
{
    private PickupBench(BenchTile tile, REBaseInstance pickup) => (Tile, Pickup) = (tile, pickup);

    public BenchTile Tile { get; }

    public REBaseInstance Pickup { get; }

    public static PickupBench Open(Playtest game, Func<BenchTile, REBaseInstance> make, Vector3 at = default)
    {
        PickupBench? bench = null;
        game.Open(() =>
        {
            EditorResources.DefinePickups();
            var tile = new BenchTile(new SceneObject("Tile Mesh") { Position = new(0, 0, 40) });
            var pickup = make(tile);
            pickup._AddToScene(tile.Mesh, at);
            tile.data.IsDirty = false;
            pickup._Selected = true;
            var controller = new SceneObject("Controller");
            REMain.Instance = controller.Add(new REMain { EditorSkin = GuiSkin.Dark });
            controller.Add(new Driver { Pickup = pickup });
            bench = new(tile, pickup);
        });
        return bench!;
    }

    /// <summary>Holds the key down for the frames given; returns the time that the pickup was told of.</summary>
    public static float Hold(Playtest game, Key key, int frames)
    {
        InputQueue.KeyDown(key);
        game.Step(frames);
        InputQueue.KeyUp(key);
        game.Step();
        return frames * game.FrameSeconds;
    }

    /// <summary>Clicks in the text field that follows <paramref name="label"/>, clears it and types <paramref name="text"/>.</summary>
    public static void RetypeAfter(Playtest game, string label, string text)
    {
        var texts = Gui.DrawList.Commands.ToArray().Where(c => c.Kind == GuiDrawKind.Text).ToList();
        var field = texts[texts.FindIndex(c => c.Text == label) + 1];
        game.TapAt(new(field.Rect.Centre.X, Display.Height - field.Rect.Centre.Y));
        game.Press(Key.End);
        foreach (char _ in field.Text!) game.Press(Key.Backspace);
        game.Type(text);
    }


    /// <summary>A tile whose mesh stands alone, and which counts its floor grids.</summary>
    internal sealed class BenchTile(SceneObject mesh) : RETileInstance(new RETileData("Bench Tile"))
    {
        public SceneObject Mesh => mesh;

        public int PostRenders { get; private set; }

        public override SceneObject? GetCurrentTransform() => mesh;

        public override Vector3 _GetWorldPosition() => mesh.Position;

        public override void _OnPostRender() => PostRenders++;

    }

    private sealed class Driver : Component
    {
        public required REBaseInstance Pickup { get; init; }

        protected override void Activated() => Gui.AddPass(Draw);

        protected override void Deactivated() => Gui.RemovePass(Draw);

        protected override void Tick() => Pickup._Update(Clock.Delta);

        private void Draw()
        {
            REUtility.DrawCalls = 0;
            Pickup._DrawInspectorWindow();
        }
    }
}
