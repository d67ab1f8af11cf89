/*
 * Opens a scene holding one GuiSampler and then plays a user on it: unfolding a list, turning the
 * wheel, typing in a field and resting the pointer on a button. The sampler registers Draw as a
 * GUI pass while it is active, and a pass redraws the whole panel from the fields and stores back
 * what the controls return. As it draws it records the rectangles of the controls to be used,
 * which the script reads to know where to point. Those rectangles count Y from the top, so they go
 * through ToScreen before they reach the mouse.
 */
using Pellory.Engine.ImmediateGui;

namespace Pellory.Playtesting;

// Every control of the immediate-mode GUI, with a text field being typed in and the pointer over a button.
public static partial class Shots
{
    private static Shot GuiControls => new("gui-controls", game =>
    {
        // Made outside the Open callback so that the steps below can read its rectangles.
        var sampler = new GuiSampler();
        game.Open(() => new SceneObject("Gui").Add(sampler));
        // Draw must have run before the first tap, since the rectangles are empty until a pass
        // fills them.
        game.Step(2);
        // This unfolds the list of places. The list lies below the text field in the layout, so
        // the field's rectangle still holds when it is tapped later.
        game.TapAt(ToScreen(sampler.Popup.Centre));
        game.MoveMouse(ToScreen(sampler.Workspace.Centre));
        game.TurnWheel(-2);
        game.TapAt(ToScreen(sampler.Field.Centre));
        game.Type("0.45");
        // The pointer goes to the button last, because the taps before it would take it away
        // again.
        game.MoveMouse(ToScreen(sampler.Hovered.Centre));
        game.Step(2);
    })
    { Size = (1000, 640) };

    /// <summary>
    /// Flips Y between counting from the top and from the bottom: at a height of 640, 30 becomes
    /// 610. The flip is its own inverse.
    /// </summary>
    private static Vector2 ToScreen(Vector2 gui) => new(gui.X, Display.Height - gui.Y);

    private sealed class GuiSampler : Component
    {
        private static readonly string[] Kinds = ["StartTile", "Run", "CrossRoad", "AreaTransition"];
        private static readonly string[] Places = ["Anywhere", "Park", "City"];

        private readonly GuiStyle _backdrop = Gui.Skin.Box with { Fill = Color.Hex(0x3B4654), Radius = 0, Border = null };
        private readonly GuiStyle _selected = Gui.Skin.Label with { Bold = true };
        private readonly GuiStyle _red = Gui.Skin.Button with { Text = new(1, 0, 0) };
        private readonly GuiStyle _plain = Gui.Skin.Label with { Wraps = false };
        /// <summary>
        /// Kept in a field so that AddPass and RemovePass are handed the same delegate.
        /// </summary>
        private readonly Action _draw;
        /// <summary>
        /// Test and EditorOnly back the two toggles, while Open says whether the list of places is
        /// unfolded.
        /// </summary>
        private (bool Test, bool EditorOnly, bool Open) _ticks = (true, false, false);
        private string _min = "", _max = "120", _search = "", _name = "Park";
        /// <summary>
        /// Indices into Kinds and Places. Draw looks up Places[_place] on each pass, so _place must
        /// stay within that array.
        /// </summary>
        private int _kind = 1, _place;
        private float _speed = 17.5f;
        private Vector2 _scroll;
        private Rect _window = new(560, 380, 400, 150);

        public GuiSampler() => _draw = Draw;

        public Rect Field { get; private set; }

        public Rect Popup { get; private set; }

        public Rect Hovered { get; private set; }

        public Rect Workspace { get; private set; }

        protected override void Activated() => Gui.AddPass(_draw);

        protected override void Deactivated() => Gui.RemovePass(_draw);

        private void Draw()
        {
            Gui.Box(new Rect(0, 0, Display.Width, Display.Height), style: _backdrop);
            Toolbox();
            Controls();
            List();
            // The returned rectangle is kept, so a window that has been dragged is drawn at its
            // new place in the next pass.
            _window = Gui.Window(0, _window, Dialog, "Create Segment");
        }

        private void Toolbox()
        {
            Gui.BeginArea(new Rect(0, 0, 75, Display.Height), Gui.Skin.Box);
            Gui.Button("New Seg.");
            Gui.Button("New Tile");
            // This area starts at (0, 0), so its rectangles need no shift. Those of the other
            // areas are moved by the area's origin.
            Hovered = Gui.LastRect;
            Gui.Space(24);
            Gui.Button("Save");
            Gui.Button("Load");
            Gui.Space(24);
            Gui.Button("Test");
            Gui.EndArea();
        }

