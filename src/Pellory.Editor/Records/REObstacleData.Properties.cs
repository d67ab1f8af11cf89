using Pellory.Game.Run.LevelData;

namespace Pellory.Editor.Records;

// A write of the same value does nothing; any other is told to every scene object that shows the obstacle, in turn.
public sealed partial class REObstacleData
{
    public PLObstacleType ObsType
    {
        get => m_Type;
        set => Change.Tell(ref m_Type, value, SubscribedObstacles, static (obstacle, value) => obstacle.OnTypeChanged(value));
    }

    /// <summary>Uniform; nothing in the editor changes it.</summary>
    public float Scale
    {
        get => m_Scale;
        set => Change.Tell(ref m_Scale, value, SubscribedObstacles, static (obstacle, value) => obstacle.OnScaleChanged(value));
    }

    /// <summary>From the start pose to the end pose.</summary>
    public float Speed
    {
        get => m_Speed;
        set => Change.Tell(ref m_Speed, value, SubscribedObstacles, static (obstacle, value) => obstacle.OnSpeedChanged(value));
    }

    public float RotationSpeed
    {
        get => m_RotationSpeed;
        set => Change.Tell(ref m_RotationSpeed, value, SubscribedObstacles, static (obstacle, value) => obstacle.OnRotationSpeedChanged(value));
    }

    /// <summary>How near the cat comes before the obstacle starts to move.</summary>
    public float ActivationDistance
    {
        get => m_ActivationDistance;
        set => Change.Tell(ref m_ActivationDistance, value, SubscribedObstacles, static (obstacle, value) => obstacle.OnActivationDistanceChanged(value));
    }

    public float RotationActivationDistance
    {
        get => m_RotationActivationDistance;
        set => Change.Tell(ref m_RotationActivationDistance, value, SubscribedObstacles, static (obstacle, value) => obstacle.OnRotationActivationDistanceChanged(value));
    }

    /// <summary>From the middle of the tile.</summary>
    public Vector3 StartPosition
    {
        get => m_StartPosition;
        set
        {
            if (Change.Store(ref m_StartPosition, value)) TellPositions();
        }
    }

    /// <summary>The start position, for an obstacle that does not move.</summary>
    public Vector3 EndPosition
    {
        get => m_EndPosition;
        set
        {
            if (Change.Store(ref m_EndPosition, value)) TellPositions();
        }
    }

    /// <summary>Angles in degrees.</summary>
    public Vector3 StartRotation
    {
        get => m_StartRotation;
        set
        {
            if (Change.Store(ref m_StartRotation, value)) TellRotations();
        }
    }

    public Vector3 EndRotation
    {
        get => m_EndRotation;
        set
        {
            if (Change.Store(ref m_EndRotation, value)) TellRotations();
        }
    }

    /// <summary>How the cat falls when it hits the obstacle.</summary>
    public PLObstacleDefinition.AnimationType AnimationOverride
    {
        get => m_AnimationOverride;
        set => Change.Tell(ref m_AnimationOverride, value, SubscribedObstacles, static (obstacle, value) => obstacle.OnAnimationOverrideChanged(value));
    }

    public PLObstacleDefinition.HitSound HitSound
    {
        get => m_HitSound;
        set => Change.Tell(ref m_HitSound, value, SubscribedObstacles, static (obstacle, value) => obstacle.OnHitSoundChanged(value));
    }

    public PLObstacleDefinition.IdleSound IdleSound
    {
        get => m_IdleSound;
        set => Change.Tell(ref m_IdleSound, value, SubscribedObstacles, static (obstacle, value) => obstacle.OnIdleSoundChanged(value));
    }

    // A pose is told whole: its start and its end.
    private void TellPositions()
    {
        foreach (var obstacle in SubscribedObstacles) obstacle.OnPositionsChanged(m_StartPosition, m_EndPosition);
    }

    private void TellRotations()
    {
        foreach (var obstacle in SubscribedObstacles) obstacle.OnRotationsChanged(m_StartRotation, m_EndRotation);
    }
}
