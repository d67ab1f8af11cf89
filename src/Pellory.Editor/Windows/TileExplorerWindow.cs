/*
 * Supplies the tile side of the explorer: the base class searches, lists, picks and deletes, while
 * this class provides the controller's tiles and two ways to place the picked one.
 */
using Pellory.Editor.Records;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.Windows;

/// <summary>Finds a tile record by name, and lays it out alone in the workspace or at the end of the selected segment.</summary>
public sealed class TileExplorerWindow : ExplorerWindow<RETileData>
{
    private RETileData? m_SelectedTile;
    private List<RETileData> m_CachedMasterTiles = [];

    public TileExplorerWindow()
        : base("Tile Explorer", isTile: true)
    {
    }

    protected override List<RETileData> CachedMasterList
    {
        get => m_CachedMasterTiles;
        set => m_CachedMasterTiles = value;
    }

    protected override RETileData? Selected
    {
        get => m_SelectedTile;
        set => m_SelectedTile = value;
    }

    protected override string NameOf(RETileData entry) => entry.Name;

    /// <summary>
    /// Hands over the controller's own list, not a copy, or an empty one without a controller.
    /// </summary>
    protected override List<RETileData> MasterList() => m_MainInstance?.m_MasterTiles ?? [];

    protected override void DrawAddButtons(RETileData? selected)
    {
        Gui.BeginHorizontal();
        bool toWorkspace = Gui.Button("Add To Workspace");
        bool toSegment = Gui.Button("Add To Segment");
        Gui.EndHorizontal();
        // Checked only after both buttons are drawn and the row is closed, so the layout is the
        // same with or without a selection.
        if (selected is null) return;
        if (toWorkspace) Schedule(() => m_MainInstance?.AddToWorkspace(selected));
        if (toSegment) Schedule(() => m_MainInstance?.AddToSegment(selected));
    }
}
