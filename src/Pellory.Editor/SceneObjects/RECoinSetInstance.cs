using Pellory.Editor.Records;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one coin row of a tile or an obstacle. Every change of the row marks its tile for upload.</summary>
public class RECoinSetInstance : REBaseInstance
{
    public RECoinSetInstance(REBaseInstance parent, RECoinSetData data)
    {
        Data = data;
        Parent = parent;
        data.SubscribedEditorCoinSets.Add(this);
    }

    public RECoinSetData Data { get; }

    /// <summary>The tile, or the obstacle for an obstacle's row.</summary>
    public REBaseInstance Parent { get; }

    /// <summary>One for each coin while the row is in the scene, else none.</summary>
    public SceneObject[]? CoinMeshes { get; set; }

    public override void _SetDirty() => Parent._SetDirty();

    public virtual void OnCoinSetDataPositionChanged(Vector3 position) => _SetDirty();

    public virtual void OnCoinSetDataCurveChanged(bool curved) => _SetDirty();

    public virtual void OnCoinSetDataLaneOffsetChanged(float offset) => _SetDirty();

    public virtual void OnCoinSetDataYOffsetChanged(float offset) => _SetDirty();

    public virtual void OnCoinSetDataZOffsetChanged(float offset) => _SetDirty();

    public virtual void OnCoinSetDataCoinNumOffsetChanged(int offset) => _SetDirty();
}
