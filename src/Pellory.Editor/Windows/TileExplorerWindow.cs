namespace Pellory.Editor.Windows;

/// <summary>Finds a tile of the master list by its name.</summary>
public sealed class TileExplorerWindow : BaseWindow
{
    public TileExplorerWindow()
        : base("Tile Explorer", new(75, Display.Height - 400, 270, 400), 245)
    {
    }
}
