using Pellory.Engine.Physics;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

public abstract partial class Racer
{
    public static readonly Vector3 PLAYER_RAY_OFFSET_GRIND = new(-0.3f, -0.2f, 0);

    private static readonly int m_GrindCurveCheckCollisionMask = Layers.Only(TrackLayers.GrindRail);

    /// <param name="gravity">Ignored: the gravity of a jump is used.</param>
    public static float WorkOutMaxJumpHeight(float velocity, float gravity = 0) =>
        velocity * velocity / (-2 * GameConstants.PlayerJumpGravity);

    /// <summary>Turns a vector to the heading of the current cell. A quarter turn also flattens it.</summary>
    public static Vector3 ReOrient(Vector3 vec)
    {
        var direction = TempData.PlayerCurrentCell!.CellDirection;
        return direction.Turn(direction is CellDirection.East or CellDirection.West ? vec with { Y = 0 } : vec);
    }

    /// <summary>Steps one lane towards a grind rail that is over half a lane away. Returns the gap that is left.</summary>
    protected float? StepTowardsRail()
    {
        var hit = Colliders.Cast(ModelPosition + PLAYER_RAY_OFFSET_GRIND, Vec3Right, ShortRay, m_GrindCurveCheckCollisionMask);
        if (!hit.IsHit) return null;

        float gap = hit.Point.X - Movement.m_TargetTilt;
        if (MathF.Abs(gap) > RacerMovement.LaneWidth / 2) Movement.m_TargetTilt += MathF.CopySign(RacerMovement.LaneWidth, gap);
        return hit.Point.X - Movement.m_TargetTilt;
    }
}
