using System.Text.Json;
using Pellory.Editor.Backend;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;

namespace Pellory.Editor;

// What the back end delivers and answers, and deleting records.
public sealed partial class REMain
{
    public bool m_HasEverDownloaded { get; private set; }

    public DateTime m_LastUpdateTime { get; private set; }

    /// <summary>Asks the back end for every record; they arrive through <see cref="OnTileLoad"/> and <see cref="OnSegmentLoad"/>.</summary>
    public void Load()
    {
        Log.Info("Load");
        REDataStore.Instance.Load();
    }

    /// <exception cref="JsonException">The text is no JSON; the back end then names the record in the log.</exception>
    /// <exception cref="FormatException">A part of the record cannot be read.</exception>
    public void OnTileLoad(string name, string json)
    {
        using (var document = JsonDocument.Parse(json)) ParseTile(document.RootElement);
        Arrived();
    }

    /// <exception cref="JsonException">The text is no JSON; the back end then names the record in the log.</exception>
    public void OnSegmentLoad(string name, string json)
    {
        using (var document = JsonDocument.Parse(json)) ParseSegment(name, document.RootElement);
        Arrived();
    }

    public void OnRenameSuccess(string oldName, string newName, bool isTile)
    {
        if (!isTile)
        {
            if (m_MasterSegments.Find(segment => segment.Name == oldName) is { } segment) segment.Name = newName;
            return;
        }
        if (m_MasterTiles.Find(tile => tile.Name == oldName) is not { } data) return;
        data.Name = newName;
        foreach (var segment in m_MasterSegments.Where(segment => segment.Tiles.Any(tile => tile.data == data))) segment.IsDirty = true;
        Save(TempFileName);
    }

    public void OnDeleteResponse(string name, bool isTile)
    {
        if (isTile) DeleteTile(m_MasterTiles.Find(tile => tile.Name == name));
        else DeleteSegment(m_MasterSegments.Find(segment => segment.Name == name));
    }

    /// <summary>First master record of the name, by ordinal comparison.</summary>
    public RETileData? GetTileByName(string name) => m_MasterTiles.Find(tile => string.Equals(tile.Name, name, StringComparison.Ordinal));

    /// <summary>Keeps a new record; one whose name is already held is dropped and the held one kept.</summary>
    public void ParseTile(JsonElement node)
    {
        var data = RETileData.CreateFromJSONNode(node);
        data.IsDirty = false;
        if (m_MasterTiles.FindLastIndex(tile => tile.Name == data.Name) < 0) m_MasterTiles.Add(data);
    }

    public void ParseSegment(JsonElement node) => ParseSegment("", node);

    /// <summary>Keeps a new segment, named by <paramref name="name"/> or its "Name"; one whose name is already held is dropped, as a tile is.</summary>
    public void ParseSegment(string name, JsonElement node)
    {
        var segment = RESegmentInstance.CreateFromJSONNode(name, node, GetTileByName);
        if (m_MasterSegments.Exists(held => held.Name == segment.Name))
        {
            // The dropped segment's tiles must not go on hearing of the records that the kept one shows.
            foreach (var tile in segment.Tiles) tile.data.SubscribedTiles.Remove(tile);
            return;
        }
        m_MasterSegments.Add(segment);
    }

    /// <summary>The segment leaves the selection, the workspace (and so the scene) and the master list.</summary>
    public void DeleteSegment(RESegmentInstance? segment)
    {
        if (segment is null) return;
        UnselectObjectIfSelected(segment);
        RemoveFromWorkspace(segment);
        segment._RemoveFromScene();
        m_MasterSegments.Remove(segment);
    }

    /// <summary>
    /// The record's scene objects leave the workspace, the selection and every segment, the record leaves the master list, and a
    /// save with uploading follows, so that the documents name no missing tile.
    /// </summary>
    public void DeleteTile(RETileData? data)
    {
        if (data is null) return;
        for (int i = m_WorkspaceTiles.Count - 1; i >= 0; i--)
        {
            if (m_WorkspaceTiles[i].data == data) RemoveFromWorkspace(m_WorkspaceTiles[i]);
        }
        foreach (var segment in m_MasterSegments)
        {
            foreach (var tile in segment.Tiles.Where(tile => tile.data == data).ToArray())
            {
                UnselectTileAndChildren(tile);
                segment.RemoveTileFromList(tile);
                segment.IsDirty = true;
            }
        }
        m_MasterTiles.RemoveAll(tile => tile == data);
        Save(TempFileName);
    }

    private void Arrived()
    {
        m_HasEverDownloaded = true;
        m_LastUpdateTime = Clock.Now;
    }

    private void SubscribeToDataStore()
    {
        var store = REDataStore.Instance;
        store.OnTileLoad += OnTileLoad;
        store.OnSegmentLoad += OnSegmentLoad;
        store.OnRenameSuccess += OnRenameSuccess;
        store.OnDeleteResponse += OnDeleteResponse;
    }
}
