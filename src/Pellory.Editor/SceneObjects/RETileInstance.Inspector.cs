/*
 * Draws the tile in immediate mode: each pass lays out the controls and acts on their answers at
 * once or through a queue. Buttons that rename, add, move or remove go through Queue, so the lists
 * stay unchanged while they are being drawn. The kind is the exception, written to the record
 * during the pass. New children come back through the record's creation handlers, which read the
 * flag that QueueCreation may set.
 */
using Pellory.Editor.Windows;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Run.Track;

namespace Pellory.Editor.SceneObjects;

// The tile's row in the hierarchy and its inspector on the desktop.
public partial class RETileInstance
{
    private const float SectionSpace = 16;
    private const float RemoveSpace = 32;
    /// <summary>
    /// GUIPopup.List ignores this box and lets the layout place the list, so changing it moves
    /// nothing.
    /// </summary>
    private static readonly Rect DropDownBox = new(0, 0, 100, 16);

    public override void _DrawGUIInHierarchy(int indentLevel)
    {
        HierarchyRow.Draw(this, indentLevel);
        _DrawExpandedGUI(indentLevel + 1);
    }

    public override void _DrawExpandedGUI(int indentLevel)
    {
        if (!_Expanded) return;
        foreach (var powerup in EditorPowerups) powerup._DrawGUIInHierarchy(indentLevel);
        foreach (var obstacle in EditorObstacles) obstacle._DrawGUIInHierarchy(indentLevel);
        foreach (var coin in EditorCoins) coin._DrawGUIInHierarchy(indentLevel);
        foreach (var row in EditorCoinSets) row._DrawGUIInHierarchy(indentLevel);
        foreach (var arc in EditorCoinCurves) arc._DrawGUIInHierarchy(indentLevel);
    }

    public override bool _DrawInspectorWindow()
    {
        _DrawInspectorHeader("Tile Inspector");
        Gui.BeginArea(m_InspectorWindowRect, Gui.Skin.Box);
        _InspectorScrollVector = Gui.BeginScrollView(_InspectorScrollVector);

        Gui.BeginHorizontal();
        REUtility.Label(data.Name);
        REUtility.Label("Polys: " + _GetPolyCountIncludingChildren());
        if (Gui.Button("Rename")) Queue(() => OpenRenameDialog(data.Name, isTile: true));
        Gui.EndHorizontal();

        Gui.Space(SectionSpace);
        // These figures date from the last UpdatePolyCounts, whereas the total above is summed on
        // each pass.
        foreach (var (category, polys) in m_PolyCounts) REUtility.Label(category + ": " + polys);

        Gui.Space(SectionSpace);
        Gui.BeginHorizontal();
        REUtility.Label("Type:");
        // Assigned on every pass, picked or not, so _UpdateGUIWidgets must keep the drop-down in
        // step or an old kind would be written back. The cast takes the index as the enum's value:
        // index 1 becomes the kind whose value is 1, which matches the shown name only while the
        // values run from 0 without gaps.
        data.Type = (CellType)m_TypeDropDown.List(DropDownBox, m_TileTypeDropdownContent!, Gui.Skin.Box, Gui.Skin.Button);
        Gui.EndHorizontal();

        Gui.Space(SectionSpace);
        Gui.BeginHorizontal();
        if (Gui.Button("+ Powerup")) QueueCreation(data.CreateNewPowerup);
        if (Gui.Button("+ Obstacle")) QueueCreation(data.CreateNewObstacle);
        Gui.EndHorizontal();
        Gui.BeginHorizontal();
        if (Gui.Button("+ Coin Set")) QueueCreation(data.CreateNewCoinSet);
        if (Gui.Button("+ Coin Curve")) QueueCreation(data.CreateNewCoinCurve);
        Gui.EndHorizontal();

        Gui.Space(SectionSpace);
        Gui.BeginHorizontal();
        // The button is tested first so that it is drawn even for a tile without a segment, where
        // pressing it does nothing.
        if (Gui.Button("Move Up List") && CurrentParent is { } above) MoveUpParentSegmentList(above);
        if (Gui.Button("Move Down List") && CurrentParent is { } below) MoveDownParentSegmentList(below);
        Gui.EndHorizontal();
        Gui.Space(RemoveSpace);
        if (CurrentParent is { } segment)
        {
            if (Gui.Button("Remove Tile From Segment")) RemoveFromParentSegment(segment);
        }
        else if (Gui.Button("Remove Tile From Workspace"))
        {
            RemoveFromWorkspace();
        }

        Gui.EndScrollView();
        Gui.EndArea();
        return IsPointerOverInspector(m_InspectorWindowRect);
    }

    /// <summary>
    /// GetWindow reuses an existing dialog, so both fields are overwritten before it opens.
    /// </summary>
    internal static void OpenRenameDialog(string name, bool isTile)
    {
        var dialog = BaseWindow.GetWindow<RenameDialog>();
        (dialog.IsTile, dialog.OriginalName) = (isTile, name);
        dialog.Open();
    }

    // Shift held as the button is pressed selects what it makes.
    private void QueueCreation(Action create) => Queue(() =>
    {
        // Shift is read when the queued operation runs. The flag alone only unfolds the row;
        // SelectChildObject also wants its modifier key held before it selects the child.
        if (REUtility.ShiftHeld) m_SelectNextCreatedObject = true;
        create();
    });
}
