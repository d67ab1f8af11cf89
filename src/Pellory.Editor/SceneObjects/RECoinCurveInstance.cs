using Pellory.Editor.Records;
using Pellory.Game.Run.Pickups;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one coin arc of a tile. Every change of the arc marks its tile for upload.</summary>
public class RECoinCurveInstance : REBaseInstance
{
    public RECoinCurveInstance(RETileInstance parent, RECoinCurveData data)
    {
        Data = data;
        Parent = parent;
        data.SubscribedEditorCoinSets.Add(this);
    }

    public RECoinCurveData Data { get; }

    public RETileInstance Parent { get; }

    /// <summary>One for each coin while the arc is in the scene, else none.</summary>
    public SceneObject[]? CoinMeshes { get; set; }

    public override void _SetDirty() => Parent._SetDirty();

    public virtual void OnCoinSetDataPositionChanged(Vector3 position) => _SetDirty();

    public virtual void OnJumpTypeChanged(CoinCurveGenerator.JumpType jumpType) => _SetDirty();

    public virtual void OnFromCenterChanged(bool fromCenter) => _SetDirty();
}
