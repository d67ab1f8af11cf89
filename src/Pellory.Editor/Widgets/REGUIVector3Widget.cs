using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.Widgets;

/// <summary>Three number fields, X, Y and Z, that edit a position and report each axis that the user changes.</summary>
public sealed partial class REGUIVector3Widget
{
    private const float LeastSquaredChange = 9.9999994e-11f;

    private readonly REGUIFloatWidget m_XWidget = new("X", 0);
    private readonly REGUIFloatWidget m_YWidget = new("Y", 0);
    private readonly REGUIFloatWidget m_ZWidget = new("Z", 0);
    private Vector3 m_Position;

    public event Action<Vector3>? OnPositionChanged;

    /// <summary>A position closer than a hundred-thousandth to the one held is ignored, so the fields keep their texts.</summary>
    public Vector3 Position
    {
        get => m_Position;
        set
        {
            if (Vector3.DistanceSquared(value, m_Position) < LeastSquaredChange) return;
            m_Position = value;
            UpdateStrings();
        }
    }

    public void UpdateStrings()
    {
        m_XWidget.SetValue(m_Position.X);
        m_YWidget.SetValue(m_Position.Y);
        m_ZWidget.SetValue(m_Position.Z);
    }

    public void OnDraw()
    {
        Gui.BeginHorizontal();
        float x = m_XWidget.OnDraw();
        if (x != m_Position.X) Changed(m_Position with { X = x });
        float y = m_YWidget.OnDraw();
        if (y != m_Position.Y) Changed(m_Position with { Y = y });
        float z = m_ZWidget.OnDraw();
        if (z != m_Position.Z) Changed(m_Position with { Z = z });
        Gui.EndHorizontal();
    }

    private void Changed(Vector3 position)
    {
        m_Position = position;
        OnPositionChanged?.Invoke(position);
    }
}
