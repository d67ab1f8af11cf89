using System.Text.Json;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Foundation.Utilities;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.Records;

/// <summary>One row of coins on a tile or an obstacle.</summary>
/// <remarks>
/// It is a straight or raised line of evenly spaced coins, whose length and count follow the editor's global coin settings.
/// </remarks>
public sealed partial class RECoinSetData
{
    private const float FirstHandle = 0.33f;
    private const float SecondHandle = 0.66f;

    private Vector3 m_Position;
    private bool m_Curved;
    private float m_LaneXOffset;
    private float m_LaneYOffset;
    private float m_LaneZOffset;
    private int m_CoinNumOffset;
    private Vector3[]? m_CoinPositions;

    public RECoinSetData() => Init(new(0, 0.5f, 0), false, 0, 0, 0, 0);

    public RECoinSetData(RECoinSetData source) => Init(
        source.m_Position, source.m_Curved, source.m_LaneXOffset, source.m_LaneYOffset, source.m_LaneZOffset, source.m_CoinNumOffset);

    /// <summary>Reads the row's settings object. A missing value takes a reader's default, not a new row's.</summary>
    /// <exception cref="FormatException">"Position" is no vector.</exception>
    public RECoinSetData(JsonElement node) => Init(
        SafeParse(node, "Position", Vector3.Zero),
        SafeParse(node, "Curved", false),
        SafeParse(node, "XOffset", 0f),
        SafeParse(node, "YOffset", 0f),
        SafeParse(node, "ZOffset", 0f),
        StoredCount(node, "CoinNumOffset"));

    public List<RECoinSetInstance> SubscribedEditorCoinSets { get; } = [];

    public Vector3[] CoinPositions => m_CoinPositions ??= ComputeCoinPositions();

    public void Init(Vector3 position, bool curved, float xOffset, float yOffset, float zOffset, int coinNumOffset)
    {
        (m_Position, m_Curved, m_LaneXOffset, m_LaneYOffset, m_LaneZOffset, m_CoinNumOffset) =
            (position, curved, xOffset, yOffset, zOffset, coinNumOffset);
        m_CoinPositions = ComputeCoinPositions();
        RESettings.OnCoinSettingsChanged += OnGlobalCoinSettingsChanged;
    }

    /// <summary>Lays the coins out again for the new global settings and rebuilds the meshes that are in the scene.</summary>
    public void OnGlobalCoinSettingsChanged()
    {
        m_CoinPositions = ComputeCoinPositions();
        foreach (var row in SubscribedEditorCoinSets)
        {
            if (row.CoinMeshes is null) continue;
            row._RemoveFromScene();
            row._AddToScene(null, m_Position);
        }
        foreach (var row in SubscribedEditorCoinSets) row.OnCoinSetDataPositionChanged(m_Position);
    }

    public void OnCoinNumOffsetChanged()
    {
        foreach (var row in SubscribedEditorCoinSets) row.OnCoinSetDataCoinNumOffsetChanged(m_CoinNumOffset);
    }

    private Vector3[] ComputeCoinPositions()
    {
        int count = Capped((double)RESettings.CoinNumberPerSpawn + m_CoinNumOffset);
        var start = m_Position;
        var end = start + new Vector3(m_LaneXOffset, m_LaneYOffset, RESettings.CoinLength + m_LaneZOffset);
        var rise = new Vector3(0, RESettings.CoinHeightCurve, 0);
        ReadOnlySpan<Vector3> curve =
        [
            start,
            start + FirstHandle * (end - start) + rise,
            start + SecondHandle * (end - start) + rise + new Vector3(0, m_LaneYOffset, 0),
            end,
        ];

        var coins = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            float t = Share(i, count);
            coins[i] = m_Curved ? curve.Bezier(t) : start + (end - start) * t;
        }
        return coins;
    }

    /// <summary>A count of coins as a row or an arc lays them out: none below zero, at most <see cref="RESettings.MaxCoinsPerGroup"/>.</summary>
    internal static int Capped(double count) => (int)Math.Clamp(count, 0, RESettings.MaxCoinsPerGroup);

    /// <summary>A count or an offset of coins from a document, never above <see cref="RESettings.MaxCoinsPerGroup"/>.</summary>
    internal static int StoredCount(JsonElement node, string key) => Math.Min(SafeParse(node, key, 0), RESettings.MaxCoinsPerGroup);

    /// <summary>How far along coin <paramref name="index"/> lies; a lone coin stands at the start.</summary>
    internal static float Share(int index, int count) => count > 1 ? Maths.Clamp01((float)index / (count - 1)) : 0;
}
