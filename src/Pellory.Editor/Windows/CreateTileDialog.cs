using Pellory.Editor.SceneObjects;

namespace Pellory.Editor.Windows;

/// <summary>Names a new tile, which then ends the segment it was asked for from, or stands alone in the workspace.</summary>
public sealed class CreateTileDialog : NameDialog
{
    private string m_NewSegmentName = "";

    public CreateTileDialog()
        : base("Create Tile")
    {
    }

    /// <summary>The segment that the new tile joins, or none for a tile of its own in the workspace.</summary>
    public RESegmentInstance? SegmentToAddTo { get; set; }

    protected override string TypedName
    {
        get => m_NewSegmentName;
        set => m_NewSegmentName = value;
    }

    protected override string ButtonText => "Create";

    public override void Open()
    {
        m_NewSegmentName = "New Tile " + (m_MainInstance?.m_MasterTiles.Count ?? 0);
        base.Open();
    }

    protected override bool IsNameInUse(string name) => TileNameInUse(m_MainInstance, name);

    protected override void Confirm(string name)
    {
        if (SegmentToAddTo is { } segment) m_MainInstance?.CreateNewTileInSegment(segment, name);
        else m_MainInstance?.CreateNewTileInWorkspace(name);
    }
}
