using System.Text;
using Pellory.Editor.Records;
using Pellory.Game.Run.LevelData;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.SceneObjects;

/// <summary>A run of tiles that the game lays as one piece, where its location allows and between its spawn distances.</summary>
/// <remarks>It is at once the segment's record and the scene object that lays its tiles out along the track.</remarks>
public sealed partial class RESegmentInstance : REBaseInstance
{
    /// <summary>From one tile of a segment to the next, along the track.</summary>
    public const float TileSpacing = 39.99f;

    private const string EmptyKey = "\"\":";

    private readonly List<RETileInstance> m_Tiles = [];
    private string m_Name;
    private float m_MinSpawn;
    private float m_MaxSpawn;
    private int m_MaxPolyCount;
    private bool m_ShouldTest;
    private bool m_IsDirty = true;
    private bool m_IsEditorDevVersion;
    private SegmentSpawnLoc m_SegmentLocation = SegmentSpawnLoc.Anywhere;

    public RESegmentInstance(string name)
    {
        m_Name = name;
        _UpdateGUIWidgets();
    }

    /// <summary>A rename is made on the back end, so it leaves the segment as clean as it was.</summary>
    public string Name
    {
        get => m_Name;
        set => m_Name = value;
    }

    public float MinSpawn
    {
        get => m_MinSpawn;
        set => Set(ref m_MinSpawn, value);
    }

    public float MaxSpawn
    {
        get => m_MaxSpawn;
        set => Set(ref m_MaxSpawn, value);
    }

    /// <summary>The most triangles in any run of five tiles.</summary>
    public int MaxPolyCount
    {
        get => m_MaxPolyCount;
        set => Set(ref m_MaxPolyCount, value);
    }

    /// <summary>A test run lays only the segments so marked.</summary>
    public bool ShouldTest
    {
        get => m_ShouldTest;
        set => Set(ref m_ShouldTest, value);
    }

    /// <summary>"Editor Use Only": the game leaves such a segment out.</summary>
    public bool IsEditorDevVersion
    {
        get => m_IsEditorDevVersion;
        set => Set(ref m_IsEditorDevVersion, value);
    }

    /// <summary>Changed since it was last read or uploaded.</summary>
    public bool IsDirty
    {
        get => m_IsDirty;
        set => m_IsDirty = value;
    }

    /// <summary>The tiles take the look of the new location at once.</summary>
    public SegmentSpawnLoc SegmentLocation
    {
        get => m_SegmentLocation;
        set
        {
            if (value == m_SegmentLocation) return;
            m_SegmentLocation = value;
            IsDirty = true;
            if (RenderParent is not null) AddTilesToScene();
        }
    }

    /// <summary>In track order.</summary>
    public IReadOnlyList<RETileInstance> Tiles => m_Tiles;

    /// <summary>What the tiles' meshes hang under while the segment is in the scene.</summary>
    public SceneObject? RenderParent { get; private set; }

    /// <summary>The segment's object of the segments document, without white space.</summary>
    public string ConstructJSONString()
    {
        var json = new StringBuilder("{");
        AppendKeyValueJSONPair("Name", m_Name, json);
        json.Append(',');
        AppendKeyValueJSONPair("ShouldTest", m_ShouldTest, json);
        json.Append(',');
        AppendKeyValueJSONPair("EditorDev", m_IsEditorDevVersion, json);
        json.Append(',');
        AppendKeyValueJSONPair("MaxPolyCount", m_MaxPolyCount, json);
        json.Append(',');
        AppendKeyValueJSONPair("location", m_SegmentLocation.ToString(), json);
        json.Append(",\"Tiles\":[").AppendJoin(',', m_Tiles.Select(tile => Quoted(tile.data.Name))).Append("],");
        AppendKeyValueJSONPair("MinSpawnDistance", RecordText.Number(m_MinSpawn), json);
        json.Append(',');
        AppendKeyValueJSONPair("MaxSpawnDistance", RecordText.Number(m_MaxSpawn), json);
        json.Append(',');
        AppendKeyValueJSONPair("TimeUntilNextAllowed", "0", json);
        return json.Append('}').ToString();
    }

    // Escaped as every text value of the documents is: the pair's value without its empty key.
    private static string Quoted(string text)
    {
        var json = new StringBuilder();
        AppendKeyValueJSONPair("", text, json);
        return json.ToString(EmptyKey.Length, json.Length - EmptyKey.Length);
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        IsDirty = true;
    }
}
