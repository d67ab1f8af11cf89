namespace Pellory.Engine.ImmediateGui;

// A selection grid: texts in cells, row by row, one of them chosen.
public static partial class Gui
{
    /// <summary>Returns the index of the chosen cell; a click on any cell chooses it and sets <see cref="Changed"/>.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> items, int columns, GuiStyle? style = null)
    {
        style ??= Skin.ListItem;
        columns = Math.Max(1, columns);
        int rows = (items.Count + columns - 1) / columns;
        float gap = Skin.Spacing / 2;
        float cellHeight = style.Height;
        float width = InRow ? Widest(items, style) * columns + gap * (columns - 1) : 0;
        var grid = Place(width, rows > 0 ? rows * cellHeight + (rows - 1) * gap : 0);
        Cover(grid);
        float cellWidth = (grid.Width - gap * (columns - 1)) / columns;
        for (int i = 0; i < items.Count; i++)
        {
            var cell = new Rect(grid.X + i % columns * (cellWidth + gap), grid.Y + i / columns * (cellHeight + gap), cellWidth, cellHeight);
            if (Click(NextId(), cell, out bool hover, out bool held)) (selected, Changed) = (i, true);
            Panel(cell, style, style.FillFor(hover, held, on: i == selected));
            Write(cell, items[i], style, style.Text);
        }
        return selected;
    }

    private static float Widest(IReadOnlyList<string> items, GuiStyle style)
    {
        float widest = 0;
        for (int i = 0; i < items.Count; i++) widest = MathF.Max(widest, NaturalWidth(items[i], style));
        return widest;
    }
}
