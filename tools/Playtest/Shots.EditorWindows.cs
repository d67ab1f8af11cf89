using Pellory.Editor;
using Pellory.Editor.Widgets;
using Pellory.Editor.Windows;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;

namespace Pellory.Playtesting;

// The editor's floating windows, and its widgets in a panel laid out as an inspector.
public static partial class Shots
{
    private static IEnumerable<Shot> EditorWindows =>
    [
        new("editor-windows", game =>
        {
            game.Open(static () =>
            {
                new SceneObject("Desk").Add(new EditorDeskBackdrop());
                new SceneObject("Camera").Add(new REMain());
            });
            game.Step();
            REMain.DebugLogs.AddRange(SampleLogs());
            BaseWindow.GetWindow<DebugLogWindow>().Open();
            BaseWindow.GetWindow<GlobalCoinSettingsWindow>().Open();
            Gui.AddPass(BaseWindow.DrawAllWindows);
            game.Step(2);
            game.MoveMouse(ToScreen(new(275, Display.Height - 200)));
            game.TurnWheel(-10);
            game.MoveMouse(ToScreen(new(Display.Width / 2 + 100 - 15, Display.Height / 2 - 75 + 15)));
            game.Step(2);
        }) { Size = (1280, 800) },
        new("editor-widgets", game =>
        {
            game.Open(static () =>
            {
                new SceneObject("Desk").Add(new EditorDeskBackdrop());
                new SceneObject("Inspector").Add(new WidgetInspector());
            });
            game.Step(2);
            game.TapAt(ToScreen(DrawnText("0").Centre));
            game.Press(Key.End);
            game.Press(Key.Backspace);
            game.Type("0.45");
            game.TapAt(ToScreen(DrawnText("Anywhere").Centre));
            game.MoveMouse(ToScreen(DrawnText("Anywhere").Centre + new Vector2(0, 26)));
            game.Step(2);
        }) { Size = (1280, 800) },
    ];

    private static Rect DrawnText(string text)
    {
        foreach (var command in Gui.DrawList.Commands)
        {
            if (command.Kind == GuiDrawKind.Text && command.Text == text) return command.Rect;
        }
        throw new InvalidOperationException($"Nothing shows \"{text}\".");
    }

    private static IEnumerable<RELog> SampleLogs()
    {
        string[] tiles = ["Park 1", "Park 2", "City 1", "City 3", "Beach 2"];
        for (int i = 0; i < 24; i++)
        {
            string tile = tiles[i % tiles.Length];
            yield return (i % 6) switch
            {
                2 => new(LogLevel.Warning, $"Tile '{tile}' has an obstacle past its end"),
                5 => new(LogLevel.Error, $"Upload of '{tile}' failed: the back end did not answer"),
                _ => new(LogLevel.Info, $"Loaded tile '{tile}' with {12 + i} obstacles"),
            };
        }
        yield return new(LogLevel.Exception, "Index was outside the bounds of the array.");
    }

    /// <summary>The grey of the editor's empty scene, behind its panels.</summary>
    private sealed class EditorDeskBackdrop : Component
    {
        private readonly GuiStyle _backdrop = Gui.Skin.Box with { Fill = Color.Hex(0x3B4654), Radius = 0, Border = null };
        private readonly Action _draw;

        public EditorDeskBackdrop() => _draw = () => Gui.Box(new Rect(0, 0, Display.Width, Display.Height), style: _backdrop);

        protected override void Activated() => Gui.AddPass(_draw);

        protected override void Deactivated() => Gui.RemovePass(_draw);
    }

    private sealed class WidgetInspector : Component
    {
        private static readonly string[] Kinds = ["StartTile", "Run", "CrossRoad", "AreaTransition"];
        private static readonly string[] Places = ["Anywhere", "Park", "City"];

        private readonly REGUIFloatWidget _minSpawn = new("Min Spawn", 0);
        private readonly REGUIFloatWidget _chance = new("Chance", 35.5f);
        private readonly REGUIVector3Widget _position = new() { Position = new(-1.5f, 0.25f, 12) };
        private readonly GUIPopup _kind = new() { selectedItemIndex = 1 };
        private readonly GUIPopup _place = new();
        private readonly GUIPopup _unknown = new() { selectedItemIndex = 7 };
        private readonly Action _draw;

        public WidgetInspector() => _draw = Draw;

        protected override void Activated() => Gui.AddPass(_draw);

        protected override void Deactivated() => Gui.RemovePass(_draw);

        private void Draw()
        {
            float left = Display.Width - RESettings.HierarchyWidth - RESettings.InspectorWidth;
            var area = new Rect(left, RESettings.WindowHeaderHeight, RESettings.InspectorWidth, 300);
            Gui.BeginArea(area with { Y = 0, Height = RESettings.WindowHeaderHeight }, Gui.Skin.Box);
            Gui.Label("Obstacle Inspector", RESettings.LabelSelectedStyle);
            Gui.EndArea();
            Gui.BeginArea(area, Gui.Skin.Box);
            Gui.Label("Position:");
            _position.OnDraw();
            Gui.Space(8);
            _minSpawn.OnDraw();
            _chance.OnDraw();
            Gui.Space(8);
            Row("Kind:", _kind, Kinds);
            Row("Location:", _place, Places);
            Row("Saved kind:", _unknown, Kinds);
            Gui.EndArea();
        }

        private static void Row(string label, GUIPopup popup, string[] items)
        {
            Gui.BeginHorizontal();
            Gui.Label(label, width: 90);
            Gui.BeginVertical(width: 150);
            popup.List(default, items, null, null);
            Gui.EndVertical();
            Gui.EndHorizontal();
        }
    }
}
