namespace Pellory.Editor.Widgets;

// Reading and setting the choice by call, which no caller does: the scene objects use the field.
public sealed partial class GUIPopup
{
    public int GetSelectedItemIndex() => selectedItemIndex;

    public void SetSelectedItemIndex(int index) => selectedItemIndex = index;
}
