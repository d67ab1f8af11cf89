using Pellory.Editor.Records;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one single coin, which lasts only while the editor runs.</summary>
public class RECoinInstance : REBaseInstance
{
    public RECoinInstance(RETileInstance tileParent, RECoinData data)
    {
        Data = data;
        TileParent = tileParent;
        data.SubscribedEditorCoins.Add(this);
    }

    public RECoinData Data { get; }

    public RETileInstance TileParent { get; }

    /// <summary>A single coin is never written, so moving it marks nothing for upload.</summary>
    public virtual void OnCoinDataPositionChanged(Vector3 position) { }
}
