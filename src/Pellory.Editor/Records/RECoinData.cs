using Pellory.Editor.SceneObjects;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.Records;

/// <summary>One single coin.</summary>
/// <remarks>The documents never hold it: it lasts only while the editor runs.</remarks>
public sealed class RECoinData
{
    private Vector3 m_Position = new(0, 0.5f, 0);

    public RECoinData() { }

    public RECoinData(RECoinData source) => m_Position = source.m_Position;

    public List<RECoinInstance> SubscribedEditorCoins { get; } = [];

    public Vector3 Position
    {
        get => m_Position;
        set => Change.Tell(ref m_Position, value, SubscribedEditorCoins, static (coin, value) => coin.OnCoinDataPositionChanged(value));
    }

    public string ConstructJSONString() => Vec3ToJSON(m_Position);
}
