using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Run.LevelData;
using static Pellory.Game.Run.LevelData.PLObstacleType;

namespace Pellory.Editor.SceneObjects;

// The meshes at the two poses, and the lines between and around them.
public partial class REObstacleInstance
{
    private static readonly Vector3 LineLift = new(0, 0.01f, 0);

    /// <summary>The resource path of a kind's model; a kind that has none of its own gets the post box.</summary>
    public static string MeshPathOf(PLObstacleType kind) => kind switch
    {
        BARRICADE => RESettings.ResourceData.BARRICADE,
        BENCH => RESettings.ResourceData.BENCH,
        FLYING_BIRDS => RESettings.ResourceData.FLYING_BIRDS,
        HYDRANT => RESettings.ResourceData.HYDRANT,
        POND => RESettings.ResourceData.POND,
        TELEPHONE_LINE => RESettings.ResourceData.TELEPHONE_LINE,
        TRASH_CAN => RESettings.ResourceData.TRASH_CAN,
        TREE => RESettings.ResourceData.TREE,
        TREE_BRANCH => RESettings.ResourceData.TREE_BRANCH,
        TREE_BRANCH_FLIPPED => RESettings.ResourceData.TREE_BRANCH_FLIPPED,
        WOODEN_LOG => RESettings.ResourceData.WOODEN_LOG,
        BUNTING => RESettings.ResourceData.BUNTING,
        BIRD_NEST => RESettings.ResourceData.BIRD_NEST,
        RAMP => RESettings.ResourceData.RAMP,
        TUNNEL => RESettings.ResourceData.TUNNEL,
        HOOP => RESettings.ResourceData.HOOP,
        SIGN_DUCK => RESettings.ResourceData.SIGN_DUCK,
        SLIDE => RESettings.ResourceData.SLIDE,
        RAMP_BLUE_LONG => RESettings.ResourceData.RAMP_BLUE_LONG,
        RAMP_BLUE_LONG_DOWN => RESettings.ResourceData.RAMP_BLUE_LONG_DOWN,
        RAMP_BLUE_LONG_PLATFORM => RESettings.ResourceData.RAMP_BLUE_LONG_PLATFORM,
        RAMP_BLUE_LONG_UP => RESettings.ResourceData.RAMP_BLUE_LONG_UP,
        RAMP_BLUE_SMALL => RESettings.ResourceData.RAMP_BLUE_SMALL,
        RAMP_BLUE_SMALL_DOWN => RESettings.ResourceData.RAMP_BLUE_SMALL_DOWN,
        RAMP_BLUE_SMALL_UP => RESettings.ResourceData.RAMP_BLUE_SMALL_UP,
        RAMP_PINK_LONG => RESettings.ResourceData.RAMP_PINK_LONG,
        RAMP_PINK_LONG_DOWN => RESettings.ResourceData.RAMP_PINK_LONG_DOWN,
        RAMP_PINK_LONG_PLATFORM => RESettings.ResourceData.RAMP_PINK_LONG_PLATFORM,
        RAMP_PINK_LONG_UP => RESettings.ResourceData.RAMP_PINK_LONG_UP,
        RAMP_PINK_SMALL => RESettings.ResourceData.RAMP_PINK_SMALL,
        RAMP_PINK_SMALL_DOWN => RESettings.ResourceData.RAMP_PINK_SMALL_DOWN,
        RAMP_PINK_SMALL_UP => RESettings.ResourceData.RAMP_PINK_SMALL_UP,
        SPEED_LANE => RESettings.ResourceData.SPEED_LANE,
        SLOW_LANE => RESettings.ResourceData.SLOW_LANE,
        JUMP_PAD => RESettings.ResourceData.JUMP_PAD,
        _ => RESettings.ResourceData.POST_BOX,
    };