        private void Controls()
        {
            var area = new Rect(90, 10, 440, 620);
            Gui.BeginArea(area, Gui.Skin.Box);
            Gui.Label("Segment Inspector", _selected);
            Gui.Label("A plain label that runs on long enough to be broken over two lines of the panel's width.");
            Gui.ContentColor = new(1, 235 / 255f, 4 / 255f);
            Gui.Label("'Park 3' Sequential Poly Count: 26104");
            Gui.ContentColor = new(1, 0, 0);
            Gui.Label("'City 1' Sequential Poly Count: 31877");
            // The content colour stays in force until it is set again, so without this the rest of
            // the panel would be red.
            Gui.ContentColor = Color.White;
            Gui.Space(8);

            Gui.BeginHorizontal();
            Gui.Button("+", width: 20, height: 20);
            Gui.Label("Park 2", _selected);
            Gui.Button("Rename");
            Gui.Button("Delete", _red);
            Gui.EndHorizontal();

            Gui.BeginHorizontal();
            _ticks.Test = Gui.Toggle(_ticks.Test, " Test");
            _ticks.EditorOnly = Gui.Toggle(_ticks.EditorOnly, "Editor Use Only:");
            Gui.EndHorizontal();

            Gui.BeginHorizontal();
            Gui.Label("Min Spawn:");
            _min = Gui.TextField(_min, 46);
            Field = Gui.LastRect.Moved(area.Position);
            Gui.Label("Max Spawn:");
            _max = Gui.TextField(_max, 46);
            Gui.EndHorizontal();

            Gui.BeginHorizontal();
            Gui.Label("Search:");
            _search = Gui.TextField(_search, 200);
            Gui.EndHorizontal();

            Gui.Space(8);
            Gui.Label("Type:");
            _kind = Gui.SelectionGrid(_kind, Kinds, columns: 2);
            Gui.BeginHorizontal();
            Gui.Label("Location:");
            Gui.BeginVertical(width: 100);
            if (Gui.Button(Places[_place], height: 16)) _ticks.Open = !_ticks.Open;
            // Must be read straight after the button, since the grid below would replace LastRect.
            // A choice in the grid leaves the list open; the button alone folds it.
            Popup = Gui.LastRect.Moved(area.Position);
            if (_ticks.Open) _place = Gui.SelectionGrid(_place, Places, columns: 1);
            Gui.EndVertical();
            Gui.EndHorizontal();

            Gui.Space(8);
            // One row is reserved from the layout and split by hand: 140 for the label and the
            // rest for the scrollbar, which sits 6 lower.
            var bar = Gui.GetRect("Speed");
            Gui.Label(bar with { Width = 140 }, $"Speed: {_speed:N3}");
            _speed = Gui.HorizontalScrollbar(bar with { X = bar.X + 140, Width = bar.Width - 140, Y = bar.Y + 6, Height = 10 }, _speed, 0.1f, 14, 30.1f);
            Gui.EndArea();
        }

        private void List()
        {
            Gui.BeginArea(new Rect(Display.Width - 240, 0, 240, 32), Gui.Skin.Box);
            Gui.Label("Workspace", _selected);
            Gui.EndArea();
            Gui.BeginArea(new Rect(Display.Width - 240, 32, 240, 330));
            Gui.BeginVertical(Gui.Skin.Box);
            _scroll = Gui.BeginScrollView(_scroll, height: 300);
            for (int i = 0; i < 24; i++)
            {
                Gui.BeginHorizontal();
                Gui.Space(i % 3 == 0 ? 0 : 20);
                // Every third row is a heading and the others are indented by 20: row 6 reads
                // "Segment 2" and row 7 "Tile 7". Row 4 is drawn as the selected one.
                Gui.Label(i % 3 == 0 ? $"Segment {i / 3}" : $"Tile {i}", i == 4 ? _selected : _plain);
                Gui.EndHorizontal();
            }
            Gui.EndScrollView();
            // After EndScrollView the last rectangle is that of the scroll view, which is where
            // the script turns the wheel.
            Workspace = Gui.LastRect.Moved(new(Display.Width - 240, 32));
            Gui.EndVertical();
            Gui.EndArea();
        }

        private void Dialog(int id)
        {
            // Positions here count from the window's own corner. The drag strip is 375 wide in a
            // window of 400, so it ends where the X button begins.
            Gui.DragWindow(new Rect(0, 0, 375, 28));
            Gui.Button(new Rect(_window.Width - 25, 4, 20, 20), "X");
            Gui.Space(8);
            _name = Gui.TextField(_name);
            Gui.Space(20);
            Gui.ContentColor = new(1, 0.35f, 0.3f);
            Gui.Label("Name already in use.");
            Gui.ContentColor = Color.White;
            Gui.Button("Create");
        }
    }
}
