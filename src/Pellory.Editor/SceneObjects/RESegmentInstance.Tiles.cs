/*
 * Keeps the segment's ordered list of tiles and the layout of their scene objects in step. A
 * tile's index alone decides its place along Z, so every change of the list ends in
 * _RefreshPositions. RenderParent is created by _AddToScene and destroyed by _RemoveFromScene, and
 * carries the tiles placed in between. Changes of membership or order set IsDirty; the scene
 * methods here do not.
 */
using Pellory.Editor.Records;

namespace Pellory.Editor.SceneObjects;

// The segment owns its tiles' scene objects and lays them out one after another along the track.
public sealed partial class RESegmentInstance
{
    public void AddTileToSegment(RETileInstance tile) => AddTileToSegment(tile, true);

    /// <summary>Appends a new scene object of the record, placed in the scene.</summary>
    public void AddNewTileWithDataToSegment(RETileData data) => AddTileToSegment(new RETileInstance(data));

    /// <summary>
    /// The tile joins the list first because its place follows from its index: the third tile
    /// stands at 2 × 39.99 = 79.98. CreateFromJSONNode passes false for placeInScene and clears the
    /// dirty mark afterwards.
    /// </summary>
    public void AddTileToSegment(RETileInstance tile, bool placeInScene)
    {
        m_Tiles.Add(tile);
        tile.CurrentParent = this;
        if (placeInScene) tile._AddToScene(RenderParent, PlaceOf(m_Tiles.Count - 1));
        _RefreshPositions();
        IsDirty = true;
    }

    /// <summary>The order of the tiles is the segment's, so a move marks it dirty.</summary>
    public void MoveTileUpList(RETileInstance tile) => Swap(tile, -1);

    public void MoveTileDownList(RETileInstance tile) => Swap(tile, 1);

    public void RemoveTileFromList(RETileInstance tile)
    {
        // A tile that is not in this segment changes nothing, not even the dirty mark.
        if (!m_Tiles.Remove(tile)) return;
        // Comes before the scene removal, so the selection does not keep a tile whose mesh is
        // gone.
        REMain.Instance?.UnselectTileAndChildren(tile);
        tile._RemoveFromScene();
        _RefreshPositions();
        IsDirty = true;
    }

    /// <summary>
    /// GetMaxPolys relies on the 0 for an index past the end.
    /// </summary>
    public int GetPolysAtTileIndex(int index) => index >= 0 && index < m_Tiles.Count ? m_Tiles[index]._GetPolyCountIncludingChildren() : 0;

    /// <summary>The most triangles in <paramref name="tileCount"/> consecutive tiles; a run past the end counts what it holds.</summary>
    public int GetMaxPolys(int tileCount)
    {
        // With counts of 10, 50, 20 and 40 and a run of 2, the sums are 60, 70, 60 and 40, so the
        // result is 70. No tiles give 0.
        int most = 0;
        for (int first = 0; first < m_Tiles.Count; first++)
        {
            int sum = 0;
            for (int index = first; index < first + tileCount; index++) sum += GetPolysAtTileIndex(index);
            most = Math.Max(most, sum);
        }
        return most;
    }

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        // A second call reuses the parent and only moves it; a null parent leaves it hanging where
        // it was.
        RenderParent ??= new SceneObject(m_Name);
        if (parent is not null) RenderParent.SetParent(parent, keepWorldPose: false);
        RenderParent.LocalPosition = position;
        AddTilesToScene();
    }

    public override void _SetPosition(Vector3 position)
    {
        if (RenderParent is not null) RenderParent.LocalPosition = position;
        _RefreshPositions();
    }

    public override void _RemoveFromScene()
    {
        // The tiles go first, while the object they hang under still exists.
        foreach (var tile in m_Tiles) tile._RemoveFromScene();
        RenderParent?.Destroy();
        RenderParent = null;
    }

    public override void _RefreshPositions()
    {
        for (int i = 0; i < m_Tiles.Count; i++)
        {
            m_Tiles[i]._SetPosition(PlaceOf(i));
            m_Tiles[i]._RefreshPositions();
        }
    }

    public override Vector3 _GetWorldPosition() => RenderParent?.Position ?? Vector3.Zero;

    public override void _Refresh()
    {
        foreach (var tile in m_Tiles) tile._Refresh();
    }

    public override int _GetPolyCountIncludingChildren()
    {
        int polys = 0;
        foreach (var tile in m_Tiles) polys += tile._GetPolyCountIncludingChildren();
        return polys;
    }

    public override string _GetHeirarchyName() => m_IsEditorDevVersion ? m_Name + " [DEV]" : m_Name;

    private static Vector3 PlaceOf(int index) => new(0, 0, index * TileSpacing);

    // Each tile takes the mesh of the segment's location.
    private void AddTilesToScene()
    {
        // The SegmentLocation setter also calls this with tiles already in the scene, so a tile
        // must accept being added again.
        for (int i = 0; i < m_Tiles.Count; i++)
        {
            m_Tiles[i].CurrentParent = this;
            m_Tiles[i]._AddToScene(RenderParent, PlaceOf(i));
        }
        _RefreshPositions();
    }

    private void Swap(RETileInstance tile, int step)
    {
        int index = m_Tiles.IndexOf(tile);
        int other = index + step;
        // An unknown tile has index -1, which with a step of 1 would give 0 as the other index;
        // the first test stops that. Moving past either end does nothing and leaves the segment
        // clean.
        if (index >= 0 && other >= 0 && other < m_Tiles.Count)
        {
            (m_Tiles[index], m_Tiles[other]) = (m_Tiles[other], m_Tiles[index]);
            IsDirty = true;
        }
        _RefreshPositions();
    }
}
