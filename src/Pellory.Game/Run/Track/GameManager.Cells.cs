/*
 * CreateNewCellsIfNeeded drives the work: it fills TileQueue, lets go of passed cells, links the
 * queued tiles to the last cell, then gives the leading cells a model, coins and pickups, and the
 * new ones obstacles. It needs at least one cell in m_cells to build on. Dressing a transition
 * changes TempData.CurrentSubTheme and leads through ClearUninitilized back into
 * CreateNewCellsIfNeeded, so that method can run inside itself. The HasInitialized flags on the
 * cells keep the two passes from dressing one twice.
 */
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Run.Track;

// The pump, which turns queued tiles into cells ahead of the runner, dresses those that come near and releases those behind.
public sealed partial class GameManager
{
    private const int CELL_POS_BEFORE_REMOVE = 1;
    private const int MostTopUps = 100;

    /// <summary>The live cells, in the order in which the runner meets them.</summary>
    public List<stCell> m_cells { get; } = [];

    private static List<QVTile> TileQueue => TempData.TileSpawnList;

    /// <summary>
    /// Without a current cell, or with one no longer in the list, this is -1, which also stops an
    /// unforced pass.
    /// </summary>
    private int RunnerCellIndex => TempData.PlayerCurrentCell is { } cell ? m_cells.IndexOf(cell) : -1;

    /// <param name="ForceCreate">Lays the queued tiles now, wherever the runner is, and releases nothing.</param>
    public void CreateNewCellsIfNeeded(bool ForceCreate)
    {
        TopUpQueue();
        if (!ForceCreate)
        {
            if (RunnerCellIndex < CELL_POS_BEFORE_REMOVE || TempData.PlayerTimer <= 0.5f) return;
            // With the runner at index 3, cells 2, 1 and 0 go. Counting down keeps the indexes
            // still to come valid, and the runner's cell ends up at index 0.
            for (int i = RunnerCellIndex - 1; i >= 0; i--) ReleaseCellAt(i);
        }

        int firstNew = m_cells.Count;
        CreateNextCell(m_cells[^1]);

        // Dressing a transition replaces the cells beyond it, so the count is read afresh each time.
        for (int i = 0; i < Math.Min(GameConstants.MaxCells, m_cells.Count); i++) InitializeTile(m_cells[i]);
        if (IsOnRainbowRoad) return;
        for (int i = firstNew; i < m_cells.Count; i++) InitializeTileObstacles(m_cells[i]);
    }

    /// <summary>Lays the queued tiles after <paramref name="previous"/>, and tells whether there were any.</summary>
    /// <param name="count">Not heeded: the whole queue is laid.</param>
    public bool CreateNextCell(stCell previous, int count = 0)
    {
        int cellsBefore = m_cells.Count;
        // A cell with a secondary direction holds back the rest of the queue until it is visited,
        // and only then is its CellDirection used for the next position. If the second of three
        // tiles makes such a cell, the third stays queued for a later call.
        while (TileQueue is [var tile, ..] && (previous.Visited || previous.CellDirectionSecondary == CellDirection.None))
        {
            TileQueue.RemoveAt(0);
            var direction = previous.CellDirection;
            var cell = new stCell(previous.CellPosition + direction.Forward() * GameConstants.CellSpacing, direction, tile.Type, previous)
            {
                TileDefinition = tile,
                CellSubTheme = TempData.CurrentSubTheme,
            };
            previous.LinkTo(cell, direction);
            m_cells.Add(cell);
            previous = cell;
        }
        return m_cells.Count > cellsBefore;
    }

    public void InitializeTile(stCell cell)
    {
        if (cell.HasInitialized) return;
        // Set before the dressing, because a transition discards all cells without this flag. Set
        // later, the transition would discard itself and be open to a second dressing by the
        // nested pass.
        cell.HasInitialized = true;
        CreateCellModel(cell);
        CreateCoins(cell);
        InitializeTilePowerups(cell);
    }

    public void CreateCellModel(stCell cell)
    {
        if (cell.CellType == CellType.AreaTransition) EnterNewDistrict(cell);
        else PlaceModel(cell, ModelFor(cell.CellType));
    }

    private static Template? ModelFor(CellType type) => type switch
    {
        CellType.StartTile => EnvironmentHelper.GetStartTile(),
        CellType.Run => EnvironmentHelper.GetRandomStraightTile(),
        CellType.CrossRoad => EnvironmentHelper.GetRandomCrossroadTile(),
        _ => null,
    };

    /// <summary>
    /// Each list leaves out the current district. The last arm covers City1 and the tutorials,
    /// whose sets have no transition to City1.
    /// </summary>
    private static CellSubTheme[] DistrictsAfter(CellSubTheme current) => current switch
    {
        CellSubTheme.Park1 => [CellSubTheme.City1, CellSubTheme.City2, CellSubTheme.Park2],
        CellSubTheme.City2 => [CellSubTheme.Park2, CellSubTheme.City1, CellSubTheme.Park1],
        CellSubTheme.Park2 => [CellSubTheme.Park1, CellSubTheme.City2, CellSubTheme.City1],
        _ => [CellSubTheme.Park1, CellSubTheme.City2, CellSubTheme.Park2],
    };

    private static void PlaceModel(stCell cell, Template? template)
    {
        if (template is null) return;
        cell.CellModel = PoolingManager.Create(template, cell.CellPosition, Rotations.FromAngles(0, cell.CellDirection.Yaw(), 0));
    }

    private void EnterNewDistrict(stCell transition)
    {
        var district = Dice.Pick(DistrictsAfter(TempData.CurrentSubTheme));
        // The model is looked up while CurrentSubTheme still names the old district. The cells
        // beyond are relaid after the change, so they record the new one.
        PlaceModel(transition, EnvironmentHelper.GetTransition(district) ?? EnvironmentHelper.GetRandomStraightTile());
        TempData.CurrentSubTheme = transition.ToTheme = district;
        ClearUninitilized();
    }

    private void TopUpQueue()
    {
        bool wantsFiller = TempData.CoinSprintEnabled || m_GamePlayer.currentPlayerState == PlayerState.DeathRocket;
        // Filler goes into an empty queue until it holds MaxCells + 1 tiles. The cap on rounds
        // ends the loop even if AddSegments adds nothing.
        for (int i = 0; i < MostTopUps && TileQueue.Count <= GameConstants.MaxCells && m_cells.Count <= GameConstants.MaxCells; i++)
        {
            if (wantsFiller) TileQueue.Add(QVTile.StraightEmpty);
            else PLSegmentManager.AddSegments(1);
        }
    }

    private void ReleaseCellAt(int index)
    {
        m_cells[index].Release();
        m_cells.RemoveAt(index);
    }
}
