/*
 * Gives a cell its junction branches, more scenery lists and further commands to its obstacles.
 * CreateNewInsertionSet starts a branch, AddCellToSet fills it, and InsertionCellSetType chooses
 * the one that GetInsertionCellSet returns. When the cell is released, ReleaseCellSets releases
 * the branches that were not chosen.
 */
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Track;

// Junctions and dressings that the track does not use.
public sealed partial class stCell
{
    public enum CellSetType { NONE, JUNCTION_LEFT, JUNCTION_RIGHT, JUNCTION_FORWARD }

    public CellDirection CellDirectionTertiary { get; init; } = CellDirection.None;

    public string DeathReason { get; set; } = "UnknownCause";

    public bool CheckedForMission { get; set; }

    public List<QVManagedGameObject> m_deco { get; } = [];

    public List<QVManagedGameObject> m_Chavs { get; } = [];

    public List<QVManagedGameObject> m_Cables { get; } = [];

    public CarSceneryObjectManager? CarManager { get; set; }

    public List<CellSet>? CellSets { get; private set; }

    public CellSetType InsertionCellSetType { get; set; }

    public void Mute(bool mute) => TellObstacles(mute ? obstacle => obstacle.Mute() : obstacle => obstacle.UnMute());

    public void RemoveObstaclesIfNear() =>
        GiveBack(m_ObstacleList, ReleaseObstacle, obstacle => obstacle.DistanceToRunner < GameConstants.ObstacleRemoveAfterDropDistance);

    /// <summary>
    /// A cell heading north or south is a corner if it has a neighbour to the east or west. Any
    /// other direction, None included, looks north and south instead.
    /// </summary>
    public bool IsCorner() =>
        (CellDirection is CellDirection.North or CellDirection.South ? NeighbourE ?? NeighbourW : NeighbourN ?? NeighbourS) is not null;

    public CellSet CreateNewInsertionSet(CellSetType type)
    {
        var set = new CellSet(type);
        (CellSets ??= []).Add(set);
        return set;
    }

    /// <summary>
    /// Gives the first set of the chosen type. Null if the type is NONE, if no set matches, or if
    /// the matching set holds no cells.
    /// </summary>
    public stCell[]? GetInsertionCellSet() =>
        InsertionCellSetType == CellSetType.NONE ? null : CellSets?.Find(set => set.Type == InsertionCellSetType)?.Cells;

    public void DetermineInsertionSetCellLink() { }

    private void ReleaseCellSets()
    {
        // The chosen branch is passed over, so its cells keep their models and obstacles, though
        // this cell drops its list of sets all the same.
        if (CellSets is not null) GiveBack(CellSets, set => set.Release(), set => set.Type != InsertionCellSetType);
        CellSets = null;
    }

    /// <summary>The cells along one way out of a junction.</summary>
    public sealed class CellSet(CellSetType type)
    {
        private List<stCell>? _cells;

        public CellSetType Type => type;

        /// <summary>
        /// A new array at each read, so changing it does not change the set.
        /// </summary>
        public stCell[]? Cells => _cells?.ToArray();

        public stCell AddCellToSet(stCell cell)
        {
            (_cells ??= []).Add(cell);
            return cell;
        }

        public void Release()
        {
            // Each cell's own Release also releases the sets hanging from that cell. With the list
            // dropped afterwards, a second call does nothing.
            _cells?.ForEach(cell => cell.Release());
            _cells = null;
        }
    }
}
