/*
 * Supplies the segment side of the explorer: the base class searches, lists, picks and deletes,
 * and calls back here for the list, the names and the extra controls. The list comes from the
 * controller, and changes to a segment or the workspace go through Schedule.
 */
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.Windows;

/// <summary>Finds a segment by name, marks segments for a test run, and lays one out in the workspace.</summary>
public sealed class SegmentExplorerWindow : ExplorerWindow<RESegmentInstance>
{
    private RESegmentInstance? m_SelectedSegment;
    private List<RESegmentInstance> m_CachedMasterSegments = [];

    public SegmentExplorerWindow()
        : base("Segment Explorer", isTile: false)
    {
    }

    protected override List<RESegmentInstance> CachedMasterList
    {
        get => m_CachedMasterSegments;
        set => m_CachedMasterSegments = value;
    }

    protected override RESegmentInstance? Selected
    {
        get => m_SelectedSegment;
        set => m_SelectedSegment = value;
    }

    /// <summary>
    /// Also drops the selection, so a refresh never leaves a segment picked that the new list
    /// lacks.
    /// </summary>
    public override void OnRequiresRefresh() => TakeMasterList();

    protected override string NameOf(RESegmentInstance entry) => entry.Name;

    /// <summary>With " [DEV]" after a development segment's name.</summary>
    protected override string ShownName(RESegmentInstance entry) => entry._GetHeirarchyName();

    protected override List<RESegmentInstance> MasterList() => m_MainInstance?.m_MasterSegments ?? [];

    protected override void DrawRowStart(RESegmentInstance entry)
    {
        bool test = Gui.Toggle(entry.ShouldTest, " Test");
        // Toggle returns the state after this draw, so a change is scheduled only when the user
        // flips it.
        if (test != entry.ShouldTest) Schedule(() => entry.ShouldTest = test);
    }

    protected override void DrawAddButtons(RESegmentInstance? selected)
    {
        // The button comes first in the condition, so it is drawn even with nothing picked.
        if (Gui.Button("Add To Workspace") && selected is not null) Schedule(() => m_MainInstance?.AddToWorkspace(selected));
    }
}