    /// <summary>The obstacle hangs under its tile at the record's start pose; its coin rows hang under it.</summary>
    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        SetMeshFromType(Data.ObsType);
        if (ObstacleMesh is null) return;
        foreach (var row in EditorCoinSets) row._AddToScene(ObstacleMesh, row.Data.Position);
    }

    /// <summary>The coin rows leave through their own removal, so that none holds on to a destroyed mesh.</summary>
    public override void _RemoveFromScene()
    {
        foreach (var row in EditorCoinSets) row._RemoveFromScene();
        ObstacleMesh?.Destroy();
        ObstacleMesh = null;
        DestroyGhost();
        _PolyCount = 0;
    }

    public override Vector3 _GetWorldPosition()
    {
        if (REUtility.ShiftHeld && ObstacleEndMesh is not null) return ObstacleEndMesh.Position;
        return ObstacleMesh?.Position ?? Vector3.Zero;
    }

    public override SceneObject? GetCurrentTransform()
    {
        if (ObstacleMesh is null) Log.Error("Bad Transform for REObstacleInstance[" + GetHashCode() + "]");
        return ObstacleMesh;
    }

    /// <summary>The tile's lines, the path from the start to the end position, and the box around the mesh.</summary>
    public override void _OnPostRender()
    {
        TileParent._OnPostRender();
        if (!Data.StartPosition.IsEqual(Data.EndPosition))
        {
            Lines.Draw(InWorld(Data.StartPosition) + LineLift, InWorld(Data.EndPosition) + LineLift, RESettings.LineObstaclePositionColor);
        }
        var corner = _GetWorldPosition() + LineLift;
        DrawBox(corner + m_BoundsMin, corner + m_BoundsMax, RESettings.BoundsColor);
    }

    private void SetMeshFromType(PLObstacleType kind)
    {
        _RemoveFromScene();
        var mesh = ObstacleMesh = Instantiate(kind);
        REUtility.ApplyMeshColliders(mesh);
        var bounds = REUtility.CalculateColliderBounds(mesh);
        (m_BoundsMin, m_BoundsMax) = (bounds.Min, bounds.Max);
        REUtility.ApplyMouseSelectors(mesh, this);
        _PolyCount = REUtility.CalculateObjectTriangleCount(mesh);
        ParentObjectToTile(mesh);
        mesh.LocalPosition = Data.StartPosition;
        mesh.LocalAngles = Data.StartRotation;
        _UpdateGUIWidgets();
    }

    // Shown at the end pose while the poses differ: no colliders, so a click passes through to the mesh at the start.
    private void UpdateGhost()
    {
        if (Data.StartPosition.IsEqual(Data.EndPosition))
        {
            DestroyGhost();
            return;
        }
        if (ObstacleEndMesh is null)
        {
            ObstacleEndMesh = Instantiate(Data.ObsType);
            ParentObjectToTile(ObstacleEndMesh);
        }
        ObstacleEndMesh.LocalPosition = Data.EndPosition;
        ObstacleEndMesh.LocalAngles = Data.EndRotation;
    }

    private void DestroyGhost()
    {
        ObstacleEndMesh?.Destroy();
        ObstacleEndMesh = null;
    }

    // A kind whose model is missing is logged and shows as an empty object, which can still be selected in the hierarchy.
    private static SceneObject Instantiate(PLObstacleType kind) => RESettings.ResourceData.Instantiate(MeshPathOf(kind), null);

    private void ParentObjectToTile(SceneObject mesh)
    {
        if (TileParent.GetCurrentTransform() is not { } tileMesh)
        {
            Log.Error("ParentObjectToTile: tile.TileMesh null");
            return;
        }
        mesh.SetParent(tileMesh, keepWorldPose: false);
    }

    // The record's positions are the tile's; the line is drawn where the tile stands.
    private Vector3 InWorld(Vector3 onTile) => ObstacleMesh?.Parent?.PointToWorld(onTile) ?? onTile;

    private static void DrawBox(Vector3 min, Vector3 max, Color color)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            int first = (axis + 1) % 3, second = (axis + 2) % 3;
            for (int corner = 0; corner < 4; corner++)
            {
                var from = min;
                if ((corner & 1) != 0) from[first] = max[first];
                if ((corner & 2) != 0) from[second] = max[second];
                var to = from;
                to[axis] = max[axis];
                Lines.Draw(from, to, color);
            }
        }
    }
}
