namespace Pellory.Editor.Windows;

/// <summary>Renames a tile or a segment, here and on the back end.</summary>
public sealed class RenameDialog : BaseWindow
{
    public RenameDialog()
        : base("Rename", new(HalfWidth - 200, HalfHeight - 75, 400, 150), 375)
    {
    }

    public bool IsTile { get; set; }

    public string OriginalName { get; set; } = "";
}
