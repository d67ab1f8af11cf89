/*
 * Binds one coin arc's record to the fields of its inspector. The constructor joins the record's
 * subscriber list and fills the widgets; after that, drawing the inspector writes the widget
 * values into the record. The callbacks for position, jump type and center all lead to the base
 * class's Changed, which reads the record again to move the coins, refill the widgets and mark the
 * tile.
 */
using Pellory.Editor.Records;
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Run.Pickups;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one coin arc of a tile.</summary>
public class RECoinCurveInstance : RECoinGroupInstance
{
    private static string[]? m_JumpTypeDropdownContent;
    /// <summary>
    /// Static, so all arcs share one panel place, and a screen change handled by one of them moves
    /// it for the others too.
    /// </summary>
    private static Rect m_InspectorWindowRect = REPickupTools.InspectorRect();

    private readonly REGUIFloatWidget m_CurrentSpeed;
    private readonly REGUIFloatWidget m_MinCoin;
    private readonly REGUIFloatWidget m_MaxCoin;
    private readonly GUIPopup m_JumpTypeDropdown = new();

    public RECoinCurveInstance(RETileInstance parent, RECoinCurveData data)
        : base(parent)
    {
        Data = data;
        data.SubscribedEditorCoinSets.Add(this);
        Parent = parent;
        m_CurrentSpeed = new("Current Speed", data.CurrentSpeed);
        m_MinCoin = new("Min Coins", data.MinCoins);
        m_MaxCoin = new("Max Coins", data.MaxCoins);
        // The first arc builds the list and later ones reuse it. List positions are cast to and
        // from the enum, so its values must run from 0 without gaps.
        m_JumpTypeDropdownContent ??= Enum.GetNames<CoinCurveGenerator.JumpType>();
        m_PositionWidget.OnPositionChanged += position => Data.Position = position;
        // Comes last because it reads Data and sets the widgets created above.
        _UpdateGUIWidgets();
    }

    public RECoinCurveData Data { get; }

    public RETileInstance Parent { get; }

    protected override Vector3 GroupPosition { get => Data.Position; set => Data.Position = value; }

    protected override Vector3[] CoinPositions => Data.CoinPositions;

    protected override string HeirarchyTitle => "Coin Curve";

    protected override Rect InspectorWindowRect => m_InspectorWindowRect;

    public override void _OnScreenSizeChanged() => m_InspectorWindowRect = REPickupTools.InspectorRect();

    public virtual void OnCoinSetDataPositionChanged(Vector3 position) => Changed();

    public virtual void OnJumpTypeChanged(CoinCurveGenerator.JumpType jumpType) => Changed();

    public virtual void OnFromCenterChanged(bool fromCenter) => Changed();

    protected override void DrawFields()
    {
        Gui.Label("");
        Gui.Space(REPickupTools.Gap);
        Data.CurrentSpeed = m_CurrentSpeed.OnDraw();
        // The cast drops the fraction: 4.7 in the field gives the record 4.
        Data.MinCoins = (int)m_MinCoin.OnDraw();
        Data.MaxCoins = (int)m_MaxCoin.OnDraw();
        Gui.Space(REPickupTools.Gap);
        Gui.Label("Type Of Jump:");
        int jump = m_JumpTypeDropdown.List(REPickupTools.DropDownBox, m_JumpTypeDropdownContent!, null, null);
        if (jump != (int)Data.JumpType) Data.JumpType = (CoinCurveGenerator.JumpType)jump;
        Gui.Space(REPickupTools.Gap);
        Data.FromCenter = Gui.Toggle(Data.FromCenter, "From Center");
    }

    protected override void UpdateFields()
    {
        m_CurrentSpeed.SetValue(Data.CurrentSpeed);
        m_MinCoin.SetValue(Data.MinCoins);
        m_MaxCoin.SetValue(Data.MaxCoins);
        // DrawFields writes back any index that differs from the record's, so the popup has to
        // follow the record here.
        m_JumpTypeDropdown.selectedItemIndex = (int)Data.JumpType;
    }

    protected override void Duplicate() => Parent.Duplicate(Data);
}
