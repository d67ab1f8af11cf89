/*
 * Shows a single coin of a tile as a hierarchy row, an inspector and one mesh under the tile's
 * scene object. The position field and, while the coin is selected, the movement keys write to the
 * record, which lists this instance as a subscriber. OnCoinDataPositionChanged then carries a
 * position to the mesh and refreshes the widget and the row's name. Adding to the scene creates
 * the mesh and removing destroys it, so code that uses the mesh must allow for null.
 */
using Pellory.Editor.Records;
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one single coin, which lasts only while the editor runs.</summary>
public class RECoinInstance : REBaseInstance
{
    public const string CoinPath = "Editor/mesh_pickup_coin";

    private readonly REGUIVector3Widget m_PositionWidget = new();

    // Placed once: a single coin's inspector stays where it opened.
    private readonly Rect m_InspectorWindowRect = REPickupTools.InspectorRect();
    private string? m_HeirarchyName;

    public RECoinInstance(RETileInstance tileParent, RECoinData data)
    {
        Data = data;
        TileParent = tileParent;
        data.SubscribedEditorCoins.Add(this);
        m_PositionWidget.OnPositionChanged += position => Data.Position = position;
        _UpdateGUIWidgets();
    }

    public RECoinData Data { get; }

    public RETileInstance TileParent { get; }

    public SceneObject? CoinMesh { get; private set; }

    public override void _DrawGUIInHierarchy(int indentLevel) => HierarchyRow.Draw(this, indentLevel, foldable: false);

    public override bool _DrawInspectorWindow()
    {
        _DrawInspectorHeader("Coin Inspector");
        Gui.BeginArea(m_InspectorWindowRect, Gui.Skin.Box);
        _InspectorScrollVector = Gui.BeginScrollView(_InspectorScrollVector);
        Gui.Label("Position:");
        m_PositionWidget.OnDraw();
        Gui.Space(REPickupTools.Gap);
        if (Gui.Button("Remove Coin from Tile")) TileParent.RemoveFromTile(this);
        Gui.EndScrollView();
        Gui.EndArea();
        return IsPointerOverInspector(m_InspectorWindowRect);
    }

    /// <summary>
    /// Built on first use and kept until _UpdateGUIWidgets clears it, so a position change has to
    /// go through there to show in the row.
    /// </summary>
    public override string _GetHeirarchyName() => m_HeirarchyName ??= "Coin " + REPickupTools.PositionText(Data.Position);

    public override void _UpdateGUIWidgets()
    {
        m_HeirarchyName = null;
        m_PositionWidget.Position = Data.Position;
    }

    public override void _OnClickedInHeirarchy()
    {
        _UpdateGUIWidgets();
        base._OnClickedInHeirarchy();
    }

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        Log.Info("RECoinInstance._AddToScene");
        // Drops any earlier mesh first; adding the coin twice would otherwise leave the old one in
        // the scene with nothing here holding it.
        _RemoveFromScene();
        CoinMesh = REPickupTools.MakeMesh(this, TileParent.GetCurrentTransform(), CoinPath);
        _PolyCount = REUtility.CalculateObjectTriangleCount(CoinMesh);
        // Has to follow the creation of the mesh, since _SetPosition does nothing without one. The
        // position is local to the tile's object, not to the parent argument, which is not used.
        _SetPosition(position);
    }

    public override void _SetPosition(Vector3 position)
    {
        if (CoinMesh is not null) CoinMesh.LocalPosition = position;
    }

    public override void _RemoveFromScene()
    {
        CoinMesh?.Destroy();
        CoinMesh = null;
        _PolyCount = 0;
    }

    /// <summary>
    /// Without a mesh the coin reports its tile's position.
    /// </summary>
    public override Vector3 _GetWorldPosition() => CoinMesh?.Position ?? TileParent._GetWorldPosition();

    public override void _OnPostRender() => TileParent._OnPostRender();

    public override void _Update(float deltaTime)
    {
        if (_Selected) Data.Position = REPickupTools.Move(Data.Position, deltaTime, () => TileParent.Duplicate(Data));
    }

    /// <summary>A single coin is never written, so moving it marks nothing for upload.</summary>
    public virtual void OnCoinDataPositionChanged(Vector3 position)
    {
        // The mesh takes the argument but the widget reads Data.Position, so the record must
        // already hold the new position when this is called.
        _SetPosition(position);
        _UpdateGUIWidgets();
    }
}
