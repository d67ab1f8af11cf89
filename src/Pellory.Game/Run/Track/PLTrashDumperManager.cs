using Pellory.Engine.Particles;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Track;

/// <summary>A lorry that drives ahead of the runner and sheds its load.</summary>
/// <remarks>No run starts one.</remarks>
public sealed partial class PLTrashDumperManager : Component
{
    private const int NodeCount = 7;
    private const float TurnRate = 15;

    private static PLTrashDumperManager? m_Instance;

    public required Template DumperPrefab { get; init; }

    public required IReadOnlyList<Template> TrashItemPrefabs { get; init; }

    public required ParticleSystem DustParticles { get; init; }

    public QVManagedGameObject? m_DumperGameObject { get; private set; }

    public stCell? m_StartCell { get; private set; }

    public bool m_HasHitPlayerCell { get; private set; }

    /// <summary>The node that the lorry drives towards.</summary>
    public int m_CurrentNode { get; private set; } = 1;

    /// <summary>Where the lorry drives, in the world.</summary>
    public Vector3[] PositionNodes { get; } = new Vector3[NodeCount];

    /// <summary>How it is turned on arrival at each node, as pitch, yaw and roll in degrees.</summary>
    public Vector3[] RotationNodes { get; } = new Vector3[NodeCount];

    /// <summary>Times the run speed.</summary>
    public float Speed { get; set; } = 6.6f;

    public Vector3 m_AnimationPosition { get; private set; }

    public Vector3 m_AnimationRotation { get; private set; }

    public bool m_CanSpawnObstacle { get; private set; } = true;

    /// <summary>What it has thrown, in the air or on the road.</summary>
    public List<TrashObstacle> m_ObstacleObjects { get; } = [];

    /// <summary>The manager of the scene, if the scene has one.</summary>
    internal static PLTrashDumperManager? Instance => m_Instance.Exists() ? m_Instance : null;

    public static void OnUpdate() => Instance?.StepDumper();

    /// <summary>Gives the lorry and its trash back, and makes ready for the next lorry.</summary>
    public static void Release() => Instance?.ReleaseDumper();

    protected override void Created() => m_Instance = this;

    private void StepDumper()
    {
        if (m_DumperGameObject is not { } dumper) return;
        m_HasHitPlayerCell |= TempData.PlayerCurrentCell == m_StartCell;
        if (!m_HasHitPlayerCell) return;
        if (m_CurrentNode >= NodeCount)
        {
            ReleaseDumper();
            return;
        }

        Drive(dumper.transform);
        if (m_CanSpawnObstacle) Run(SpawnTrash());
        foreach (var item in m_ObstacleObjects) item.Fly();
    }

    private void Drive(SceneObject dumper)
    {
        var position = m_AnimationPosition;
        if (NodeMotion.Approach(ref position, PositionNodes[m_CurrentNode], TempData.PlayerRunSpeed * Speed * Clock.Delta))
        {
            m_AnimationRotation = RotationNodes[m_CurrentNode++];
        }
        else
        {
            float share = Maths.Clamp01(TempData.PlayerRunSpeed * TurnRate * Clock.Delta);
            m_AnimationRotation = Maths.Blend(m_AnimationRotation, RotationNodes[m_CurrentNode], share);
        }
        dumper.Position = m_AnimationPosition = position;
        dumper.Angles = m_AnimationRotation;
    }

    private void ReleaseDumper()
    {
        StopRoutines();
        PoolingManager.Recycle(m_DumperGameObject);
        foreach (var item in m_ObstacleObjects) PoolingManager.Recycle(item.ObstacleMesh);
        m_ObstacleObjects.Clear();
        Array.Clear(PositionNodes);
        Array.Clear(RotationNodes);
        (m_DumperGameObject, m_StartCell, m_AnimationPosition, m_AnimationRotation) = (null, null, default, default);
        (m_HasHitPlayerCell, m_CanSpawnObstacle, m_CurrentNode) = (false, true, 1);
    }
}
