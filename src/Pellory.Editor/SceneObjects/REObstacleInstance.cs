using Pellory.Editor.Records;
using Pellory.Game.Run.LevelData;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one obstacle of a tile. Every change of the obstacle marks its tile for upload.</summary>
public class REObstacleInstance : REBaseInstance
{
    public REObstacleInstance(RETileInstance tileParent, REObstacleData data)
    {
        Data = data;
        TileParent = tileParent;
        data.SubscribedObstacles.Add(this);
    }

    public REObstacleData Data { get; }

    public RETileInstance TileParent { get; }

    public override void _SetDirty() => TileParent._SetDirty();

    public virtual void OnTypeChanged(PLObstacleType type) => _SetDirty();

    public virtual void OnScaleChanged(float scale) => _SetDirty();

    public virtual void OnSpeedChanged(float speed) => _SetDirty();

    public virtual void OnRotationSpeedChanged(float rotationSpeed) => _SetDirty();

    public virtual void OnActivationDistanceChanged(float distance) => _SetDirty();

    public virtual void OnRotationActivationDistanceChanged(float distance) => _SetDirty();

    public virtual void OnPositionsChanged(Vector3 start, Vector3 end) => _SetDirty();

    public virtual void OnRotationsChanged(Vector3 start, Vector3 end) => _SetDirty();

    public virtual void OnAnimationOverrideChanged(PLObstacleDefinition.AnimationType animation) => _SetDirty();

    public virtual void OnHitSoundChanged(PLObstacleDefinition.HitSound sound) => _SetDirty();

    public virtual void OnIdleSoundChanged(PLObstacleDefinition.IdleSound sound) => _SetDirty();

    public virtual void OnCoinSetCreated(RECoinSetData coinRow) => _SetDirty();

    public virtual void OnCoinSetRemoved(RECoinSetData coinRow) => _SetDirty();
}
