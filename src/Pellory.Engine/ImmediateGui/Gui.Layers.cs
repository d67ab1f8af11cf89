/*
 * Sorts a frame's drawing into layers and joins them at its end. BeginLayers empties the lists and
 * finds the layer under the pointer, Draw adds to whichever layer is current, and EndLayers writes
 * the screen's commands and then those of the drawn windows to Finished. Stacked holds the windows
 * from bottom to top and outlives the frame.
 */
namespace Pellory.Engine.ImmediateGui;

// The screen and each window paint into their own list; windows lie above the screen, the last one pressed on top.
public static partial class Gui
{
    private static readonly Layer Screen = new(-1);
    private static readonly Dictionary<int, Layer> Windows = [];
    private static readonly List<Layer> Stacked = [];
    private static Layer _current = Screen;
    private static Layer _hoveredLayer = Screen;

    private static void BeginLayers()
    {
        Screen.Begin();
        foreach (var window in Stacked) window.Begin();
        _current = Screen;
        _hoveredLayer = Screen;
        // Searched from the top down, by the bounds left from the frame before.
        for (int i = Stacked.Count - 1; i >= 0; i--)
        {
            if (!Stacked[i].WasDrawn || !Stacked[i].Bounds.Contains(_pointer)) continue;
            _hoveredLayer = Stacked[i];
            break;
        }
        if (!_pressed || _hoveredLayer == Screen) return;
        // The end of the list is the top: with A below B, a press on A leaves B, A.
        Stacked.Remove(_hoveredLayer);
        Stacked.Add(_hoveredLayer);
    }

    private static void EndLayers()
    {
        _current = Screen;
        Finished.Clear();
        Finished.AddRange(Screen.Commands);
        foreach (var window in Stacked)
        {
            if (window.IsDrawn) Finished.AddRange(window.Commands);
        }
    }

    private static Layer WindowLayer(int id)
    {
        if (Windows.TryGetValue(id, out var layer)) return layer;
        // A new window starts on top, but can be hovered only from the frame after it is first
        // drawn.
        layer = new(id);
        Windows.Add(id, layer);
        Stacked.Add(layer);
        return layer;
    }

    private static void Draw(in GuiDrawCommand command) => _current.Commands.Add(command);

    private sealed class Layer(int id)
    {
        public int Id { get; } = id;

        public GuiDrawList Commands { get; } = new();

        public Rect Bounds { get; set; }

        public bool IsDrawn { get; set; }

        public bool WasDrawn { get; private set; }

        /// <summary>The pointer's offset from the window's corner while its title strip is dragged.</summary>
        public Vector2 Grip { get; set; }

        /// <summary>
        /// Must run once a frame: a second call would wipe WasDrawn.
        /// </summary>
        public void Begin()
        {
            WasDrawn = IsDrawn;
            IsDrawn = false;
            Commands.Clear();
        }
    }
}
