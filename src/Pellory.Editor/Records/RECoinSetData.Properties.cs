namespace Pellory.Editor.Records;

// Each change lays the coins out again and tells the rows' scene objects; a write of the same value does nothing.
public sealed partial class RECoinSetData
{
    public Vector3 Position
    {
        get => m_Position;
        set
        {
            if (RecordText.Same(value, m_Position)) return;
            m_Position = value;
            m_CoinPositions = ComputeCoinPositions();
            foreach (var row in SubscribedEditorCoinSets) row.OnCoinSetDataPositionChanged(value);
        }
    }

    public bool Curved
    {
        get => m_Curved;
        set
        {
            if (value == m_Curved) return;
            m_Curved = value;
            m_CoinPositions = ComputeCoinPositions();
            foreach (var row in SubscribedEditorCoinSets) row.OnCoinSetDataCurveChanged(value);
        }
    }

    /// <summary>How far the last coin stands to the side of the first.</summary>
    public float XOffset
    {
        get => m_LaneXOffset;
        set
        {
            if (value == m_LaneXOffset) return;
            m_LaneXOffset = value;
            m_CoinPositions = ComputeCoinPositions();
            foreach (var row in SubscribedEditorCoinSets) row.OnCoinSetDataLaneOffsetChanged(value);
        }
    }

    public float YOffset
    {
        get => m_LaneYOffset;
        set
        {
            if (value == m_LaneYOffset) return;
            m_LaneYOffset = value;
            m_CoinPositions = ComputeCoinPositions();
            foreach (var row in SubscribedEditorCoinSets) row.OnCoinSetDataYOffsetChanged(value);
        }
    }

    /// <summary>Added to the global length of a row.</summary>
    public float ZOffset
    {
        get => m_LaneZOffset;
        set
        {
            if (value == m_LaneZOffset) return;
            m_LaneZOffset = value;
            m_CoinPositions = ComputeCoinPositions();
            foreach (var row in SubscribedEditorCoinSets) row.OnCoinSetDataZOffsetChanged(value);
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
}
