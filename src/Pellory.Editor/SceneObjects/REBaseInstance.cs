using Pellory.Editor.Records;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.SceneObjects;

/// <summary>An object that the editor shows and edits: how it draws its row and inspector, enters the scene and reports changes.</summary>
public abstract class REBaseInstance
{
    private const float HeaderButtonWidth = 24;

    /// <summary>The hierarchy row is unfolded, showing the children.</summary>
    public bool _Expanded { get; set; }

    /// <summary>Set and cleared by the controller's selection only.</summary>
    public bool _Selected { get; set; }

    /// <summary>Triangles of the object's own meshes.</summary>
    public int _PolyCount { get; set; }

    public Vector2 _InspectorScrollVector { get; set; }

    public bool _IsSelectedInHierarchy() => REMain.Instance?.IsObjectSelected(this) ?? false;

    public virtual void _DrawGUIInHierarchy(int indentLevel) { }

    public virtual void _DrawExpandedGUI(int indentLevel) { }

    /// <returns>Whether the mouse is over the panel.</returns>
    public virtual bool _DrawInspectorWindow() => false;

    public virtual void _OnScreenSizeChanged() { }

    /// <summary>The title bar above the inspector panel, left of the hierarchy column; "_" takes the object out of the selection.</summary>
    public virtual void _DrawInspectorHeader(string title)
    {
        Gui.BeginArea(REPickupTools.InspectorHeaderRect(), Gui.Skin.Box);
        Gui.BeginHorizontal();
        REUtility.Label(title, RESettings.LabelSelectedStyle);
        if (Gui.Button("_", width: HeaderButtonWidth)) Queue(main => main.UnselectObjectIfSelected(this));
        Gui.EndHorizontal();
        Gui.EndArea();
    }

    public virtual string _GetHeirarchyName() => "Heirarchy Object";

    /// <summary>Refreshes the inspector's fields after a change to the data.</summary>
    public virtual void _UpdateGUIWidgets() { }

    public virtual void _OnClickedInHeirarchy() => Queue(main => main.SetSelectedHeirarchyObject(this));

    /// <summary>The inspector finds its place again.</summary>
    public virtual void _OnGainedFocusInHeirarchy() => _OnScreenSizeChanged();

    public virtual void _OnLostFocusInHeirarchy() { }

    public virtual void _AddToScene(SceneObject? parent, Vector3 position) { }

    public virtual void _SetPosition(Vector3 position) { }

    public virtual void _RemoveFromScene() { }

    /// <summary>Lays the children out again after a change.</summary>
    public virtual void _RefreshPositions() { }

    public virtual Vector3 _GetWorldPosition() => Vector3.Zero;

    /// <summary>Draws guide lines once the camera has rendered.</summary>
    public virtual void _OnPostRender() { }

    /// <summary>The scene object that the children hang under.</summary>
    public virtual SceneObject? GetCurrentTransform() => null;

    public virtual void RemoveChild(REBaseInstance child) { }

    public virtual int _GetPolyCountIncludingChildren() => _PolyCount;

    public virtual void Duplicate(RECoinSetData coinRow) { }

    public virtual void Duplicate(RECoinCurveData coinArc) { }

    public virtual void _Refresh() { }

    public virtual void _Update(float deltaTime) { }

    /// <summary>Marks the tile record for upload on the next save.</summary>
    public virtual void _SetDirty() { }

    /// <summary>Whether the pointer is over the inspector: its panel, or the title bar above it.</summary>
    protected static bool IsPointerOverInspector(Rect panel) =>
        Gui.IsPointerOver(panel) || Gui.IsPointerOver(REPickupTools.InspectorHeaderRect());

    // The GUI pass never changes the selection itself: the change waits for the next frame.
    private void Queue(Action<REMain> operation)
    {
        if (REMain.Instance is { } main) main.PendingGUIOperations.Add(() => operation(main));
    }
}
