using System.Diagnostics;
using Pellory.Editor.Records;
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;
using Pellory.Engine.Storage;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one tile record in the scene.</summary>
/// <remarks>
/// It has the mesh of its kind and its segment's location, with a child for everything that stands on it, kept in step with the record.
/// </remarks>
public partial class RETileInstance : REBaseInstance
{
    /// <summary>From the centre of the tile to its floor grid's edge.</summary>
    public const float HalfTile = 19.995f;

    /// <summary>The side of the floor grid.</summary>
    public const float GridSide = 39.99f;

    private const float GridLift = 0.01f;

    private static string[]? m_TileTypeDropdownContent;
    private static Rect m_InspectorWindowRect;

    private readonly GUIPopup m_TypeDropDown = new();
    private SceneObject? m_Parent;
    private Vector3 m_Position;
    private bool m_SelectNextCreatedObject;
    private Dictionary<string, int> m_PolyCounts = [];

    public RETileInstance(RETileData data)
    {
        this.data = data;
        data.SubscribedTiles.Add(this);
        m_TileTypeDropdownContent ??= Enum.GetNames<CellType>();
        foreach (var coin in data.CoinData) EditorCoins.Add(new RECoinInstance(this, coin));
        foreach (var obstacle in data.Obstacles) EditorObstacles.Add(new REObstacleInstance(this, obstacle));
        foreach (var powerup in data.Powerups) EditorPowerups.Add(new REPowerupInstance(this, powerup));
        foreach (var row in data.CoinSetData) EditorCoinSets.Add(new RECoinSetInstance(this, row));
        foreach (var arc in data.CoinCurveData) EditorCoinCurves.Add(new RECoinCurveInstance(this, arc));
        _UpdateGUIWidgets();
    }

    public RETileData data { get; }

    public List<REPowerupInstance> EditorPowerups { get; } = [];

    public List<REObstacleInstance> EditorObstacles { get; } = [];

    public List<RECoinInstance> EditorCoins { get; } = [];

    public List<RECoinSetInstance> EditorCoinSets { get; } = [];

    public List<RECoinCurveInstance> EditorCoinCurves { get; } = [];

    /// <summary>The segment that the tile belongs to, or none for a tile that stands alone in the workspace.</summary>
    public RESegmentInstance? CurrentParent { get; set; }

    /// <summary>The tile's mesh while it is in the scene; the children's meshes hang under it.</summary>
    public SceneObject? TileMesh { get; private set; }

    /// <summary>Triangles by what they show, in the order they were counted.</summary>
    public IReadOnlyDictionary<string, int> PolyCounts => m_PolyCounts;

    /// <summary>The selected index of the kind's drop-down.</summary>
    public int SelectedTypeIndex => m_TypeDropDown.selectedItemIndex;

    public static Rect InspectorWindowRect => m_InspectorWindowRect;

    /// <summary>The mesh of a kind of tile in a segment of that location, or in none.</summary>
    public static string GetResourcePathFromType(CellType type, SegmentSpawnLoc? location) => type switch
    {
        CellType.Run => location switch
        {
            SegmentSpawnLoc.City2 => "Env/TamselCity2/Tamsel_City_Var2_Tile_Straight",
            SegmentSpawnLoc.Park => "Env/TamselPark1/Tamsel_Park_Var1_Tile_Straight",
            SegmentSpawnLoc.Park2 => "Env/TamselPark2/Tamsel_Park_Var2_Tile_Straight",
            _ => "Env/TamselCity1/Tamsel_City_Var1_Tile_Straight",
        },
        CellType.CrossRoad => location switch
        {
            SegmentSpawnLoc.City2 => "Env/TamselCity2/Tamsel_City_Var2_Tile_Crossroad",
            SegmentSpawnLoc.Park => "Env/TamselPark1/Tamsel_Park_Var1_Tile_Crossroad",
            SegmentSpawnLoc.Park2 => "Env/TamselPark2/Tamsel_Park_Var2_Tile_Crossroad",
            _ => "Env/TamselCity1/Tamsel_City_Var1_Tile_Crossroad",
        },
        _ => "Env/TamselPark1/Tamsel_Park_Var1_Tile_to_City1",
    };

