using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.LevelData;

namespace Pellory.Game.Run.Track;

// The ways of throwing the track away, whole or in part, and laying it afresh.
public sealed partial class GameManager
{
    /// <summary>Lays the track on which a run starts.</summary>
    public void CreateCells()
    {
        EnvironmentManager.Instance.LoadEnvironment(TempData.CurrentTheme);
        var start = new stCell(Vector3.Zero, CellDirection.North, CellType.StartTile, previous: null);
        m_cells.Add(start);
        SpawnStartingCoins(start);
        Atmosphere.Current = HollywoodPack.SkyboxMaterial;
        CreateNewCellsIfNeeded(ForceCreate: true);
    }

    public void DestroyAllCells() => Discard(_ => true);

    public void RecreateCells()
    {
        DestroyAllCells();
        CreateCells();
    }

    /// <summary>Replaces the cells that have not been dressed yet.</summary>
    public void ClearUninitilized()
    {
        Discard(cell => cell != TempData.PlayerCurrentCell && !cell.HasInitialized);
        CreateNewCellsIfNeeded(ForceCreate: true);
    }

    /// <summary>Replaces all but the runner's cell and the two after it.</summary>
    public void DestroyAndCreate(bool endTutorial, bool fromCoinSprint)
    {
        if (!ChallengeMenu.ChallengeModeEnabled) FollowTutorialProgress();

        var current = TempData.PlayerCurrentCell;
        var next = current?.GetNextCell();
        var afterNext = next?.GetNextCell();
        Discard(cell => afterNext is not null && cell != current && cell != next && cell != afterNext);

        if (fromCoinSprint) ResumeDistrictAfterSprint(endTutorial);
        else TileQueue.AddRange(QVTile.StraightEmpty, QVTile.StraightEmpty);
        CreateNewCellsIfNeeded(ForceCreate: true);
    }

    /// <summary>Starts the track again at the origin, with two empty cells on which the revived runner finds its feet.</summary>
    public void CreateResurrectionCells()
    {
        DestroyAllCells();
        var first = new stCell(Vector3.Zero, CellDirection.North, CellType.Run, previous: null)
        {
            CellTheme = TempData.PlayerCurrentCell?.CellTheme ?? TempData.CurrentTheme,
        };
        m_cells.Add(first);
        TileQueue.Add(QVTile.StraightEmpty);
        CreateNewCellsIfNeeded(ForceCreate: true);
        SpawnStartingCoins(first);
        TempData.PlayerCurrentCell = first;
    }

    private static void ResumeDistrictAfterSprint(bool endTutorial)
    {
        Log.Info("COIN SPRINT");
        if (TempData.PlayerCurrentCell is not { } last) return;
        while (last.GetNextCell() is { } next) last = next;

        if (last.CellType == CellType.AreaTransition)
        {
            Log.Info("Area Transition");
            TempData.CurrentSubTheme = last.ToTheme;
        }
        else if (!endTutorial)
        {
            Log.Info("correcting area Transition");
            TempData.CurrentSubTheme = last.CellSubTheme;
        }
    }

    private void FollowTutorialProgress()
    {
        if (!RemoteConfiguration.DisplayShoppingTutorialFirstRun)
        {
            // The shopping tutorial locks the controls, so it must not be led into a district's obstacles.
            bool isShopping = TempData.ShoppingTutorialStarted && !SaveData.ShoppingTutorialComplete;
            if (isShopping) TempData.CurrentSubTheme = CellSubTheme.ShoppingTutorial;
            else if (SaveData.TutorialCompleted) TempData.CurrentSubTheme = CellSubTheme.Default;
        }
        else if (SaveData.ShoppingTutorialComplete)
        {
            TempData.CurrentSubTheme = CellSubTheme.Default;
        }
        else
        {
            TempData.firstRun = false;
            TempData.CurrentSubTheme = CellSubTheme.ShoppingTutorial;
            _hud.StartShoppingTutorial();
        }
    }

    /// <summary>Empties the queue, and releases the cells that are <paramref name="unwanted"/>.</summary>
    private void Discard(Predicate<stCell> unwanted)
    {
        TileQueue.Clear();
        for (int i = m_cells.Count - 1; i >= 0; i--)
        {
            if (unwanted(m_cells[i])) ReleaseCellAt(i);
        }
        PLTrashDumperManager.Release();
    }
}
