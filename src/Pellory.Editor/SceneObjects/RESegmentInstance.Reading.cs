using System.Text.Json;
using Pellory.Editor.Records;
using Pellory.Game.Run.LevelData;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.SceneObjects;

// A segment comes from one object of the segments document, or from the back end under its name.
public sealed partial class RESegmentInstance
{
    /// <summary>
    /// Reads a segment, named <paramref name="name"/> or, when that is empty, by its "Name". A flag or location that cannot be
    /// read is logged and leaves the rest of them as they are; a tile that <paramref name="getTileByName"/> does not know is left out.
    /// </summary>
    public static RESegmentInstance CreateFromJSONNode(string name, JsonElement node, Func<string, RETileData?> getTileByName)
    {
        var segment = new RESegmentInstance(name.Length > 0 ? name : RecordText.Text(node, "Name"));
        try
        {
            segment.MaxPolyCount = SafeParse(node, "MaxPolyCount", 0);
            segment.ShouldTest = SafeParse(node, "ShouldTest", false);
            if (segment.ShouldTest) Log.Info("Should test: " + segment.Name);
            segment.SegmentLocation = RecordText.Kind<SegmentSpawnLoc>(RecordText.Text(node, "location"));
            segment.IsEditorDevVersion = SafeParse(node, "EditorDev", false);
        }
        catch (FormatException exception)
        {
            Log.Info("Exception on le parsing: " + exception.Message);
        }
        segment.MinSpawn = SafeParse(node, "MinSpawnDistance", 0f);
        segment.MaxSpawn = SafeParse(node, "MaxSpawnDistance", 0f);
        foreach (string tileName in RecordText.Texts(node, "Tiles"))
        {
            if (getTileByName(tileName) is { } tile) segment.AddTileToSegment(new RETileInstance(tile), false);
        }
        segment._UpdateGUIWidgets();
        segment.IsDirty = false;
        return segment;
    }
}
