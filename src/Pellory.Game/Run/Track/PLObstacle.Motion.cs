/*
 * Moves and turns an obstacle along the nodes of its definition. TakeFirstPose puts it on node 0,
 * and from then on OnUpdate calls Move and Rotate once the runner is within the distance for each.
 * Both work on the animation fields first and then copy them to the scene object. Nodes are
 * offsets from the cell's centre, written for an unturned cell, so they are turned to the cell's
 * direction before use.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;

namespace Pellory.Game.Run.Track;

// The way along the nodes.
public sealed partial class PLObstacle
{
    /// <summary>
    /// An offset from the cell's centre, already turned to the cell's direction, and not a place in
    /// the world.
    /// </summary>
    private Vector3 m_AnimationPosition;
    private Vector3 m_AnimationRotation;
    /// <summary>
    /// The node being headed for. It starts at 1 because the first pose already stands on node 0.
    /// </summary>
    private int m_CurrentMovementNode = 1;
    private int m_CurrentRotationNode = 1;
    private bool m_PingPong;
    private bool _hasReportedWrapMode;

    private stCell ParentCell => m_ParentCell ?? throw Released();

    private int PositionNodeCount => ObstacleDefinition.PositionNodes.Length;

    private int RotationNodeCount => ObstacleDefinition.RotationNodes.Length;

    public Vector3 PositionForNode(int index) => ReOrient(ObstacleDefinition.PositionNodes[index]);

    public Vector3 RotationForNode(int index) => RotReOrient(ObstacleDefinition.RotationNodes[index]);

    public Vector3 ReOrient(Vector3 offset) => ParentCell.CellDirection.Turn(offset);

    public Vector3 RotReOrient(Vector3 angles) => ParentCell.CellDirection.TurnAngles(angles);

    private void TakeFirstPose()
    {
        // Without position nodes it stands at the cell's centre, and without rotation nodes it
        // faces along the cell.
        m_AnimationPosition = PositionNodeCount > 0 ? PositionForNode(0) : Vector3.Zero;
        m_AnimationRotation = RotationNodeCount > 0 ? RotationForNode(0) : RotReOrient(Vector3.Zero);
        m_CachedTransform.Position = ParentCell.CellPosition + m_AnimationPosition;
        m_CachedTransform.Angles = m_AnimationRotation;
    }

    private void Move()
    {
        if (PositionNodeCount < 2) return;
        if (ObstacleDefinition.NodeWrapMode == WrapMode.Once) MoveOnce();
        else if (ObstacleDefinition.NodeWrapMode is WrapMode.Loop or WrapMode.PingPong) Patrol();
        else ReportWrapMode();
        m_CachedTransform.Position = ParentCell.CellPosition + m_AnimationPosition;
    }

    private void MoveOnce()
    {
        // The index passes the last node on arrival there, and from then on the obstacle rests.
        if (m_CurrentMovementNode >= PositionNodeCount) return;
        // Scaled by the run speed, so a faster runner meets a faster obstacle. Patrol leaves that
        // factor out.
        float step = ObstacleDefinition.MovementSpeed * Clock.Delta * TempData.PlayerRunSpeed;
        if (NodeMotion.Approach(ref m_AnimationPosition, PositionForNode(m_CurrentMovementNode), step)) m_CurrentMovementNode++;
    }

    private void Patrol()
    {
        int node = m_CurrentMovementNode;
        bool arrived = NodeMotion.Approach(ref m_AnimationPosition, PositionForNode(node), ObstacleDefinition.MovementSpeed * Clock.Delta);
        if (node < RotationNodeCount)
        {
            // Each frame closes a share of the turn that remains, such as 0.06 for a speed of 3
            // and a frame of 0.02 seconds. Arrival uses 1, to land exactly on the node's angles.
            float share = arrived ? 1 : Clock.Delta * ObstacleDefinition.RotationSpeed;
            m_AnimationRotation = Maths.Blend(m_AnimationRotation, RotationForNode(node), share);
        }
        if (arrived) m_CurrentMovementNode = NodeAfter(node);
    }

    /// <summary>
    /// With three nodes, Loop heads for 1, 2, 0, 1, while PingPong heads for 1, 2, 1, 0, 1. The
    /// direction flips at an end node before the next index is worked out, which keeps it in range.
    /// </summary>
    private int NodeAfter(int node)
    {
        if (ObstacleDefinition.NodeWrapMode == WrapMode.Loop) return (node + 1) % PositionNodeCount;
        if (node == (m_PingPong ? 0 : PositionNodeCount - 1)) m_PingPong = !m_PingPong;
        return m_PingPong ? node - 1 : node + 1;
    }

    private void Rotate()
    {
        if (RotationNodeCount >= 2)
        {
            if (ObstacleDefinition.NodeWrapMode == WrapMode.Once) RotateOnce();
            else ReportWrapMode();
        }
        // Also shows the turn that Patrol works out, which Move does not apply itself.
        m_CachedTransform.Angles = m_AnimationRotation;
    }

    private void RotateOnce()
    {
        if (m_CurrentRotationNode >= RotationNodeCount) return;
        float step = ObstacleDefinition.RotationSpeed * Clock.Delta * TempData.PlayerRunSpeed;
        // Angles are stepped as plain numbers, so going from 350 to 10 turns back through 180.
        if (NodeMotion.Approach(ref m_AnimationRotation, RotationForNode(m_CurrentRotationNode), step)) m_CurrentRotationNode++;
    }

    /// <summary>
    /// Callers reach this every frame, so the flag limits it to one log entry per obstacle.
    /// </summary>
    private void ReportWrapMode()
    {
        if (!_hasReportedWrapMode) Log.Error($"Wrap mode not set correctly for obstacle ({m_CachedTransform.Name})");
        _hasReportedWrapMode = true;
    }
}
