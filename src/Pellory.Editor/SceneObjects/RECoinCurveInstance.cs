using Pellory.Editor.Records;
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Run.Pickups;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one coin arc of a tile, with a line through its coins while selected. Every change of the arc marks its tile for upload.</summary>
public class RECoinCurveInstance : REBaseInstance
{
    private const int CountedCoins = 4;

    private static readonly Color ArcLineColor = new(1, 0.8f, 0.2f, 1);
    private static string[]? m_JumpTypeDropdownContent;
    private static Rect m_InspectorWindowRect = REPickupTools.InspectorRect();

    private readonly REGUIFloatWidget m_CurrentSpeed;
    private readonly REGUIFloatWidget m_MinCoin;
    private readonly REGUIFloatWidget m_MaxCoin;
    private readonly REGUIVector3Widget m_PositionWidget = new();
    private readonly GUIPopup m_JumpTypeDropdown = new();
    private Vector3[] m_LinePoints = [];
    private string? m_HeirarchyName;

    public RECoinCurveInstance(RETileInstance parent, RECoinCurveData data)
    {
        Data = data;
        data.SubscribedEditorCoinSets.Add(this);
        Parent = parent;
        m_CurrentSpeed = new("Current Speed", data.CurrentSpeed);
        m_MinCoin = new("Min Coins", data.MinCoins);
        m_MaxCoin = new("Max Coins", data.MaxCoins);
        m_JumpTypeDropdownContent ??= Enum.GetNames<CoinCurveGenerator.JumpType>();
        m_PositionWidget.OnPositionChanged += position => Data.Position = position;
        _UpdateGUIWidgets();
    }

    public RECoinCurveData Data { get; }

    public RETileInstance Parent { get; }

    /// <summary>One for each coin while the arc is in the scene, else none.</summary>
    public SceneObject[]? CoinMeshes { get; set; }

    public override void _DrawGUIInHierarchy(int indentLevel) => REPickupTools.DrawRow(this, indentLevel);

    public override bool _DrawInspectorWindow()
    {
        _DrawInspectorHeader("Coin Set Inspector");
        Gui.BeginArea(m_InspectorWindowRect, Gui.Skin.Box);
        _InspectorScrollVector = Gui.BeginScrollView(_InspectorScrollVector);
        Gui.Label("Position:");
        m_PositionWidget.OnDraw();
        Gui.Space(REPickupTools.Gap);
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
        Gui.Space(REPickupTools.Gap);
        if (Gui.Button("Remove Coin")) Parent.RemoveChild(this);
        Gui.EndScrollView();
        Gui.EndArea();
        return Gui.IsPointerOver(m_InspectorWindowRect);
    }

    public override void _OnScreenSizeChanged() => m_InspectorWindowRect = REPickupTools.InspectorRect();

    public override string _GetHeirarchyName() => m_HeirarchyName ??= "Coin Curve " + REPickupTools.PositionText(Data.Position);

    public override void _UpdateGUIWidgets()
    {
        m_HeirarchyName = null;
        m_PositionWidget.Position = Data.Position;
        m_CurrentSpeed.SetValue(Data.CurrentSpeed);
        m_MinCoin.SetValue(Data.MinCoins);
        m_MaxCoin.SetValue(Data.MaxCoins);
        m_JumpTypeDropdown.selectedItemIndex = (int)Data.JumpType;
    }

    public override void _OnClickedInHeirarchy()
    {
        _UpdateGUIWidgets();
        base._OnClickedInHeirarchy();
    }

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        CoinMeshes = REPickupTools.MakeCoins(this, Parent.GetCurrentTransform(), Data.CoinPositions.Length, RECoinSetInstance.CoinPath);
        m_LinePoints = new Vector3[CoinMeshes.Length];
        _PolyCount = CoinMeshes is [var first, ..] ? CountedCoins * REUtility.CalculateObjectTriangleCount(first) : 0;
        _SetPosition(position);
    }

    public override void _SetPosition(Vector3 position) => REPickupTools.PlaceCoins(CoinMeshes, Data.CoinPositions);

    public override void _RemoveFromScene()
    {
        REPickupTools.DestroyAll(CoinMeshes);
        CoinMeshes = null;
        _PolyCount = 0;
    }

    public override Vector3 _GetWorldPosition() => REPickupTools.MeanPosition(CoinMeshes, Parent.GetCurrentTransform());

    /// <summary>The tile's lines, and the arc's path through its coins in the world.</summary>
    public override void _OnPostRender()
    {
        Parent._OnPostRender();
        if (CoinMeshes is null) return;
        for (int i = 0; i < CoinMeshes.Length; i++) m_LinePoints[i] = CoinMeshes[i].Position;
        Lines.DrawStrip(m_LinePoints, ArcLineColor);
    }

    public override void _Update(float deltaTime)
    {
        if (_Selected) Data.Position = REPickupTools.Move(Data.Position, deltaTime, () => Parent.Duplicate(Data));
    }

    public override void _SetDirty() => Parent._SetDirty();

    public virtual void OnCoinSetDataPositionChanged(Vector3 position) => Changed();

    public virtual void OnJumpTypeChanged(CoinCurveGenerator.JumpType jumpType) => Changed();

    public virtual void OnFromCenterChanged(bool fromCenter) => Changed();

    private void Changed()
    {
        _SetPosition(Data.Position);
        _UpdateGUIWidgets();
        _SetDirty();
    }
}
