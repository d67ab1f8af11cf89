using Pellory.Game.Run.LevelData;

namespace Pellory.Editor.Records;

// A write of the same value does nothing; any other is told to every scene object that shows the obstacle, in turn.
public sealed partial class REObstacleData
{
    public PLObstacleType ObsType
    {
        get => m_Type;
        set
        {
            if (value == m_Type) return;
            m_Type = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnTypeChanged(value);
        }
    }

    /// <summary>Uniform; nothing in the editor changes it.</summary>
    public float Scale
    {
        get => m_Scale;
        set
        {
            if (value == m_Scale) return;
            m_Scale = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnScaleChanged(value);
        }
    }

    /// <summary>From the start pose to the end pose.</summary>
    public float Speed
    {
        get => m_Speed;
        set
        {
            if (value == m_Speed) return;
            m_Speed = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnSpeedChanged(value);
        }
    }

    public float RotationSpeed
    {
        get => m_RotationSpeed;
        set
        {
            if (value == m_RotationSpeed) return;
            m_RotationSpeed = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnRotationSpeedChanged(value);
        }
    }

    /// <summary>How near the cat comes before the obstacle starts to move.</summary>
    public float ActivationDistance
    {
        get => m_ActivationDistance;
        set
        {
            if (value == m_ActivationDistance) return;
            m_ActivationDistance = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnActivationDistanceChanged(value);
        }
    }

    public float RotationActivationDistance
    {
        get => m_RotationActivationDistance;
        set
        {
            if (value == m_RotationActivationDistance) return;
            m_RotationActivationDistance = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnRotationActivationDistanceChanged(value);
        }
    }

    /// <summary>From the middle of the tile.</summary>
    public Vector3 StartPosition
    {
        get => m_StartPosition;
        set
        {
            if (RecordText.Same(value, m_StartPosition)) return;
            m_StartPosition = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnPositionsChanged(m_StartPosition, m_EndPosition);
        }
    }

    /// <summary>The start position, for an obstacle that does not move.</summary>
    public Vector3 EndPosition
    {
        get => m_EndPosition;
        set
        {
            if (RecordText.Same(value, m_EndPosition)) return;
            m_EndPosition = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnPositionsChanged(m_StartPosition, m_EndPosition);
        }
    }

    /// <summary>Angles in degrees.</summary>
    public Vector3 StartRotation
    {
        get => m_StartRotation;
        set
        {
            if (RecordText.Same(value, m_StartRotation)) return;
            m_StartRotation = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnRotationsChanged(m_StartRotation, m_EndRotation);
        }
    }

    public Vector3 EndRotation
    {
        get => m_EndRotation;
        set
        {
            if (RecordText.Same(value, m_EndRotation)) return;
            m_EndRotation = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnRotationsChanged(m_StartRotation, m_EndRotation);
        }
    }

    /// <summary>How the cat falls when it hits the obstacle.</summary>
    public PLObstacleDefinition.AnimationType AnimationOverride
    {
        get => m_AnimationOverride;
        set
        {
            if (value == m_AnimationOverride) return;
            m_AnimationOverride = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnAnimationOverrideChanged(value);
        }
    }

    public PLObstacleDefinition.HitSound HitSound
    {
        get => m_HitSound;
        set
        {
            if (value == m_HitSound) return;
            m_HitSound = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnHitSoundChanged(value);
        }
    }

    public PLObstacleDefinition.IdleSound IdleSound
    {
        get => m_IdleSound;
        set
        {
            if (value == m_IdleSound) return;
            m_IdleSound = value;
            foreach (var obstacle in SubscribedObstacles) obstacle.OnIdleSoundChanged(value);
        }
    }
}
