/*
 * Proposes a numbered name for a segment each time it opens, and hands the confirmed name to the
 * controller, which creates the segment.
 */
namespace Pellory.Editor.Windows;

/// <summary>Names a new segment, which then stands in the workspace.</summary>
public sealed class CreateSegmentDialog : NameDialog
{
    private string m_NewSegmentName = "";

    public CreateSegmentDialog()
        : base("Create Segment")
    {
    }

    protected override string TypedName
    {
        get => m_NewSegmentName;
        set => m_NewSegmentName = value;
    }

    protected override string ButtonText => "Create";

    public override void Open()
    {
        // Set before base.Open, which checks this name for a conflict: three segments give "New
        // Segment 3", which may already be taken.
        m_NewSegmentName = "New Segment " + (m_MainInstance?.m_MasterSegments.Count ?? 0);
        base.Open();
    }

    protected override bool IsNameInUse(string name) => SegmentNameInUse(m_MainInstance, name);

    protected override void Confirm(string name) => m_MainInstance?.CreateNewSegmentInWorkspace(name);
}
