using System.Globalization;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.Widgets;

/// <summary>A drop-down list: a button that shows the chosen item and, once pressed, the items to pick from in one column.</summary>
public sealed partial class GUIPopup
{
    /// <summary>Read and written by the inspectors that show the list.</summary>
    public int selectedItemIndex;

    private bool isVisible;
    private bool isClicked;
    private GUIPopup? current;
    private (int Index, string Text) m_Unlisted = (0, "0");

    /// <summary>The list closes after a pick, or when the pointer is let go anywhere.</summary>
    /// <param name="box">Not used: the list lies where the layout puts it.</param>
    /// <param name="boxStyle">Not used.</param>
    /// <returns>The index of the chosen item.</returns>
    public int List(Rect box, IReadOnlyList<string> items, GuiStyle? boxStyle, GuiStyle? listStyle)
    {
        if (isVisible)
        {
            bool changedBefore = Gui.Changed;
            Gui.Changed = false;
            selectedItemIndex = Gui.SelectionGrid(selectedItemIndex, items, 1, listStyle);
            if (Gui.Changed) current = null;
            Gui.Changed |= changedBefore;
        }
        if (Gui.PointerReleased) current = null;
        if (!isVisible && Gui.Button(ShownItem(items)))
        {
            if (isClicked) isClicked = false;
            else (current, isClicked) = (this, true);
        }
        isVisible = current == this;
        if (!isVisible) isClicked = false;
        return selectedItemIndex;
    }

    // An index that no item has, as a stored record may hold, shows as its number.
    private string ShownItem(IReadOnlyList<string> items)
    {
        if (selectedItemIndex >= 0 && selectedItemIndex < items.Count) return items[selectedItemIndex];
        if (m_Unlisted.Index != selectedItemIndex) m_Unlisted = (selectedItemIndex, selectedItemIndex.ToString(CultureInfo.InvariantCulture));
        return m_Unlisted.Text;
    }
}
