using Pellory.Editor.SceneObjects;

namespace Pellory.Editor.Windows;

/// <summary>Makes a new tile, in a segment or alone in the workspace.</summary>
public sealed class CreateTileDialog : BaseWindow
{
    public CreateTileDialog()
        : base("Create Tile", new(HalfWidth - 200, HalfHeight - 75, 400, 150), 375)
    {
    }

    public RESegmentInstance? SegmentToAddTo { get; set; }
}
