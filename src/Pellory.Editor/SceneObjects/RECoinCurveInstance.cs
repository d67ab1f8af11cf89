using Pellory.Editor.Records;
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Run.Pickups;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one coin arc of a tile, with a line through its coins while selected.</summary>
public class RECoinCurveInstance : RECoinGroupInstance
{
    private static readonly Color ArcLineColor = new(1, 0.8f, 0.2f, 1);
    private static string[]? m_JumpTypeDropdownContent;

    private readonly REGUIFloatWidget m_CurrentSpeed;
    private readonly REGUIFloatWidget m_MinCoin;
    private readonly REGUIFloatWidget m_MaxCoin;
    private readonly GUIPopup m_JumpTypeDropdown = new();
    private Vector3[] m_LinePoints = [];

    public RECoinCurveInstance(RETileInstance parent, RECoinCurveData data)
        : base(parent)
    {
        Data = data;
        data.SubscribedEditorCoinSets.Add(this);
        Parent = parent;
        m_CurrentSpeed = new("Current Speed", data.CurrentSpeed);
        m_MinCoin = new("Min Coins", data.MinCoins);
        m_MaxCoin = new("Max Coins", data.MaxCoins);
        m_JumpTypeDropdownContent ??= Enum.GetNames<CoinCurveGenerator.JumpType>();
        PositionWidget.OnPositionChanged += position => Data.Position = position;
        _UpdateGUIWidgets();
    }

    public RECoinCurveData Data { get; }

    public RETileInstance Parent { get; }

    protected override Vector3 GroupPosition { get => Data.Position; set => Data.Position = value; }

    protected override Vector3[] CoinPositions => Data.CoinPositions;

    protected override string HeirarchyTitle => "Coin Curve";

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        base._AddToScene(parent, position);
        m_LinePoints = new Vector3[CoinMeshes?.Length ?? 0];
    }

    /// <summary>The tile's lines, and the arc's path through its coins in the world.</summary>
    public override void _OnPostRender()
    {
        base._OnPostRender();
        if (CoinMeshes is null) return;
        for (int i = 0; i < CoinMeshes.Length; i++) m_LinePoints[i] = CoinMeshes[i].Position;
        Lines.DrawStrip(m_LinePoints, ArcLineColor);
    }

    public virtual void OnCoinSetDataPositionChanged(Vector3 position) => Changed();

    public virtual void OnJumpTypeChanged(CoinCurveGenerator.JumpType jumpType) => Changed();

    public virtual void OnFromCenterChanged(bool fromCenter) => Changed();

    protected override void DrawFields()
    {
        Gui.Label("");
        Gui.Space(REPickupTools.Gap);
        Data.CurrentSpeed = m_CurrentSpeed.OnDraw();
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
        m_JumpTypeDropdown.selectedItemIndex = (int)Data.JumpType;
    }

    protected override void Duplicate() => Parent.Duplicate(Data);
}
