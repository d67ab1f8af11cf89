using Pellory.Editor.Records;
using Pellory.Game.Run.Pickups;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one powerup spawn point of a tile. Every change of it marks its tile for upload.</summary>
public class REPowerupInstance : REBaseInstance
{
    public REPowerupInstance(RETileInstance tileParent, REPowerupData data)
    {
        Data = data;
        TileParent = tileParent;
        data.SubscribedPowerups.Add(this);
    }

    public REPowerupData Data { get; }

    public RETileInstance TileParent { get; }

    public override void _SetDirty() => TileParent._SetDirty();

    public virtual void OnUseGlobalSpawnChanged() => _SetDirty();

    public virtual void OnTypeChanged(PowerUpType type) => _SetDirty();

    public virtual void OnSpawnChanceChanged(float chance) => _SetDirty();

    public virtual void OnPositionChanged(Vector3 position) => _SetDirty();
}
