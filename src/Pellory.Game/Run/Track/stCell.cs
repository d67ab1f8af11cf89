/*
 * Holds one cell of the track: where it lies, which cells adjoin it and what stands on it. Cells
 * form a chain linked both ways: LinkTo joins two of them, GetNextCell follows the direction of
 * travel and Previous leads back. Assigning CellModel also ties the model's pieces to the cell.
 * Updates, pauses and stops are passed on to the obstacles through TellObstacles.
 */
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Pickups;

namespace Pellory.Game.Run.Track;

/// <summary>One live stretch of the track, with all that was placed on it.</summary>
public sealed partial class stCell
{
    private const int CloudChance = 25;
    private const int CloudSlots = 6;

    private static int idIndex;

    public stCell(Vector3 position, CellDirection direction, CellType type, stCell? previous)
    {
        (CellPosition, CellDirection, CellType, Previous) = (position, direction, type, previous);
        for (int slot = 0; slot < CloudSlots; slot++)
        {
            // Each slot rolls for itself, so a cell gets from none to six clouds. SpawnCloud is
            // called only after a lucky roll, and may still give null, which adds nothing.
            if (Dice.Index(100) <= CloudChance && Clouds.SpawnCloud(position, Quaternion.Identity, slot) is { } cloud) m_Clouds.Add(cloud);
        }
    }

    /// <summary>
    /// The counter is shared by all cells, so ids rise from 0 in the order of creation.
    /// </summary>
    public int id { get; } = idIndex++;

    /// <summary>None for the cell on which a run starts, or starts again after a revive.</summary>
    public QVTile? TileDefinition { get; init; }

    /// <summary>The centre.</summary>
    public Vector3 CellPosition { get; }

    public CellDirection CellDirection { get; }

    public CellDirection CellDirectionSecondary { get; init; } = CellDirection.None;

    public CellType CellType { get; }

    /// <summary>
    /// Unless the creator sets it, this is the theme current at the cell's creation; a later change
    /// of theme does not alter it.
    /// </summary>
    public CellTheme CellTheme { get; init; } = TempData.CurrentTheme;

    public CellSubTheme CellSubTheme { get; set; }

    /// <summary>For a transition that has been dressed, the district into which it leads.</summary>
    public CellSubTheme ToTheme { get; set; }

    public stCell? NeighbourN { get; set; }

    public stCell? NeighbourS { get; set; }

    public stCell? NeighbourE { get; set; }

    public stCell? NeighbourW { get; set; }

    /// <summary>
    /// Unless set, this is looked up on the side opposite to the cell's direction and kept once
    /// found. While the lookup gives null, each read tries again.
    /// </summary>
    public stCell? Previous { get => field ??= Neighbour(CellDirection.Opposite()); set; }

    public QVManagedGameObject? CellModel
    {
        get;
        set
        {
            field = value;
            // Null, as set on release, leaves no model to search, so furnishing is skipped.
            if (value is not null) Furnish(value.gameObject);
        }
    }

    public IReadOnlyList<PLBreakableObject> Breakables { get; private set; } = [];

    public List<Coin> m_Coins { get; } = [];

    public List<PLObstacle> m_ObstacleList { get; } = [];

    public List<CoinCircleGenerator> m_CoinCircles { get; } = [];

    public List<PowerUpObject> PowerUps { get; } = [];

    public List<QVManagedGameObject> m_Clouds { get; } = [];

    public bool Visited { get; set; }

    public bool RezUsedOnCell { get; set; }

    /// <summary>Whether it has been dressed with its model, coins and pickups.</summary>
    public bool HasInitialized { get; set; }

    public bool HasInitializedObstacles { get; set; }

    public bool HasInitializedPowerups { get; set; }

    /// <summary>
    /// Null while nothing is linked ahead, and for the direction None.
    /// </summary>
    public stCell? GetNextCell() => Neighbour(CellDirection);

    public void OnUpdate()
    {
        TellObstacles(static obstacle => obstacle.OnUpdate());
        for (int i = m_CoinCircles.Count - 1; i >= 0; i--) m_CoinCircles[i].OnUpdate();
    }

    public void StopSounds() => TellObstacles(static obstacle => obstacle.StopIdleSounds());

    public void StopMovement() => TellObstacles(static obstacle => obstacle.StopMovement());

    public void Pause(bool paused) => TellObstacles(paused ? static obstacle => obstacle.Pause() : static obstacle => obstacle.UnPause());

    public SceneObject? CheckIfCollideWithAnObstacle(Vector3 point)
    {
        // The obstacle added last is asked first, and the first hit ends the search.
        for (int i = m_ObstacleList.Count - 1; i >= 0; i--)
        {
            if (m_ObstacleList[i].CheckIfCollides(point) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>Makes <paramref name="next"/> the neighbour on that side, and this cell its neighbour on the other.</summary>
    internal void LinkTo(stCell next, CellDirection side)
    {
        SetNeighbour(side, next);
        next.SetNeighbour(side.Opposite(), this);
        // Needed at turns. If the next cell heads east but lies to the north of this one, its way
        // back is NeighbourS, while the lookup in Previous would try NeighbourW.
        next.Previous = this;
    }

    internal stCell? Neighbour(CellDirection side) => side switch
    {
        CellDirection.North => NeighbourN,
        CellDirection.East => NeighbourE,
        CellDirection.West => NeighbourW,
        CellDirection.South => NeighbourS,
        _ => null,
    };

    /// <summary>
    /// A side of None changes nothing, in keeping with Neighbour, which gives null for it.
    /// </summary>
    private void SetNeighbour(CellDirection side, stCell cell)
    {
        if (side == CellDirection.North) NeighbourN = cell;
        else if (side == CellDirection.East) NeighbourE = cell;
        else if (side == CellDirection.West) NeighbourW = cell;
        else if (side == CellDirection.South) NeighbourS = cell;
    }

    private void Furnish(SceneObject model)
    {
        Breakables = model.FindAllInChildren<PLBreakableObject>();
        // A pooled model may have been used before, so its breakable pieces are put back in place
        // first.
        foreach (var piece in Breakables) piece.ResetPosition();
        // Inactive scenery is included, so that a piece switched on later knows its cell too.
        foreach (var scenery in model.FindAllInChildren<GameSceneryObject>(includeInactive: true)) scenery.CurrentCell = this;
    }

    private void TellObstacles(Action<PLObstacle> command)
    {
        // Runs from the end, so that a command may take its own obstacle off the list without
        // another being skipped.
        for (int i = m_ObstacleList.Count - 1; i >= 0; i--) command(m_ObstacleList[i]);
    }
}
