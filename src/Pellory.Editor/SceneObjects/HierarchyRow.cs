using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.SceneObjects;

/// <summary>One row of the hierarchy: indented by its level, a button that folds it when it has children to show, and its name, which selects it when pressed.</summary>
internal static class HierarchyRow
{
    private const float FoldButtonSide = 20;

    public static void Draw(REBaseInstance obj, int level, bool foldable = true)
    {
        Gui.BeginHorizontal();
        Gui.Space(level * RESettings.HeirarchyTabSize);
        if (foldable && Gui.Button(obj._Expanded ? "-" : "+", width: FoldButtonSide, height: FoldButtonSide)) obj._Expanded = !obj._Expanded;
        if (obj._Selected) REUtility.Label(obj._GetHeirarchyName(), RESettings.LabelSelectedStyle);
        else REUtility.Label(obj._GetHeirarchyName());
        REUtility.CheckLastGUIObjectMouseDown(obj._OnClickedInHeirarchy);
        Gui.EndHorizontal();
    }
}
