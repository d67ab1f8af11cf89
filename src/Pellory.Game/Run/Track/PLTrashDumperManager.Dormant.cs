using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Track;

// Starting a lorry, and what it throws. Nothing in a run starts one.
public sealed partial class PLTrashDumperManager
{
    private const float SideStreetPullBack = 5.7128572f;
    private const float SideStreetOffset = 3.999f;
    private const float TrashScale = 5;
    private const int CurveSteps = 16;

    private static readonly float[] Throws = [-0.24f, 0, 0.24f];

    /// <summary>Starts a lorry at the centre of <paramref name="cell"/>, to drive off once the runner is on that cell.</summary>
    public static void CreateDumper(stCell cell) => Instance?.StartAt(cell);

    /// <summary>For drawing in the editor: each thrown item's flight, as points along its curve.</summary>
    public IEnumerable<Vector3[]> FlightCurves() => m_ObstacleObjects.Select(item => item.CurvePoints(CurveSteps));

    private void StartAt(stCell cell)
    {
        // A second lorry would leave the first one out of the pool for good.
        ReleaseDumper();
        var direction = cell.CellDirection;
        var dumper = PoolingManager.Create(DumperPrefab, cell.CellPosition, Rotations.FromAngles(direction.TurnAngles(Vector3.Zero)));
        (m_DumperGameObject, m_StartCell) = (dumper, cell);
        (m_AnimationPosition, m_AnimationRotation) = (cell.CellPosition, dumper.transform.Angles);
        LayPath(cell.CellPosition, direction);
    }

    // Four cells straight on, then off into a side street.
    private void LayPath(Vector3 centre, CellDirection direction)
    {
        PositionNodes[0] = centre;
        for (int i = 1; i <= 4; i++) PositionNodes[i] = centre + direction.Turn(new(0, 0, i * GameConstants.CellSpacing));
        PositionNodes[4] -= direction.Turn(new(0, 0, SideStreetPullBack));
        PositionNodes[5] = PositionNodes[4] + direction.Turn(new(SideStreetOffset, 0, SideStreetPullBack));
        PositionNodes[6] = PositionNodes[5] + direction.Turn(new(GameConstants.CellSpacing, 0, 0));

        for (int i = 0; i <= 4; i++) RotationNodes[i] = direction.TurnAngles(new(0, 0, Dice.Range(-5, 4)));
        RotationNodes[5] = direction.TurnAngles(new(0, 60, 0));
        RotationNodes[6] = direction.TurnAngles(new(0, 120, 0));
    }

    private IEnumerable<Wait> SpawnTrash()
    {
        m_CanSpawnObstacle = false;
        var dumper = m_DumperGameObject!.transform;
        var from = dumper.Position;
        Vector3[] curve =
        [
            from,
            from + Vector3.UnitY * Dice.Range(0.2f, 0.8f),
            from - dumper.Forward * Dice.Range(0.25f, 1f) + dumper.Right * Dice.Pick(Throws),
        ];
        var mesh = PoolingManager.CreateRandom(TrashItemPrefabs);
        mesh.transform.Position = from;
        mesh.transform.Angles = new(-90, Dice.Range(0, 359), 0);
        mesh.transform.LocalScale = Dice.Range(0.75f, 1.5f) * new Vector3(-TrashScale, TrashScale, TrashScale);
        m_ObstacleObjects.Add(new(mesh, curve, DustParticles) { Speed = Dice.Range(2f, 3f) });

        yield return Wait.Seconds(Dice.Range(0.25f, 1f));
        m_CanSpawnObstacle = true;
    }
}
