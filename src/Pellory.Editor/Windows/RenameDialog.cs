using Pellory.Editor.Backend;

namespace Pellory.Editor.Windows;

/// <summary>Asks the back end to rename a segment or a tile; the editor renames its own record when the back end agrees.</summary>
public sealed class RenameDialog : NameDialog
{
    private string m_NewName = "";

    public RenameDialog()
        : base("Rename")
    {
    }

    public bool IsTile { get; set; }

    public string OriginalName { get; set; } = "";

    protected override string TypedName
    {
        get => m_NewName;
        set => m_NewName = value;
    }

    protected override string ButtonText => "Rename";

    public override void Open()
    {
        m_NewName = OriginalName;
        base.Open();
        // The name the record has now is not told as in use until it is typed again or confirmed.
        m_IsConflicting = false;
    }

    protected override bool IsNameInUse(string name) =>
        string.Equals(name, OriginalName, StringComparison.Ordinal)
        || (IsTile ? TileNameInUse(m_MainInstance, name) : SegmentNameInUse(m_MainInstance, name));

    protected override void Confirm(string name) => REDataStore.Rename(OriginalName, name, IsTile);
}
