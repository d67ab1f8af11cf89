/*
 * Binds one coin row's record to its inspector, for a row held by either a tile or an obstacle.
 * Drawing copies the toggle and the offset fields into the record; the callbacks all run the base
 * class's Changed, which takes its values from the record and not from their arguments. The record
 * must therefore be updated before a callback is called.
 */
using Pellory.Editor.Records;
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one coin row of a tile or an obstacle.</summary>
public class RECoinSetInstance : RECoinGroupInstance
{
    /// <summary>
    /// One place for all coin rows, kept apart from the one that the arcs share.
    /// </summary>
    private static Rect m_InspectorWindowRect = REPickupTools.InspectorRect();

    private readonly REGUIFloatWidget m_XOffsetArea;
    private readonly REGUIFloatWidget m_YOffsetArea;
    private readonly REGUIFloatWidget m_ZOffsetArea;
    private readonly REGUIFloatWidget m_CoinNumOffset;

    public RECoinSetInstance(REBaseInstance parent, RECoinSetData data)
        : base(parent)
    {
        Data = data;
        data.SubscribedEditorCoinSets.Add(this);
        Parent = parent;
        m_XOffsetArea = new("X Offset", data.XOffset);
        m_YOffsetArea = new("Y Offset", data.YOffset);
        m_ZOffsetArea = new("Z Offset", data.ZOffset);
        m_CoinNumOffset = new("Coin Num Offset", data.CoinNumOffset);
        m_PositionWidget.OnPositionChanged += position => Data.Position = position;
        // Needs Data and the four offset widgets, so it stays at the end of the constructor.
        _UpdateGUIWidgets();
    }

    public RECoinSetData Data { get; }

    /// <summary>The tile, or the obstacle for an obstacle's row.</summary>
    public REBaseInstance Parent { get; }

    protected override Vector3 GroupPosition { get => Data.Position; set => Data.Position = value; }

    protected override Vector3[] CoinPositions => Data.CoinPositions;

    protected override string HeirarchyTitle => "Coin Set";

    protected override Rect InspectorWindowRect => m_InspectorWindowRect;

    public override void _OnScreenSizeChanged() => m_InspectorWindowRect = REPickupTools.InspectorRect();

    public virtual void OnCoinSetDataPositionChanged(Vector3 position) => Changed();

    public virtual void OnCoinSetDataCurveChanged(bool curved) => Changed();

    public virtual void OnCoinSetDataLaneOffsetChanged(float offset) => Changed();

    public virtual void OnCoinSetDataYOffsetChanged(float offset) => Changed();

    public virtual void OnCoinSetDataZOffsetChanged(float offset) => Changed();

    public virtual void OnCoinSetDataCoinNumOffsetChanged(int offset) => Changed();

    protected override void DrawFields()
    {
        Data.Curved = Gui.Toggle(Data.Curved, "Curved");
        Gui.Space(REPickupTools.Gap);
        Data.XOffset = m_XOffsetArea.OnDraw();
        Data.YOffset = m_YOffsetArea.OnDraw();
        Data.ZOffset = m_ZOffsetArea.OnDraw();
        // The cast cuts towards zero. With an offset of 2, typing 2.7 assigns 2 again, and the
        // check below puts the field back to 2.
        Data.CoinNumOffset = (int)m_CoinNumOffset.OnDraw();
        // A refused or cut offset leaves the row as it was, so nothing tells the field: it shows the row's own offset again.
        if (m_CoinNumOffset.GetValue() != Data.CoinNumOffset) m_CoinNumOffset.SetValue(Data.CoinNumOffset);
    }

    /// <summary>
    /// Curved is missing here because its toggle is drawn straight from the record and keeps no
    /// value of its own.
    /// </summary>
    protected override void UpdateFields()
    {
        m_XOffsetArea.SetValue(Data.XOffset);
        m_YOffsetArea.SetValue(Data.YOffset);
        m_ZOffsetArea.SetValue(Data.ZOffset);
        m_CoinNumOffset.SetValue(Data.CoinNumOffset);
    }

    /// <summary>
    /// The holder decides what happens: the call is virtual, and an obstacle's override does
    /// nothing, so only rows on other holders can gain a copy.
    /// </summary>
    protected override void Duplicate() => Parent.Duplicate(Data);
}
