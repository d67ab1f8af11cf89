using Pellory.Editor.SceneObjects;

namespace Pellory.Editor.Records;

// Each change lays the coins out again and tells the rows' scene objects; a write of the same value does nothing.
public sealed partial class RECoinSetData
{
    public Vector3 Position
    {
        get => m_Position;
        set
        {
            if (Change.Store(ref m_Position, value)) Relaid(value, static (row, value) => row.OnCoinSetDataPositionChanged(value));
        }
    }

    public bool Curved
    {
        get => m_Curved;
        set
        {
            if (Change.Store(ref m_Curved, value)) Relaid(value, static (row, value) => row.OnCoinSetDataCurveChanged(value));
        }
    }

    /// <summary>How far the last coin stands to the side of the first.</summary>
    public float XOffset
    {
        get => m_LaneXOffset;
        set
        {
            if (Change.Store(ref m_LaneXOffset, value)) Relaid(value, static (row, value) => row.OnCoinSetDataLaneOffsetChanged(value));
        }
    }

    public float YOffset
    {
        get => m_LaneYOffset;
        set
        {
            if (Change.Store(ref m_LaneYOffset, value)) Relaid(value, static (row, value) => row.OnCoinSetDataYOffsetChanged(value));
        }
    }

    /// <summary>Added to the global length of a row.</summary>
    public float ZOffset
    {
        get => m_LaneZOffset;
        set
        {
            if (Change.Store(ref m_LaneZOffset, value)) Relaid(value, static (row, value) => row.OnCoinSetDataZOffsetChanged(value));
        }
    }

    /// <summary>Added to the global coins of a row; an offset that would leave no coin is taken as 0.</summary>
    public int CoinNumOffset
    {
        get => m_CoinNumOffset;
        set
        {
            if (RESettings.CoinNumberPerSpawn + value <= 0) value = 0;
            if (value == m_CoinNumOffset) return;
            m_CoinNumOffset = value;
            OnGlobalCoinSettingsChanged();
        }
    }

    /// <summary>Lays the coins out again and tells each scene object of the new value.</summary>
    private void Relaid<T>(T value, Action<RECoinSetInstance, T> tell)
    {
        m_CoinPositions = ComputeCoinPositions();
        foreach (var listener in SubscribedEditorCoinSets) tell(listener, value);
    }
}
