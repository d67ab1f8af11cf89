using Pellory.Editor.SceneObjects;
using Pellory.Game.Run.Pickups;

namespace Pellory.Editor.Records;

// Each change lays the coins out again, makes the meshes in the scene afresh and tells the arcs' scene objects.
public sealed partial class RECoinCurveData
{
    public CoinCurveGenerator.JumpType JumpType
    {
        get => m_JumpType;
        set
        {
            if (Change.Store(ref m_JumpType, value)) Relaid(value, static (arc, value) => arc.OnJumpTypeChanged(value));
        }
    }

    /// <summary>The start of the arc, or its middle while <see cref="FromCenter"/> is set.</summary>
    public Vector3 Position
    {
        get => m_Position;
        set
        {
            if (RecordText.Same(value, m_Position)) return;
            m_Position = value;
            Moved();
        }
    }

    /// <summary>The run speed for which the arc is laid out.</summary>
    public float CurrentSpeed
    {
        get => m_CurrentSpeed;
        set
        {
            if (value == m_CurrentSpeed) return;
            m_CurrentSpeed = value;
            Moved();
        }
    }

    /// <summary>Coins at the lowest speed.</summary>
    public int MinCoins
    {
        get => m_MinCoins;
        set
        {
            value = Math.Min(value, RESettings.MaxCoinsPerGroup);
            if (value == m_MinCoins) return;
            m_MinCoins = value;
            Moved();
        }
    }

    /// <summary>Coins reached near the highest speed.</summary>
    public int MaxCoins
    {
        get => m_MaxCoins;
        set
        {
            value = Math.Min(value, RESettings.MaxCoinsPerGroup);
            if (value == m_MaxCoins) return;
            m_MaxCoins = value;
            Moved();
        }
    }

    public bool FromCenter
    {
        get => m_FromCenter;
        set
        {
            if (Change.Store(ref m_FromCenter, value)) Relaid(value, static (arc, value) => arc.OnFromCenterChanged(value));
        }
    }

    private void Moved()
    {
        Rebuild();
        foreach (var arc in SubscribedEditorCoinSets) arc.OnCoinSetDataPositionChanged(m_Position);
    }

    /// <summary>Lays the coins out again and tells each scene object of the new value.</summary>
    private void Relaid<T>(T value, Action<RECoinCurveInstance, T> tell)
    {
        Rebuild();
        foreach (var listener in SubscribedEditorCoinSets) tell(listener, value);
    }
}
