using Pellory.Editor.SceneObjects;
using Pellory.Editor.Windows;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor;

/// <summary>The level editor's controller: its data, its selection and the work that the GUI pass queues for the next frame.</summary>
public sealed partial class REMain : Component
{
    private readonly List<REBaseInstance> m_SelectedHierarchyObjects = [];
    internal RESelectableObject? m_ScheduledSelectableObj;

    public static REMain? Instance { get; internal set; }

    /// <summary>Whether the GUI pass draws the desktop interface, in place of the live-device panel.</summary>
    public bool DrawsDesktopInterface { get; init; }

    /// <summary>The engine's log lines, oldest first; they outlive the editor's scene.</summary>
    public static List<RELog> DebugLogs { get; } = [];

    /// <summary>Run at the start of the next frame, newest first, so that the GUI pass never changes the data it draws.</summary>
    public List<Action> PendingGUIOperations { get; } = [];

    /// <summary>The pointer was over a panel in the last GUI pass, so the next frame ignores the wheel and scene clicks.</summary>
    public bool HasInteractedWithGUILastFrame { get; set; }

    public bool IsObjectSelected(REBaseInstance obj) => m_SelectedHierarchyObjects.Contains(obj);

    public void SetSelectedHeirarchyObject(REBaseInstance obj)
    {
        bool selected = IsObjectSelected(obj);
        if (REUtility.CommandControlHeld)
        {
            if (selected)
            {
                UnselectObjectIfSelected(obj);
                return;
            }
        }
        else
        {
            if (selected && m_SelectedHierarchyObjects.Count < 2) return;
            UnselectAllObjects();
        }
        m_SelectedHierarchyObjects.Add(obj);
        obj._Selected = true;
        obj._OnGainedFocusInHeirarchy();
    }

    public void UnselectObjectIfSelected(REBaseInstance obj)
    {
        if (IsObjectSelected(obj))
        {
            obj._Selected = false;
            obj._OnLostFocusInHeirarchy();
        }
        m_SelectedHierarchyObjects.Remove(obj);
    }

    public void UnselectAllObjects()
    {
        foreach (var obj in m_SelectedHierarchyObjects)
        {
            obj._Selected = false;
            obj._OnLostFocusInHeirarchy();
        }
        m_SelectedHierarchyObjects.Clear();
    }

    /// <summary>Takes a tile or a segment out of the workspace, and its meshes out of the scene.</summary>
    public void RemoveFromWorkspace(REBaseInstance obj)
    {
        IReadOnlyList<RETileInstance> tiles = obj switch
        {
            RESegmentInstance segment => segment.Tiles,
            RETileInstance tile => [tile],
            _ => [],
        };
        foreach (var tile in tiles) UnselectTileAndChildren(tile);
        bool removed = obj switch
        {
            RESegmentInstance segment => m_WorkspaceSegments.Remove(segment),
            RETileInstance tile => m_WorkspaceTiles.Remove(tile),
            _ => false,
        };
        if (removed) obj._RemoveFromScene();
        UnselectObjectIfSelected(obj);
        RequiresRefresh = true;
    }

    /// <summary>
    /// Unselects the tile and whatever stands on it, as the tile leaves the scene: a selected obstacle would otherwise go on
    /// moving and drawing its end pose on a tile that is gone.
    /// </summary>
    public void UnselectTileAndChildren(RETileInstance tile)
    {
        foreach (var obj in m_SelectedHierarchyObjects.Where(obj => obj == tile || TileOf(obj) == tile).ToArray())
        {
            UnselectObjectIfSelected(obj);
        }
    }

    private static RETileInstance? TileOf(REBaseInstance obj) => obj switch
    {
        REObstacleInstance obstacle => obstacle.TileParent,
        REPowerupInstance powerup => powerup.TileParent,
        RECoinInstance coin => coin.TileParent,
        RECoinCurveInstance arc => arc.Parent,
        RECoinSetInstance row => row.Parent as RETileInstance ?? (row.Parent as REObstacleInstance)?.TileParent,
        _ => null,
    };

    /// <summary>The next frame selects the clicked mesh's object, unless the click was on a panel.</summary>
    public void ScheduleSelectHeirarchyObject(RESelectableObject clicked) => m_ScheduledSelectableObj = clicked;

    protected override void Created() => SubscribeToDataStore();

    protected override void Started()
    {
        Instance = this;
        InitCameraSettings();
        // On the desktop the data comes at once; on a device, after its "Download" button.
        if (!IsInTestingMode && DrawsDesktopInterface) PendingGUIOperations.Add(Load);
        CaptureLog();
        LoadFacePicture();
        BaseWindow.ReportRefreshRequired();
        Gui.AddPass(DrawGui);
    }

    protected override void Destroyed() => Gui.RemovePass(DrawGui);

    /// <summary>Each GUI pass: the desktop interface, or the live-device panel.</summary>
    private void DrawGui()
    {
        if (DrawsDesktopInterface) DrawDesktopInterface();
        else DrawLiveDevicePanel();
    }

    protected override void Tick() => Step(Clock.Delta);

    /// <summary>The selection's lines, which the camera draws over the scene.</summary>
    protected override void LateTick()
    {
        if (IsInTestingMode) return;
        foreach (var obj in m_SelectedHierarchyObjects) obj._OnPostRender();
    }
}
