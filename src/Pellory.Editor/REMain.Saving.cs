using System.Text;
using System.Text.Json;
using Pellory.Editor.Backend;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Editor;

// The two level-data documents, written into and read back from the in-memory file table.
public sealed partial class REMain
{
    /// <summary>The stem under which the desktop "Save" button and <see cref="SaveForStandaloneBuild"/> write the pair.</summary>
    public const string LevelDataFileName = "Assets/Resources/JSON/LevelData/ServerData";

    public const string SegmentsSuffix = "_segments.json";
    public const string TilesSuffix = "_tiles.json";

    public static void SaveForStandaloneBuild() => Instance?.Save(LevelDataFileName, false);

    public void Save(string fileStem) => Save(fileStem, true);

    /// <summary>
    /// Writes the segments and tiles documents under the stem. With <paramref name="upload"/>, each dirty record is sent and its mark
    /// cleared at once; a record whose upload fails is dirty again, so that the next save sends it again.
    /// </summary>
    public void Save(string fileStem, bool upload)
    {
        Log.Info("Save");
        var segments = new StringBuilder("{\"Version\":1,\"Level\":\"default\",\"Segments\":[");
        for (int i = 0; i < m_MasterSegments.Count; i++)
        {
            var segment = m_MasterSegments[i];
            string json = segment.ConstructJSONString();
            if (i > 0) segments.Append(',');
            segments.Append(json);
            if (upload && segment.IsDirty)
            {
                segment.IsDirty = false;
                REDataStore.Add(segment.Name, json, false, () => segment.IsDirty = true);
            }
        }
        FHFile.WriteAllText(fileStem + SegmentsSuffix, segments.Append("]}").ToString());

        var tiles = new StringBuilder("{\"Version\":1,\"Tiles\":[");
        for (int i = 0; i < m_MasterTiles.Count; i++)
        {
            var tile = m_MasterTiles[i];
            string json = tile.ConstructJSONString();
            if (i > 0) tiles.Append(',');
            tiles.Append(json);
            if (upload && tile.IsDirty)
            {
                tile.IsDirty = false;
                REDataStore.Add(tile.Name, json, true, () => tile.IsDirty = true);
            }
        }
        FHFile.WriteAllText(fileStem + TilesSuffix, tiles.Append("]}").ToString());
    }

    /// <summary>Reads the pair saved under the stem back into the master lists.</summary>
    public void Load(string fileStem)
    {
        if (!FHFile.Exists(fileStem + TilesSuffix) || !FHFile.Exists(fileStem + SegmentsSuffix))
        {
            Log.Info("Tile/Segment file doesn't exist");
            return;
        }
        JsonDocument tiles, segments;
        try
        {
            tiles = JsonDocument.Parse(FHFile.ReadAllText(fileStem + TilesSuffix));
            segments = JsonDocument.Parse(FHFile.ReadAllText(fileStem + SegmentsSuffix));
        }
        catch (JsonException exception)
        {
            Log.Info("Error Loading [" + fileStem + "]: " + exception.Message);
            return;
        }
        using (tiles)
        using (segments)
        {
            foreach (var node in Elements(tiles, "Tiles")) ParseTile(node);
            foreach (var node in Elements(segments, "Segments")) ParseSegment(node);
        }

        static IEnumerable<JsonElement> Elements(JsonDocument document, string key) =>
            document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty(key, out var list)
                && list.ValueKind == JsonValueKind.Array ? list.EnumerateArray() : [];
    }
}
