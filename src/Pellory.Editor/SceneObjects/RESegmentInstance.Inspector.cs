/*
 * Draws the segment's row with its tiles below it, and the inspector panel for its values. Each
 * pass draws the fields and at once assigns what they return to the segment's properties, whose
 * setters ignore an equal value. Renaming, creating a tile and removing the segment go through
 * Queue, which leaves them in REMain's pending operations instead of running them in the middle of
 * the drawing.
 */
using System.Globalization;
using Pellory.Editor.Records;
using Pellory.Editor.Widgets;
using Pellory.Editor.Windows;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Run.LevelData;

namespace Pellory.Editor.SceneObjects;

// The segment's row in the hierarchy and its inspector on the desktop.
public sealed partial class RESegmentInstance
{
    private const float SectionSpace = 16;
    private const float SpawnFieldWidth = 40;
    private const float SpawnFieldSpace = 40;
    private const string MaxSpawnLabel = "Max Spawn:";
    private const float RemoveSpace = 32;
    private static readonly Rect DropDownBox = new(0, 0, 100, 16);
    /// <summary>
    /// The list index is cast to SegmentSpawnLoc and back, so the enum's values have to run from 0
    /// without gaps or duplicates.
    /// </summary>
    private static readonly string[] m_TileTypeDropdownContent = Enum.GetNames<SegmentSpawnLoc>();
    /// <summary>
    /// One rectangle for all segments, computed again by UpdateInspectorRect when the screen size
    /// changes.
    /// </summary>
    private static Rect m_InspectorWindowRect = REPickupTools.InspectorRect();

    private readonly GUIPopup m_TypeDropDown = new();

    // What is typed in a spawn field stays while the field has the keyboard, so that "0." can become "0.5".
    private string? m_MinSpawnText;
    /// <summary>
    /// Each field has its own text, or typing in one would show in the other. Null means that the
    /// field is drawn from the stored value.
    /// </summary>
    private string? m_MaxSpawnText;

    public static Rect InspectorWindowRect => m_InspectorWindowRect;

    /// <summary>The selected index of the location's drop-down.</summary>
    public int SelectedLocationIndex => m_TypeDropDown.selectedItemIndex;

    public static void UpdateInspectorRect() => m_InspectorWindowRect = REPickupTools.InspectorRect();

    /// <summary>
    /// Only the drop-down needs loading: a spawn field without typed text is drawn from its value
    /// on each pass.
    /// </summary>
    public override void _UpdateGUIWidgets() => m_TypeDropDown.selectedItemIndex = (int)m_SegmentLocation;

    public override void _OnScreenSizeChanged() => UpdateInspectorRect();

    public override void _DrawGUIInHierarchy(int indentLevel)
    {
        HierarchyRow.Draw(this, indentLevel);
        _DrawExpandedGUI(indentLevel + 1);
    }

    public override void _DrawExpandedGUI(int indentLevel)
    {
        if (!_Expanded) return;
        foreach (var tile in m_Tiles)
        {
            tile.CurrentParent = this;
            tile._DrawGUIInHierarchy(indentLevel);
        }
    }

    public override bool _DrawInspectorWindow()
    {
        _DrawInspectorHeader("Segment Inspector");
        Gui.BeginArea(m_InspectorWindowRect, Gui.Skin.Box);

        Gui.BeginHorizontal();
        REUtility.Label(m_Name);
        REUtility.Label("Polys: " + GetMaxPolys(RESettings.NumTilesToCheckForLimits));
        // The name is read when the queued operation runs, not at the click.
        if (Gui.Button("Rename")) Queue(() => RETileInstance.OpenRenameDialog(m_Name, isTile: false));
        Gui.EndHorizontal();

        Gui.Space(SectionSpace);
        for (int i = 0; i < m_Tiles.Count; i++) REUtility.Label("Poly Count (" + i + "): " + GetPolysAtTileIndex(i));

        Gui.Space(SectionSpace);
        Gui.BeginHorizontal();
        REUtility.Label("Type:");
        int location = m_TypeDropDown.List(DropDownBox, m_TileTypeDropdownContent, Gui.Skin.Box, Gui.Skin.Button);
        // Where the segment is in the scene, the setter adds all its tiles again, so it is called
        // only for a real change.
        if (location != (int)m_SegmentLocation) SegmentLocation = (SegmentSpawnLoc)location;
        Gui.EndHorizontal();

        Gui.Space(SectionSpace);
        Gui.BeginHorizontal();
        REUtility.Label("Min Spawn:");
        // Unreadable text makes SpawnField return the old value, and the setter then leaves the
        // segment's dirty mark alone.
        MinSpawn = SpawnField(ref m_MinSpawnText, m_MinSpawn);
        // The gap gives way where the skin's text is too wide for both fields in the panel.
        float maxSpawnWidth = Gui.WidthOf(MaxSpawnLabel) + SpawnFieldWidth + 2 * Gui.Skin.Spacing;
        // With a needed width of 180, 300 of room gives the full gap of 40, 200 gives 20, and 150
        // gives 0.
        Gui.Space(Math.Clamp(Gui.RoomLeft - maxSpawnWidth, 0, SpawnFieldSpace));
        REUtility.Label(MaxSpawnLabel);
        MaxSpawn = SpawnField(ref m_MaxSpawnText, m_MaxSpawn);
        Gui.EndHorizontal();

        Gui.Space(SectionSpace);
        if (Gui.Button("Create New Tile"))
        {
            Queue(() =>
            {
                // The dialog learns its segment before it opens.
                var dialog = BaseWindow.GetWindow<CreateTileDialog>();
                dialog.SegmentToAddTo = this;
                dialog.Open();
            });
        }
        if (Gui.Button("Add Existing Tile")) BaseWindow.GetWindow<TileExplorerWindow>().Open();
        Gui.Space(RemoveSpace);
        if (Gui.Button("Remove Segment From Workspace")) Queue(() => REMain.Instance?.RemoveFromWorkspace(this));

        Gui.BeginHorizontal();
        REUtility.Label("Editor Use Only:");
        IsEditorDevVersion = Gui.Toggle(m_IsEditorDevVersion, "");
        Gui.EndHorizontal();

        Gui.EndArea();
        return IsPointerOverInspector(m_InspectorWindowRect);
    }

    /// <summary>A number of 0 or more, with a full stop or the culture's own mark; anything else keeps the value.</summary>
    public static bool TryReadSpawn(string text, out float value) =>
        (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) ||
         float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value)) && float.IsFinite(value) && value >= 0;

    /// <summary>
    /// Typing "0." reads as 0; without the kept text the next pass would draw the bare number and
    /// lose the full stop. Once the field loses the keyboard, the text is dropped and the stored
    /// value is shown. An empty text or "-3" keeps the value as it was.
    /// </summary>
    private static float SpawnField(ref string? typed, float value)
    {
        string text = Gui.TextField(typed ?? RecordText.Number(value), SpawnFieldWidth);
        typed = Gui.LastFocused ? text : null;
        return TryReadSpawn(text, out float read) ? read : value;
    }

    /// <summary>
    /// Without a REMain instance the operation is dropped.
    /// </summary>
    private static void Queue(Action operation) => REMain.Instance?.PendingGUIOperations.Add(operation);
}
