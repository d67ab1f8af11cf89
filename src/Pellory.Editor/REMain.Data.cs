using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;

namespace Pellory.Editor;

// Every segment and tile record the editor knows, the ones laid out in the scene, and making and placing them.
public sealed partial class REMain
{
    /// <summary>The stem of the pair of texts saved after every change of the lists, and handed to a test run.</summary>
    public const string TempFileName = "tempeditorfile";

    /// <summary>From one workspace segment or stand-alone tile to the next, across the track.</summary>
    private const float WorkspaceSpacing = 79.98f;

    /// <summary>In load or creation order, which is the order of the segments document.</summary>
    public readonly List<RESegmentInstance> m_MasterSegments = [];

    /// <summary>In load or creation order, which is the order of the tiles document.</summary>
    public readonly List<RETileData> m_MasterTiles = [];

    public readonly List<RESegmentInstance> m_WorkspaceSegments = [];

    /// <summary>Tiles that stand alone in the scene, after the segments.</summary>
    public readonly List<RETileInstance> m_WorkspaceTiles = [];

    /// <summary>The workspace is laid out again in the next frame.</summary>
    public bool RequiresRefresh { get; set; }

    public List<RESegmentInstance> GetMasterSegmentList() => m_MasterSegments;

    public List<RETileData> GetMasterTileList() => m_MasterTiles;

    public RESegmentInstance CreateNewSegment() => CreateNewSegment("New Segment " + m_MasterSegments.Count);

    public RESegmentInstance CreateNewSegment(string name)
    {
        var segment = new RESegmentInstance(name);
        m_MasterSegments.Add(segment);
        Save(TempFileName);
        return segment;
    }

    public RETileInstance CreateNewTile() => CreateNewTile("New Tile " + m_MasterTiles.Count);

    /// <returns>A scene object for the new record, not yet in the scene.</returns>
    public RETileInstance CreateNewTile(string name)
    {
        var data = new RETileData(name);
        m_MasterTiles.Add(data);
        Save(TempFileName);
        return new RETileInstance(data);
    }

    public void CreateNewSegmentInWorkspace(string name) => AddToWorkspace(CreateNewSegment(name));

    public void CreateNewTileInWorkspace(string name) => AddToWorkspace(CreateNewTile(name));

    public void CreateNewTileInSegment(RESegmentInstance segment, string name)
    {
        segment.AddTileToSegment(CreateNewTile(name));
        segment._Expanded = true;
    }

    public void AddToWorkspace(RESegmentInstance segment)
    {
        if (m_WorkspaceSegments.Contains(segment))
        {
            Log.Info("Workspace already contains this segment: " + segment.Name);
        }
        else
        {
            m_WorkspaceSegments.Add(segment);
            segment._AddToScene(null, WorkspacePlace(m_WorkspaceSegments.Count - 1));
            SetSelectedHeirarchyObject(segment);
        }
        RequiresRefresh = true;
    }

    public void AddToWorkspace(RETileInstance tile)
    {
        m_WorkspaceTiles.Add(tile);
        tile._AddToScene(null, WorkspacePlace(m_WorkspaceSegments.Count + m_WorkspaceTiles.Count - 1));
        SetSelectedHeirarchyObject(tile);
        RequiresRefresh = true;
    }

    public void AddToWorkspace(RETileData data) => AddToWorkspace(new RETileInstance(data));

    /// <summary>Adds a new scene object of the record to the one selected segment; nothing without exactly one.</summary>
    public void AddToSegment(RETileData data)
    {
        if (m_SelectedHierarchyObjects is [RESegmentInstance segment]) segment.AddNewTileWithDataToSegment(data);
    }

    private static Vector3 WorkspacePlace(int index) => new(index * WorkspaceSpacing, 0, 0);
}
