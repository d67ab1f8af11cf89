using Pellory.Engine.Animation;
using Pellory.Engine.Audio;
using Pellory.Engine.Physics;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;

namespace Pellory.Game.Run.Track;

/// <summary>An obstacle on a cell.</summary>
/// <remarks>It is hidden until the runner is near, and moves and turns once the runner is nearer still.</remarks>
public sealed partial class PLObstacle
{
    private readonly Voice? m_AudioSource;
    private readonly BoxCollider? m_ObjectCollider;

    // Its template's own mix, which a mute puts aside.
    private readonly float _volume;
    private bool canMove = true;
    private SceneObject? _transform;
    private PLObstacleDefinition? _definition;
    private stCell? m_ParentCell;

    public PLObstacle(QVManagedGameObject mesh, PLObstacleDefinition definition, stCell cell)
    {
        (ObjectMesh, _transform, _definition, m_ParentCell) = (mesh, mesh.transform, definition, cell);
        m_CachedTransform.Find<PositionTween>()?.Destroy();
        m_CachedTransform.Find<ObstacleOverride>()?.Adopt(definition);
        TakeFirstPose();

        m_AudioSource = m_CachedTransform.Find<Voice>();
        m_AudioSource?.IsEnabled = definition.idleSoundToPlay != PLObstacleDefinition.IdleSound.DEFAULT;
        m_AudioSource?.Loops = true;
        _volume = m_AudioSource?.Volume ?? 0;
        m_ObjectCollider = m_CachedTransform.FindInChildren<BoxCollider>();
        m_CachedTransform.Active = false;
    }

    public PLObstacleDefinition ObstacleDefinition => _definition ?? throw Released();

    /// <summary>None once it has been released.</summary>
    public QVManagedGameObject? ObjectMesh { get; private set; }

    /// <summary>Not to be read once it has been released, when the mesh may already stand somewhere else for another.</summary>
    public SceneObject m_CachedTransform => _transform ?? throw Released();

    /// <summary>Along the track, ahead or behind.</summary>
    internal float DistanceToRunner => MathF.Abs(TempData.PlayerPosition.Z - m_CachedTransform.Position.Z);

    public void OnUpdate()
    {
        if (ObjectMesh is null) throw new InvalidOperationException("Obstacle was created without any mesh data!");
        if (m_CachedTransform.IsDestroyed) return;

        if (!m_CachedTransform.Active && DistanceToRunner < GameConstants.ObstacleSpawnDistance) Show();
        ObeySoundMute();
        if (!canMove) return;
        if (DistanceToRunner < ObstacleDefinition.MovementActivationDistance) Move();
        if (DistanceToRunner < ObstacleDefinition.RotationActivationDistance) Rotate();
    }

    /// <summary>The object of its first collider, when that is solid and holds the point.</summary>
    public SceneObject? CheckIfCollides(Vector3 point) =>
        m_ObjectCollider is { IsLive: true, Owner.Layer: TrackLayers.Obstacle } box && box.Bounds.Contains(point) ? box.Owner : null;

    public void StopMovement() => canMove = false;

    public void StopIdleSounds() => m_AudioSource?.IsEnabled = false;

    public void Mute() => m_AudioSource?.Volume = 0;

    public void UnMute() => m_AudioSource?.Volume = _volume;

    public void Pause() => m_AudioSource?.Pause();

    public void UnPause() => PlayIdleSound();

    /// <summary>Its mesh goes back to the pool as it came, unmuted.</summary>
    public void Release()
    {
        UnMute();
        PoolingManager.Recycle(ObjectMesh);
        (ObjectMesh, _transform, _definition, m_ParentCell) = (null, null, null, null);
    }

    private static InvalidOperationException Released() => new("The obstacle has been released.");

    private void Show()
    {
        m_CachedTransform.Active = true;
        PlayIdleSound();
    }

    private void PlayIdleSound()
    {
        ObeySoundMute();
        m_AudioSource?.Play();
    }

    private void ObeySoundMute()
    {
        if (m_AudioSource is { IsLive: true }) m_AudioSource.IsMuted = AudioManager.SoundsMuted || AudioManager.TemporaryMute;
    }
}