    public string GetResourcePathFromType(CellType type) => GetResourcePathFromType(type, CurrentParent?.SegmentLocation);

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        m_Parent = parent;
        SetMeshFromType(data.Type);
        _SetPosition(position);
        foreach (var coin in EditorCoins) coin._AddToScene(TileMesh, coin.Data.Position);
        foreach (var obstacle in EditorObstacles) obstacle._AddToScene(TileMesh, obstacle.Data.StartPosition);
        foreach (var powerup in EditorPowerups) powerup._AddToScene(TileMesh, powerup.Data.Position);
        foreach (var row in EditorCoinSets) row._AddToScene(TileMesh, row.Data.Position);
        foreach (var arc in EditorCoinCurves) arc._AddToScene(TileMesh, arc.Data.Position);
        UpdatePolyCounts();
    }

    public override void _SetPosition(Vector3 position)
    {
        m_Position = position;
        if (TileMesh is not null) TileMesh.LocalPosition = position;
    }

    /// <summary>Every child leaves the scene its own way before the mesh that they hang under goes.</summary>
    public override void _RemoveFromScene()
    {
        foreach (var coin in EditorCoins) coin._RemoveFromScene();
        foreach (var obstacle in EditorObstacles) obstacle._RemoveFromScene();
        foreach (var powerup in EditorPowerups) powerup._RemoveFromScene();
        foreach (var row in EditorCoinSets) row._RemoveFromScene();
        foreach (var arc in EditorCoinCurves) arc._RemoveFromScene();
        TileMesh?.Destroy();
        TileMesh = null;
    }

    public override Vector3 _GetWorldPosition() => TileMesh?.Position ?? Vector3.Zero;

    /// <summary>The floor grid over the tile's square, while the tile is in the scene.</summary>
    public override void _OnPostRender()
    {
        if (TileMesh is null) return;
        var centre = TileMesh.Position;
        float cx = centre.X - HalfTile, cz = centre.Z - HalfTile, y = m_Position.Y + GridLift;
        for (float s = 0; s < GridSide; s += RESettings.Gridstep)
        {
            Lines.Draw(new(cx + s, y, cz), new(cx + s, y, cz + GridSide), RESettings.GridColor);
            Lines.Draw(new(cx, y, cz + s), new(cx + GridSide, y, cz + s), RESettings.GridColor);
        }
    }

    public override SceneObject? GetCurrentTransform()
    {
        if (TileMesh is not null) return TileMesh;
        Log.Error("Bad Transform for RETileInstance[" + GetHashCode() + "]");
        if (Debugger.IsAttached) Debugger.Break();
        return null;
    }

    public override void RemoveChild(REBaseInstance child)
    {
        switch (child)
        {
            case RECoinInstance coin: RemoveFromTile(coin); break;
            case RECoinSetInstance row: RemoveFromTile(row); break;
            case RECoinCurveInstance arc: RemoveFromTile(arc); break;
            case REObstacleInstance obstacle: RemoveFromTile(obstacle); break;
            case REPowerupInstance powerup: RemoveFromTile(powerup); break;
        }
    }

    /// <summary>Counted every frame for the segments' budget, so it walks the lists as they are.</summary>
    public override int _GetPolyCountIncludingChildren() =>
        _PolyCount + PolysOf(EditorCoins) + PolysOf(EditorObstacles) + PolysOf(EditorPowerups) + PolysOf(EditorCoinSets) +
        PolysOf(EditorCoinCurves);

    public override string _GetHeirarchyName() => data.Name;

    public override void _UpdateGUIWidgets() => m_TypeDropDown.selectedItemIndex = (int)data.Type;

    public override void _OnScreenSizeChanged() => UpdateInspectorRect();

    public override void _SetDirty() => data.IsDirty = true;

    public static void UpdateInspectorRect() => m_InspectorWindowRect = REPickupTools.InspectorRect();

    /// <summary>A tile out of the scene only shows the new kind in its inspector; one in the scene is built again.</summary>
    public virtual void OnTileTypeChanged(CellType type)
    {
        _UpdateGUIWidgets();
        if (TileMesh is null) return;
        _AddToScene(m_Parent, m_Position);
        CurrentParent?._RefreshPositions();
    }

    public void SetMeshFromType(CellType type)
    {
        _RemoveFromScene();
        string path = GetResourcePathFromType(type);
        if (Assets.Load<Template>(path) is not { } template)
        {
            Log.Error("No tile mesh at " + path);
            TileMesh = new SceneObject(data.Name);
        }
        else
        {
            TileMesh = template.Instantiate();
        }
        REUtility.ApplyMeshColliders(TileMesh);
        REUtility.ApplyMouseSelectors(TileMesh, this);
        _PolyCount = REUtility.CalculateObjectTriangleCount(TileMesh);
        if (m_Parent is not null) TileMesh.SetParent(m_Parent, keepWorldPose: false);
    }

    /// <summary>Scenery, coins, each kind of obstacle and powerups; a category is listed only when something counts for it.</summary>
    public void UpdatePolyCounts()
    {
        m_PolyCounts = new() { ["Scenery"] = _PolyCount };
        foreach (var row in EditorCoinSets) Count("Coins", row._PolyCount);
        foreach (var arc in EditorCoinCurves) Count("Coins", arc._PolyCount);
        foreach (var obstacle in EditorObstacles) Count(obstacle.Data.ObsType.ToString(), obstacle._PolyCount);
        foreach (var powerup in EditorPowerups) Count("Powerups", powerup._PolyCount);
    }

    public void MoveUpParentSegmentList(RESegmentInstance segment) => Queue(() => segment.MoveTileUpList(this));

    public void MoveDownParentSegmentList(RESegmentInstance segment) => Queue(() => segment.MoveTileDownList(this));

    public void RemoveFromParentSegment(RESegmentInstance segment) => Queue(() =>
    {
        data.SubscribedTiles.Remove(this);
        segment.RemoveTileFromList(this);
    });

    public void RemoveFromWorkspace() => Queue(() =>
    {
        data.SubscribedTiles.Remove(this);
        REMain.Instance?.RemoveFromWorkspace(this);
    });

    /// <summary>Unfolds the tile's row; with the create-and-select key held, and no text being typed, selects the child too.</summary>
    public void SelectChildObject(REBaseInstance child)
    {
        _Expanded = true;
        if (Keyboard.IsHeld(RESettings.CreateAndSelectModifier) && !Gui.HasTextFocus) child._OnClickedInHeirarchy();
    }

    private void Count(string category, int polys) => m_PolyCounts[category] = m_PolyCounts.GetValueOrDefault(category) + polys;

    private static int PolysOf<T>(List<T> children) where T : REBaseInstance
    {
        int polys = 0;
        foreach (var child in children) polys += child._PolyCount;
        return polys;
    }

    private static void Queue(Action operation) => REMain.Instance?.PendingGUIOperations.Add(operation);
}
