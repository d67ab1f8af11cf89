using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.SceneObjects;

/// <summary>A row or an arc of coins on a tile or an obstacle.</summary>
/// <remarks>
/// It holds its coins' meshes, the frame of its inspector, and what each change of it does. Every change marks the tile for upload.
/// </remarks>
public abstract class RECoinGroupInstance : REBaseInstance
{
    public const string CoinPath = "Powerups/Gorsefield/Coin";

    // A group reports what four coins cost, however many it has.
    private const int CountedCoins = 4;

    private readonly REBaseInstance m_Holder;
    private string? m_HeirarchyName;

    protected RECoinGroupInstance(REBaseInstance holder) => m_Holder = holder;

    /// <summary>One for each coin while the group is in the scene, else none.</summary>
    public SceneObject[]? CoinMeshes { get; set; }

    protected REGUIVector3Widget m_PositionWidget { get; } = new();

    /// <summary>The kind's own inspector place, which follows the screen.</summary>
    protected abstract Rect InspectorWindowRect { get; }

    protected abstract Vector3 GroupPosition { get; set; }

    protected abstract Vector3[] CoinPositions { get; }

    protected abstract string HeirarchyTitle { get; }

    public override void _DrawGUIInHierarchy(int indentLevel) => HierarchyRow.Draw(this, indentLevel, foldable: false);

    public override bool _DrawInspectorWindow()
    {
        _DrawInspectorHeader("Coin Set Inspector");
        Gui.BeginArea(InspectorWindowRect, Gui.Skin.Box);
        _InspectorScrollVector = Gui.BeginScrollView(_InspectorScrollVector);
        Gui.Label("Position:");
        m_PositionWidget.OnDraw();
        Gui.Space(REPickupTools.Gap);
        DrawFields();
        Gui.Space(REPickupTools.Gap);
        if (Gui.Button("Remove Coin")) m_Holder.RemoveChild(this);
        Gui.EndScrollView();
        Gui.EndArea();
        return IsPointerOverInspector(InspectorWindowRect);
    }

    public override string _GetHeirarchyName() => m_HeirarchyName ??= HeirarchyTitle + " " + REPickupTools.PositionText(GroupPosition);

    public override void _UpdateGUIWidgets()
    {
        m_HeirarchyName = null;
        m_PositionWidget.Position = GroupPosition;
        UpdateFields();
    }

    public override void _OnClickedInHeirarchy()
    {
        _UpdateGUIWidgets();
        base._OnClickedInHeirarchy();
    }

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        CoinMeshes = REPickupTools.MakeCoins(this, m_Holder.GetCurrentTransform(), CoinPositions.Length, CoinPath);
        _PolyCount = CoinMeshes is [var first, ..] ? CountedCoins * REUtility.CalculateObjectTriangleCount(first) : 0;
        _SetPosition(position);
    }

    public override void _SetPosition(Vector3 position) => REPickupTools.PlaceCoins(CoinMeshes, CoinPositions);

    public override void _RemoveFromScene()
    {
        REPickupTools.DestroyAll(CoinMeshes);
        CoinMeshes = null;
        _PolyCount = 0;
    }

    public override Vector3 _GetWorldPosition() => REPickupTools.MeanPosition(CoinMeshes, m_Holder.GetCurrentTransform());

    public override void _OnPostRender() => m_Holder._OnPostRender();

    public override void _Update(float deltaTime)
    {
        if (_Selected) GroupPosition = REPickupTools.Move(GroupPosition, deltaTime, Duplicate);
    }

    public override void _SetDirty() => m_Holder._SetDirty();

    /// <summary>The group's own fields, between its position and its remove button.</summary>
    protected abstract void DrawFields();

    protected abstract void UpdateFields();

    /// <summary>Adds a copy of the group's record to its holder.</summary>
    protected abstract void Duplicate();

    /// <summary>What any change of the record does: the coins move, the fields show it, the tile is marked.</summary>
    protected void Changed()
    {
        _SetPosition(GroupPosition);
        _UpdateGUIWidgets();
        _SetDirty();
    }
}
