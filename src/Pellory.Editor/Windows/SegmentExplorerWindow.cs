using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.Windows;

/// <summary>Finds a segment by name, marks segments for a test run, and lays one out in the workspace.</summary>
public sealed class SegmentExplorerWindow : ExplorerWindow<RESegmentInstance>
{
    public SegmentExplorerWindow()
        : base("Segment Explorer")
    {
    }

    protected override bool IsTile => false;

    public override void OnRequiresRefresh() => TakeMasterList();

    protected override string NameOf(RESegmentInstance entry) => entry._GetHeirarchyName();

    protected override List<RESegmentInstance> MasterList() => m_MainInstance?.m_MasterSegments ?? [];

    protected override void DrawRowStart(RESegmentInstance entry)
    {
        bool test = Gui.Toggle(entry.ShouldTest, " Test");
        if (test != entry.ShouldTest) Schedule(() => entry.ShouldTest = test);
    }

    protected override void DrawAddButtons(RESegmentInstance? selected)
    {
        if (Gui.Button("Add To Workspace") && selected is not null) Schedule(() => m_MainInstance?.AddToWorkspace(selected));
    }
}
