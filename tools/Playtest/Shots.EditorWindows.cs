/*
 * Plays the editor's GUI through real mouse and key input, on a plain backdrop. Two scripts create
 * REMain, fill in sample data, open windows and register a pass that draws them; the third shows
 * WidgetInspector alone. Targets are found with DrawnText, which reads what was last drawn, so the
 * game must step after a change before the next lookup.
 */
using Pellory.Editor;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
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
                // Made first, so that its pass comes before the windows' pass and paints behind
                // them.
                new SceneObject("Desk").Add(new EditorDeskBackdrop());
                new SceneObject("Camera").Add(new REMain { EditorSkin = GuiSkin.Dark });
            });
            game.Step();
            REMain.DebugLogs.AddRange(SampleLogs());
            BaseWindow.GetWindow<DebugLogWindow>().Open();
            BaseWindow.GetWindow<GlobalCoinSettingsWindow>().Open();
            Gui.AddPass(BaseWindow.DrawAllWindows);
            game.Step(2);
            game.MoveMouse(ToScreen(new(275, Display.Height - 200)));
            // The wheel acts where the mouse is, so the pointer is moved over the log first and
            // away again afterwards.
            game.TurnWheel(-10);
            game.MoveMouse(ToScreen(new(Display.Width / 2 + 100 - 15, Display.Height / 2 - 75 + 15)));
            game.Step(2);
        }) { Size = (1280, 800) },
        new("editor-dialogs", game =>
        {
            REMain main = null!;
            game.Open(() =>
            {
                new SceneObject("Desk").Add(new EditorDeskBackdrop());
                main = new SceneObject("Camera").Add(new REMain { EditorSkin = GuiSkin.Dark });
            });
            game.Step();
            // The lists are filled before the explorer windows open, and main is set only once
            // Open has run its callback.
            FillSampleLists(main);
            BaseWindow.GetWindow<SegmentExplorerWindow>().Open();
            BaseWindow.GetWindow<TileExplorerWindow>().Open();
            BaseWindow.GetWindow<CreateTileDialog>().Open();
            var rename = BaseWindow.GetWindow<RenameDialog>();
            (rename.IsTile, rename.OriginalName) = (true, "City Bend");
            rename.Open();
            BaseWindow.GetWindow<CreateSegmentDialog>().Open();
            Gui.AddPass(() =>
            {
                main.RunPendingGUIOperations();
                BaseWindow.DrawAllWindows();
            });
            game.Step(2);

            // The dialogs open one on another in the middle: spread them out, the topmost first. The last moved is on top.
            var title = new Vector2(Display.Width / 2 - 150, Display.Height / 2 - 75 + 12);
            // Points are written as a window's corner plus 50 and 12, a spot in its title bar. On
            // a 1280 by 800 display this takes the corner from (440, 325) to (430, 40).
            game.Drag(ToScreen(title), ToScreen(new(430 + 50, 40 + 12)));
            game.TapAt(ToScreen(DrawnText("New Segment 5").Centre));
            game.Press(Key.End);
            // One Backspace for each of the 13 characters, from the end that the key before it
            // moved to.
            foreach (char _ in "New Segment 5") game.Press(Key.Backspace);
            // This name is already among the sample segments, so Create is pressed on a duplicate.
            game.Type("Park Run 2");
            game.Step();
            // Takes the last drawn because another dialog may show the same word beneath.
            game.TapAt(ToScreen(DrawnText("Create", last: true).Centre));
            game.Step(2);

            // With the segment dialog out of the way, the same spot now holds the rename dialog,
            // and after this drag the new-tile dialog. Opening them in another order would swap
            // their places.
            game.Drag(ToScreen(title), ToScreen(new(850 + 50, 40 + 12)));
            game.Drag(ToScreen(title), ToScreen(new(430 + 50, 220 + 12)));
            game.Drag(ToScreen(new(75 + 50, Display.Height - 400 + 12)), ToScreen(new(960 + 50, 380 + 12)));

            // The label is only the landmark: the tap lands 120 to the right of it, in the search
            // box.
            game.TapAt(ToScreen(DrawnText("Search:").Centre + new Vector2(120, 0)));
            game.Type("Park");
            game.Step(2);
            // The name is both a sample tile and the rename dialog's original name, hence the last
            // one drawn.
            game.TapAt(ToScreen(DrawnText("City Bend", last: true).Centre));
            game.Step(2);
            game.MoveMouse(ToScreen(new(700, 600)));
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
            // Matches a whole text, so only the Min Spawn value fits; 0.25 and 35.5 do not.
            game.TapAt(ToScreen(DrawnText("0").Centre));
            game.Press(Key.End);
            game.Press(Key.Backspace);
            game.Type("0.45");
            game.TapAt(ToScreen(DrawnText("Anywhere").Centre));
            // The tap has opened the list, and 26 below the centre rests the pointer on an entry
            // without choosing it.
            game.MoveMouse(ToScreen(DrawnText("Anywhere").Centre + new Vector2(0, 26)));
            game.Step(2);
        }) { Size = (1280, 800) },
    ];

    /// <param name="last">The one drawn last, on top, where several show the text.</param>
    private static Rect DrawnText(string text, bool last = false)
    {
        // Commands are read in drawing order: the first match is the lowest and the last match the
        // topmost. The text must be equal in full, and finding none throws, which stops the script
        // at the step that went astray.
        Rect? found = null;
        foreach (var command in Gui.DrawList.Commands)
        {
            if (command.Kind != GuiDrawKind.Text || command.Text != text) continue;
            found = command.Rect;
            if (!last) break;
        }
        return found ?? throw new InvalidOperationException($"Nothing shows \"{text}\".");
    }

    private static void FillSampleLists(REMain main)
    {
        string[] segments = ["Park Run 1", "Park Run 2", "City Crossing", "Park Finale", "Beach Start"];
        // Only Park Run 1 ends in 1, so just that segment is marked for testing.
        foreach (string name in segments) main.m_MasterSegments.Add(new RESegmentInstance(name) { ShouldTest = name.EndsWith('1') });
        // Index 3 is Park Finale, provided the list was empty beforehand.
        main.m_MasterSegments[3].IsEditorDevVersion = true;
        string[] tiles = ["Park 1", "Park 2", "Park 3", "Park Bend", "City 1", "City Bend", "City 3", "Beach 2", "Bridge", "Tunnel"];
        foreach (string name in tiles) main.m_MasterTiles.Add(new RETileData(name));
    }


    private static IEnumerable<RELog> SampleLogs()
    {
        string[] tiles = ["Park 1", "Park 2", "City 1", "City 3", "Beach 2"];
        // Each six entries hold a warning at 2 and an error at 5, so 24 give four of each and 16
        // infos. Tiles repeat every five: entry 8 is a warning about City 3. The exception after
        // the loop makes 25.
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
        /// <summary>
        /// Kept in a field so that the very delegate that was added is the one removed.
        /// </summary>
        private readonly Action _draw;

        public EditorDeskBackdrop() => _draw = () => Gui.Box(new Rect(0, 0, Display.Width, Display.Height), style: _backdrop);

        protected override void Activated() => Gui.AddPass(_draw);

        protected override void Deactivated() => Gui.RemovePass(_draw);
    }

    private sealed class WidgetInspector : Component
    {
        private static readonly string[] Kinds = ["StartTile", "Run", "CrossRoad", "AreaTransition"];
        private static readonly string[] Places = ["Anywhere", "Park", "City"];

        /// <summary>
        /// The widgets are fields because the GUI is redrawn from nothing each time, and typed text
        /// and choices have to last between draws.
        /// </summary>
        private readonly REGUIFloatWidget _minSpawn = new("Min Spawn", 0);
        private readonly REGUIFloatWidget _chance = new("Chance", 35.5f);
        private readonly REGUIVector3Widget _position = new() { Position = new(-1.5f, 0.25f, 12) };
        private readonly GUIPopup _kind = new() { selectedItemIndex = 1 };
        private readonly GUIPopup _place = new();
        /// <summary>
        /// Kinds has indices 0 to 3, so 7 shows how the popup copes with a saved choice that is not
        /// in its list.
        /// </summary>
        private readonly GUIPopup _unknown = new() { selectedItemIndex = 7 };
        private readonly Action _draw;

        public WidgetInspector() => _draw = Draw;

        protected override void Activated() => Gui.AddPass(_draw);

        protected override void Deactivated() => Gui.RemovePass(_draw);

        private void Draw()
        {
            // Leaves the hierarchy's width free at the right edge, placing the inspector where it
            // would stand beside that panel.
            float left = Display.Width - RESettings.HierarchyWidth - RESettings.InspectorWidth;
            var area = new Rect(left, RESettings.WindowHeaderHeight, RESettings.InspectorWidth, 300);
            // The header is a separate area from 0 down to the header height, exactly where the
            // body begins.
            Gui.BeginArea(area with { Y = 0, Height = RESettings.WindowHeaderHeight }, Gui.Skin.Box);
            Gui.Label("Widgets", RESettings.LabelSelectedStyle);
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

        /// <summary>
        /// Fixed widths of 90 and 150 line the popups up from row to row. The groups must close in
        /// the reverse of the order they open.
        /// </summary>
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
