using Pellory.Editor.SceneObjects;

namespace Pellory.Editor.Records;

// Each change lays the coins out again and tells the rows' scene objects; a write of the same value does nothing.
public sealed partial class RECoinSetData
{
    public Vector3 Position
    {
        get => m_Position;
        set => Relay(ref m_Position, value, static (row, value) => row.OnCoinSetDataPositionChanged(value));
    }

    public bool Curved
    {
        get => m_Curved;
        set => Relay(ref m_Curved, value, static (row, value) => row.OnCoinSetDataCurveChanged(value));
    }

    /// <summary>How far the last coin stands to the side of the first.</summary>
    public float XOffset
    {
        get => m_LaneXOffset;
        set => Relay(ref m_LaneXOffset, value, static (row, value) => row.OnCoinSetDataLaneOffsetChanged(value));
    }

    public float YOffset
    {
        get => m_LaneYOffset;
        set => Relay(ref m_LaneYOffset, value, static (row, value) => row.OnCoinSetDataYOffsetChanged(value));
    }

    /// <summary>Added to the global length of a row.</summary>
    public float ZOffset
    {
        get => m_LaneZOffset;
        set => Relay(ref m_LaneZOffset, value, static (row, value) => row.OnCoinSetDataZOffsetChanged(value));
    }

    /// <summary>Added to the global coins of a row; an offset that would leave no coin is taken as 0, and none goes above the ceiling.</summary>
    public int CoinNumOffset
    {
        get => m_CoinNumOffset;
        set
        {
            value = Math.Min(value, RESettings.MaxCoinsPerGroup);
            if ((long)RESettings.CoinNumberPerSpawn + value <= 0) value = 0;
            if (value == m_CoinNumOffset) return;
            m_CoinNumOffset = value;
            OnGlobalCoinSettingsChanged();
        }
    }

    /// <summary>Stores a new value, then lays the coins out again and tells each scene object of it.</summary>
    private void Relay<T>(ref T field, T value, Action<RECoinSetInstance, T> tell)
    {
        if (Change.Store(ref field, value)) Relaid(value, tell);
    }

    private void Relay(ref Vector3 field, Vector3 value, Action<RECoinSetInstance, Vector3> tell)
    {
        if (Change.Store(ref field, value)) Relaid(value, tell);
    }

    private void Relaid<T>(T value, Action<RECoinSetInstance, T> tell)
    {
        m_CoinPositions = ComputeCoinPositions();
        foreach (var listener in SubscribedEditorCoinSets) tell(listener, value);
    }
}
