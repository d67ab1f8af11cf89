using Pellory.Editor.Records;
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one coin row of a tile or an obstacle. Every change of the row marks its tile for upload.</summary>
public class RECoinSetInstance : REBaseInstance
{
    public const string CoinPath = "Powerups/Gorsefield/Coin";

    // The row reports what four coins cost, however many it has.
    private const int CountedCoins = 4;

    private static Rect m_InspectorWindowRect = REPickupTools.InspectorRect();

    private readonly REGUIFloatWidget m_XOffsetArea;
    private readonly REGUIFloatWidget m_YOffsetArea;
    private readonly REGUIFloatWidget m_ZOffsetArea;
    private readonly REGUIFloatWidget m_CoinNumOffset;
    private readonly REGUIVector3Widget m_PositionWidget = new();
    private string? m_HeirarchyName;

    public RECoinSetInstance(REBaseInstance parent, RECoinSetData data)
    {
        Data = data;
        data.SubscribedEditorCoinSets.Add(this);
        Parent = parent;
        m_XOffsetArea = new("X Offset", data.XOffset);
        m_YOffsetArea = new("Y Offset", data.YOffset);
        m_ZOffsetArea = new("Z Offset", data.ZOffset);
        m_CoinNumOffset = new("Coin Num Offset", data.CoinNumOffset);
        m_PositionWidget.OnPositionChanged += position => Data.Position = position;
        _UpdateGUIWidgets();
    }

    public RECoinSetData Data { get; }

    /// <summary>The tile, or the obstacle for an obstacle's row.</summary>
    public REBaseInstance Parent { get; }

    /// <summary>One for each coin while the row is in the scene, else none.</summary>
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
        Data.Curved = Gui.Toggle(Data.Curved, "Curved");
        Gui.Space(REPickupTools.Gap);
        Data.XOffset = m_XOffsetArea.OnDraw();
        Data.YOffset = m_YOffsetArea.OnDraw();
        Data.ZOffset = m_ZOffsetArea.OnDraw();
        Data.CoinNumOffset = (int)m_CoinNumOffset.OnDraw();
        Gui.Space(REPickupTools.Gap);
        if (Gui.Button("Remove Coin")) Parent.RemoveChild(this);
        Gui.EndScrollView();
        Gui.EndArea();
        return Gui.IsPointerOver(m_InspectorWindowRect);
    }

    public override void _OnScreenSizeChanged() => m_InspectorWindowRect = REPickupTools.InspectorRect();

    public override string _GetHeirarchyName() => m_HeirarchyName ??= "Coin Set " + REPickupTools.PositionText(Data.Position);

    public override void _UpdateGUIWidgets()
    {
        m_HeirarchyName = null;
        m_PositionWidget.Position = Data.Position;
        m_XOffsetArea.SetValue(Data.XOffset);
        m_YOffsetArea.SetValue(Data.YOffset);
        m_ZOffsetArea.SetValue(Data.ZOffset);
        m_CoinNumOffset.SetValue(Data.CoinNumOffset);
    }

    public override void _OnClickedInHeirarchy()
    {
        _UpdateGUIWidgets();
        base._OnClickedInHeirarchy();
    }

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        CoinMeshes = REPickupTools.MakeCoins(this, Parent.GetCurrentTransform(), Data.CoinPositions.Length, CoinPath);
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

    public override void _OnPostRender() => Parent._OnPostRender();

    public override void _Update(float deltaTime)
    {
        if (_Selected) Data.Position = REPickupTools.Move(Data.Position, deltaTime, () => Parent.Duplicate(Data));
    }

    public override void _SetDirty() => Parent._SetDirty();

    public virtual void OnCoinSetDataPositionChanged(Vector3 position) => Changed();

    public virtual void OnCoinSetDataCurveChanged(bool curved) => Changed();

    public virtual void OnCoinSetDataLaneOffsetChanged(float offset) => Changed();

    public virtual void OnCoinSetDataYOffsetChanged(float offset) => Changed();

    public virtual void OnCoinSetDataZOffsetChanged(float offset) => Changed();

    public virtual void OnCoinSetDataCoinNumOffsetChanged(int offset) => Changed();

    private void Changed()
    {
        _SetPosition(Data.Position);
        _UpdateGUIWidgets();
        _SetDirty();
    }
}
